namespace Tamsel.Locations;

/// <summary>An item in a scene.</summary>
public class Item : Component
{
    public Item(ItemInfo info) => (Info, Owner.Name) = (info, info.Id);

    public ItemInfo Info { get; }
}
