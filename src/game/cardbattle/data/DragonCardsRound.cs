using System.Text.Json.Serialization;

namespace Tamsel.DragonCards.Data;

/// <summary>How the opponent plays on one rung of the ladder.</summary>
public sealed class DragonCardsRound
{
    [JsonPropertyName("min_difficulty")]
    public float MinDifficulty { get; set; }

    [JsonPropertyName("max_difficulty")]
    public float MaxDifficulty { get; set; }

    /// <summary>Kept with the rung; the price that is asked for a retry comes from the prize list.</summary>
    [JsonPropertyName("retry_value")]
    public int RetryCost { get; set; }

    [JsonPropertyName("retry_type")]
    public CurrencyType RetryCostType { get; set; }

    /// <summary>What each lost match would take off the difficulty.</summary>
    /// <remarks>
    /// The document's "reduction" has always meant the cap alone, so this stays 0 for every rung read from a file and
    /// lost matches make nothing easier; the ladder is tuned that way. Our reader refuses two members of one name, so
    /// rather than share the name with the cap this one is simply never read.
    /// </remarks>
    [JsonIgnore]
    public float ReductionPerAttempt { get; set; }

    /// <summary>The most that lost matches take off the difficulty.</summary>
    [JsonPropertyName("reduction")]
    public float MaxReduction { get; set; }

    /// <summary>The chance, from 0 to 1, that the opponent goes for a draw in a turn.</summary>
    [JsonPropertyName("dp_chance")]
    public float PanicChance { get; set; }

    /// <summary>
    /// The chance that the opponent tries to win a turn in which it does not go for a draw: a fresh draw of the shared
    /// dice between the rung's two ends, less what the lost matches take off, and never below 0.
    /// </summary>
    public float GetDifficulty(int attempt)
    {
        var reduction = MathF.Min(MaxReduction, ReductionPerAttempt * attempt);
        var difficulty = float.Lerp(MinDifficulty, MaxDifficulty, Dice.Value);
        return MathF.Max(0, difficulty - reduction);
    }
}
