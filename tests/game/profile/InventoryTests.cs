/*
 * Checks how InventoryTools adds items to the loaded profile's inventory and perishable bank,
 * takes them out, and decides whether the player owns one. The constructor empties the inventory
 * and collects OnNewInventoryItem in _added, so a test can compare Stacks() with an exact list and
 * see which additions were announced. Stacks() keeps the list's order, so the expected arrays
 * depend on the order of the calls as well as on the quantities.
 */
using static Tamsel.PlayerProfile.LocationArrangement;
using FoodItem = Tamsel.PlayerProfile.LocationArrangement.FoodItem;

namespace Tamsel.Tests;

public sealed class InventoryTests : ProfileTest
{
    private readonly List<(InventoryItem Stack, bool IsNew)> _added = [];

    public InventoryTests()
    {
        Profile.Inventory.Clear();
        InGameEvents.OnNewInventoryItem += (stack, isNew) => _added.Add((stack, isNew));
    }

    private static List<InventoryItem> Inventory => Profile.Inventory;

    [Fact]
    public void Units_go_on_the_first_stack_with_room_which_then_moves_to_the_end_and_may_overfill()
    {
        var paper = Stackable("LegalPaper", 5);
        Inventory.AddRange([new("LegalPaper", 5), new("LegalPaper", 3), new("CushionedStump", 1)]);

        // The first stack is full at 5, so the unit goes to the stack of 3, which becomes 4 and
        // moves behind the stump.
        var stack = InventoryTools.AddInventory(Profile, paper, newItem: true, placed: false, quantity: 1, save: false);
        Assert.Equal([("LegalPaper", 5), ("CushionedStump", 1), ("LegalPaper", 4)], Stacks());
        Assert.Equal([(stack, true)], _added);

        // A stack of 4 still has room for one, and that is enough for it to take all 4 units and
        // reach 8, beyond the stack size of 5.
        InventoryTools.AddInventory(Profile, paper, newItem: false, placed: true, quantity: 4, save: false);
        Assert.Equal(8, stack.Quantity);
        var fresh = InventoryTools.AddInventory(Profile, paper, newItem: false, placed: true, quantity: 1, save: false);
        Assert.Equal([("LegalPaper", 5), ("CushionedStump", 1), ("LegalPaper", 8), ("LegalPaper", 1)], Stacks());
        // The placed argument marks only a record created by the call: the stack that was topped
        // up with placed: true stays unplaced.
        Assert.Equal((false, true), (stack.Placed, fresh.Placed));
        Assert.Equal(14, InventoryTools.GetCount(Inventory, "LegalPaper"));
    }

    [Fact]
    public void An_item_that_does_not_stack_gets_a_record_for_each_addition()
    {
        var lamp = Stackable("DragonLamp", 1);

        InventoryTools.AddInventory(Profile, lamp, newItem: true, placed: false, quantity: 1, save: false);
        InventoryTools.AddInventory(Profile, lamp, newItem: true, placed: false, quantity: 1, save: false);

        Assert.Equal([("DragonLamp", 1), ("DragonLamp", 1)], Stacks());
    }

    [Fact]
    public void The_bank_keeps_one_record_of_each_perishable_raises_nothing_and_refuses_decorations()
    {
        InventoryTools.AddPerishable(Profile, Item("BlueberryPie"), quantity: 2, save: false);
        InventoryTools.AddPerishable(Profile, Item("BlueberryPie"), quantity: 3, save: true);
        // Legal paper is not perishable, so this call adds no record and logs the error that
        // TakeErrors collects below.
        InventoryTools.AddPerishable(Profile, Item("LegalPaper"), quantity: 1, save: true);

        var pie = Assert.Single(Profile.PerishableBank);
        Assert.Equal(("BlueberryPie", 5, false), (pie.ItemId, pie.Quantity, pie.Placed));
        Assert.Empty(_added);
        Assert.EndsWith("Inventory Tools: Can't add non-perishables to perishable bank", Assert.Single(TakeErrors()));

        // The save requested above is looked for in the stored file, after the game has had a
        // moment to run.
        StepSeconds(0.1f);
        Assert.Contains("BlueberryPie", FileManager.EncryptDecrypt(FileManager.UserProfile.Load(Profile.Slot)!));
    }

    [Fact]
    public void Taking_one_off_a_stack_of_one_removes_it()
    {
        InventoryItem one = new("LegalPaper", 1), three = new("LegalPaper", 3);
        Inventory.AddRange([one, three]);

        // The result is the stack that remains, or null once its last unit is gone and the record
        // has left the list.
        Assert.Null(InventoryTools.RemoveInventory(Profile, one));
        Assert.Same(three, InventoryTools.RemoveInventory(Profile, three));
        Assert.Equal([("LegalPaper", 2)], Stacks());
    }

    [Fact]
    public void A_decoration_is_owned_while_it_stands_anywhere_even_broken_but_food_is_not()
    {
        var house = Profile.Locations.Find(LocationId.TamselsOldHouse)!;
        // The inventory has neither item at this point, so ownership can only come from what
        // stands in the house.
        house.Items.Add(new PlacedItem("LegalPaper", 0, Now) { IsDestroyed = true });
        house.Food.Add(new FoodItem("BlueberryPie", 0, Now, TimeSpan.FromHours(1)));

        Assert.True(InventoryTools.HasItem(Profile, "LegalPaper"));
        Assert.False(InventoryTools.HasItem(Profile, "BlueberryPie"));
        Inventory.Add(new InventoryItem("DragonLamp", 1));
        Assert.True(InventoryTools.HasItem(Profile, "DragonLamp"));
    }

    /// <summary>
    /// Loads the item's own data but replaces its stack size, so the tests do not depend on the
    /// value in the game's files.
    /// </summary>
    private static ItemInfo Stackable(string id, int stackSize) =>
        new(ItemFile.Load(id) with { StackSize = stackSize });

    private static (string, int)[] Stacks() => [.. Inventory.Select(stack => (stack.ItemId, stack.Quantity))];
}
