namespace Tamsel.Tests;

/// <summary>The chapters as they ship. A step that the screens look for by name, and cannot find, never fires.</summary>
public sealed class ChapterFilesTests : GameTest
{
    private static readonly string[] MainStepsLookedFor =
    [
        "Greetings", "Help Me", "Select a Map", "Open Map", "Schedule Pirrel", "Select a Location",
        "Looking for Creatures", "Creatures are Shy", "Reward Claimed", "Look Around", "Select Something Else",
        "Intro to Food", "Place Paperwork", "Buy Food", "Open Inventory", "Place It", "Tap Home", "Move to Shop",
        "Buy It", "Buy Paperwork", "Select Food", "Select Paperwork", "Shop Button", "Ombry is Here",
        "Pirrel is Here", "Receive Reward", "Chat with Me", "Notification Popup",
    ];

    public ChapterFilesTests() => Start();

    [Fact]
    public void The_opening_chapter_has_every_step_that_the_screens_look_for_and_a_last_one_after_them()
    {
        var main = OnboardingService.Main;
        var names = Enumerable.Range(0, main.NumberOfSteps).Select(step => main.GetStep(step)!.Name).ToList();

        Assert.Empty(MainStepsLookedFor.Except(names));
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.True(main.NumberOfSteps > 27, "A profile of an old format counts step 27 as the end of it.");
        Assert.DoesNotContain(main.GetStep(main.NumberOfSteps - 1)!.Name, MainStepsLookedFor);
        Assert.Equal(
            ["Greetings", "Help Me", "Select a Map", "Open Map", "Select a Location", "Look Around"], names[..6]);
    }

    [Fact]
    public void Every_chapter_is_its_own_and_every_text_is_written()
    {
        foreach (var id in Enum.GetValues<ChapterId>())
        {
            var chapter = OnboardingService.GetChapter(id);
            Assert.Equal(id, chapter.Id);
            for (var step = 0; step < chapter.NumberOfSteps; step++)
            {
                var key = chapter.GetStep(step)!.TextKey;
                Assert.True(key.Length == 0 || LocalizationManager.Text(key) != key, $"{id} {step}: {key}");
            }
        }
    }

    [Fact]
    public void A_new_player_begins_the_opening_chapter_at_its_start()
    {
        Assert.Equal((0, false), (OnboardingService.Main.Step, OnboardingService.IsMainComplete));
    }
}
