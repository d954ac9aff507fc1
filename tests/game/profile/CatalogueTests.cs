/*
 * Checks how the catalogues of items, creatures, traders and locations answer lookups by id and by
 * position, and what an item shows when its texts are missing. A failed lookup gives null and logs
 * an error that names the list, so most tests make their bad calls first and then compare all
 * errors in the order of those calls. The last test changes the game's content and restarts before
 * it reads the item again.
 */
using System.Text.Json.Nodes;

namespace Tamsel.Tests;

public sealed class CatalogueTests : ProfileTest
{
    private static DataManager Data => App.DataManager;

    [Fact]
    public void An_id_finds_the_first_entry_that_has_it_and_a_missing_one_is_an_error()
    {
        var paper = ItemFile.Load("LegalPaper");
        // Two entries share one id and are told apart by their stack size, so a 5 shows that Find
        // took the first.
        var items = new ItemInfoList([new ItemInfo(paper with { StackSize = 5 }), new ItemInfo(paper)]);

        Assert.Equal(5, items.Find("LegalPaper")!.StackSize);
        Assert.Null(items.Find("Nothing"));
        Assert.Null(Data.CreatureInfoList.Find("Nobody"));
        Assert.Equal(
            ["Item Info List: Could not find item info with ID 'Nothing'",
                "Creature Info List: Could not find creature info with ID 'Nobody'"],
            Errors());
    }

    [Fact]
    public void A_position_outside_a_list_is_an_error_that_names_it()
    {
        Assert.Null(Data.CreatureInfoList[-1]);
        // The count itself is the first position past the end, where a check that is off by one
        // would let it through.
        Assert.Null(Data.CreatureInfoList[Data.CreatureInfoList.Count]);
        Assert.Null(Data.ItemInfoList[Data.ItemInfoList.Count]);
        Assert.Null(Data.LocationList[8]);

        Assert.Equal(
            ["Creature Info List: Could not find creature at index -1, out of range",
                $"Creature Info List: Could not find creature at index {Data.CreatureInfoList.Count}, out of range",
                $"Item Info List: Could not find item at index {Data.ItemInfoList.Count}, out of range",
                "Location List: Could not find location at index 8, out of range"],
            Errors());
    }

    [Fact]
    public void Traders_and_locations_stand_at_the_place_of_their_id_and_all_traders_is_none_of_them()
    {
        // The last value, All, stands for no single trader and has no entry, so it is left out
        // here and must fail below.
        Assert.All(Enum.GetValues<TraderId>().SkipLast(1), id => Assert.Equal(id, Data.TraderList.Find(id)!.Id));
        // A location's number is also its position, so reordering either the list or the ids would
        // break this.
        Assert.All(Enum.GetValues<LocationId>(), id => Assert.Same(Data.LocationList[(int)id], Data.LocationList.Find(id)));

        Assert.Null(Data.TraderList.Find(TraderId.All));
        Assert.Equal(["Trader List: Could not find trader with ID All"], Errors());
    }

    /// <summary>
    /// A stack of one is the limit: it can hold the item but cannot stack it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(99, true)]
    public void Only_an_item_whose_stack_holds_more_than_one_is_stackable(int stackSize, bool stackable) =>
        Assert.Equal(stackable, new ItemInfo(ItemFile.Load("LegalPaper") with { StackSize = stackSize }).IsStackable);

    [Fact]
    public void An_item_without_texts_is_called_by_its_id_and_described_by_its_key()
    {
        Assert.Equal("Legal Paper", Item("LegalPaper").Name);
        var texts = JsonNode.Parse(File.ReadAllText(Path.Combine(Stage.Host.ContentFolder, "localization", "en.json")))!;
        texts.AsObject().Remove("STRING_ITEM_LEGALPAPER_NAME");
        texts.AsObject().Remove("STRING_ITEM_LEGALPAPER_DESCRIPTION");
        // The changed texts are put in place before the restart, as the running game has already
        // loaded the old ones.
        ReplaceContent(("localization/en.json", texts.ToJsonString()));
        Restart();

        // The two fall back differently: the name to the item's id, the description to its text
        // key.
        Assert.Equal(
            ("LegalPaper", "STRING_ITEM_LEGALPAPER_DESCRIPTION"), (Item("LegalPaper").Name, Item("LegalPaper").Description));
        TakeErrors();
    }
}
