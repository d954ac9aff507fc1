using Tamsel.Pivots;

namespace Tamsel.Locations;

/// <summary>A colour for each point, so that the art previewer can mark them apart.</summary>
public static class PivotColors
{
    public static Color Get(PivotId id) => id switch
    {
        PivotId.Bottom => new(1, 0.46f, 0.15f),
        PivotId.Center => new(0.14f, 1, 0.74f),
        PivotId.Handle => new(1, 0.76f, 0.17f),
        PivotId.Seat => new(1, 0.2f, 0.51f),
        PivotId.Other1 => new(0, 0, 0),
        PivotId.Other2 => new(0.95f, 1, 0.14f),
        PivotId.Other3 => new(0.64f, 0.46f, 1),
        _ => new(0.31f, 0.5f, 1),
    };
}
