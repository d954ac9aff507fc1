/*
 * Plays one match from the picks through a draw, the panic that follows and the reshuffle that
 * ends it. The constructor swaps in table data that makes the opponent match a shared card, and
 * the test follows hands, piles, hearts and chat from state to state.
 */
using System.Globalization;
using Tamsel.DragonCards;
using Tamsel.DragonCards.States;

namespace Tamsel.Tests;

/// <summary>Turns of a match against an opponent that always goes for a draw, so that panics come on purpose.</summary>
public sealed class PanicTests : DuelTest
{
    /// <summary>
    /// Equal least and greatest difficulty leave no spread, and all three rungs are alike in
    /// everything but the retry price.
    /// </summary>
    public PanicTests() => SitDown(("DragonCardsData.json", """
        {
          "rounds": [
            { "min_difficulty": 0.5, "max_difficulty": 0.5, "retry_value": 15, "retry_type": "Acorn", "reduction": 0, "dp_chance": 1 },
            { "min_difficulty": 0.5, "max_difficulty": 0.5, "retry_value": 30, "retry_type": "Acorn", "reduction": 0, "dp_chance": 1 },
            { "min_difficulty": 0.5, "max_difficulty": 0.5, "retry_value": 60, "retry_type": "Acorn", "reduction": 0, "dp_chance": 1 }
          ]
        }
        """));

    private static string Chat => Controller.Ui.GameUi.Chat;

    [Fact]
    public void A_draw_starts_a_panic_played_from_the_hand_until_a_reshuffle_deals_three_afresh()
    {
        var opponent = Controller.Opponent;
        Controller.SetState(new StartGame());
        Pick(Card.Fire, Card.Water, Card.Metal);
        Assert.Equal(opponent.Pick, Chat);

        // Of three cards each out of five, the hands always share one, and the opponent matches it.
        var shared = Game.Player.Hand.First(Game.Opponent.Hand.Contains);
        Tap(View(shared));
        // Tapped at once after the first. The hands of two checked below show that this card was
        // not played as well.
        Tap(View(Game.Player.Hand.First(card => card != shared)));
        // The clash is awaited first because the table is still in PlayerTurn, and waiting for
        // that alone would return at once.
        StepUntilState<ClashAnimation>();
        StepUntilState<PlayerTurn>();

        Assert.Equal((3, 3), (Game.Player.Health, Game.Opponent.Health));
        Assert.Equal((2, 2), (Game.Player.Hand.Count, Game.Opponent.Hand.Count));
        Assert.Equal((1, opponent.PickAnother), (Game.Turn, Chat));

        // Two cards are left, so two clashes empty the hand: the first returns to a turn, the
        // second leads to the reshuffle.
        for (var clash = 0; clash < 2; clash++)
        {
            Tap(View(Game.Player.Hand[0]));
            StepUntilState<ClashAnimation>();
            StepUntil(() => Current is PlayerTurn or ShuffleCards);
        }

        Assert.IsType<ShuffleCards>(Current);
        StepUntilState<PlayerTurn>();
        var table = Controller.Ui.GameUi;
        Assert.Equal((3, 3), (Game.Player.Hand.Count, Game.Opponent.Hand.Count));
        // Five cards a side: three dealt again, two left on the pile.
        Assert.Equal((2, 2, 2), (table.PlayerDiscardPile.Value, Game.Opponent.DiscardPile.Count, table.OpponentDiscardPile.Value));
        // Sorted, since slots need not follow the hand's order.
        Assert.Equal(Game.Player.Hand.Order(), table.PlayerCardSlotView.Hand.Where(card => card != Card.None).Order());
        Assert.Equal((2, string.Format(CultureInfo.CurrentCulture, opponent.Ready2, 2)), (Game.Turn, Chat));
    }

    private static DragonCard View(Card card) =>
        Controller.Ui.Cards.ActivePlayerCards.Single(view => view.Card == card && view.Owner.IsActiveInScene);
}
