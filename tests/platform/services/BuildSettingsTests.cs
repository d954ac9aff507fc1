/*
 * Checks that a refused scramble key raises an error naming its file, without quoting the key:
 * both keys contain "secret", and ToString covers inner exceptions too.
 */
namespace Tamsel.Tests;

public sealed class BuildSettingsTests : ServiceTest
{
    [Theory]
    [InlineData("secret")]
    [InlineData("secret secret secret secret sé!")]
    public void A_bad_scramble_key_is_an_error_that_names_the_file_and_not_the_key(string key)
    {
        UseBuildSetting("scramble_key", key);

        var error = Assert.Throws<ContentException>(() => BuildSettings.Current);

        Assert.StartsWith("BuildSettings.json: The scramble key", error.Message);
        Assert.DoesNotContain("secret", error.ToString());
    }
}
