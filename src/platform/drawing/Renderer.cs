namespace Tamsel.Platform;

/// <summary>
/// A component that is seen. In the world, renderers are drawn by sorting order and then from far to near; on a
/// canvas, in the order of their objects.
/// </summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Higher is drawn later. Unless set it is the canvas's, or 0 in the world.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Makes this an interface element: a pointer on its bounds stops here.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle that is drawn on, in the object's own units.</summary>
    public virtual Rect LocalBounds => Transform.Area;

    /// <summary>The same in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.ToWorld);

    internal Trail Trail => field ??= new();

    protected internal abstract void Draw(Painter painter);

    /// <summary>How large a pixel of art is here: a canvas counts in pixels, the world in units.</summary>
    protected float PixelSize(float pixelsPerUnit = Sprite.DefaultPixelsPerUnit) =>
        this.FindAbove<Canvas>() is null ? 1 / pixelsPerUnit : 1;
}
