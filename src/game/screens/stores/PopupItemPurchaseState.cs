namespace Tamsel.UserInterface.States;

/// <summary>Buys a decoration into the inventory. When acorns are short it offers to trade gold ones for them.</summary>
/// <param name="onPurchaseState">Where to go once it is bought, in place of the screen that opened the popup.</param>
public sealed class PopupItemPurchaseState(
    ItemInfo item,
    ItemData data,
    State previousState,
    State? onPurchaseState,
    PopupItemPurchaseState.PurchaseHandler? onPurchase)
    : PopupItemState(item, data, previousState)
{
    private readonly bool _playTraderMusic = previousState is BurlowStoreState;
    private State? _nextState = previousState;
    private bool _purchased;

    /// <summary>Told whether the item was bought.</summary>
    public delegate void PurchaseHandler(bool purchased);

    public override ItemPopupView.Mode Mode => ItemPopupView.Mode.Purchase;

    public override State? NextState => _nextState;

    public override string ToString() => "Popup Purchase";

    /// <summary>Pays for the decoration, which the wallet must afford, and puts it in the inventory.</summary>
    public static InventoryItem Buy(ItemInfo item, ItemData data)
    {
        var price = data.Price;
        App.Profile.Currency.Subtract(price);
        var record = InventoryTools.AddInventory(App.Profile, item, newItem: true, placed: false, quantity: 1, save: true);
        if (data.Unique)
        {
            BurlowStoreState.IsDirty = true;
        }

        InGameEvents.ItemPurchased(item.Id, item.PlacementType, price, App.Profile.Level);
        App.SaveProfile();
        return record;
    }

    public void PurchaseItem()
    {
        var (item, data) = (Item!, ItemData!);
        var price = data.Price;
        var wallet = App.Profile.Currency;
        if (!wallet.CanAfford(price))
        {
            _purchased = false;
            onPurchase?.Invoke(false);
            App.AudioManager.PlaySound(UiSound.ButtonNegative);
            if (price.Type == CurrencyType.Acorn)
            {
                ShowTradingUI(price.Value);
            }

            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        var record = Buy(item, data);
        _nextState = onPurchaseState ?? (PreviousState is BurlowStoreState { IsLocationState: true }
            ? new PlaceRegularItemState(record, item, new LocationState(), PreviousState)
            : PreviousState);
        _purchased = true;
        onPurchase?.Invoke(true);
        IsComplete = true;
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        _nextState = PreviousState;
        if (View is { } view)
        {
            Listen(view.PurchaseItemButton, PurchaseItem);
            view.SetColor(ItemPopupView.Color.Blue);
        }

        switch (OnboardingService.Main.StepName)
        {
            case "Select Something Else":
                // The tutorial keeps the back key off here, and the player must still be able to change their mind.
                View?.CloseButton.AlwaysAllow = true;
                OnboardingService.Advance(ChapterId.Main);
                break;
            case "Select Paperwork" or "Select Food":
                OnboardingService.Advance(ChapterId.Main);
                break;
        }

        if (_playTraderMusic)
        {
            App.AudioManager.PlayTrack(MusicTrack.TraderGeneric, useFade: true);
        }
    }

    protected override void OnExit(Type? nextState)
    {
        // Bought over a location, the item is placed there at once: the place's own music comes back for that.
        if (_playTraderMusic && _purchased && nextState != typeof(BurlowStoreState))
        {
            App.AudioManager.PlayPreviousTrack();
        }

        if (View is not { } view)
        {
            return;
        }

        if (_purchased && SceneTools.IsMap(App.SceneTransitionManager.CurrentScene)
            && StateMachine.Footer is { } footer)
        {
            // It goes into the bag, where the player will find it.
            view.Hide(footer.Inventory.Transform.WorldPosition);
        }
        else
        {
            view.Hide();
        }
    }

    protected override void OnBackButtonPressed()
    {
        onPurchase?.Invoke(false);
        _purchased = false;
        IsComplete = true;
    }
}
