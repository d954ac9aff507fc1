/*
 * Checks the duel's controller in the running scene: how a first visit starts, how cards tell
 * clicks from drags, and what a return from the background leaves alone. The first test arrives at
 * the scene with a lesson pending, while the others sit down at the table and set StartGame
 * themselves. From there they step until PickCards, the state in which the hand can be tried.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.Data;
using Tamsel.DragonCards.States;

namespace Tamsel.Tests;

public sealed class DragonCardsControllerTests : DuelTest
{
    [Fact]
    public void A_first_visit_begins_with_the_lesson_against_the_first_opponent_and_a_click_skips_the_intro()
    {
        // The chapter's first step belongs to the Map scene. Arriving at the card scene must get
        // past it, which is why The Ladder is the step on show at the end.
        Begin(Chapter("DragonCards", """
            [
              { "name": "Card Table", "scene": "Map" },
              { "name": "The Ladder", "scene": "DragonCards", "tap_to_continue": true },
              { "name": "Done", "scene": "DragonCards", "allow": "Everything" }
            ]
            """));
        SetLevel(DragonCardsButton.RequiredLevel);
        Arrive(SceneId.DragonCards, new Tamsel.UserInterface.States.DragonCardsGame());
        Assert.IsType<IntroState>(Current);
        Assert.Equal(OpponentProfile.TutorialOpponent, Controller.Opponent.Id);

        Stroke(new Vector2(540, 960));
        Assert.IsType<DragonCardsOnboarding>(Current);
        Assert.Equal("The Ladder", OnboardingService.StepOnShow?.Name);
    }

    [Fact]
    public void A_card_answers_a_click_but_a_drag_over_it_only_presses_and_releases()
    {
        SitDown();
        var heard = new List<string>();
        Controller.SetState(new StartGame());
        StepUntilState<PickCards>();
        StepSeconds(1.5f);
        var card = Controller.Ui.Cards.ActivePlayerCards.Single(view => view.Card == Card.Water);
        card.OnPress = _ => heard.Add("press");
        card.OnRelease = _ => heard.Add("release");
        card.OnClick = _ => heard.Add("click");
        Step();

        var at = OnScreen(card);
        // A stroke of 60 units counts as a drag, so the click handler stays silent.
        Stroke(at, at + new Vector2(0, 60));
        Assert.Equal(["press", "release"], heard);
        Stroke(at);
        // The list is not cleared, so the first two entries are the drag's. A plain click adds
        // press, release and then click, in that order.
        Assert.Equal(["press", "release", "press", "release", "click"], heard);
    }

    [Fact]
    public void Coming_back_from_the_background_with_a_visit_missed_leaves_the_duel_where_it_was()
    {
        SitDown();
        MapState.HasMadeInitialMissedCreatureCheck = true;
        Controller.SetState(new StartGame());
        StepUntilState<PickCards>();

        GoAwayAndMissAVisit(TimeSpan.FromMinutes(5));
        StepSeconds(2);

        // Both levels are checked: the scene is still the card game, and the duel inside it is
        // still at the pick.
        Assert.IsType<Tamsel.UserInterface.States.DragonCardsGame>(CurrentState);
        Assert.IsType<PickCards>(Current);
    }
}
