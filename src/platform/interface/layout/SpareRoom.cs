namespace Tamsel.Platform;

/// <summary>Gives its object a share of what is left over in a row or a column. On its own, it is a spacer.</summary>
public sealed class SpareRoom(float share = 1) : Component
{
    public float Share { get; } = share;
}
