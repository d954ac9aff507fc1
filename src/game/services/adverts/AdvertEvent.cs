namespace Tamsel;

public enum AdvertEvent
{
    /// <summary>The placement was not ready.</summary>
    AdFailedToShow,
    AdFinished,
    AdSkipped,
    AdFailed,
}
