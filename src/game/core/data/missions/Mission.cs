/*
 * Describes one mission as read from JSON: who gives it, what counts towards it, the amount to
 * reach and the player levels it is meant for. Its wording is kept as a key and looked up only
 * when Text is read.
 */
using System.Text.Json.Serialization;

namespace Tamsel.Data;

public sealed class Mission
{
    [JsonPropertyName("id")]
    public string Id { get; set; } = "";

    [JsonPropertyName("trader")]
    public TraderId Trader { get; set; }

    [JsonPropertyName("type")]
    public MissionType Type { get; set; }

    /// <summary>The creature, item or game that counts. Empty, any does.</summary>
    [JsonPropertyName("target")]
    public string? Target { get; set; }

    [JsonPropertyName("species")]
    public CreatureSpecies CreatureSpecies { get; set; }

    /// <summary>The amount to reach.</summary>
    [JsonPropertyName("value")]
    public float Value { get; set; }

    [JsonPropertyName("text")]
    public string TextKey { get; set; } = "";

    [JsonPropertyName("min_level")]
    public int MinPlayerLevel { get; set; }

    [JsonPropertyName("max_level")]
    public int MaxPlayerLevel { get; set; }

    [JsonPropertyName("repeatable")]
    public bool Repeatable { get; set; }

    /// <summary>With {0} for the target and {1} for the amount.</summary>
    public string Text
    {
        // Looks the key up on each read and leaves the placeholders in, so the caller does the
        // formatting.
        get
        {
            // A missing key is logged but not thrown, and the caller still receives whatever the
            // lookup put in text.
            if (!LocalizationManager.GetString(TextKey, out var text))
            {
                Log.Error("Mission", "Could not find mission text with string ID {0}", TextKey);
            }

            return text;
        }
    }
}
