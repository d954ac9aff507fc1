/*
 * Turns clicks on a location's hot spots into the next screen, and moves the tutorial along when
 * the location is entered. StateMachine hands a click to OnClick, which finds the hot spot and
 * passes it to the matching HandleHotSpotClick; that picks a popup, the store or a trip to the
 * play area. The choice goes through Open, which only records it, and StateMachine switches in its
 * late update. The location's identity sits in static fields shared by the instances, while the
 * scene's controller is looked up again on each entry.
 */
using Tamsel.UserInterface.Camera;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The three pages of a location, whose hot spots lead to the visitor's play area, to what can be done with what
/// stands there, or to the store for an empty food or plant spot.
/// </summary>
/// <remarks>Only one location is ever open, so every page of one says which it is.</remarks>
public sealed class LocationState : FooterState, State.IHandleClick, IAllowScroll, IUseMapIcon
{
    private const string Tag = "Location State";
    private const string LookAround = "Look Around";

    /// <summary>
    /// Written when the constructor with arguments runs, not when the screen is entered, so
    /// building a state for another location at once changes what existing instances report.
    /// </summary>
    private static SceneId _sceneId;
    private static MapId _map;
    private static TraderId _trader;

    private LocationController? _locationController;
    /// <summary>
    /// Outlives the exit, which resets only IsComplete; an old value has no effect until Open
    /// completes the screen again.
    /// </summary>
    private State? _nextState;
    /// <summary>
    /// Belongs to the instance and is not reset on entry, so coming back to the same page continues
    /// the count.
    /// </summary>
    private int _onboardingPageScrolls;

    public LocationState(SceneId sceneId, MapId mapId, TraderId trader) =>
        (_sceneId, _map, _trader) = (sceneId, mapId, trader);

    /// <summary>Another page of the location that is open.</summary>
    public LocationState()
    {
    }

    public override TraderId Trader => _trader;

    /// <summary>
    /// Calls MapState.Load on each read. As it is not null, GoBack leaves for the map whenever this
    /// page itself is current.
    /// </summary>
    public override State ReturnMapState => MapState.Load(_map, SceneTransition.Type.Iris, animate: false);

    /// <summary>
    /// Reads the field that Open fills. CompleteInto would set the base property's own value, which
    /// this getter does not return.
    /// </summary>
    public override State? NextState => _nextState;

    public override string ToString() => $"Location ({_sceneId})";

    public void OnClick(Vector2 touchPosition)
    {
        // The tutorial switches off the spots that it does not want clicked yet.
        switch (CameraController.GetComponentAtScreenPosition<HotSpot>(touchPosition, _locationController?.Camera))
        {
            case ItemHotSpot { Enabled: true } spot:
                HandleHotSpotClick(spot);
                break;
            case PerishableHotSpot { Enabled: true } spot:
                HandleHotSpotClick(spot);
                break;
        }
    }

    public void OnPointerDown(Vector2 touchPosition)
    {
    }

    public void OnPointerUp(Vector2 touchPosition)
    {
    }

    public void HandleHotSpotClick(ItemHotSpot spot)
    {
        // After a choice is made the screen stays current until the late update, so a further
        // click in that frame must not replace it.
        if (IsComplete || spot.Placement is not LocationArrangement.PlacedItem placement
            || _locationController is not { } controller)
        {
            return;
        }

        // A visit comes before repair and removal: while one is attached to the spot, a click
        // leads to the creature and not to the item.
        if (spot.CreatureSchedule is { } visit)
        {
            VisitCreature(controller, spot, visit, placement);
            return;
        }

        if (DestructiveCreatures.RepairItem(placement))
        {
            return;
        }

        // The popup knows the spot only by its position in this list, so a spot that is not in it
        // cannot be offered for removal.
        var index = IndexIn(controller.ItemHotSpots, spot);
        if (index < 0)
        {
            Log.Error(Tag, "Failed to get hot spot index for {0}", spot);
            return;
        }

        // The pattern matches only a non-null result, so an item missing from the catalogue opens
        // nothing and plays no sound.
        if (Catalogued(placement) is var (item, data))
        {
            App.AudioManager.PlaySound(UiSound.ButtonPositive);
            Open(new PopupItemRemoveState(item, data, controller, index, PlacementType.Item, this));
        }
    }

