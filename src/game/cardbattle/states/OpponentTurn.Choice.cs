using Tamsel.DragonCards.Data;
using static Tamsel.DragonCards.States.CardBattle;

namespace Tamsel.DragonCards.States;

public sealed partial class OpponentTurn
{
    private const string ChoiceTag = "Dragon Cards";

    /// <summary>
    /// What the opponent goes for this turn: a draw by the rung's panic chance, else a win by the rung's difficulty,
    /// else a loss. It draws two numbers from the shared dice, always both, first the one for the draw.
    /// </summary>
    public static Outcome ChooseAim(DragonCardsRound round, int attempt)
    {
        var first = Dice.Value;
        var second = Dice.Value;
        if (first < round.PanicChance)
        {
            return Outcome.Draw;
        }

        return second > round.GetDifficulty(attempt) ? Outcome.Lose : Outcome.Win;
    }

    /// <summary>A card of the hand that gives the aimed outcome against the player's, or any card when none does.</summary>
    /// <remarks>The hand is left shuffled, which only changes the order in which the cards are looked at.</remarks>
    public static Card GetOpponentCard(DragonCardsPlayer cards, Card playerCard, Outcome desiredOutcome)
    {
        cards.Hand.Shuffle();
        foreach (var card in cards.Hand)
        {
            if (GetOutcome(card, playerCard) == desiredOutcome)
            {
                return card;
            }
        }

        Log.Debug(ChoiceTag, "Couldn't find card to {0}", desiredOutcome);
        return cards.Hand.GetRandom();
    }
}
