namespace Tamsel.UserInterface;

/// <summary>The one popup about an item, with the one thing that the current screen lets the player do about it.</summary>
public sealed class ItemPopupView : View
{
    private const string GlutinousNoticeKey = "{0} is eating all this food!";

    private readonly Label _title = Labels.Caption();
    private readonly ItemInfoPage _infoPage = new();
    private readonly ConversionPage _conversionPage = new();
    private readonly PlantWateringList _wateringList = new();
    private readonly Label _noticeText = Labels.Body().Colored(Palette.Berry);
    private readonly Label _purchaseLabel = Labels.Caption();
    private readonly SquishyButtonWithInactive _tradeButton =
        Buttons.PrimaryWithInactive("STRING_UI_BUTTON_TRADE").Named("Trade");

    private readonly BasicButton[] _buttons;
    private readonly ObjectSwitcher _pages;
    private readonly ColorSwitcher[] _colors;
    private readonly ScaleUi _scaleUi;
    private readonly FadeUi _fadeUi = new();

    public ItemPopupView()
        : base(SortingOrders.Popup)
    {
        PurchaseItemButton = new SquishyButton().AsPill(Palette.Pine, _purchaseLabel).Named("Buy");
        _buttons = [PurchaseItemButton, PlaceItemButton, RemoveItemButton, TradeButton, PlantCareButton];
        _pages = new ObjectSwitcher(_infoPage, _conversionPage, _wateringList);

        var close = Buttons.Close();
        CloseButton = close.Get<BackButton>()!;

        // A popup can be closed even where the tutorial has switched the back key off; placing the second purchase
        // of the opening chapter is the one time that it may not.
        CloseButton.AlwaysAllow = true;
        _colors =
        [
            new([close.FindBelow<PaperShape>()!], Palette.Lake, Palette.Moss, Palette.Coral),
            new([_infoPage.Stage, _conversionPage.Stage], Pale(Palette.Sky), Pale(Palette.Leaf), Pale(Palette.Coral)),
        ];

        var window = Panels.Titled(_title).At(0, -20)
            .Holding([_infoPage, _conversionPage, _wateringList, _noticeText, .. _buttons, close]);
        _scaleUi = new ScaleUi(window);
        this.With(_scaleUi, _fadeUi).Holding(window);
        SetColor(Color.Blue);
        ForgetItem();
    }

    public enum Mode
    {
        None,
        Purchase,
        Place,
        Remove,
        Trade,
        PlantCare,
    }

    public enum Color
    {
        Blue,
        Green,
        Red,
    }

    public enum NoticeType
    {
        Glutinous,
    }

    private enum Page
    {
        Info,
        Conversion,
        Watering,
    }

    public BasicButton PurchaseItemButton { get; }

    public BasicButton PlaceItemButton { get; } = Buttons.Primary("STRING_UI_BUTTON_PLACE").Named("Place");

    public BasicButton RemoveItemButton { get; } = Buttons.Secondary("STRING_UI_BUTTON_REMOVE").Named("Remove");

    public BasicButton TradeButton => _tradeButton;

    public BasicButton PlantCareButton { get; } =
        Buttons.Primary("STRING_UI_BUTTON_WATER", WaterDisplay.FullDrop).Named("Water");

    public BackButton CloseButton { get; }

    /// <summary>A trade comes with no item, and goes on showing the one that the player could not afford.</summary>
    public void SetItem(ItemInfo? item, ItemData? data, Mode mode)
    {
        var (stock, price) = mode == Mode.Purchase ? PreparePurchase(item, data) : (0, null);
        ShowPage(mode == Mode.Trade ? Page.Conversion : Page.Info, mode switch
        {
            Mode.Purchase => PurchaseItemButton,
            Mode.Place => PlaceItemButton,
            Mode.Remove when OnboardingService.IsMainComplete => RemoveItemButton,
            Mode.Trade => TradeButton,
            Mode.PlantCare => PlantCareButton,
            _ => null,
        });
        _infoPage.WaterLevel.Owner.Active = mode == Mode.PlantCare;
        _conversionPage.ShowItemPreview();

        if (item is not null)
        {
            var comesInStacks = item is { PlacementType: PlacementType.Item, IsStackable: true } && data?.Unique != true;
            _title.Text = item.Name.ToUpperInvariant();
            _infoPage.SetItem(item, data);
            _infoPage.Quantity.Owner.Active = stock > 0 || (comesInStacks && mode is Mode.Place or Mode.None);
            _conversionPage.Item.Preview.Sprite = item.File.Icon;
        }

        if (stock > 0)
        {
            SetQuantity(stock);
        }

        if (data is not null)
        {
            _infoPage.SetData(data, price);
            _conversionPage.Item.SetData(data, price);
        }
    }

