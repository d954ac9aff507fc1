namespace Tamsel.UserInterface.States;

/// <summary>A visiting child's wares, over the play area. The gift game hears whether anything was bought.</summary>
/// <param name="onComplete">Called whenever the store is left.</param>
public sealed class KidStoreState(
    TraderId traderId,
    State previousState,
    PopupItemPurchaseState.PurchaseHandler? onPurchase,
    Action? onComplete) : State, IFadeUiState
{
    private static KidStoreView? _ui;

    // Fixed now, so that a unique piece bought here stays on show until the child comes again.
    private readonly List<ItemData> _stock = FilteredStock(traderId);

    public IReadOnlyList<ItemData> Stock => _stock;

    public override string ToString() => $"Kid Store ({traderId})";

    public static void FilterUniqueItems(List<ItemData> list) => BurlowStoreState.FilterUniqueItems(list);

    public void ShowPurchasePopup(ItemData? data)
    {
        if (data is null || App.DataManager.ItemInfoList.Find(data.ItemId) is not { } item)
        {
            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        CompleteInto(new PopupItemPurchaseState(item, data, this, previousState, onPurchase));
    }

    protected override void OnEnter(Type? prevState)
    {
        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs!.KidStoreView.Create();
        KidStoreView.SetClickHandler(ShowPurchasePopup);
        if (_ui.Trader != traderId && App.DataManager.TraderList.Find(traderId) is { } trader)
        {
            _ui.SetTrader(trader);
            _ui.SetItems(_stock);
        }

        _ui.Show();
    }

    protected override void OnExit(Type? nextState)
    {
        onComplete?.Invoke();
        KidStoreView.SetClickHandler(null);
        if (!App.IsClosing)
        {
            _ui.IfAlive()?.Hide();
        }
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);

    private static List<ItemData> FilteredStock(TraderId traderId)
    {
        var stock = App.DataManager.GetItems(traderId);
        FilterUniqueItems(stock);
        return stock;
    }
}
