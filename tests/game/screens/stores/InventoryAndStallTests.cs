/*
 * Drives the bag, the two stalls and a child's store through taps, and checks the profile's stock,
 * balance and arrangements afterwards. The constructor begins the game and gathers purchase events
 * until Dispose. A test sets its level, balance and stock first, enters a map or a location, and
 * then opens a screen with OpenBag or OpenStall, since the screen is built from what the profile
 * holds at that time. BuyOnStall carries a purchase from the cell through the popup.
 */
namespace Tamsel.Tests;

/// <summary>The bag, the food and plant stalls, and a visiting child's wares.</summary>
public sealed class InventoryAndStallTests : ScreenTest
{
    /// <summary>
    /// Ids from the purchase events in the order they came; an empty list shows that no purchase
    /// was reported.
    /// </summary>
    private readonly List<string> _purchases = [];

    public InventoryAndStallTests()
    {
        Begin();
        InGameEvents.OnItemPurchased += OnItemPurchased;
    }

    private static InventoryView Bag => InventoryState.View!;

    private static ItemPopupView Popup => PopupState.Ui!;

    private static LocationController Location => Scenes.Find<LocationController>()!;

    /// <summary>
    /// Stops listening before the base tears the game down, so that no later purchase reaches this
    /// instance.
    /// </summary>
    public override void Dispose()
    {
        InGameEvents.OnItemPurchased -= OnItemPurchased;
        base.Dispose();
    }

    /// <summary>
    /// At level 1 a page holds nine, so 9 items fit on one page and 10 need two. At level 25 the
    /// materials take up room and a page holds six, so 7 items need two. An empty bag still has one
    /// page.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(9, 1, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(7, 25, 2)]
    [InlineData(6, 25, 1)]
    public void The_bag_holds_nine_a_page_or_six_beside_the_materials_newest_first(int items, int level, int pages)
    {
        SetLevel(level);
        string[] ids = ["Pinwheel", "Balloon", "Skittles", "HayBale", "Almanac", "MossPillow", "GlassFloats", "WindChimes",
            "SilverSpoons", "TeaKettle"];
        foreach (var id in ids.Take(items))
        {
            InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find(id)!, true, false, save: false);
        }

        OpenBag(EnterMap(MapId.Wilderness));

