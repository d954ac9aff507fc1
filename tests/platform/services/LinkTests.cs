/*
 * Checks which addresses Links passes on to the desktop, which notes them in Opened.
 */
namespace Tamsel.Tests;

public sealed class LinkTests : ServiceTest
{
    [Theory]
    [InlineData("https://example.org/privacy?lang=de", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("market://details?id=another.game", false)]
    [InlineData("", false)]
    public void Only_https_pages_are_opened(string address, bool opens)
    {
        // Even with a valid store page set, the store address of another game is refused.
        UseBuildSetting("store_page", "https://example.org/tamsel");

        Assert.Equal(opens, Links.Open(address));
        Assert.Equal(opens ? [new Uri(address)] : [], Opened);
    }

    [Theory]
    [InlineData("https://example.org/tamsel", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void The_store_address_leads_to_the_page_of_the_build_settings(string page, bool opens)
    {
        UseBuildSetting("store_page", page);

        // The game's own store address isn't opened itself: the desktop gets store_page instead,
        // which has to be https as well.
        Assert.Equal(opens, Links.Open("market://details?id=" + BuildSettings.Current.ApplicationId));
        Assert.Equal(opens ? [new Uri(page)] : [], Opened);
    }
}
