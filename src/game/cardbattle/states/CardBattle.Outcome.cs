namespace Tamsel.DragonCards.States;

public sealed partial class CardBattle
{
    private const string RulesTag = "Dragon Cards";

    /// <summary>Told from the opponent's side: <see cref="Win"/> means the opponent's card beats the player's.</summary>
    public enum Outcome
    {
        Win,
        Draw,
        Lose,
    }

    /// <summary>How the opponent's card fares against the player's. Mind the order: the opponent's comes first.</summary>
    public static Outcome GetOutcome(Card opponent, Card player)
    {
        if (opponent == player)
        {
            return Outcome.Draw;
        }

        var beaten = opponent switch
        {
            Card.Fire => (Card.Forest, Card.Mountain),
            Card.Forest => (Card.Water, Card.Metal),
            Card.Water => (Card.Fire, Card.Mountain),
            Card.Mountain => (Card.Forest, Card.Metal),
            Card.Metal => (Card.Fire, Card.Water),
            _ => ((Card, Card)?)null,
        };
        if (beaten is not var (first, second))
        {
            Log.Error(RulesTag, "Unhandled card {0}", opponent);
            return Outcome.Draw;
        }

        return player == first || player == second ? Outcome.Win : Outcome.Lose;
    }
}
