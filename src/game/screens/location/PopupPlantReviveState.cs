/*
 * Offers to bring back a withered plant for a price or an advert, or to take it away. SpendAcorns,
 * ProcessAdEvent and RemovePlant all end in Leave, which only notes the action and marks the state
 * complete; OnExit then carries it out on the location. Payment is taken and saved before leaving,
 * while an advert must first report back through ProcessAdEvent. The advert's handler and the
 * disabled back button go together, and StopWatching undoes both.
 */
namespace Tamsel.UserInterface.States;

/// <summary>
/// A withered plant, revived for an advert or a price, or taken away. What happens to it is done on leaving, so that
/// going off to trade for the price changes nothing.
/// </summary>
public sealed class PopupPlantReviveState(
    ItemInfo item, ItemData data, LocationArrangement.PerishableItem? placement, LocationController location,
    int hotSpot, State previousState)
    : State, IFadeUiState
{
    /// <summary>
    /// Null for a placement of another kind, in which case Level is 0.
    /// </summary>
    private readonly LocationArrangement.PlantItem? _placement = placement as LocationArrangement.PlantItem;
    private PlantAction _plantAction;
    /// <summary>
    /// True from the start of an advert until it answers or the popup is left. It keeps a second
    /// tap from adding ProcessAdEvent twice.
    /// </summary>
    private bool _isWatchingAdvert;

    public enum PlantAction
    {
        None,
        Revive,
        Remove,
    }

    /// <summary>The shared view, while its scene lasts.</summary>
    public static PlantRevivePopupView? Ui { get => field.IfAlive(); private set; }

    public bool ShouldFade => true;

    public override State? NextState => previousState;

    public override string ToString() => "Popup Plant Revive";

    public void SpendAcorns()
    {
        // Read once, because ReviveCost works the level out anew on each read: the check, the
        // trade and the charge must all use one price.
        var cost = ReviveCost;
        var wallet = App.Profile.Currency;
        if (!wallet.CanAfford(cost))
        {
            App.AudioManager.PlaySound(UiSound.ButtonNegative);
            if (cost.Type == CurrencyType.Acorn)
            {
                ShowTradingUI(cost.Value);
            }

            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        wallet.Subtract(cost);
        App.SaveProfile(immediate: true);
        Leave(PlantAction.Revive);
    }

    public void WatchAd()
    {
        if (!AdvertAllowed || _isWatchingAdvert)
        {
            return;
        }

        // Set before the video starts, so that even an answer given during PlayVideo finds the
        // flag up and StopWatching can undo the two steps below.
        _isWatchingAdvert = true;
        App.BackButtonManager.Toggle(false);
        App.AdsManager.OnAdEvent += ProcessAdEvent;
        App.AdsManager.PlayVideo(AdsManager.PlacementAd);
    }

    public void RemovePlant() => Leave(PlantAction.Remove);

    /// <summary>Comes back here once the trade is done or declined, and offers the revival anew.</summary>
    public void ShowTradingUI(int acornCost) => StateMachine.SetState(new PopupItemTradeState(acornCost, this, null));

    public void UpdateUi() => Ui?.SetPlant(item, data, _placement);

    public void ProcessAdEvent(AdvertEvent evt, string placementId)
    {
        // Comes before the outcome is looked at, so a refused or failed advert also frees the
        // button for another try. The later call from OnExit then finds nothing to do.
        StopWatching();
        if (AdsManager.GrantsPrize(evt, placementId))
        {
            Leave(PlantAction.Revive);
        }
        else
        {
            UpdateUi();
        }
    }

    public void ProcessAdAvailabilityChanged(string type, bool isConnected) => UpdateUi();

    protected override void OnEnter(Type? prevState)
    {
        // The same instance is entered again after a trade, so the choice starts empty each time.
        _plantAction = PlantAction.None;
        if (Ui is null && StateMachine.UiPrefabs is { } prefabs)
        {
            Ui = prefabs.PlantRevivePopup.Create();
        }

        App.AdsManager.OnAdAvailabilityChanged += ProcessAdAvailabilityChanged;
        if (Ui is { } view)
        {
            Listen(view.BuyButton, SpendAcorns);
            Listen(view.AdvertButton, WatchAd);
            Listen(view.RemoveButton, RemovePlant);
            UpdateUi();
            view.Show();
        }
    }

    protected override void OnExit(Type? nextState)
    {
        App.AdsManager.OnAdAvailabilityChanged -= ProcessAdAvailabilityChanged;
        StopWatching();
        Ui?.Hide();

        switch (_plantAction)
        {
            // The guarded cases must stand above the plain ones, or a negative index would reach
            // the location. With hotSpot -1 a removal is only logged; with 0 it goes on to
            // RemoveItem.
            case PlantAction.Remove when hotSpot < 0:
                Log.Error(ToString(), "Failed to remove plant, referenced hot spot index is < 0!");
                break;
            case PlantAction.Revive when hotSpot < 0:
                Log.Error(ToString(), "Failed to revive plant, referenced hot spot index is < 0!");
                break;
            case PlantAction.Remove:
                location.RemoveItem(PlacementType.Plant, hotSpot);
                break;
            case PlantAction.Revive:
                location.RevivePlant(hotSpot);
                break;
        }

        _plantAction = PlantAction.None;
    }

    /// <summary>
    /// Completes with no action noted, so OnExit leaves the plant as it is.
    /// </summary>
    protected override void OnBackButtonPressed() => IsComplete = true;

    private int Level => _placement?.GetItemLevel(updateData: true) ?? 0;

    private Price ReviveCost => App.DataManager.GetPlantReviveCost(item.Id, Level);

    private bool AdvertAllowed => App.DataManager.GetPlantAdvertAllowance(item.Id, Level);

    private void Leave(PlantAction action) => (_plantAction, IsComplete) = (action, true);

    // Whatever the advert's answer, or if the popup is left before one comes, the back key works again.
    private void StopWatching()
    {
        if (_isWatchingAdvert)
        {
            _isWatchingAdvert = false;
            App.AdsManager.OnAdEvent -= ProcessAdEvent;
            App.BackButtonManager.Toggle(true);
        }
    }
}
