namespace Tamsel.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away without being lifted, as when the game goes to the background. Never a click.</summary>
    Cancelled,
}
