/*
 * Shortcuts that take the ID out of a game object and look up its table row through
 * App.DataManager; an ID without a row gives null and a logged error.
 */
namespace Tamsel;

public static class DataHelpers
{
    public static ItemData? GetItemData(this Item item) => App.DataManager.GetItemData(item.Info.Id);

    public static ItemData? GetItemData(this InventoryItem inventoryItem) =>
        App.DataManager.GetItemData(inventoryItem.ItemId);

    public static CreatureData? GetCreatureData(this Creature creature) => App.DataManager.GetCreatureData(creature.Id);

    public static CreatureData? GetCreatureData(this CollectionItem collectionItem) =>
        App.DataManager.GetCreatureData(collectionItem.CreatureId);
}
