namespace Tamsel.Platform;

/// <summary>
/// The names, keys and addresses of this build, from "BuildSettings.json". It is no record, because a record would
/// print its keys into any log line that it strayed into.
/// </summary>
public sealed class BuildSettings
{
    private const int ScrambleKeyLength = 31;

    private static readonly BuildSettingsJson Form = new(Json.Authored());

    public static BuildSettings Current => Content.Data("BuildSettings.json", Form.BuildSettings);

    public required string Product { get; init; }

    public required string Company { get; init; }

    public required string ApplicationId { get; init; }

    /// <summary>Where players can rate the game; empty while there is no such page.</summary>
    public required string StorePage { get; init; }

    /// <summary>Scrambles the profile's file. With another key, no earlier save can be read.</summary>
    public required string ScrambleKey
    {
        get;
        init => field = value.Length == ScrambleKeyLength && !value.AsSpan().ContainsAnyExceptInRange(' ', '~')
            ? value
            : throw new FormatException($"The scramble key must be {ScrambleKeyLength} printable ASCII characters.");
    }

    /// <summary>Where a newer table can be downloaded; empty while the built-in one is the newest.</summary>
    public required string GameDataAddress { get; init; }

    public required string MissionDataAddress { get; init; }

    public required string CalendarDataAddress { get; init; }

    /// <summary>A build without one has no adverts.</summary>
    public required string AdvertGameId { get; init; }

    /// <summary>A build without one reports no attribution.</summary>
    public required string AttributionToken { get; init; }

    /// <summary>By the event's name. An event without a token is not reported.</summary>
    public required IReadOnlyDictionary<string, string> AttributionEventTokens { get; init; }

    /// <summary>By the achievement's name, the id under which each of its levels is unlocked.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyList<string>> AchievementIds { get; init; }
}
