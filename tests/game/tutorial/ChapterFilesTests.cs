/*
 * Checks the shipped tutorial chapters against what the screens expect of them: step names, their
 * order, and texts that exist. The constructor starts the game, which loads the chapters, and the
 * tests then read them through OnboardingService without moving them on.
 */
namespace Tamsel.Tests;

/// <summary>The chapters as they ship. A step that the screens look for by name, and cannot find, never fires.</summary>
public sealed class ChapterFilesTests : GameTest
{
    /// <summary>
    /// Names that code asks for by string. Renaming a step in the chapter file without changing its
    /// screen shows up here.
    /// </summary>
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
        // Names must be unique, since a search by name stops at the first match.
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.True(main.NumberOfSteps > 27, "A profile of an old format counts step 27 as the end of it.");
        Assert.DoesNotContain(main.GetStep(main.NumberOfSteps - 1)!.Name, MainStepsLookedFor);
        Assert.Equal(
            ["Greetings", "Help Me", "Select a Map", "Open Map", "Select a Location", "Look Around"], names[..6]);
    }

    [Fact]
    public void The_opening_chapter_runs_in_the_order_that_the_screens_take_it()
    {
        // Each screen moves the chapter on by one, and the next step must be the one that it goes on to.
        string[][] backToBack =
        [
            ["Select a Map", "Open Map", "Select a Location"],
            ["Open Inventory", "Move to Shop", "Select Paperwork", "Buy Paperwork", "Place Paperwork"],
            ["Intro to Food", "Select Food", "Buy Food"],
            ["Shop Button", "Select Something Else", "Buy It", "Place It"],
            ["Tap Home", "Ombry is Here"],
            ["Creatures are Shy", "Schedule Pirrel", "Pirrel is Here"],
        ];
        var main = OnboardingService.Main;
        var names = Enumerable.Range(0, main.NumberOfSteps).Select(step => main.GetStep(step)!.Name).ToList();
        foreach (var group in backToBack)
        {
            // A missing name gives -1; Skip then skips nothing, and the comparison fails against
            // the chapter's opening steps.
            var first = names.IndexOf(group[0]);
            Assert.Equal(group, names.Skip(first).Take(group.Length));
        }

        Assert.True(main.GetStep(names.IndexOf("Look Around"))!.Allows(Controls.CameraMovement));
        // Reminders are held back before step 26, so the visit must not be announced from an
        // earlier one.
        Assert.True(names.IndexOf("Pirrel is Here") >= 26, "Pirrel's reminder would never be sent.");

        // The last step is where a finished chapter stays, so it must allow everything and darken
        // nothing.
        var last = main.GetStep(main.NumberOfSteps - 1)!;
        Assert.Equal((Controls.Everything, OnboardingStep.FadeOutType.None), (last.Allow, last.FadeOut));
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
                // A lookup that finds no text returns the key itself, so getting the key back
                // means an unwritten text. An empty key stands for a step without words.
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
