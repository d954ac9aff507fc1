using Xunit.Sdk;

namespace Tamsel.Tests;

/// <summary>The opening chapter as a newcomer plays it, in one go and with the game closed at every step.</summary>
public sealed class MainChapterJourneys : Journey
{
    private const int LevelSix = 155; // The experience at which the duels begin.

    // The chapter in play order, and where a player who quits at a step takes it up again.
    private static readonly (string Step, string ResumesAt)[] Chapter =
    [
        ("Greetings", "Greetings"),
        ("Help Me", "Greetings"),
        ("Select a Map", "Greetings"),
        ("Open Map", "Greetings"),
        ("Select a Location", "Greetings"),
        ("Look Around", "Look Around"),
        ("Open Inventory", "Look Around"),
        ("Move to Shop", "Look Around"),
        ("Select Paperwork", "Look Around"),
        ("Buy Paperwork", "Look Around"),
        ("Place Paperwork", "Look Around"),
        ("Intro to Food", "Intro to Food"),
        ("Select Food", "Intro to Food"),
        ("Buy Food", "Intro to Food"),
        ("Shop Button", "Shop Button"),
        ("Select Something Else", "Shop Button"),
        ("Buy It", "Shop Button"),
        ("Place It", "Shop Button"),
        ("Tap Home", "Tap Home"),
        ("Ombry is Here", "Tap Home"),
        ("Receive Reward", "Tap Home"),
        ("Chat with Me", "Tap Home"),
        ("Reward Claimed", "Reward Claimed"),
        ("Notification Popup", "Reward Claimed"),
        ("Looking for Creatures", "Reward Claimed"),
        ("Creatures are Shy", "Creatures are Shy"),
        ("Schedule Pirrel", "Creatures are Shy"),
        ("Pirrel is Here", "Creatures are Shy"),
        ("Done", "Done"),
    ];

    [Fact]
    public void A_newcomer_plays_the_opening_chapter_from_an_empty_folder_by_mouse_alone()
    {
        Start("--now", "2026-03-02T09:00:00Z");
        TutorialWalks.MainChapter(this);

        // It ends short of the duels' level, with nothing lost on the way.
        Assert.Equal(TutorialWalks.MainSteps - 1, StoredStep());
        Assert.InRange((int)Profile!["xp"]!, 1, LevelSix - 1);
        AssertFurnishedAndSolvent();
    }

    [Fact]
    public void Quitting_at_any_step_of_the_opening_chapter_leaves_it_to_be_finished()
    {
        Start("--now", "2026-03-02T09:00:00Z");
        TutorialWalks.AnswerTheFirstQuestions(this);
        var quitAt = new SortedSet<int>();
        for (var reached = StoredStep(); reached < Chapter.Length - 1; reached = StoredStep())
        {
            quitAt.Add(reached);
            Restart(later: TimeSpan.FromMinutes(1));

            // She takes it up at the last bookmark before where the player left, and shows that step first.
            var resumesAt = IndexOf(Chapter[reached].ResumesAt);
            Until("screen", nameof(MapSelectState));
            Assert.Equal(resumesAt, StoredStep());
            string? firstShown = null;
            for (var steps = 0; StoredStep() <= reached; steps++)
            {
                Assert.True(steps < 40, $"Stuck at \"{Seen.Tutorial}\" after quitting at \"{Chapter[reached].Step}\".");
                firstShown ??= Seen.Tutorial;
                try
                {
                    TutorialWalks.TakeMainStep(this, Seen.Tutorial ?? "");
                }
                catch (XunitException fault)
                {
                    throw new XunitException($"After quitting at \"{Chapter[reached].Step}\": {fault.Message}", fault);
                }
            }

            firstShown ??= Seen.Tutorial;
            Assert.Contains(IndexOf(firstShown ?? "Done"), new[] { resumesAt, resumesAt + 1 });
        }

        // Every step was one the game could be closed at, the shops' and the play area's too.
        Assert.Empty(Enumerable.Range(0, Chapter.Length - 1).Except(quitAt));
        Restart();
        Until("screen", nameof(MapSelectState));
        Assert.Equal((TutorialWalks.MainSteps, Chapter.Length - 1), (Chapter.Length, StoredStep()));
        AssertFurnishedAndSolvent();
    }

    private int StoredStep() => (int)Profile!["onboarding"]![0]!;

    private static int IndexOf(string step) => Array.FindIndex(Chapter, entry => entry.Step == step);

    /// <summary>The paper, a food and a second decoration stand in the garden, nothing waits in the bag, and acorns are left.</summary>
    private void AssertFurnishedAndSolvent()
    {
        var profile = Profile!;
        var home = profile["locations"]!.AsArray()
            .Single(place => $"{place!["location"]}" == nameof(LocationId.TamselsOldHouse))!;
        var items = home["items"]!.AsArray().Select(item => $"{item!["item"]}").ToArray();
        Assert.Contains("LegalPaper", items);
        Assert.Equal(2, items.Length);
        Assert.Single(home["food"]!.AsArray());
        Assert.Empty(profile["inventory"]!.AsArray());
        Assert.True((int)profile["currency"]!["values"]![0]! > 0, "The wallet is empty.");
    }
}
