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

    public void EndGame() => (LastGame, Seed) = (TimeManager.Now, Dice.Range(int.MinValue, int.MaxValue));
}
