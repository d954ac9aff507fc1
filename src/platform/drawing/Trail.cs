namespace Tamsel.Platform;

/// <summary>Where a renderer's picture lay in the last frames. One that is new counts as settled.</summary>
internal sealed class Trail
{
    private const int FramesToKeepSize = 6;
    private const int FramesToRest = 12;
    private const float BriskPixels = 2;

    // A canvas that follows a moving camera trembles by rounding errors.
    private const float Tremble = 0.004f;

    private Rect? _noted;
    private int _resizing;
    private int _creeping;

    /// <summary>Takes note of this frame's place, in device pixels.</summary>
    public Pace Follow(Rect place)
    {
        // Changes too small to count are left to add up, as they do where a drifting cloud turns round.
        var noted = _noted ?? place;
        var (grown, moved) = (Vector2.Distance(noted.Size, place.Size), Vector2.Distance(noted.Min, place.Min));
        _noted = grown > Tremble || moved > Tremble ? place : noted;
        _resizing = grown > Tremble ? FramesToKeepSize : Math.Max(_resizing - 1, 0);
        _creeping = moved is > Tremble and < BriskPixels ? FramesToRest : Math.Max(_creeping - 1, 0);
        return _resizing > 0 ? Pace.Changing : _creeping > 0 ? Pace.Creeping : Pace.Settled;
    }
}
