using System.Text.Json.Serialization;

namespace Tamsel.Data.Creatures;

public sealed class Boundaries
{
    /// <summary>It does not come to a place whose taste scores less with it.</summary>
    [JsonPropertyName("min_score")]
    public int MinScore { get; set; }

    [JsonPropertyName("base_score")]
    public int BaseScore { get; set; }

    /// <summary>Its weight is drawn up to this, and the lowest weight wins: more makes it rarer.</summary>
    [JsonPropertyName("max_appearance_chance")]
    public float MaxAppearanceChance { get; set; }
}
