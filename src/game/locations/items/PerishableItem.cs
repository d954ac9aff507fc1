namespace Tamsel.Locations;

/// <summary>Food or a plant: what goes off in time.</summary>
public abstract class PerishableItem(ItemInfo info) : Item(info);
