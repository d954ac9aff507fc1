/*
 * Tests a ray's world point in the object's own space, so the box turns with its transform and its
 * surface stays flat.
 */
namespace Tamsel.Platform;

/// <summary>A flat rectangle that turns with its object.</summary>
public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set; } = size;

    internal override Rect Bounds => Rect.Around(Center, Size).Transformed(Transform.ToWorld);

    private protected override float? BulgeAt(Vector2 point) =>
        Rect.Around(Center, Size).Contains(Transform.PointFromWorld(point)) ? 0 : null;
}