        Assert.Equal(pages, Bag.Shelf.Pages.Count);
        Assert.Equal(pages > 1, Bag.Shelf.NextPage.Owner.IsActiveInScene);
        Assert.Equal(level > 24, Bag.ShowsMaterials);
        var first = Bag.Shelf.Pages[0].Selections[0];
        // Items are added in the order of the array, so the last one added comes first: with 10
        // items that is TeaKettle.
        Assert.Equal(items == 0 ? null : ids[items - 1], first.Item?.ItemId);
        Assert.Equal(items > 0, first.ShowsNotification);
    }

    [Fact]
    public void A_record_of_an_item_that_the_catalogue_lacks_shows_as_an_empty_cell_and_the_rest_as_they_are()
    {
        InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find("Balloon")!, true, false, save: false);
        // Added after the balloon, so the unknown record takes the first cell. The cell keeps the
        // record but shows as empty, and the balloon beside it is untouched.
        Profile.Inventory.Add(new InventoryItem("NoSuchThing", 1));

        OpenBag(EnterMap(MapId.Wilderness));

        var cells = Bag.Shelf.Pages[0].Selections;
        Assert.Equal(("NoSuchThing", true), (cells[0].Item?.ItemId, cells[0].ShowsEmpty));
        Assert.Equal(("Balloon", false), (cells[1].Item?.ItemId, cells[1].ShowsEmpty));
        Assert.Contains("NoSuchThing", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void From_a_location_an_item_is_placed_from_its_popup_and_from_a_map_it_is_only_shown()
    {
        // Kept to show at the end that going to place the item neither removes nor copies its
        // record.
        var record = InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find("Balloon")!, true, false, save: false);
        OpenBag(EnterMap(MapId.Wilderness));
        Tap(Bag.Shelf.Pages[0].Selections[0]);
        StepSeconds(0.5f);
        Assert.IsType<PopupItemInventoryState>(CurrentState);
        // The bag was opened from a map, where there is no spot to put the item, so the popup has
        // no place button.
        Assert.False(Popup.PlaceItemButton.Owner.IsActiveInScene);
        PressBack();
        Step(2);
        Assert.IsType<InventoryState>(CurrentState);

        var page = Arrive(SceneId.TamselsOldHouse, new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader));
        StepSeconds(1);
        OpenBag(page);
        Tap(Bag.Shelf.Pages[0].Selections[0]);
        StepSeconds(0.5f);
        Tap(Popup.PlaceItemButton);
        Step(2);

        Assert.IsType<PlaceRegularItemState>(CurrentState);
        Assert.Same(record, Profile.Inventory.Single());
    }

    [Fact]
    public void In_the_opening_tutorial_the_bag_gives_back_the_paperwork_and_its_items_cannot_be_opened()
    {
        var paperwork = App.DataManager.ItemInfoList.Find(OnboardingService.LegalPaperItemId)!;
        InventoryTools.AddInventory(Profile, paperwork, true, false, save: false);
        InventoryTools.AddInventory(Profile, App.DataManager.ItemInfoList.Find("Balloon")!, true, false, save: false);
        SetBalance(CurrencyType.Acorn, 10);
        var map = EnterMap(MapId.Wilderness);
        GoToStep("Open Inventory");

        OpenBag(map);
        // The tap on the cell opens no popup at this step, so the bag is still the current state
        // at the end.
        Tap(Bag.Shelf.Pages[0].Selections[0]);
        StepSeconds(0.5f);

        // The paperwork is taken from the bag and brings 40 acorns: 10 + 40 = 50.
        Assert.Equal(50, Balance(CurrencyType.Acorn));
        Assert.Equal(["Balloon"], Profile.Inventory.Select(item => item.ItemId));
        Assert.Equal("Move to Shop", OnboardingService.Main.StepName);
        Assert.IsType<InventoryState>(CurrentState);
    }

    /// <summary>
    /// Stock is used up before acorns: 2 leaves 1 and 1 leaves 0, both unpaid. With no stock the
    /// sandwich costs 20, so 100 becomes 80.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, 20)]
    public void Food_in_stock_is_set_out_for_nothing_else_it_is_paid_for_and_either_way_it_is_reported(
        int stock, int stockLeft, int paid)
    {
        SetBalance(CurrencyType.Acorn, 100);
        var page = EnterLocation();
        var sandwich = App.DataManager.ItemInfoList.Find(OnboardingService.SandwichId)!;
        if (stock > 0)
        {
            InventoryTools.AddPerishable(Profile, sandwich, stock, save: false);
        }

        OpenStall(page, Location.FoodHotSpots[1], TraderId.Food, PerishableStoreView.Style.Food);
        BuyOnStall(OnboardingService.SandwichId);

        Assert.Same(page, CurrentState);
        Assert.Equal(100 - paid, Balance(CurrencyType.Acorn));
        Assert.Equal(stockLeft, Profile.PerishableBank.Find(record => record.ItemId == sandwich.Id)?.Quantity ?? 0);
        // A stock that has run out leaves no record of zero behind; the bank itself must be empty.
        Assert.Equal(stockLeft > 0, Profile.PerishableBank.Count > 0);
        // The purchase is reported even when the food came from stock and nothing was paid.
        Assert.Equal([sandwich.Id], _purchases);
        var food = Assert.Single(ArrangementHere().Food);
        // The position is the place of the tapped spot in FoodHotSpots.
        Assert.Equal((1, TimeManager.GetTimeSpan(52)), (food.Position, food.Duration));
        Assert.Equal(sandwich.Id, Location.FoodHotSpots[1].ItemId);
    }

    [Fact]
    public void A_plant_starts_with_half_a_day_of_life_and_replaces_one_that_withered_there()
    {
        SetBalance(CurrencyType.Acorn, 100);
        var page = EnterLocation();
        // Set out three days ago with one hour to live, so it has long withered. Assert.Single
        // below shows that the new plant takes its place instead of standing beside it.
        ArrangementHere().Plants.Add(new LocationArrangement.PlantItem("Heather", 0, TimeManager.Now.AddDays(-3), TimeSpan.FromHours(1)));

        OpenStall(page, Location.PlantHotSpots[0], TraderId.Plant, PerishableStoreView.Style.Plant);
        BuyOnStall("Clover");

        var plant = Assert.Single(ArrangementHere().Plants);
        Assert.Equal(("Clover", TimeSpan.FromHours(12)), (plant.ItemId, plant.Duration));
        // Clover costs 30, so 100 becomes 70.
        Assert.Equal(70, Balance(CurrencyType.Acorn));
    }

    [Fact]
    public void A_stall_short_of_acorns_offers_the_trade_and_takes_nothing()
    {
        // Clover costs 30, so 10 acorns are too few; the purchase must turn into a trade offer
        // before anything is taken or planted.
        SetBalance(CurrencyType.Acorn, 10);
        var page = EnterLocation();

        OpenStall(page, Location.PlantHotSpots[0], TraderId.Plant, PerishableStoreView.Style.Plant);
        BuyOnStall("Clover");

        Assert.Equal(10, Assert.IsType<PopupItemTradeState>(CurrentState).GoldAcorns);
        Assert.Equal(10, Balance(CurrencyType.Acorn));
        Assert.Empty(ArrangementHere().Plants);
        Assert.Empty(_purchases);
    }

    [Fact]
    public void A_spot_that_the_location_does_not_know_changes_nothing()
    {
        SetBalance(CurrencyType.Acorn, 100);
        var page = EnterLocation();
        // The spot is in the scene but not among the location's own, so it has no position to be
        // recorded under. The purchase must stop there, with no acorns taken and no event sent.
        var stray = Scenes.Add(new FoodHotSpot());

        OpenStall(page, stray, TraderId.Food, PerishableStoreView.Style.Food);
        BuyOnStall(OnboardingService.SandwichId);

        Assert.Contains("not registered", Assert.Single(TakeErrors()));
        Assert.Equal(100, Balance(CurrencyType.Acorn));
        Assert.Empty(ArrangementHere().Food);
        Assert.Empty(_purchases);
    }

    [Fact]
    public void A_child_shows_its_wares_newest_first_and_hears_of_a_change_of_mind()
    {
        var page = EnterLocation();
        var outcomes = new List<bool>();
        var left = 0;
        // The first callback gets the outcome of a choice, the second counts its own calls.
        var store = new KidStoreState(TraderId.Vesko, page, outcomes.Add, () => left++);
        App.StateMachine.SetState(store);
        StepSeconds(1.5f);

        var view = Scenes.Find<KidStoreView>()!;
        var shown = view.Shelf.Pages[0].Selections.Where(cell => cell.Item is not null).Select(cell => cell.Item!.ItemId);
        // The shelf turns the catalogue's order round, and cells without an item are passed over.
        Assert.Equal(App.DataManager.GetItems(TraderId.Vesko).Select(item => item.ItemId).Reverse(), shown);

        Tap(view.Shelf.Pages[0].Selections[0]);
        StepSeconds(0.5f);
        PressBack();
        Step(2);

        // Backing out of the popup counts as one refusal and one call of the second callback, and
        // the store stays open for another choice.
        Assert.Equal([false], outcomes);
        Assert.Same(store, CurrentState);
        Assert.Equal(1, left);
    }

    private static LocationArrangement ArrangementHere() =>
        Profile.Locations.First(location => location.LocationId == LocationId.TamselsOldHouse);

    private static LocationState EnterLocation()
    {
        var state = Arrive(SceneId.TamselsOldHouse, new LocationState(SceneId.TamselsOldHouse, MapId.Wilderness, TraderId.BurlowTrader));
        StepSeconds(1);
        return state;
    }

    /// <summary>
    /// StepName tells only the name of the current step, so the search sets each step in turn until
    /// the name fits. A name that no step bears makes First throw.
    /// </summary>
    private static void GoToStep(string name)
    {
        var main = OnboardingService.Main;
        main.Step = Enumerable.Range(0, main.NumberOfSteps).First(step =>
        {
            main.Step = step;
            return main.StepName == name;
        });
    }

    private static void OpenBag(State page)
    {
        // The second argument is true only for a location, which is what lets the bag's popup
        // offer to place an item.
        App.StateMachine.SetState(new InventoryState(page, page is LocationState, TraderId.BurlowTrader));
        StepSeconds(1);
    }

    private static void OpenStall(State page, PerishableHotSpot spot, TraderId trader, PerishableStoreView.Style style)
    {
        App.StateMachine.SetState(new PerishableStoreState(page, spot, App.DataManager.GetItems(trader), style));
        StepSeconds(1);
    }

    private static void BuyOnStall(string itemId)
    {
        // Looks through the pages for the one cell with this item; Single throws if it is missing
        // or shown twice. Cells without an item are skipped by the null check.
        var cell = PerishableStoreState.View!.Shelf.Pages.SelectMany(page => page.Selections)
            .Single(cell => cell.Item?.ItemId == itemId);
        Tap(cell);
        StepSeconds(0.5f);
        Tap(Popup.PurchaseItemButton);
        // A few steps let the purchase go through and the next state come in before the test
        // looks.
        Step(3);
    }

    private void OnItemPurchased(string id, string type, Price price, int playerLevel) => _purchases.Add(id);
}
