/*
 * Checks what the host settles: the seed behind random numbers, the screen sizes it takes and the
 * errors for content that cannot be loaded.
 */
namespace Tamsel.Tests;

public sealed class HostTests : StageTest
{
    [Fact]
    public void All_randomness_follows_the_hosts_seed()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.Empty(Draws(7).Intersect(Draws(8)));

        int[] Draws(int seed)
        {
            // Reopening starts the random numbers afresh, so equal seeds must repeat all three
            // draws.
            Reopen(host => host with { Seed = seed });
            return [Dice.Range(0, int.MaxValue), Dice.NewGenerator().Next(), Dice.NewGenerator().Next()];
        }
    }

    /// <summary>
    /// A number too large for an int is refused like other bad text, without an exception.
    /// </summary>
    [Theory]
    [InlineData("1125x2436", true)]
    [InlineData("1920x1080", false)]
    [InlineData("0x100", false)]
    [InlineData("1080x99999999999", false)]
    [InlineData("1080", false)]
    [InlineData("-500x900", false)]
    public void Only_upright_screens_of_a_usable_size_are_accepted(string text, bool isAccepted) =>
        Assert.Equal(isAccepted, ScreenSize.TryParse(text, out _));

    [Theory]
    [InlineData("missing.svg")]
    [InlineData("torn.svg")]
    [InlineData("../outside.svg")]
    public void A_file_that_cannot_be_loaded_is_named(string path)
    {
        // The outside file is written too, so its error cannot be put down to absence.
        UseContent(("torn.svg", "<svg"), ("../outside.svg", """<svg viewBox="0 0 9 9"/>"""));

        Assert.StartsWith(path, Assert.Throws<ContentException>(() => Content.Sprite(path)).Message);
    }
}
