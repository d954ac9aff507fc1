using Tamsel.Pivots;

namespace Tamsel.Locations;

/// <summary>An item's named points, in pixels of its parts from their lower left, by which creatures hold them.</summary>
public sealed class PivotSet(params Vector2[] pivots) : Component
{
    /// <summary>Indexed by <see cref="PivotId"/>.</summary>
    public IReadOnlyList<Vector2> Pivots { get; } = pivots;

    /// <summary>A new sprite held by that point; the source itself for the default, none for a point not set.</summary>
    public Sprite? GetSprite(Sprite source, PivotId pivot) =>
        pivot == PivotId.Default ? source
        : (int)pivot < Pivots.Count ? GetSprite(source, Pivots[(int)pivot])
        : null;

    public static Sprite? GetSprite(Sprite source, Vector2 point) =>
        source.Size is { X: > 0, Y: > 0 } size ? source with { Pivot = point / size } : null;
}
