using System.Text.Json.Serialization;

namespace Tamsel.DragonCards;

/// <summary>All that the card game keeps between runs up its ladder.</summary>
public sealed class DragonCardsSave
{
    /// <summary>The hours from the end of one run to the start of the next.</summary>
    public const int Interval = 22;

    [JsonPropertyName("last_game")]
    public DateTime LastGame { get; set; }

    /// <summary>Decides the prizes of the coming run.</summary>
    [JsonPropertyName("seed")]
    public int Seed { get; set; }

    public DateTime NewGameTime => LastGame.Plus(TimeSpan.FromHours(Interval));

    /// <summary>Ends a run: the wait for the next begins now, and it will have new prizes. It does not save.</summary>
    public void EndGame() => (LastGame, Seed) = (TimeManager.Now, Dice.Range(int.MinValue, int.MaxValue));

    /// <summary>
    /// Ends a run that nobody has come back to for a whole waiting period after it could have started, so that the
    /// next one has new prizes. Its wait counts as over already: staying away longer must not mean waiting longer.
    /// </summary>
    public void EndStaleGame()
    {
        EndGame();
        LastGame = LastGame.Plus(TimeSpan.FromHours(-Interval));
    }

    /// <summary>Whether the run has waited a whole period more than it had to.</summary>
    public bool IsStale => TimeManager.Now - NewGameTime > TimeSpan.FromHours(Interval);
}