    public void SetQuantity(int quantity) => _infoPage.Quantity.SetValue(quantity);

    public void SetWaterLevel(LocationArrangement.PlantItem plant) =>
        _infoPage.WaterLevel.SetValue((float)(plant.RemainingLifeTime.TotalHours / PlantWateringList.HoursPerUnit));

    public void SetWateringState(string title, PopupListSelection.SelectPlantWater selectHandler, TimeSpan timeRemaining)
    {
        _title.Text = title;
        _wateringList.SetUnits(timeRemaining);
        _wateringList.SetHandler(selectHandler);
        ShowPage(Page.Watering, RemoveItemButton);
    }

    /// <summary>The trade that would make up the price of a location.</summary>
    public void SetLocationForConversion(LocationData locationData, Sprite? thumbnail)
    {
        _title.Text = App.DataManager.LocationList.Find(locationData.LocationId)?.Name.ToUpperInvariant() ?? "";
        _conversionPage.ShowLocation(thumbnail, locationData.Price2.Value == 0 ? locationData.Price1 : locationData.Price2);
        ShowPage(Page.Conversion, TradeButton);
    }

    /// <summary>A trade that the gold acorns cannot pay for is shown, greyed, and not offered.</summary>
    public void SetConversionAmount(int acorns, int goldAcorns, bool canAfford)
    {
        _conversionPage.SetAmount(acorns, goldAcorns, canAfford);
        _tradeButton.SetActive(canAfford);
    }

    /// <summary>Says why there is nothing to be done, in place of the button.</summary>
    public void SetNoticeText(NoticeType type, string creature)
    {
        if (type != NoticeType.Glutinous)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }

        Offer(null);
        (_noticeText.Text, _noticeText.Owner.Active) = (LocalizationManager.Format(GlutinousNoticeKey, creature), true);
    }

    public void SetColor(Color color) => Array.ForEach(_colors, switcher => switcher.Apply((int)color));

    public void Show()
    {
        _scaleUi.ScaleIn();
        _fadeUi.FadeIn(forceStartZero: true);
    }

    public void Hide()
    {
        _scaleUi.ScaleOut();
        _fadeUi.FadeOut();
    }

    /// <summary>It flies into that point of the world as it goes.</summary>
    public void Hide(Vector2 targetPosition)
    {
        _scaleUi.MoveAndScale(targetPosition);
        _fadeUi.FadeOut();
    }

    protected override void OnDisable() => ForgetItem();

    private static Platform.Color Pale(Platform.Color color) => Platform.Color.Lerp(color, Palette.Cream, 0.4f);

    /// <summary>Labels the button. A plant or a food that the player has in stock is placed rather than bought.</summary>
    private (int Stock, Price? Price) PreparePurchase(ItemInfo? item, ItemData? data)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(data);
        var isFree = data.Price.Value < 1;
        var stock = isFree || item.PlacementType == PlacementType.Item
            ? 0
            : App.Profile.PerishableBank.Find(entry => entry.ItemId == item.Id)?.Quantity ?? 0;
        var key = isFree ? CurrencyDisplay.LocalizationKeyFree
            : stock > 0 ? "STRING_UI_BUTTON_PLACE"
            : "STRING_UI_BUTTON_BUY";
        _purchaseLabel.Text = LocalizationManager.Text(key).ToUpperInvariant();
        return (stock, isFree || stock > 0 ? Price.Free : data.Price);
    }

    private void ShowPage(Page page, BasicButton? button)
    {
        _pages.Apply((int)page);
        Offer(button);
    }

    private void Offer(BasicButton? offered)
    {
        Array.ForEach(_buttons, button => button.Owner.Active = button == offered);
        _noticeText.Owner.Active = false;
    }

    // A trade that opens the popup afresh must not show what it was about last time.
    private void ForgetItem()
    {
        _title.Text = LocalizationManager.Text("STRING_UI_TRADE_TITLE").ToUpperInvariant();
        _infoPage.Picture.Preview.Sprite = null;
        _conversionPage.Item.Clear(standIn: Icons.Acorn);
    }
}
