namespace Tamsel;

/// <summary>The kinds of item, each of which has its own hot spots.</summary>
public enum PlacementType
{
    /// <summary>A decoration.</summary>
    Item,
    Plant,
    Food,
}
