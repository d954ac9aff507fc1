/*
 * Offers to trade gold acorns for the acorns still missing from a location's price. Entering shows
 * the amounts and whether the wallet can cover them, and TradeItem makes the trade, saves and
 * completes. The location itself is not bought here.
 */
namespace Tamsel.UserInterface.States;

/// <summary>Makes up the acorns that a location costs with gold ones, and goes back to its offer.</summary>
public sealed class PopupLocationTradeState(LocationData location, Price price, State previousState, Sprite? thumbnail)
    : PopupState(previousState)
{
    public override string ToString() => "Popup Location Trade Currency";

    public void TradeItem()
    {
        // Worked out again from the wallet at the click. If the gold acorns fall short, nothing
        // changes and the popup stays open.
        var goldAcorns = RequiredGoldAcorns();
        if (App.Profile.Currency.CanAfford(new Money(CurrencyType.GoldAcorn, goldAcorns)))
        {
            App.Profile.Currency.TradeGoldAcorns(goldAcorns);
            App.SaveProfile();
            IsComplete = true;
        }
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (View is not { } view)
        {
            return;
        }

        Listen(view.TradeButton, TradeItem);
        view.SetColor(ItemPopupView.Color.Blue);
        var goldAcorns = RequiredGoldAcorns();
        view.SetConversionAmount(
            goldAcorns * Currency.AcornsPerGoldAcorn,
            goldAcorns,
            App.Profile.Currency.CanAfford(new Money(CurrencyType.GoldAcorn, goldAcorns)));
        view.SetLocationForConversion(location, thumbnail);
        view.Show();
    }

    /// <summary>
    /// Only the shortfall counts: a price of 100 with 40 acorns in the wallet asks for 60 acorns'
    /// worth.
    /// </summary>
    private int RequiredGoldAcorns() =>
        Currency.GetRequiredGoldAcorns(price.Value - App.Profile.Currency.GetValue(CurrencyType.Acorn));
}
