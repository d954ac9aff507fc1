namespace Tamsel.Platform;

/// <summary>
/// The milestones of an installation. Call it only with the player's consent. Events are tracked by their tokens from
/// the build settings, and written and answered under their names, so that no token reaches a file or a log.
/// </summary>
public static class Attribution
{
    private const string Service = "attribution";

    private static bool _isStarted;
    private static AttributionSetup _setup = new();

    /// <summary>Begins a session, in the sandbox in a development build. False when that failed.</summary>
    public static bool Start() => Start(new AttributionSetup { IsSandbox = Stage.Host.IsDevelopmentBuild });

    /// <summary>Begins a session as set up, and tells the setup's listeners in the next frame how it went.</summary>
    public static bool Start(AttributionSetup setup)
    {
        _setup = setup;
        var environment = setup.IsSandbox ? "sandbox" : "production";
        _isStarted = BuildSettings.Current.AttributionToken.Length > 0
            && Reports.Write(Service, "start", ("environment", environment));
        var message = _isStarted ? $"Session started in {environment}" : "Session could not be started";
        Say(_isStarted ? AttributionLogLevel.Info : AttributionLogLevel.Error, message);
        if ((_isStarted ? setup.OnSessionTracked : setup.OnSessionFailed) is { } listener)
        {
            OutsideServices.Answer(listener, message);
        }

        return _isStarted;
    }

    /// <summary>False before the start, for a token of no event of the build settings, and when the report failed.</summary>
    public static bool Track(string eventToken)
    {
        if (!_isStarted)
        {
            return false;
        }

        var eventName = BuildSettings.Current.AttributionEventTokens
            .FirstOrDefault(entry => entry.Value.Length > 0 && entry.Value == eventToken).Key;
        var isTracked = eventName is not null && Reports.Write(Service, "event", ("name", eventName));
        eventName ??= "unknown";
        var message = isTracked ? "Event written" : "Event has an unknown token or could not be written";
        Say(isTracked ? AttributionLogLevel.Debug : AttributionLogLevel.Error, $"{message}: {eventName}");
        if ((isTracked ? _setup.OnEventTracked : _setup.OnEventFailed) is { } listener)
        {
            OutsideServices.Answer(answer => listener(eventName, answer), message);
        }

        return isTracked;
    }

    internal static void Reset() => (_isStarted, _setup) = (false, new AttributionSetup());

    private static void Say(AttributionLogLevel level, string text)
    {
        var isSilent = _setup is { LogLevel: AttributionLogLevel.Suppress, AllowSuppress: true };
        var threshold = _setup.LogLevel == AttributionLogLevel.Suppress ? AttributionLogLevel.Error : _setup.LogLevel;
        if (isSilent || level < threshold)
        {
            return;
        }

        if (level == AttributionLogLevel.Error)
        {
            DiagnosticLog.Warning($"Attribution: {text}");
        }
        else
        {
            DiagnosticLog.Message($"Attribution: {text}");
        }
    }
}
