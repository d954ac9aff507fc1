namespace Tamsel;

/// <summary>In the order of <see cref="LocationId"/>.</summary>
public sealed class LocationList(IEnumerable<Location> locations)
    : Catalogue<Location>(locations, "Location List", "location")
{
    public Location? Find(LocationId id) => this[(int)id];
}
