namespace Tamsel.Platform;

/// <summary>A renderer together with all that it inherits from the objects above it.</summary>
internal readonly record struct DrawItem : IComparable<DrawItem>
{
    public required Renderer Renderer { get; init; }

    /// <summary>The one camera that shows it, when it is on a canvas.</summary>
    public SceneCamera? CanvasCamera { get; init; }

    public int SortingOrder { get; init; }

    public float Depth { get; init; }

    public int Sequence { get; init; }

    public float Alpha { get; init; }

    /// <summary>The world rectangle outside which it is neither seen nor touched.</summary>
    public Rect? Clip { get; init; }

    public bool MayBlockPointer { get; init; }

    public bool IsInteractable { get; init; }

    public bool IsSeenBy(SceneCamera camera) =>
        CanvasCamera is null ? (Renderer.Owner.Layer & camera.Sees) != 0 : CanvasCamera == camera;

    public bool Covers(Vector2 worldPoint) => Clip?.Contains(worldPoint) != false
        && Renderer.LocalBounds.Contains(Renderer.Transform.PointFromWorld(worldPoint));

    public int CompareTo(DrawItem other) =>
        (SortingOrder, other.Depth, Sequence).CompareTo((other.SortingOrder, Depth, other.Sequence));
}
