namespace Tamsel.UserInterface.States;

/// <summary>Makes up an acorn price with gold acorns, two acorns for each, and goes back to the popup that asked.</summary>
/// <param name="acornCost">The whole price, which is paid afterwards.</param>
public sealed class PopupItemTradeState(int acornCost, State previousState, ViewTemplate<ItemPopupView>? template)
    : PopupItemState(null, null, previousState, template)
{
    private int _goldAcorns;

    public override ItemPopupView.Mode Mode => ItemPopupView.Mode.Trade;

    /// <summary>The gold acorns asked for what is missing now.</summary>
    public int GoldAcorns => _goldAcorns;

    public override string ToString() => "Popup Item Trade Currency";

    public void TradeItem()
    {
        var wallet = App.Profile.Currency;
        if (!wallet.CanAfford(new Money(CurrencyType.GoldAcorn, _goldAcorns)))
        {
            return;
        }

        // Saved now, so that quitting before the purchase keeps what was traded.
        wallet.TradeGoldAcorns(_goldAcorns);
        App.SaveProfile();
        IsComplete = true;
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        var wallet = App.Profile.Currency;
        _goldAcorns = Currency.GetRequiredGoldAcorns(acornCost - wallet.GetValue(CurrencyType.Acorn));
        var canAfford = wallet.CanAfford(new Money(CurrencyType.GoldAcorn, _goldAcorns));
        if (View is { } view)
        {
            Listen(view.TradeButton, TradeItem);
            view.SetColor(ItemPopupView.Color.Blue);
            view.SetConversionAmount(_goldAcorns * Currency.AcornsPerGoldAcorn, _goldAcorns, canAfford);
        }
    }
}
