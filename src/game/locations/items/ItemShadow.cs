namespace Tamsel.Locations;

/// <summary>How the shadow under an item differs from one that fits its picture.</summary>
/// <param name="Shift">In art pixels.</param>
public sealed record ItemShadow(bool Enabled = true, Vector2 Shift = default, float Width = 1, float Height = 1)
{
    /// <summary>In world units.</summary>
    public Vector2 Offset => Shift.InWorld();

    public Vector2 Scale => new(Width, Height);
}
