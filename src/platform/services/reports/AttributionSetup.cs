namespace Tamsel.Platform;

/// <summary>How the attribution service is started, and whom it tells how its reports went.</summary>
public sealed class AttributionSetup
{
    public bool IsSandbox { get; init; }

    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Info;

    public bool AllowSuppress { get; init; }

    /// <summary>Events are written as they come; holding them back for a batch only risks losing them.</summary>
    public bool BuffersEvents { get; init; }

    public bool SendsInBackground { get; init; }

    /// <summary>With the event's name and the service's message, as with the three below.</summary>
    public Action<string, string>? OnEventTracked { get; init; }

    public Action<string, string>? OnEventFailed { get; init; }

    public Action<string>? OnSessionTracked { get; init; }

    public Action<string>? OnSessionFailed { get; init; }
}
