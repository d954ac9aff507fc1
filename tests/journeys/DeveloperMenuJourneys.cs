/*
 * Starts the game with --dev, taps through the developer menu and reads the outcome from the
 * profile, the screen or the data folder; a start without that option must show a menu without the
 * button.
 */
namespace Tamsel.Tests;

/// <summary>The developer menu, as a developer reaches it in a development build, and as a player never does.</summary>
public sealed class DeveloperMenuJourneys : Journey
{
    [Fact]
    public void A_developer_adds_acorns_and_restarts_the_game_which_keeps_them()
    {
        StartAsRegular(null, "--dev");
        Tap("Menu", "Developer", "Add 500 acorns");
        // The regular player starts with 150 acorns, so one tap makes 650.
        Assert.Equal(650, (int)Profile!["currency"]!["values"]![0]!);

        Tap("Restart");
        Wait(0.5);
        Assert.DoesNotContain(Seen.Targets, target => target.Name == "Add 500 acorns");
        Until("screen", nameof(MapSelectState));
        EnterTheMap();
        Until("screen", nameof(MapState));
        Wait(2); // For the header to count up to the wallet.

        Assert.Equal(650, (int)Profile!["currency"]!["values"]![0]!);
        Assert.Contains("650", Seen.Words);
    }

    [Fact]
    public void A_developer_who_deletes_the_profile_and_quits_at_once_finds_a_new_game()
    {
        StartAsRegular(null, "--dev");
        Tap("Menu", "Developer", "Add 500 acorns", "Delete profile");
        // Quitting comes straight after the deletion, as a save made on the way out would bring
        // one of the two files back.
        Quit();

        Assert.False(File.Exists(Path.Combine(DataFolder, "Profile0.data")));
        Assert.False(File.Exists(Path.Combine(DataFolder, "Cloud", "PlayerProfile0")));
    }

    [Fact]
    public void A_players_menu_has_no_developer_button()
    {
        StartAsRegular();
        Tap("Menu");
        // Credits shows that the menu is open; checked sooner, a missing button would prove
        // nothing.
        Until("target", "Credits");

        Assert.DoesNotContain(Seen.Targets, target => target.Name == "Developer");
    }
}
