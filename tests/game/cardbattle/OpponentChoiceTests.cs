/*
 * Covers the opponent's turn in its two steps: ChooseAim rolls whether to win, lose or draw, and
 * GetOpponentCard looks in the hand for a card that does so. The aim tests compare against the
 * shared Dice, reseeded where the exact rolls matter. The card tests deal repeatedly and collect
 * what is laid, since the choice among fitting cards is random.
 */
using Tamsel.DragonCards;
using Tamsel.DragonCards.Data;
using static Tamsel.DragonCards.States.CardBattle;
using static Tamsel.DragonCards.States.OpponentTurn;

namespace Tamsel.Tests;

public sealed class OpponentChoiceTests : StageTest
{
    private readonly DragonCardsPlayer _opponent = new();

    [Theory]
    [InlineData(1f, 0f, Outcome.Draw)]
    [InlineData(0f, 1f, Outcome.Win)]
    [InlineData(0f, 0f, Outcome.Lose)]
    public void A_certain_rung_always_aims_the_same_way(float panicChance, float difficulty, Outcome aim)
    {
        // Equal ends fix the difficulty, so chances of 0 and 1 leave the roll no influence.
        var rung = new DragonCardsRound { PanicChance = panicChance, MinDifficulty = difficulty, MaxDifficulty = difficulty };
        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(aim, ChooseAim(rung, attempt: 0)));
    }

    [Fact]
    public void The_aim_draws_twice_from_the_dice_and_once_more_for_the_difficulty_unless_it_is_a_draw()
    {
        var rung = new DragonCardsRound { PanicChance = 0.5f, MinDifficulty = 0.2f, MaxDifficulty = 0.9f };
        for (var seed = 0; seed < 50; seed++)
        {
            Dice.Reseed(seed);
            // Tuple elements are evaluated from left to right, so these are the first four rolls
            // of the seed in order.
            var (first, second, third, next) = (Dice.Value, Dice.Value, Dice.Value, Dice.Value);
            // With rolls 0.6, 0.5 and 0.25 there is no panic, the difficulty is 0.2 + 0.7 * 0.25 =
            // 0.375, and 0.5 lies above it: the opponent aims to lose.
            var expected = first < 0.5f ? Outcome.Draw : second > float.Lerp(0.2f, 0.9f, third) ? Outcome.Lose : Outcome.Win;

            Dice.Reseed(seed);
            Assert.Equal(expected, ChooseAim(rung, attempt: 0));
            // The next roll tells how many were used: two for a draw, three otherwise. An extra or
            // missing roll would shift every later result of a seeded run.
            Assert.Equal(expected == Outcome.Draw ? third : next, Dice.Value);
        }
    }

    [Theory]
    [InlineData(Card.Water, Outcome.Win, new[] { Card.Forest, Card.Metal })]
    [InlineData(Card.Water, Outcome.Lose, new[] { Card.Fire, Card.Mountain })]
    [InlineData(Card.Forest, Outcome.Draw, new[] { Card.Forest })]
    public void The_opponent_lays_a_card_that_gives_its_aim_when_it_holds_one(Card player, Outcome aim, Card[] fitting)
    {
        var laid = new HashSet<Card>();
        for (var i = 0; i < 40; i++)
        {
            _opponent.Deal();
            var card = GetOpponentCard(_opponent, player, aim);
            Assert.Contains(card, _opponent.Hand);
            // A random hand of three may hold none of the fitting cards; such deals only have to
            // give a card from the hand.
            if (_opponent.Hand.Intersect(fitting).Any())
            {
                Assert.Equal(aim, GetOutcome(card, player));
                laid.Add(card);
            }
        }

        // Every fitting card must come up at some time, not just the first found. The rows list
        // them in enum order to match the sorted set.
        Assert.Equal(fitting, laid.Order());
    }

    [Fact]
    public void Without_a_fitting_card_it_lays_any_of_its_hand()
    {
        var laid = new HashSet<Card>();
        for (var i = 0; i < 40; i++)
        {
            // Picked without Forest, the only card that could draw against Forest, so the fallback
            // is used each time.
            _opponent.Deal(Card.Fire, Card.Water, Card.Metal);
            var card = GetOpponentCard(_opponent, Card.Forest, Outcome.Draw);
            Assert.Equal([Card.Fire, Card.Water, Card.Metal], _opponent.Hand.Order());
            laid.Add(card);
        }

        Assert.Equal([Card.Fire, Card.Water, Card.Metal], laid.Order());
    }
}
