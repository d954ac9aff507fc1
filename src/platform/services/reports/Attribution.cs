namespace Tamsel.Platform;

/// <summary>
/// The milestones of an installation. Call it only with the player's consent. Events go by name, so the tokens of the
/// build settings reach neither the game nor any file.
/// </summary>
public static class Attribution
{
    private const string Service = "attribution";

    private static bool _isStarted;

    /// <summary>Begins a session, in the sandbox in a development build. False when that failed.</summary>
    public static bool Start() => _isStarted = BuildSettings.Current.AttributionToken.Length > 0
        && Reports.Write(Service, "start", ("environment", Stage.Host.IsDevelopmentBuild ? "sandbox" : "production"));

    /// <summary>False before the start, for an event that has no token, and when the report failed.</summary>
    public static bool Track(string eventName) => _isStarted
        && BuildSettings.Current.AttributionEventTokens.ContainsKey(eventName)
        && Reports.Write(Service, "event", ("name", eventName));

    internal static void Reset() => _isStarted = false;
}
