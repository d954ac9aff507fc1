namespace Tamsel.Platform;

/// <summary>A shape in the world that a ray from a camera can hit. See <see cref="SceneCamera.RayCast"/>.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own units.</summary>
    public Vector2 Center { get; set; }

    /// <summary>How much further from the camera than its object the shape lies.</summary>
    public float CenterDepth { get; set; }

    public Vector2 WorldCenter => Transform.PointToWorld(Center);

    /// <summary>The upright world rectangle around the shape.</summary>
    internal abstract Rect Bounds { get; }

    /// <summary>The depth at which a ray through that world point meets the shape, or null when it misses.</summary>
    internal float? DepthAt(Vector2 point) => Transform.WorldDepth + CenterDepth - BulgeAt(point);

    /// <summary>
    /// How far the surface stands out towards the camera at that world point, or null outside the shape.
    /// </summary>
    private protected abstract float? BulgeAt(Vector2 point);
}
