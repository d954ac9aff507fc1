/*
 * Plays the whole card lesson by tapping through it, from the ladder to the first pick, and checks
 * that the guide's five cards become the player's hand.
 */
using Tamsel.DragonCards.States;

namespace Tamsel.Tests;

public sealed class DragonCardsOnboardingTests : DuelTest
{
    [Fact]
    public void The_lesson_runs_from_the_ladder_to_the_guide_and_hands_its_cards_to_the_first_pick()
    {
        Begin();
        // The chapter is set to its first step before arriving, so that the intro leads into the
        // lesson.
        OnboardingService.GetChapter(ChapterId.DragonCards).Step = 0;
        SetLevel(DragonCardsButton.RequiredLevel);
        Arrive(SceneId.DragonCards, new Tamsel.UserInterface.States.DragonCardsGame());
        Stroke(new Vector2(540, 960));
        Step();
        Assert.IsType<DragonCardsOnboarding>(Current);
        Assert.True(Controller.Ui.Ladder.Owner.Active);
        Assert.False(Controller.Ui.Guide.Owner.Active);

        var seen = new List<string>();
        // Each pass records the step on show, waits 1.5 seconds and taps once. Seven taps should
        // finish the lesson, and the limit of 8 turns a stuck step into a failure that names it
        // instead of an endless loop.
        for (var taps = 0; Current is DragonCardsOnboarding; taps++)
        {
            Assert.True(taps < 8, $"The lesson is stuck at {OnboardingService.StepOnShow?.Name}.");
            seen.Add(OnboardingService.StepOnShow!.Name);
            Assert.False(Controller.Ui.Ladder.PlayButton.Owner.IsActiveInScene, "Play does nothing in the lesson.");
            StepSeconds(1.5f);
            Stroke(new Vector2(540, 960));
            Step();
        }

        Assert.Equal(7, seen.Count);
        Assert.False(Controller.Ui.Ladder.Owner.Active);
        Assert.True(OnboardingService.IsChapterComplete(ChapterId.DragonCards));
        StepUntilState<PickCards>(seconds: 0.2f); // The guide's cards already lie there: no second deal.
        Assert.Equal(5, Controller.Ui.Cards.ActivePlayerCards.Count);
    }
}
