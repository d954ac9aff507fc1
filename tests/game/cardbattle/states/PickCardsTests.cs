/*
 * Taps cards in the picking state and compares the slots on screen with the hand the game ends up
 * with. The constructor starts a match and lets the table settle, and one test starts another so
 * as to pick while the slots still move. Slots are ordered by place and the hand by the order of
 * picking, so the two can differ.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.States;
using Tamsel.DragonCards.UserInterface;

namespace Tamsel.Tests;

public sealed class PickCardsTests : DuelTest
{
    public PickCardsTests()
    {
        SitDown();
        Controller.SetState(new StartGame());
        StepUntilState<PickCards>();
        StepSeconds(1.5f);
    }

    private static PlayerCardSlotView Slots => Controller.Ui.GameUi.PlayerCardSlotView;

    private static DragonCard View(Card card) => Controller.Ui.Cards.ActivePlayerCards.Single(view => view.Card == card);

    [Fact]
    public void A_pick_taken_back_frees_its_slot_for_the_next_and_a_fourth_pick_is_ignored()
    {
        Tap(View(Card.Mountain));
        Tap(View(Card.Mountain)); // Still on its way into its slot: the second click takes it back.
        Tap(View(Card.Fire));
        Tap(View(Card.Water));
        StepSeconds(0.5f);
        Assert.Equal([Card.Fire, Card.Water, Card.None], Slots.Hand);

        // Fire gives up the first slot, and Metal then takes it although Water was picked earlier.
        Tap(View(Card.Fire));
        StepSeconds(0.5f);
        Tap(View(Card.Metal));
        StepSeconds(0.5f);
        Assert.Equal([Card.Metal, Card.Water, Card.None], Slots.Hand);

        // Forest fills the last slot, so Mountain and Fire find none free and change nothing.
        foreach (var card in new[] { Card.Forest, Card.Mountain, Card.Fire })
        {
            Tap(View(card));
            StepSeconds(0.05f);
        }

        Assert.Equal([Card.Metal, Card.Water, Card.Forest], Slots.Hand);
        StepUntilState<PlayerTurn>();
        Assert.Equal([Card.Water, Card.Metal, Card.Forest], Game.Player.Hand); // In the order picked.
        StepSeconds(1);
        // Two of the five cards were not picked and go to the pile, which leaves three views in
        // play.
        Assert.Equal(2, Controller.Ui.GameUi.PlayerDiscardPile.Value);
        Assert.Equal(3, Controller.Ui.Cards.ActivePlayerCards.Count);
    }

    [Fact]
    public void Cards_picked_while_the_table_slides_in_still_lie_in_their_slots_for_the_first_turn()
    {
        // A new match slides the player's side in again; quick picks land while their slots are still moving.
        Controller.SetState(new StartGame());
        StepUntilState<PickCards>();
        foreach (var card in new[] { Card.Fire, Card.Mountain, Card.Forest })
        {
            Tap(View(card));
        }

        StepUntilState<PlayerTurn>();
        StepSeconds(0.5f);
        for (var slot = 0; slot < CardSlotView.SlotCount; slot++)
        {
            var view = View(Slots.Hand[slot]);
            Assert.True(
                Vector2.Distance(Slots.GetTarget(slot).WorldPosition, view.Transform.WorldPosition) < 0.01f,
                $"{view.Card} lies at {view.Transform.WorldPosition}, away from slot {slot + 1}.");
            // The card must also be what a click at its place finds, not just be drawn there.
            Assert.Same(view, DragonCardsController.FindClickHandler(OnScreen(view)));
        }
    }

    [Fact]
    public void Left_alone_the_hand_is_filled_at_random_around_the_one_pick_made()
    {
        Tap(View(Card.Mountain));
        // With the constructor's 1.5 seconds, the countdown is still blank after about 23.5
        // seconds of picking and reads 5 after about 25.5.
        StepSeconds(22);
        Assert.Equal("", Controller.Ui.GameUi.Countdown.Text);
        StepSeconds(2);
        Assert.Equal("5", Controller.Ui.GameUi.Countdown.Text);
        Assert.IsType<PickCards>(Current);

        StepUntilState<PlayerDrawCard>(seconds: 6);
        Assert.Equal("", Controller.Ui.GameUi.Countdown.Text);
        // The player's own pick stays first, and the cards filled in after it repeat neither it
        // nor each other.
        Assert.Equal(Card.Mountain, Game.Player.Hand[0]);
        Assert.Equal(3, Game.Player.Hand.Distinct().Count());
    }
}
