namespace Tamsel.Platform;

/// <summary>How much the attribution service says about itself in the diagnostic log, from the chattiest.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Debug,
    Info,
    Warning,
    Error,

    /// <summary>Nothing at all, where the start allows it; otherwise as <see cref="Error"/>.</summary>
    Suppress,
}
