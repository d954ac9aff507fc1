/*
 * Changes and queries the item stacks that a profile holds, always on the live objects, so callers
 * see each change at once. AddInventory and AddPerishable save the profile unless told not to,
 * which lets a caller group several additions under one save. RemoveInventory and SetAsPlaced do
 * not call SaveProfile themselves. Stacks are matched by item id alone.
 */
namespace Tamsel.PlayerProfile;

public static class InventoryTools
{
    /// <summary>The whole quantity goes on the first stack that has any room, and that moves to the end.</summary>
    public static InventoryItem AddInventory(
        Profile profile, ItemInfo item, bool newItem, bool placed, int quantity = 1, bool save = true)
    {
        // An item that does not stack skips the search and gets a stack of its own on each call.
        // The quantity is not split: with a StackSize of 10, adding 5 to a stack of 9 makes 14,
        // which then counts as full.
        var open = item.IsStackable
            ? profile.Inventory.Find(other => other.ItemId == item.Id && other.Quantity < item.StackSize)
            : null;
        // The placed argument only reaches a new stack; an existing one keeps its flag.
        var stack = open ?? new InventoryItem(item.Id, 0) { Placed = placed };
        stack.Quantity += quantity;
        profile.Inventory.Remove(stack);
        profile.Inventory.Add(stack);
        InGameEvents.NewInventoryItem(stack, newItem);
        if (save)
        {
            App.SaveProfile();
        }

        return stack;
    }

    public static void AddPerishable(Profile profile, ItemInfo item, int quantity = 1, bool save = true)
    {
        if (item.PlacementType == PlacementType.Item)
        {
            Log.Error("Inventory Tools", "Can't add non-perishables to perishable bank");
            return;
        }

        if (Find(profile.PerishableBank, item.Id) is { } stack)
        {
            stack.Quantity += quantity;
        }
        else
        {
            profile.PerishableBank.Add(new InventoryItem(item.Id, quantity));
        }

        if (save)
        {
            App.SaveProfile();
        }
    }

    /// <summary>Takes one off the stack, and gives what is left of it.</summary>
    public static InventoryItem? RemoveInventory(Profile profile, InventoryItem inventoryItem)
    {
        // The last one takes the stack out of the inventory, and null tells the caller to drop its
        // reference.
        if (inventoryItem.Quantity < 2)
        {
            profile.Inventory.Remove(inventoryItem);
            return null;
        }

        inventoryItem.Quantity--;
        return inventoryItem;
    }

    public static void SetAsPlaced(InventoryItem inventoryItem)
    {
        inventoryItem.Placed = true;
        InGameEvents.InventoryItemPlaced(inventoryItem);
    }

    /// <summary>Whether the player owns that decoration, in the inventory or anywhere else.</summary>
    public static bool HasItem(Profile profile, string itemId) => Find(profile.Inventory, itemId) is not null
        || profile.Locations.Exists(location => location.Items.Exists(item => item.ItemId == itemId));

    public static InventoryItem? Find(List<InventoryItem> inventory, string itemId) =>
        inventory.Find(stack => stack.ItemId == itemId);

    /// <summary>
    /// Sums over stacks because one id can fill several, where Find gives only the first.
    /// </summary>
    public static int GetCount(List<InventoryItem> inventory, string itemId) =>
        inventory.Where(stack => stack.ItemId == itemId).Sum(stack => stack.Quantity);
}
