namespace Tamsel.UserInterface.States;

/// <summary>The bag, over the page that opened it. From a location, each item can be placed from its popup.</summary>
public sealed class InventoryState(State previousState, bool showPlaceButton, TraderId trader)
    : State, IInventoryState, IFadeUiState
{
    private static InventoryView? _ui;

    private bool _disableItemPopup;

    public static InventoryView? View => _ui.IfAlive();

    public override string ToString() => "Inventory";

    public void ShowPopup(InventoryItem? inventory)
    {
        if (_disableItemPopup || inventory is null
            || App.DataManager.ItemInfoList.Find(inventory.ItemId) is not { } item
            || App.DataManager.GetItemData(inventory.ItemId) is not { } data)
        {
            return;
        }

        CompleteInto(new PopupItemInventoryState(inventory, item, data, showPlaceButton, this, previousState));
    }

    public void ShowStore() => CompleteInto(new BurlowStoreState(trader, this, previousState is LocationState));

    protected override void OnEnter(Type? prevState)
    {
        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs!.InventoryView.Create();
        var isOnboarding = false;
        if (OnboardingService.Main.StepName == "Open Inventory")
        {
            RefundPaperwork();
            OnboardingService.Advance(ChapterId.Main);
            isOnboarding = true;
        }

        _disableItemPopup = !OnboardingService.IsMainComplete;
        InventoryView.SetClickHandler(ShowPopup);
        Listen(_ui.TradeButton, ShowStore);
        if (_ui.IsDirty)
        {
            _ui.SetTrader(trader);
            _ui.SetInventory(App.Profile.Inventory);
        }

        _ui.Show(isOnboarding);
    }

    protected override void OnExit(Type? nextState)
    {
        InventoryView.SetClickHandler(null);
        if (_ui.IfAlive() is { } view && !App.IsClosing)
        {
            view.Hide();
        }
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    // The tutorial sends the player away from the bag. Coming back, they are led to the page where the visitor waits.
    protected internal override void OnApplicationPause(bool paused)
    {
        if (!paused && previousState is LocationState && OnboardingService.Main.StepName == "Tap Home")
        {
            CompleteInto(previousState);
        }
    }

    // The tutorial's first purchase is on the house, once the player has seen where things are kept.
    private static void RefundPaperwork()
    {
        if (InventoryTools.Find(App.Profile.Inventory, OnboardingService.LegalPaperItemId) is not { } record)
        {
            return;
        }

        InventoryTools.RemoveInventory(App.Profile, record);
        if (App.DataManager.GetItemData(OnboardingService.LegalPaperItemId) is { } data)
        {
            App.Profile.Currency.Add((Money)data.Price);
        }
    }
}
