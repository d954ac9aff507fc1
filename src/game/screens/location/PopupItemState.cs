namespace Tamsel.UserInterface.States;

/// <summary>A popup about one item, which it shows in the mode of what may be done with it here.</summary>
public abstract class PopupItemState(
    ItemInfo? item, ItemData? data, State previousState, ViewTemplate<ItemPopupView>? template = null)
    : PopupState(previousState, template)
{
    public ItemInfo? Item => item;

    public ItemData? ItemData => data;

    public abstract ItemPopupView.Mode Mode { get; }

    /// <summary>The popup's colour for the kind of item: red for food, green for a plant, blue for the rest.</summary>
    protected ItemPopupView.Color PlacementColor => Item?.PlacementType switch
    {
        PlacementType.Food => ItemPopupView.Color.Red,
        PlacementType.Plant => ItemPopupView.Color.Green,
        _ => ItemPopupView.Color.Blue,
    };

    /// <summary>Opens the trade of gold acorns for the acorns that are missing, which comes back here.</summary>
    public void ShowTradingUI(int acornCost)
    {
        Log.Trace(ToString(), "Trading for {0} acorns", acornCost);
        StateMachine.SetState(new PopupItemTradeState(acornCost, this, null));
    }

    /// <summary>Whether the wallet holds the price. If not, the button says no, and acorns may be made up with gold ones.</summary>
    protected bool CanAfford(Money price)
    {
        if (App.Profile.Currency.CanAfford(price))
        {
            return true;
        }

        App.AudioManager.PlaySound(UiSound.ButtonNegative);
        if (price.Type == CurrencyType.Acorn)
        {
            ShowTradingUI(price.Amount);
        }

        return false;
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (View is { } view)
        {
            view.SetItem(Item, ItemData, Mode);
            view.Show();
        }
    }
}