    public void HandleHotSpotClick(PerishableHotSpot spot)
    {
        if (IsComplete || _locationController is not { } controller)
        {
            return;
        }

        if (spot.Placement is not LocationArrangement.PerishableItem placement)
        {
            Log.Trace(Tag, "There's nothing here yet, buy something");
            ShowPerishableStore(spot);
            return;
        }

        if (Catalogued(placement) is not var (item, data))
        {
            return;
        }

        // By what the catalogue says it is: a saved game may hold a decoration where food or a plant belongs.
        State popup;
        // With an expiry of 12:00, a click at 11:59 finds the item fresh; from 12:00 on,
        // HasExpired decides between doing nothing and the expired choices.
        if (TimeManager.Now < placement.ExpireTime)
        {
            switch (item.PlacementType)
            {
                case PlacementType.Food:
                    Log.Trace(Tag, "Food is fine, but you can remove it if you want");
                    // May be -1, in which case the popup still opens but its RemoveItem leaves the
                    // location alone.
                    var index = IndexIn(controller.FoodHotSpots, spot);
                    popup = new PopupItemRemoveState(item, data, controller, index, PlacementType.Food, this);
                    break;
                case PlacementType.Plant:
                    Log.Trace(Tag, "Plant requires care, showing tend menu");
                    popup = new PopupPlantItemState(item, data, controller, placement, this);
                    break;
                default:
                    Log.Error(Tag, "Placement item type was {0}, which is not valid", item.PlacementType);
                    return;
            }
        }
        else if (!placement.HasExpired)
        {
            // Kept fresh for testing, it has nothing to offer.
            return;
        }
        else
        {
            switch (item.PlacementType)
            {
                case PlacementType.Food:
                    Log.Trace(Tag, "Food has expired. Replace it.");
                    // Returns instead of breaking because the store call has already opened the
                    // next screen and played its own sound.
                    ShowPerishableStore(spot);
                    return;
                case PlacementType.Plant:
                    Log.Trace(Tag, "Plant has expired. Revive it.");
                    popup = new PopupPlantReviveState(item, data, placement, controller, spot.Index, this);
                    break;
                default:
                    Log.Trace(Tag, "Item has expired. Remove it.");
                    popup = new PopupItemRemoveState(item, data, controller, spot.Index, spot.PlacementType, this);
                    break;
            }
        }

        Open(popup);
        App.AudioManager.PlaySound(UiSound.ButtonPositive);
    }

    /// <summary>What the spot's trader sells today, and holiday goods only of a holiday that is on or still in stock.</summary>
    public void ShowPerishableStore(PerishableHotSpot spot)
    {
        var stock = App.DataManager.GetItems(spot.ItemSource);
        var holiday = TimeManager.GetHoliday();
        // A holiday item that is out of season goes at a count of 0 and stays at a count of 1;
        // items marked Any stay regardless.
        stock.RemoveAll(item => item.Holiday != Holiday.Any && item.Holiday != holiday
            && InventoryTools.GetCount(App.Profile.PerishableBank, item.ItemId) < 1);

        var isPlant = spot.ItemSource == TraderId.Plant;
        App.AudioManager.PlaySound(isPlant ? UiSound.ButtonPlantShop : UiSound.ButtonFoodShop);
        var style = isPlant ? PerishableStoreView.Style.Plant : PerishableStoreView.Style.Food;
        Open(new PerishableStoreState(this, spot, stock, style));
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        // Must precede the tutorial check, which uses the controller, and is repeated because a
        // trip to the play area loads another scene in between.
        _locationController = Scenes.Find<LocationController>();
        CheckForOnboarding();
    }

    protected override void OnBackButtonPressed() => GoBack();

