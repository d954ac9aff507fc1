namespace Tamsel.DragonCards;

/// <summary>One run up the ladder, from arriving at the card table until leaving it. None of it is saved.</summary>
public sealed class DragonCardsGame
{
    public DragonCardsPlayer Player { get; } = new();

    public DragonCardsPlayer Opponent { get; } = new();

    /// <summary>The matches won in this run, which is also the rung being played: 0, 1 and 2, then 3 when all are won.</summary>
    public int Round { get; private set; }

    /// <summary>The matches lost on this rung.</summary>
    public int Attempt { get; private set; }

    /// <summary>The turns begun in this match, which picks what the opponent says.</summary>
    public int Turn { get; set; }

    /// <summary>A match won.</summary>
    public void NewRound() => (Round, Attempt, Turn) = (Round + 1, 0, 0);

    /// <summary>A match lost.</summary>
    public void NewAttempt() => (Attempt, Turn) = (Attempt + 1, 0);
}
