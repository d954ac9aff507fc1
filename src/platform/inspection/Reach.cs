namespace Tamsel.Platform;

/// <summary>Whether a tap can get to a target, and if not, why.</summary>
public enum Reach
{
    Open,

    /// <summary>Off the screen, clipped away, scaled to nothing, or shown by no camera.</summary>
    OutOfSight,

    /// <summary>Something else takes the tap, wherever on the target it lands.</summary>
    Covered,

    /// <summary>In a group that swallows the pointer or lets it through.</summary>
    Unresponsive,
}
