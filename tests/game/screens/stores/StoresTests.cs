/*
 * Drives the store and its popup with simulated taps and stepped time, then compares the wallet in
 * memory, the profile as saved and the ids heard from the purchase event. A typical test enters a
 * location or map, sets a balance, opens the store over that page, brings an item's cell into view
 * with CellOf and taps through the popup. Store and Popup read whatever view is up at that moment
 * and assume it is there, so the matching state has to be opened first. Other tests skip the taps
 * and check the stock lists, prices or tutorial rules directly.
 */
namespace Tamsel.Tests;

/// <summary>The trader's store, the purchase popup and the trade of gold acorns, over a location and over a map.</summary>
public sealed class StoresTests : ScreenTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty and holds the purchases
    /// of one test alone.
    /// </summary>
    private readonly List<string> _purchases = [];

    public StoresTests()
    {
        Begin();
        // The event belongs to the type and not to an instance, so Dispose has to take this
        // handler off again or it would go on hearing later tests.
        InGameEvents.OnItemPurchased += OnItemPurchased;
    }

    private static BurlowStoreView Store => BurlowStoreState.View!;

    private static ItemPopupView Popup => PopupState.Ui!;

    public override void Dispose()
    {
        InGameEvents.OnItemPurchased -= OnItemPurchased;
        base.Dispose();
    }

    /// <summary>
    /// The balance of 40 is exactly the price of the paper, so ending at 0 proves that one full
    /// price was paid.
    /// </summary>
    [Fact]
    public void The_last_acorns_buy_a_decoration_which_is_saved_reported_and_placed_at_once()
    {
        var location = EnterLocation();
        // Taken before the store opens, because the last assertion wants the same track back once
        // the store has been left.
        var placeMusic = App.AudioManager.CurrentMusic;
        SetBalance(CurrencyType.Acorn, 40);
        OpenStore(location);

        Tap(CellOf("LegalPaper"));
        StepSeconds(0.5f);
        Tap(Popup.PurchaseItemButton);
        // The second tap comes before the purchase has run its course and must not buy again: one
        // id is heard and one item is counted below.
        Tap(Popup.PurchaseItemButton);
        Step(3);
        StepSeconds(0.2f);

        Assert.Equal(0, Balance(CurrencyType.Acorn));
        Assert.Equal(["LegalPaper"], _purchases);
        Assert.IsType<PlaceRegularItemState>(CurrentState);
        // Read from the saved profile, which shows that the purchase was stored while the item is
        // still waiting to be placed.
        Assert.Equal(1, InventoryTools.GetCount(Saved().Inventory, "LegalPaper"));
        StepSeconds(3);
        Assert.Equal(placeMusic?.Name, Assert.IsType<Sound>(App.AudioManager.CurrentMusic).Name);
    }

    /// <summary>
    /// One gold acorn brings two acorns and the gold asked is rounded up. With 35 acorns against a
    /// price of 40, 5 are missing, so 3 gold are asked and bring 6; 41 less 40 leaves 1. With 36,
    /// the 4 missing cost 2 gold and nothing is left over.
    /// </summary>
    [Theory]
    [InlineData(39, 25, 1, 1)]
    [InlineData(36, 25, 2, 0)]
    [InlineData(35, 25, 3, 1)]
    public void Short_of_acorns_the_missing_ones_are_traded_for_half_as_many_gold_and_then_the_price_is_paid(
        int acorns, int goldAcorns, int asked, int acornsLeft)
    {
        EnterMap(MapId.Wilderness);
        SetBalance(CurrencyType.Acorn, acorns);
        SetBalance(CurrencyType.GoldAcorn, goldAcorns);
        var store = OpenStore(CurrentState!);
        Tap(CellOf("LegalPaper"));
        StepSeconds(0.5f);

        Tap(Popup.PurchaseItemButton);
        StepSeconds(0.5f);
        var trade = Assert.IsType<PopupItemTradeState>(CurrentState);
        Assert.Equal(asked, trade.GoldAcorns);
        Tap(Popup.TradeButton);
        StepSeconds(0.2f);
        // The saved profile already lacks the gold here, before the item is bought, so the trade
        // is stored as a step of its own.
        Assert.Equal(goldAcorns - asked, Saved().Currency.GetValue(CurrencyType.GoldAcorn));

        // The trade only fills the wallet and goes back to the purchase popup; the player still
        // has to tap the purchase button again.
        Assert.IsType<PopupItemPurchaseState>(CurrentState);
        StepSeconds(0.5f);
        Tap(Popup.PurchaseItemButton);
        Step(2);
        Assert.Equal((acornsLeft, goldAcorns - asked), (Balance(CurrencyType.Acorn), Balance(CurrencyType.GoldAcorn)));
        Assert.Same(store, CurrentState);
    }

    /// <summary>
    /// With 10 acorns against a price of 40, 30 are missing and would cost 15 gold, so 14 is one
    /// too few.
    /// </summary>
    [Fact]
    public void A_short_wallet_changes_nothing_whether_the_gold_is_short_or_the_player_backs_out()
    {
        EnterMap(MapId.Wilderness);
        SetBalance(CurrencyType.Acorn, 10);
        SetBalance(CurrencyType.GoldAcorn, 14);
        OpenStore(CurrentState!);
        Tap(CellOf("LegalPaper"));
        StepSeconds(0.5f);

        Tap(Popup.PurchaseItemButton);
        StepSeconds(0.5f);
        Assert.False(Popup.TradeButton.Enabled);
        // Labels that are not active in the scene are left out, so a hidden text cannot satisfy
        // the check.
        Assert.Contains(
            "You are a few acorns short,\nand have too few gold ones to trade.",
            Popup.FindAllBelow<Label>().Where(label => label.Owner.IsActiveInScene).Select(label => label.Text));
        // Tapping the disabled button must leave the trade popup up. Each press of back then
        // undoes one level: trade to purchase, purchase to store.
        Tap(Popup.TradeButton);
        Step(2);
        Assert.IsType<PopupItemTradeState>(CurrentState);
        PressBack();
        Step();
        Assert.IsType<PopupItemPurchaseState>(CurrentState);
        PressBack();
        Step();

        Assert.IsType<BurlowStoreState>(CurrentState);
        Assert.Equal((10, 14), (Balance(CurrencyType.Acorn), Balance(CurrencyType.GoldAcorn)));
        Assert.Empty(_purchases);
        Assert.Empty(Profile.Inventory);
    }

    /// <summary>
    /// A price of 200 with 150 acorns leaves 50 missing, which is 25 gold at two for one. The two
    /// rows sit on either side of that limit.
    /// </summary>
    [Theory]
    [InlineData(150, 25, true)]
    [InlineData(150, 24, false)]
    public void A_place_short_of_acorns_is_made_up_with_gold_ones_only_when_they_are_there(
        int acorns, int goldAcorns, bool traded)
    {
        var map = EnterMap(MapId.Town);
        SetBalance(CurrencyType.Acorn, acorns);
        SetBalance(CurrencyType.GoldAcorn, goldAcorns);
        var location = App.DataManager.GetLocationData(LocationId.TownSquare)!;
        var price = new Price(200, CurrencyType.Acorn);
        App.StateMachine.SetState(new PopupLocationTradeState(location, price, map, thumbnail: null));
        StepSeconds(0.5f);

        Assert.Equal(traded, Popup.TradeButton.Enabled);
        Tap(Popup.TradeButton);
        StepSeconds(0.2f);

        // A successful trade ends at 200 acorns, not 0: this popup raises the balance to the price
        // without spending it, then returns to the map.
        Assert.Equal(traded ? (200, 0) : (150, 24), (Balance(CurrencyType.Acorn), Balance(CurrencyType.GoldAcorn)));
        Assert.Equal(traded ? 200 : 150, Saved().Currency.GetValue(CurrencyType.Acorn));
        Assert.Equal(traded, CurrentState == map);
    }

    [Fact]
    public void A_unique_decoration_that_the_player_owns_is_not_offered_and_one_bought_drops_out()
    {
        var stock = App.DataManager.GetItems(TraderId.Tamsel);
        var unique = stock.Single(item => item.Unique).ItemId;
        // The item is owned only by being placed in a location, not by lying in the inventory, so
        // the filter has to look at the arrangements too.
        Profile.Locations.Add(new LocationArrangement(LocationId.TamselsOldHouse)
        {
            Items = [new LocationArrangement.PlacedItem(unique, 0, TimeManager.Now)],
        });

        // The list passed in is changed in place, which is why the assertions look at stock
        // itself.
        BurlowStoreState.FilterUniqueItems(stock);

        Assert.DoesNotContain(unique, stock.Select(item => item.ItemId));
        Assert.Equal(2, stock.Count);
    }

    [Fact]
    public void A_unique_decoration_bought_in_a_store_is_gone_from_it_when_the_popup_returns_there()
    {
        var map = EnterMap(MapId.Wilderness);
        SetBalance(CurrencyType.GoldAcorn, 300);
        // Built by hand because OpenStore is fixed to the other trader.
        var store = new BurlowStoreState(TraderId.Tamsel, map, isLocationState: false);
        App.StateMachine.SetState(store);
        StepSeconds(1.5f);

        Tap(CellOf("Binoculars"));
        StepSeconds(0.5f);
        Tap(Popup.PurchaseItemButton);
        StepSeconds(1);

        Assert.Same(store, CurrentState);
        // Cells without an item are skipped, and sorting the ids keeps the check independent of
        // where the remaining items sit on the shelf.
        Assert.Equal(["FieldNotebook", "YellowWellies"], Store.Shelf.Pages.SelectMany(page => page.Selections)
            .Where(cell => cell.Item is not null).Select(cell => cell.Item!.ItemId).Order());
    }

    /// <summary>
    /// A check on the game's data: raising one of these prices or lowering the starting acorns can
    /// fail it. The paperwork is left out of the search for the cheapest item so that it cannot be
    /// counted twice, and holiday items or those priced in another currency do not count.
    /// </summary>
    [Fact]
    public void A_new_player_can_pay_for_the_paperwork_the_sandwich_and_one_more_decoration()
    {
        var paperwork = App.DataManager.GetItemData(OnboardingService.LegalPaperItemId)!;
        var sandwich = App.DataManager.GetItemData(OnboardingService.SandwichId)!;
        var cheapest = App.DataManager.GetItems(TraderId.BurlowTrader)
            .Where(item => item.ItemId != paperwork.ItemId && item.Holiday == Holiday.Any && item.Price.Type == CurrencyType.Acorn)
            .Min(item => item.Price.Value);

        Assert.Equal((TraderId.BurlowTrader, ItemType.Play), (paperwork.Price.Trader, paperwork.Type));
        Assert.Equal((TraderId.Food, CurrencyType.Acorn), (sandwich.Price.Trader, sandwich.Price.Type));
        Assert.InRange(paperwork.Price.Value + sandwich.Price.Value + cheapest, 1, new Profile(0).Currency.GetValue(CurrencyType.Acorn));
    }

    /// <summary>
    /// The tabs are indexed by the number of their ItemType, with the holiday tab at 0. The first
    /// half relies on the test's date not being a holiday.
    /// </summary>
    [Fact]
    public void The_store_opens_on_the_tab_shown_last_and_hides_the_holiday_tab_on_ordinary_days()
    {
        EnterMap(MapId.Wilderness);
        var map = CurrentState!;
        OpenStore(map);
        Assert.False(Store.Tabs.All[0].Owner.Active);
        Assert.Equal((int)ItemType.Play, StoreTabBar.GetLastTab());

        Tap(Store.Tabs.All[(int)ItemType.Admire]);
        StepSeconds(1);
        Assert.Equal(Store.GetFirstPage(ItemType.Admire), Store.Shelf.Snap.Page);
        PressBack();
        Step();
        // A new store state is built here, so the tab can only come from what was remembered
        // outside the closed one.
        OpenStore(map);

        Assert.Equal((int)ItemType.Admire, StoreTabBar.GetLastTab());
        Assert.Equal(Store.GetFirstPage(ItemType.Admire), Store.Shelf.Snap.Page);
    }

    /// <summary>
    /// Opening the store is itself what moves the tutorial on from "Move to Shop" to "Select
    /// Paperwork", and the other filled cells are then inactive.
    /// </summary>
    [Fact]
    public void Sent_to_the_shop_by_the_tutorial_only_the_legal_paper_can_be_bought()
    {
        var location = EnterLocation();
        OnboardingService.Main.Step = StepOf("Move to Shop");
        OpenStore(location);

        Assert.Equal("Select Paperwork", OnboardingService.Main.StepName);
        Assert.Equal(
            ["LegalPaper"],
            Store.Shelf.Pages.SelectMany(page => page.Selections).Where(cell => cell.Item is not null && !cell.IsInactive)
                .Select(cell => cell.Item!.ItemId));

        // Once the tutorial has moved on, the same shelves sell everything.
        PressBack();
        Step();
        OnboardingService.Main.Step = StepOf("Select Something Else");
        OpenStore(CurrentState!);
        Assert.False(CellOf("Pinwheel").IsInactive);
    }

    [Fact]
    public void Back_at_the_barrow_after_a_purchase_that_was_never_put_out_the_tutorial_pays_it_back()
    {
        // The game closed while the pinwheel waited for a spot: the tutorial takes up again at the barrow.
        var location = EnterLocation();
        SetBalance(CurrencyType.Acorn, 0);
        // The two records differ in their flags: the pinwheel is new and unplaced, so it is
        // refunded and removed, while the balloon is neither and must stay.
        InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find("Pinwheel")!, newItem: true, placed: false);
        InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find("Balloon")!, newItem: false, placed: true);
        OnboardingService.Main.Step = StepOf("Shop Button");
        OpenStore(location);

        Assert.Equal("Select Something Else", OnboardingService.Main.StepName);
        Assert.Equal(App.DataManager.GetItemData("Pinwheel")!.Price.Value, Balance(CurrencyType.Acorn));
        Assert.Equal(["Balloon"], Profile.Inventory.Select(record => record.ItemId));
    }

    /// <summary>
    /// Names can be read only for the current step, so the search sets each step in turn. It stops
    /// at the first match and leaves the tutorial there; an unknown name throws.
    /// </summary>
    private static int StepOf(string name) =>
        Enumerable.Range(0, OnboardingService.Main.NumberOfSteps).First(step =>
        {
            OnboardingService.Main.Step = step;
            return OnboardingService.Main.StepName == name;
        });

    private static LocationState EnterLocation()
    {
        var state = Arrive(SceneId.TamselsOldHouse, new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader));
        StepSeconds(1);
        return state;
    }

    private static BurlowStoreState OpenStore(State page)
    {
        // The location flag follows from the type of the page, so a caller cannot pass a pair that
        // disagrees.
        var store = new BurlowStoreState(TraderId.BurlowTrader, page, page is LocationState);
        App.StateMachine.SetState(store);
        StepSeconds(1.5f);
        return store;
    }

    /// <summary>
    /// Single throws when the item is missing or stands on the shelves twice. The shelf jumps to
    /// the cell's page, and one step is run, so that a tap on the returned cell can land.
    /// </summary>
    private static StoreSelection CellOf(string itemId)
    {
        var cell = Store.Shelf.Pages.SelectMany(page => page.Selections).Single(cell => cell.Item?.ItemId == itemId);
        var page = Store.Shelf.Pages.Index().First(page => page.Item.Selections.Contains(cell)).Index;
        Store.Shelf.Snap.JumpToPage(page);
        Step();
        return cell;
    }

    /// <summary>
    /// Loads and decodes the stored profile afresh on each call, so it shows what was written and
    /// not what is in memory.
    /// </summary>
    private static Profile Saved() =>
        FileManager.UserProfile.DeserializeProfile(FileManager.UserProfile.Load(Profile.Id)!, encrypted: true)!;

    private void OnItemPurchased(string id, string type, Price price, int playerLevel) => _purchases.Add(id);
}