    /// <summary>Where the spot stands among the location's spots of its kind, or -1 if it is not one of them.</summary>
    internal static int IndexIn<T>(IReadOnlyList<T> spots, T spot)
        where T : HotSpot
    {
        for (var index = 0; index < spots.Count; index++)
        {
            if (spots[index] == spot)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>
    /// Needs both the info and the data; if either is missing the result is null, and callers do
    /// nothing.
    /// </summary>
    private static (ItemInfo Item, ItemData Data)? Catalogued(LocationArrangement.BaseItem placement) =>
        (App.DataManager.ItemInfoList.Find(placement.ItemId), App.DataManager.GetItemData(placement.ItemId)) is
            ({ } item, { } data)
            ? (item, data)
            : null;

    private void VisitCreature(
        LocationController controller, ItemHotSpot spot, CreatureSchedule visit, LocationArrangement.PlacedItem placement)
    {
        if (App.DataManager.GetCreatureData(visit.CreatureId) is not { } creature || spot.CreaturePrefab is not { } prefab)
        {
            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        // Built ahead so that the play area can lead back: this page, load, play area, load, then
        // this same instance entered again.
        var wayBack = new LoadSceneState(_sceneId, this, SceneTransition.Type.IrisAndOmbry);
        var playArea = new PlayAreaState(
            wayBack, _trader, visit, prefab, spot.ItemPrefab as PlacementItem, controller.Holiday, spot.ItemId ?? "");
        var scene = SceneTools.GetSceneId(visit.Location, creature.CreatureSize);
        // Cleared here because the visit branch returns before RepairItem is reached.
        placement.IsDestroyed = false;
        if (SceneCamera.Main is { } camera)
        {
            IrisTransition.SetPosition(camera.WorldToScreen(spot.Transform.WorldPosition));
        }

        Open(new LoadSceneState(scene, playArea, SceneTransition.Type.Iris));
    }

    /// <summary>
    /// Sets both together, since StateMachine reads NextState as soon as it sees IsComplete.
    /// </summary>
    private void Open(State next) => (_nextState, IsComplete) = (next, true);

    private void CheckForOnboarding()
    {
        if (OnboardingService.IsMainComplete)
        {
            return;
        }

        var main = OnboardingService.Main;
        // The first match wins, so steps named here are handled before the general case for steps
        // that take place in a location.
        switch (main.GetStep())
        {
            case { Name: "Reward Claimed" or "Place Paperwork" or "Buy Food" or "Place It" or "Tap Home" }:
                OnboardingService.Advance(ChapterId.Main);
                break;
            case { Name: "Select Something Else" or "Move to Shop" }:
                // Goes back one step, for example from 7 to 6, instead of showing the current one.
                OnboardingService.MoveToStep(ChapterId.Main, main.Step - 1);
                break;
            case { Name: LookAround }:
                OnboardingService.ShowStep(ChapterId.Main);
                // Assigns the handler rather than adding to it, and does nothing if the scene has
                // no such scroller.
                Scenes.Find<CameraScrollHorizontal>()?.OnPageChange = OnPageScroll;
                break;
            case { Name: "Intro to Food" or "Open Inventory" } or { Scene: OnboardingStep.SceneRequirement.Location }:
                OnboardingService.ShowStep(ChapterId.Main);
                break;
            default:
                OnboardingService.WaitForAnotherScene();
                if (_locationController is { } controller)
                {
                    OnboardingService.UpdateLocationHotSpots(
                        controller, itemHotSpots: true, plantHotSpots: false, foodHotSpots: false);
                }

                break;
        }
    }

    private void OnPageScroll()
    {
        // The handler is not detached when the step ends, so later page changes must be ignored
        // here.
        if (OnboardingService.Main.StepName != LookAround)
        {
            return;
        }

        // The first page change brings the count to 1 and shows the swipe hint; the second brings
        // it to 2 and advances the tutorial.
        if (++_onboardingPageScrolls == 2)
        {
            OnboardingService.Advance(ChapterId.Main);
        }
        else
        {
            OnboardingService.UI.ToggleSwipeIndicator(true, left: CameraScrollHorizontal.Page <= 0);
        }
    }
}
