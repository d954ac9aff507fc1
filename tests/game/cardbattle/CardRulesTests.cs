/*
 * Pins down the duel's rules without a table: which element beats which, how a side's cards move
 * between hand and pile, and how a run counts rungs and tries. GetOutcome is called directly,
 * while the card and health tests work on _side, whose five elements are split between Hand and
 * DiscardPile after a deal. xUnit makes a new instance of the class for each test case, so no test
 * sees the cards or the health another one left.
 */
using Tamsel.DragonCards;
using static Tamsel.DragonCards.States.CardBattle;
using DragonCardsGame = Tamsel.DragonCards.DragonCardsGame;

namespace Tamsel.Tests;

public sealed class CardRulesTests : StageTest
{
    /// <summary>
    /// In the enum's own order, so that a sorted hand and pile can be compared with it directly.
    /// </summary>
    private static readonly Card[] Elements = [Card.Fire, Card.Forest, Card.Water, Card.Mountain, Card.Metal];

    private readonly DragonCardsPlayer _side = new();

    /// <summary>
    /// Winner first, loser second. Five elements make ten unlike pairs, and each pair stands here
    /// once, so the test can check the reverse from the same row.
    /// </summary>
    public static TheoryData<Card, Card> Wins => new()
    {
        { Card.Fire, Card.Forest }, { Card.Fire, Card.Mountain },
        { Card.Forest, Card.Water }, { Card.Forest, Card.Metal },
        { Card.Water, Card.Fire }, { Card.Water, Card.Mountain },
        { Card.Mountain, Card.Forest }, { Card.Mountain, Card.Metal },
        { Card.Metal, Card.Fire }, { Card.Metal, Card.Water },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Each_element_beats_its_two_and_loses_to_them_the_other_way_round(Card winner, Card loser)
    {
        Assert.Equal(Outcome.Win, GetOutcome(winner, loser));
        Assert.Equal(Outcome.Lose, GetOutcome(loser, winner));
        Assert.Equal(Outcome.Draw, GetOutcome(loser, loser));
    }

    /// <summary>
    /// The five outcomes of a card against all elements, itself included, must split into two wins,
    /// two losses and one draw. This catches a slip in the table above that would leave one element
    /// stronger than the rest.
    /// </summary>
    [Fact]
    public void Every_element_beats_two_and_loses_to_two() => Assert.All(Elements, card =>
    {
        var outcomes = Elements.Select(other => GetOutcome(card, other)).ToList();
        Assert.Equal((2, 2, 1), (outcomes.Count(o => o == Outcome.Win), outcomes.Count(o => o == Outcome.Lose),
            outcomes.Count(o => o == Outcome.Draw)));
    });

    [Fact]
    public void A_card_that_is_no_element_is_logged_and_scores_a_draw_only_when_the_opponent_lays_it()
    {
        // The result is seen from the first card, the one the opponent lays in a duel. Equal cards
        // draw even when both are None, and an element against None loses; neither is logged.
        Assert.Equal(Outcome.Draw, GetOutcome(Card.None, Card.None));
        Assert.Equal(Outcome.Lose, GetOutcome(Card.Fire, Card.None));
        Assert.Empty(TakeErrors());

        // Only an unknown first card reaches the log, once per call, and it then counts as a draw
        // instead of throwing.
        Assert.Equal(Outcome.Draw, GetOutcome(Card.None, Card.Fire));
        Assert.Equal(Outcome.Draw, GetOutcome((Card)7, Card.Fire));
        Assert.Equal(["Unhandled card None", "Unhandled card 7"], TakeErrors().Select(Message));
    }

    [Fact]
    public void A_deal_keeps_the_picks_in_order_and_queues_the_other_two()
    {
        // A card left in the pile from before must not survive the deal, or Fire would turn up
        // twice.
        _side.DiscardPile.Enqueue(Card.Fire);
        _side.Deal(Card.Metal, Card.Fire, Card.Water);

        Assert.Equal([Card.Metal, Card.Fire, Card.Water], _side.Hand);
        // Sorted before comparing, because the order in which the unpicked cards are queued is not
        // part of the rule.
        Assert.Equal([Card.Forest, Card.Mountain], _side.DiscardPile.Order());
    }

    [Fact]
    public void A_deal_without_picks_gives_three_of_the_five_in_hand_and_differs_between_deals()
    {
        var hands = new HashSet<string>();
        for (var i = 0; i < 20; i++)
        {
            // No Discard comes between the deals: each one has to start again from the full five,
            // or the count and the set below would be wrong from the second round on.
            _side.Deal();
            Assert.Equal(DragonCardsPlayer.HandSize, _side.Hand.Count);
            Assert.Equal(Elements, _side.Hand.Concat(_side.DiscardPile).Order());
            hands.Add(string.Join(",", _side.Hand));
        }

        // Three cards out of five in order make 60 possible hands, so 20 deals with five or fewer
        // different ones point to a missing shuffle.
        Assert.True(hands.Count > 5, "The deal is not shuffled.");
    }

    [Fact]
    public void A_laid_card_goes_to_the_back_of_the_pile_and_a_drawn_one_comes_from_the_front()
    {
        _side.Deal(Card.Fire, Card.Water, Card.Metal);
        // Read before the card is laid, since the pile's order after a deal is open and the draw
        // has to return this very card.
        var front = _side.DiscardPile.Peek();

        _side.PlayCard(Card.Water);
        Assert.Equal([Card.Fire, Card.Metal], _side.Hand);
        Assert.Equal(Card.Water, _side.DiscardPile.Last());

        Assert.Equal(front, _side.DrawCard());
        Assert.Equal([Card.Fire, Card.Metal, front], _side.Hand);
        Assert.Equal(2, _side.DiscardPile.Count);
    }

    [Fact]
    public void Laying_a_card_that_is_not_held_is_refused_and_changes_nothing()
    {
        _side.Deal(Card.Fire, Card.Water, Card.Metal);

        Assert.Throws<ArgumentOutOfRangeException>(() => _side.PlayCard(Card.Forest));
        // An int selects another overload than a Card does. Three cards are held, so 3 is one past
        // the last index.
        Assert.Throws<ArgumentOutOfRangeException>(() => _side.PlayCard(3));
        Assert.Equal([Card.Fire, Card.Water, Card.Metal], _side.Hand);
        Assert.Equal(2, _side.DiscardPile.Count);
    }

    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(1, 5, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(2, -4, 2)]
    public void Health_only_goes_down_and_stops_at_nothing(int before, int amount, int after)
    {
        // A new side has full health, so taking off the difference brings it to the wanted start:
        // for 1 of 3 it takes 2. The last row shows that a negative amount does not heal.
        _side.ReduceHealth(DragonCardsPlayer.MaxHealth - before);
        _side.ReduceHealth(amount);
        Assert.Equal(after, _side.Health);
    }

    [Fact]
    public void A_reshuffle_changes_only_the_order_of_the_pile()
    {
        _side.Deal(Card.Mountain);
        _side.PlayCard(Card.Mountain);
        List<Card> hand = [.. _side.Hand];
        var orders = new HashSet<string>();
        for (var i = 0; i < 20; i++)
        {
            _side.Shuffle();
            Assert.Equal(hand, _side.Hand);
            // The pile must hold exactly what the hand lacks, so the check does not depend on how
            // many cards a deal with a single pick hands out.
            Assert.Equal(Elements.Except(hand), _side.DiscardPile.Order());
            orders.Add(string.Join(",", _side.DiscardPile));
        }

        Assert.True(orders.Count > 1, "The pile is not shuffled.");
    }

    [Fact]
    public void A_reset_heals_and_empties_and_a_discard_only_empties()
    {
        _side.Deal();
        _side.ReduceHealth(2);
        _side.Discard();
        // Health starts at 3, and Discard leaves the 1 that remains after the loss of 2; only
        // Reset brings back the 3.
        Assert.Equal((1, 0, 0), (_side.Health, _side.Hand.Count, _side.DiscardPile.Count));

        _side.Deal();
        _side.Reset();
        Assert.Equal((3, 0, 0), (_side.Health, _side.Hand.Count, _side.DiscardPile.Count));
    }

    [Fact]
    public void A_won_match_climbs_a_rung_and_a_lost_one_counts_another_try()
    {
        // Turn is set before each step so that the zero afterwards shows it was reset and not
        // merely untouched. A new attempt keeps the rung, while a new round also clears the
        // attempts.
        var game = new DragonCardsGame { Turn = 4 };
        game.NewAttempt();
        game.NewAttempt();
        Assert.Equal((0, 2, 0), (game.Round, game.Attempt, game.Turn));

        game.Turn = 3;
        game.NewRound();
        Assert.Equal((1, 0, 0), (game.Round, game.Attempt, game.Turn));
    }

    /// <summary>
    /// Cuts off whatever the logger puts before the message. If the word is missing, IndexOf gives
    /// -1 and the slice throws, which fails the test as well.
    /// </summary>
    private static string Message(string line) => line[(line.IndexOf("Unhandled", StringComparison.Ordinal))..];
}
