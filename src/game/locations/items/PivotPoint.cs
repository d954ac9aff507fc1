namespace Tamsel.Locations;

/// <summary>How a hot spot lines an item up with its slot.</summary>
public enum PivotPoint
{
    Top,

    /// <summary>Unmoved, so art that has its origin at its foot stands on the spot.</summary>
    Middle,
    Bottom,
    SpritePivot,
}
