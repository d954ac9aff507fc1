namespace Tamsel.Platform;

/// <summary>Where a renderer's picture lay in the last frames. One that is new counts as settled.</summary>
internal sealed class Trail
{
    private const int FramesToSettle = 6;
    private const float Unnoticed = 0.002f;
    private const float Brisk = 2;

    private Rect? _last;
    private int _sinceResized = FramesToSettle;
    private int _sinceCrept = FramesToSettle;

    /// <summary>Takes note of this frame's place, in device pixels.</summary>
    public Pace Follow(Rect place)
    {
        var last = _last ?? place;
        _last = place;
        _sinceResized = Count(_sinceResized, Vector2.Distance(last.Size, place.Size) > Unnoticed);
        _sinceCrept = Count(_sinceCrept, Vector2.Distance(last.Min, place.Min) is > Unnoticed and < Brisk);
        return _sinceResized < FramesToSettle ? Pace.Changing : _sinceCrept < FramesToSettle ? Pace.Creeping : Pace.Settled;
    }

    private static int Count(int frames, bool restart) => restart ? 0 : Math.Min(frames + 1, FramesToSettle);
}
