namespace Tamsel.Locations;

/// <summary>How the puff over a newly placed item differs from the usual. The shifts are in art pixels.</summary>
public sealed record ItemCloud(float Size = 1, Vector2 LeftShift = default, Vector2 RightShift = default)
{
    /// <summary>In world units.</summary>
    public Vector2 LeftOffset => LeftShift.InWorld();

    /// <summary>In world units.</summary>
    public Vector2 RightOffset => RightShift.InWorld();
}
