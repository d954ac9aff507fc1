/*
 * Checks the popup that shows an item, a way of watering, a place or a notice, and which of its
 * buttons and texts appear in each case. The popup is made on first use, and making it also starts
 * the game, so anything that reads game data must touch it first and anything that replaces
 * content must come before that. Each test then fills the popup through one of its setters and
 * reads the labels and buttons that are active.
 */
namespace Tamsel.Tests;

public sealed class ItemPopupViewTests : GameTest
{
    private ItemPopupView? _shown;

    public enum Stock
    {
        None,
        Two,
    }

    /// <summary>On a game of its own, which starts the first time that it is asked for.</summary>
    private ItemPopupView Popup => _shown ??= Begin();

    /// <summary>
    /// Labels of hidden parts are left out, so a text found here is one that the player can see.
    /// </summary>
    private string[] Texts =>
        [.. Popup.FindAllBelow<Label>().Where(label => label.Owner.IsActiveInScene).Select(label => label.Text)];

    private static bool Offers(BasicButton button) => button.Owner.IsActiveInScene;

    /// <summary>
    /// The same button buys and places a plant; only its text changes. With stock the popup shows
    /// the count and no price, without stock the price and no count.
    /// </summary>
    [Theory]
    [InlineData(Stock.None, "STRING_UI_BUTTON_BUY")]
    [InlineData(Stock.Two, "STRING_UI_BUTTON_PLACE")]
    public void A_plant_in_stock_is_placed_for_nothing_and_otherwise_bought(Stock stock, string key)
    {
        var (plant, data) = Pick(PlacementType.Plant, data => data.Price.Value >= 1);
        // Picking has started the game, so the profile exists by now. The stock must be in it
        // before the item is set.
        Profile.PerishableBank = stock == Stock.Two ? [new InventoryItem(plant.Id, 2)] : [];

        Popup.SetItem(plant, data, ItemPopupView.Mode.Purchase);
        Step();

        Assert.Contains(LocalizationManager.Text(key).ToUpperInvariant(), Texts);
        Assert.Equal(stock == Stock.Two, Texts.Contains("2"));
        Assert.Equal(stock == Stock.None, Texts.Contains(Labels.Digits(data.Price.Value)));
        Assert.True(Offers(Popup.PurchaseItemButton));
        Assert.False(Offers(Popup.PlaceItemButton) || Offers(Popup.RemoveItemButton) || Offers(Popup.TradeButton));
    }

    [Fact]
    public void Something_priced_at_nothing_is_free()
    {
        var (item, data) = Pick(PlacementType.Food, data => data.Price.Value == 0);

        Popup.SetItem(item, data, ItemPopupView.Mode.Purchase);
        Step();

        Assert.Contains(LocalizationManager.Text("STRING_UI_BUTTON_FREE").ToUpperInvariant(), Texts);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Nothing_can_be_removed_until_the_first_lesson_is_over(int step, bool offered)
    {
        // Has to come before the pick below, which starts the game and with it the loading of this
        // content. The first step allows nothing by name, the second allows everything.
        ReplaceContent(("tutorial/Main.json", """[{ "name": "Welcome" }, { "name": "Done", "allow": "Everything" }]"""));
        var (item, data) = Pick(PlacementType.Item, _ => true);
        OnboardingService.Main.Step = step;

        Popup.SetItem(item, data, ItemPopupView.Mode.Remove);

        Assert.Equal(offered, Offers(Popup.RemoveItemButton));
    }

    /// <summary>
    /// At ten hours the 12-hour option is closed and shows a wait of four hours, while the 24-hour
    /// option is open already, so each has a limit of its own.
    /// </summary>
    [Fact]
    public void A_way_of_watering_opens_once_the_plant_can_take_that_much()
    {
        Popup.SetWateringState("FERN", (_, _) => { }, TimeSpan.FromHours(10));
        Step();

        Assert.False(WaterOption(12).Enabled);
        Assert.Contains(Texts, text => text.Contains(Labels.Hours(4)));
        Assert.True(WaterOption(24).Enabled);
        Assert.True(Offers(Popup.RemoveItemButton));
    }

    [Fact]
    public void Water_is_counted_in_drops_of_half_a_day_and_the_last_holds_a_whole_one()
    {
        var drops = Popup.FindBelow<WaterDisplay>(includeInactive: true)!;

        // A drop stands for 12 hours, so 30 hours make 2.5: two full drops and a half one.
        drops.SetValue(30f / 12);

        Assert.Equal(
            [WaterDisplay.FullDrop, WaterDisplay.FullDrop, Content.Sprite("ui/displays.svg#drop-half")],
            drops.FindAllBelow<Image>(includeInactive: true).Select(drop => drop.Sprite));
    }

    [Fact]
    public void A_place_with_no_second_price_is_traded_at_its_first()
    {
        // Reads the popup first because that starts the game; the location data on the next line
        // is not there before.
        var popup = Popup;
        var data = App.DataManager.GetLocationData(LocationId.TownHarbour)!;
        // A second price of nothing means that there is none, not that the trade is free, so the
        // first price is what shows.
        data.Price2 = Price.Free;

        popup.SetLocationForConversion(data, thumbnail: null);
        Step();

        Assert.Contains(Labels.Digits(data.Price1.Value), Texts);
        Assert.True(Offers(popup.TradeButton));
    }

    /// <summary>
    /// A number that is no notice type is refused with an exception naming the parameter, instead
    /// of showing an empty notice.
    /// </summary>
    [Fact]
    public void Only_gluttony_is_a_notice()
    {
        Assert.Throws<ArgumentOutOfRangeException>("type", () => Popup.SetNoticeText((ItemPopupView.NoticeType)7, "x"));

        Popup.SetNoticeText(ItemPopupView.NoticeType.Glutinous, "Ombry");
        Step();
        Assert.Contains(Texts, text => text.Contains("Ombry"));
    }

    private ItemPopupView Begin()
    {
        Start();
        // Clears the page and the loading screen that the start leaves behind, so that neither
        // covers the popup. The second that follows lets its opening animation end.
        App.StateMachine.SetState(null);
        App.LoadingScreen.Hide();
        var popup = Scenes.Add(new ItemPopupView());
        popup.Show();
        StepSeconds(1);
        return popup;
    }

    private (ItemInfo Item, ItemData Data) Pick(PlacementType type, Func<ItemData, bool> fits) =>
        (Popup, App.DataManager.ItemInfoList).Item2
            .Where(item => item.PlacementType == type)
            .Select(item => (item, App.DataManager.GetItemData(item.Id)!))
            .First(pair => pair.Item2 is { } data && fits(data));

    private SquishyButtonWithInactive WaterOption(int hours) =>
        Popup.Owner.FindNamed($"Water {hours}")!.Get<SquishyButtonWithInactive>()!;
}
