namespace Tamsel.Tests;

/// <summary>
/// The chapters after the opening one. Each is moved on by its screens, by name and in order, so a step that is
/// renamed, missing or out of place leaves the player stranded on that screen.
/// </summary>
public sealed class LaterChapterFilesTests : GameTest
{
    public LaterChapterFilesTests() => Start();

    public static TheoryData<ChapterId, string[]> StepsInOrder => new()
    {
        { ChapterId.TakePhoto, ["Camera Intro", "Take Picture", "Preview Picture", "Friendship Book Intro"] },
        { ChapterId.Missions, ["Intro", "Find Out More", "Accept Mission"] },
        { ChapterId.UnlockLocation, ["Trip to Kestholm", "Select Town Square", "Unlock Location"] },
    };

    [Theory]
    [MemberData(nameof(StepsInOrder))]
    public void A_chapter_holds_the_steps_its_screens_move_on_in_their_order_and_then_ends(ChapterId id, string[] steps)
    {
        var chapter = OnboardingService.GetChapter(id);

        Assert.Equal(steps, Names(chapter)[..^1]);
    }

    [Theory]
    [InlineData(ChapterId.TakePhoto)]
    [InlineData(ChapterId.Missions)]
    [InlineData(ChapterId.UnlockLocation)]
    [InlineData(ChapterId.WaterPlant)]
    public void The_last_step_gives_everything_back_and_says_nothing(ChapterId id)
    {
        var chapter = OnboardingService.GetChapter(id);
        var last = chapter.GetStep(chapter.NumberOfSteps - 1)!;

        Assert.True(chapter.NumberOfSteps > 1, $"{id} would be complete before it began.");
        Assert.Equal(
            (Controls.Everything, OnboardingStep.FadeOutType.None, false, Controls.None),
            (last.Allow, last.FadeOut, last.DisplayText, last.Hide));
    }

    [Fact]
    public void Only_a_click_or_the_clock_moves_the_plant_steps_on()
    {
        // The garden stall shows the first of them and stores the next; nothing else looks for them.
        var chapter = OnboardingService.GetChapter(ChapterId.WaterPlant);
        for (var step = 0; step < chapter.NumberOfSteps - 1; step++)
        {
            var shown = chapter.GetStep(step)!;
            Assert.True(shown.TapToContinue || shown.ContinueAfterTime > 0, shown.Name);
        }
    }

    [Fact]
    public void The_unlock_chapter_picks_up_at_the_town_map_and_the_others_at_their_start()
    {
        // The town map shows its step on entry; the photo, errand and plant steps after the first belong to a
        // screen that a new run does not begin on.
        var unlock = OnboardingService.GetChapter(ChapterId.UnlockLocation);
        unlock.Step = 2;
        Assert.Equal(1, unlock.GetLastBookmark());
        foreach (var id in new[] { ChapterId.TakePhoto, ChapterId.Missions, ChapterId.WaterPlant })
        {
            var chapter = OnboardingService.GetChapter(id);
            chapter.Step = chapter.NumberOfSteps - 2;
            Assert.Equal(0, chapter.GetLastBookmark());
        }
    }

    private static string[] Names(OnboardingChapter chapter) =>
        [.. Enumerable.Range(0, chapter.NumberOfSteps).Select(step => chapter.GetStep(step)!.Name)];
}
