/*
 * Shows a withered plant with one way to revive it, an advert or a payment, beside the choice to
 * remove it. SetPlant works out the offer from the plant's level and fills in the picture, text
 * and price; Show and Hide then run the scale and fade together. The buttons are exposed because
 * their clicks are not handled here.
 */
namespace Tamsel.UserInterface;

/// <summary>Offers to revive a withered plant, for an advert where that is allowed and otherwise for a price.</summary>
public sealed class PlantRevivePopupView : View
{
    private readonly Image _thumbnail = Icons.Image(null, 360);
    private readonly Label _text = Labels.Body();
    private readonly Image _currency = Icons.Image(null, 60);
    private readonly Label _value = Labels.Number().Colored(Palette.Cream);
    private readonly ScaleUi _scaleUi;
    private readonly FadeUi _fadeUi = new();

    public PlantRevivePopupView()
        : base(SortingOrders.Popup)
    {
        var offer = new Row(gap: 14).Holding(Labels.Caption("STRING_UI_BUTTON_REVIVE"), _currency, _value);
        BuyButton = new SquishyButton().AsPill(Palette.Pine, offer, sound: UiSound.None).Named("Revive");
        var window = Panels.Titled("STRING_UI_DEADPLANT_POPUP_TITLE").Holding(
            Panels.Inlay(height: 460).Holding(_thumbnail), _text, BuyButton, AdvertButton, RemoveButton, Buttons.Close());
        _scaleUi = new ScaleUi(window);
        this.With(_scaleUi, _fadeUi).Holding(window);
    }

    public BasicButton BuyButton { get; }

    public BasicButton AdvertButton { get; } =
        Buttons.Primary("STRING_UI_BUTTON_REVIVE", Icons.Postcard).Named("Revive For Advert");

    public BasicButton RemoveButton { get; } = Buttons.Secondary("STRING_UI_BUTTON_REMOVE").Named("Remove");

    public void SetPlant(ItemInfo? info, ItemData? data, LocationArrangement.PlantItem? placement)
    {
        // If any of the three is missing, the popup keeps its previous content and buttons.
        if (info is null || data is null || placement is null)
        {
            return;
        }

        // The level comes first because the price, the advert allowance and the picture all depend
        // on it.
        var level = placement.GetItemLevel(updateData: true);
        var cost = App.DataManager.GetPlantReviveCost(info.Id, level);
        // Two conditions must hold: this plant at this level may be revived for an advert, and an
        // advert is ready. If the first fails, the second is not asked. Either failure leads to
        // the paid button.
        var offersAdvert = App.DataManager.GetPlantAdvertAllowance(info.Id, level)
            && AdsManager.IsAdAvailable(AdsManager.PlacementAd);

        // As it stands in the garden, so that the picture agrees with the words.
        _thumbnail.Sprite = info.File.Standing(TimeOfDay.Day, expired: true, stage: level);
        _text.Text = LocalizationManager.Format("STRING_UI_DEADPLANT_POPUP_BODY_02", info.Name);
        // Any currency other than acorns gets the gold icon, so a further currency would need its
        // own case here. The price is filled in even when the advert button takes the place of the
        // paid one.
        _currency.Sprite = cost.Type == CurrencyType.Acorn ? Icons.Acorn : Icons.GoldAcorn;
        _value.Text = Labels.Digits(cost.Value);
        (AdvertButton.Owner.Active, BuyButton.Owner.Active) = (offersAdvert, !offersAdvert);
    }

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
}
