/*
 * Shows a trade of gold acorns for acorns under a picture of what the player wants. The stage
 * holds an item and a location in the same spot, and ShowItemPreview and ShowLocation switch
 * between them. SetAmount fills in the two sums independently of that choice, so a caller needs
 * both a picture call and an amount call.
 */
namespace Tamsel.UserInterface;

/// <summary>Offers acorns for gold ones, below the item or the location that the player is short for.</summary>
internal sealed class ConversionPage : Component
{
    private const string OfferKey = "STRING_UI_TRADE_BODY";
    private const string ShortKey = "STRING_UI_TRADE_BODY_SHORT";

    private readonly Image _location = Icons.Image(null, 0).Sized(620, 340).At(0, 22);
    private readonly CurrencyDisplay _locationCost = new() { RegularBackground = Palette.Cream };
    private readonly NumberDisplay _acorns = new(Labels.Number(64));
    private readonly NumberDisplay _goldAcorns = new(Labels.Number(64));
    private readonly Label _body = Labels.Body(OfferKey);

    public ConversionPage() => this.With(new Column(gap: 36)).Holding(
        Stage.Holding(Item.At(0, 22), _location.Holding(_locationCost.Anchored(Anchors.Bottom).At(0, -52))),
        _body,
        new Row(gap: 24).Holding(
            Amount(Icons.GoldAcorn, _goldAcorns),
            Icons.Image(Icons.Next, 64).Colored(Palette.Bark),
            Amount(Icons.Acorn, _acorns)));

    public ColorBox Stage { get; } = Panels.Inlay(height: 480);

    public ItemPicture Item { get; } = new(size: 330);

    /// <summary>
    /// Exactly one of the two pictures may be active, since they overlap on the stage. ShowLocation
    /// sets the opposite pair.
    /// </summary>
    public void ShowItemPreview() => (Item.Owner.Active, _location.Owner.Active) = (true, false);

    public void ShowLocation(Sprite? thumbnail, Price price)
    {
        (Item.Owner.Active, _location.Owner.Active, _location.Sprite) = (false, true, thumbnail);
        _locationCost.SetValue(price);
    }

    /// <summary>
    /// An unaffordable trade still shows its sums: both take the warning colour and the body text
    /// changes to the short-of-funds wording.
    /// </summary>
    public void SetAmount(int acorns, int goldAcorns, bool canAfford)
    {
        var color = canAfford ? CurrencyDisplay.NormalColor : CurrencyDisplay.CantAffordColor;
        _acorns.SetValue(acorns);
        _acorns.SetColor(color);
        _goldAcorns.SetValue(goldAcorns);
        _goldAcorns.SetColor(color);
        // The key is changed rather than the text, so the label's LocalizedText stays in charge of
        // the wording. The lookup relies on the label having been made from a key.
        _body.Get<LocalizedText>()!.Key = canAfford ? OfferKey : ShortKey;
    }

    private static ColorBox Amount(Sprite icon, NumberDisplay value) =>
        Panels.Inlay(330, 140).With(new Row(gap: 14)).Holding(Icons.Image(icon, 92), value.TextField);
}
