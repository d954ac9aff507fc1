namespace Tamsel.Tests;

/// <summary>
/// The chapters that a screen only ever moves on by one step, on entry, and whose step 0 is never shown. Their other steps must move themselves on while
/// the player is still there: a chapter left short of its last step keeps that step's locks on the footer and the back
/// key after the screen has gone.
/// </summary>
public sealed class ScreenLedChapterTests : GameTest
{
    public ScreenLedChapterTests() => Start();

    [Theory]
    [InlineData(ChapterId.MissedCreatures)]
    [InlineData(ChapterId.Lookouts1)]
    [InlineData(ChapterId.Lookouts2)]
    [InlineData(ChapterId.DragonCards)]
    public void From_the_step_shown_on_entry_each_moves_itself_on_to_a_last_step_that_allows_everything(ChapterId id)
    {
        var chapter = OnboardingService.GetChapter(id);
        var steps = Enumerable.Range(0, chapter.NumberOfSteps).Select(step => chapter.GetStep(step)!).ToList();

        Assert.All(
            steps[1..^1],
            step => Assert.True(step.TapToContinue || step.ContinueAfterTime > 0, $"{id}: {step.Name} waits."));
        Assert.Equal((Controls.Everything, OnboardingStep.FadeOutType.None), (steps[^1].Allow, steps[^1].FadeOut));

        // A bookmark past the start would skip a step, as every entry moves the chapter on before showing it.
        Assert.All(steps[1..], step => Assert.False(step.IsBookmark, $"{id}: {step.Name}"));
    }

    [Fact]
    public void The_card_lesson_ends_where_its_table_starts_the_first_match()
    {
        // The table shows steps 1 to 8 and deals at 8, so 8 is the last.
        Assert.Equal(9, OnboardingService.GetChapter(ChapterId.DragonCards).NumberOfSteps);
        Assert.Equal(
            OnboardingStep.SceneRequirement.Map, OnboardingService.GetChapter(ChapterId.DragonCards).GetStep(0)!.Scene);
    }
}
