namespace Tamsel.Pivots;

/// <summary>The points that a part of an item can be held by.</summary>
public enum PivotId
{
    /// <summary>The origin of its art.</summary>
    Default = -1,
    Bottom,
    Center,
    Handle,
    Seat,
    Other1,
    Other2,
    Other3,
}
