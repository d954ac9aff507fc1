namespace Tamsel.Platform;

/// <summary>A ball: where two of one size overlap, a ray hits the one whose centre it passes nearer.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Rect Bounds => Rect.Around(WorldCenter, new Vector2(WorldRadius * 2));

    private float WorldRadius => Radius * MathF.Abs(MathF.MaxMagnitude(Transform.WorldScale.X, Transform.WorldScale.Y));

    private protected override float? BulgeAt(Vector2 point)
    {
        var radius = WorldRadius;
        var squared = radius * radius - Vector2.DistanceSquared(point, WorldCenter);
        return squared > 0 ? MathF.Sqrt(squared) : null;
    }
}
