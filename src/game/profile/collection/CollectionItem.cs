using System.Text.Json.Serialization;

namespace Tamsel.PlayerProfile;

/// <summary>What the player and one creature have been through together.</summary>
public sealed class CollectionItem()
{
    public const float MaxBond = 100;

    /// <summary>The photos a creature keeps; a page of the book shows them all.</summary>
    public const int MaxPhotos = 16;

    public CollectionItem(string creatureId, float bond = 0, int timesMet = 0, int timesVisited = 0)
        : this() => (CreatureId, Bond, TimesMet, TimesVisited) = (creatureId, bond, timesMet, timesVisited);

    /// <summary>The id of its next photo. None is ever used twice.</summary>
    [JsonPropertyName("screenshot_counter")]
    public int ScreenshotCounter { get; set; }

    [JsonPropertyName("creature_id")]
    public string CreatureId { get; set; } = "";

    [JsonPropertyName("bond")]
    public float Bond { get; set; }

    [JsonPropertyName("first_met")]
    public DateTime FirstMet { get; set; }

    [JsonPropertyName("times_met")]
    public int TimesMet { get; set; }

    [JsonPropertyName("times_visited")]
    public int TimesVisited { get; set; }

    [JsonPropertyName("screenshots")]
    public List<int> ScreenshotIds { get; set; } = [];

    [JsonPropertyName("favorite")]
    public int FavoriteScreenshot { get; set; }

    [JsonPropertyName("dialog")]
    public List<int> CompletedDialog { get; set; } = [];

    [JsonPropertyName("quizzes")]
    public List<int> CompletedQuizzes { get; set; } = [];

    public float IncreaseBond(float value) => Bond = Math.Clamp(Bond + value, 0, MaxBond);

    internal void FillGaps()
    {
        ScreenshotIds ??= [];
        CompletedDialog ??= [];
        CompletedQuizzes ??= [];
    }
}
