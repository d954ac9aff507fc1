/*
 * Checks that the player is asked for a review once and that a yes opens the store page. The test
 * class is itself the desktop that the game talks to, so addresses land in _opened and no browser
 * starts. Calling Start again stands for the next run, with the stored flag kept.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class RateMeTests : GameTest, IDesktop
{
    private const string StorePage = "https://example.org/tamsel";

    private readonly List<Uri> _opened = [];

    /// <summary>
    /// The shipped build settings are kept except for the store page. Content and host must both be
    /// changed before Start, which builds the game from them.
    /// </summary>
    public RateMeTests()
    {
        var settings = JsonNode.Parse(Content.Text("BuildSettings.json"))!;
        settings["store_page"] = StorePage;
        ReplaceContent(("BuildSettings.json", settings.ToJsonString()));
        HostChange = host => host with { Desktop = this };
        Start();
    }

    private static ReviewRequestWindow Prompt => App.SystemMenu.ReviewRequestWindow;

    bool IDesktop.OpenAddress(Uri address)
    {
        _opened.Add(address);
        return true;
    }

    void IDesktop.AskWhereToSave(string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable) =>
        onUnavailable();

    void IDesktop.Notify(Notification notification, Action<string> onAction)
    {
    }

    void IDesktop.ClearNotifications()
    {
    }

    [Fact]
    public void Yes_opens_the_store_page_and_the_question_is_never_asked_again()
    {
        Assert.True(Ask());
        Answer("Review");

        Assert.Equal([new Uri(StorePage)], _opened);
        Assert.False(App.SystemMenu.IsActive());
        Assert.False(Ask());

        Start();
        Assert.False(Ask());
        Assert.Single(_opened);
    }

    [Fact]
    public void No_and_quitting_on_the_question_count_as_asked_until_the_flag_is_reset()
    {
        // The question is left unanswered and the game restarted; the flag is already set, so it
        // is stored on asking, not on answering.
        Assert.True(Ask());
        Start();
        Assert.True(RateMe.HasReviewed);
        Assert.False(Ask());

        RateMe.ResetReviewedFlag();
        Assert.True(Ask());
        Answer("No review");

        Assert.Empty(_opened);
        Assert.False(App.SystemMenu.IsActive());
        Assert.Equal(1, Settings.GetInt(RateMe.ReviewedKey));
    }

    /// <summary>
    /// Show may decline to ask, so the answer is whether the window is up after a second.
    /// </summary>
    private static bool Ask()
    {
        RateMe.Show();
        StepSeconds(1);
        return Prompt.Owner.IsActiveInScene;
    }

    private static void Answer(string button)
    {
        Tap(Prompt.Owner.FindNamed(button)!);
        StepSeconds(1);
    }
}
