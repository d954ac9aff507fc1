/*
 * Finds an item's info by exact id; a miss is logged and gives null.
 */
namespace Tamsel;

public sealed class ItemInfoList(IEnumerable<ItemInfo> items) : Catalogue<ItemInfo>(items, "Item Info List", "item")
{
    public ItemInfo? Find(string id) =>
        this.FirstOrDefault(item => item.Id == id) ?? Missing("Could not find item info with ID '{0}'", id);
}
