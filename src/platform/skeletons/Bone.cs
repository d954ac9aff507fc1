namespace Tamsel.Platform;

/// <summary>A joint of a rig. Its pivot is in art pixels with y upwards, and its parent comes before it.</summary>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot)
{
    /// <summary>The bone on the art's origin, which every rig has.</summary>
    public const string Root = "root";

    /// <summary>Where a piece of art wants this bone, which may not be where the rest of its family has it.</summary>
    public Vector2 PivotIn(Artwork artwork) => artwork.Marker(MarkerOf(Name))
        ?? (Sides.RightOf(Name) is { } right ? artwork.Marker(MarkerOf(right)) * Sides.Mirror : null)
        ?? Pivot;

    private static string MarkerOf(string bone) => "pivot-" + bone;
}
