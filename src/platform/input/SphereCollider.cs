namespace Tamsel.Platform;

/// <summary>A ball: where two of one size overlap, a ray hits the one whose centre it passes nearer.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override float? BulgeAt(Vector2 point)
    {
        var scale = Vector2.Abs(Transform.WorldScale);
        var worldRadius = Radius * MathF.Max(scale.X, scale.Y);
        var squared = worldRadius * worldRadius - Vector2.DistanceSquared(point, WorldCenter);
        return squared > 0 ? MathF.Sqrt(squared) : null;
    }
}
