using Tamsel.UserInterface.Camera;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The player has chosen a decoration and now clicks the hot spot where it is to stand. The page stays bright and
/// can still be dragged from page to page.
/// </summary>
public sealed class PlaceRegularItemState(
    InventoryItem inventoryItem, ItemInfo item, State completedState, State inventoryState)
    : State, State.IHandleClick, IAllowScroll, IInventoryState
{
    private const string Tag = "Location";

    private LocationController? _locationController;

    public override string ToString() => $"Place Item ({item.Id})";

    /// <summary>Takes the decoration from the inventory onto the spot, and what stood there back into it.</summary>
    public static void PutDown(
        Profile profile, LocationArrangement arrangement, InventoryItem inventoryItem, ItemInfo item, int index)
    {
        if (arrangement.Items.Find(placed => placed.Position == index) is { } previous)
        {
            if (App.DataManager.ItemInfoList.Find(previous.ItemId) is { } previousItem)
            {
                InventoryTools.AddInventory(profile, previousItem, newItem: false, placed: true, quantity: 1, save: true);
            }

            arrangement.Items.Remove(previous);
        }

        InventoryTools.RemoveInventory(profile, inventoryItem);
        arrangement.Items.Add(new LocationArrangement.PlacedItem(item.Id, index, TimeManager.Now));
        InventoryTools.SetAsPlaced(inventoryItem);
    }

    /// <summary>
    /// Puts the decoration on the spot. What stood there goes back to the inventory, and a visit planned there is
    /// called off.
    /// </summary>
    public static bool SetItem(LocationController location, ItemHotSpot hotSpot, ItemInfo item, InventoryItem inventoryItem)
    {
        var index = LocationState.IndexIn(location.ItemHotSpots, hotSpot);
        if (index < 0)
        {
            Log.Error(Tag, "Target hot spot is not registered with location");
            return false;
        }

        var profile = App.Profile;
        var locationId = location.Location.Id;
        var arrangement = profile.Locations.Find(entry => entry.LocationId == locationId);
        if (arrangement is null)
        {
            arrangement = new LocationArrangement(locationId);
            profile.Locations.Add(arrangement);
        }

        if (hotSpot.CreatureSchedule is { } visit)
        {
            profile.CreatureSchedule.Remove(visit);
            hotSpot.ClearCreature();
        }

        Log.Debug(Tag, "Placing item {1} in {0}, {2}", hotSpot, item.Id, locationId);
        PutDown(profile, arrangement, inventoryItem, item, index);
        App.AudioManager.PlaySound(UiSound.ButtonPlacingAnItem);

        var timeOfDay = TimeManager.TimeOfDay;
        hotSpot.SetItem(location.Arrangement ?? arrangement, index);
        if (hotSpot.Item is { } shown)
        {
            ItemSpotShadows.CreateSpotShadow(shown, location.ShadowMaterial, timeOfDay);
            location.PlacementCloud.Play(shown, timeOfDay);
        }

        // Quitting straight after must not lose the decoration, nor give it back to the inventory.
        App.SaveProfile();
        return true;
    }

    public void OnClick(Vector2 touchPosition)
    {
        if (!IsComplete
            && _locationController is { } location
            && CameraController.GetComponentAtScreenPosition<ItemHotSpot>(touchPosition, location.Camera) is { } spot
            && SetItem(location, spot, item, inventoryItem))
        {
            CompleteInto(completedState);
        }
    }

    public void OnPointerDown(Vector2 touchPosition)
    {
    }

    public void OnPointerUp(Vector2 touchPosition)
    {
    }

    protected override void OnEnter(Type? prevState)
    {
        _locationController = Scenes.Find<LocationController>();
        _locationController?.ToggleHotSpotSelectState(true);
        switch (OnboardingService.Main.StepName)
        {
            case "Buy It":
                // The player is to place it now, not to close the way back to the store.
                PopupState.Ui?.CloseButton.AlwaysAllow = false;
                OnboardingService.Advance(ChapterId.Main);
                break;
            case "Buy Paperwork":
                OnboardingService.Advance(ChapterId.Main);
                break;
        }
    }

    protected override void OnExit(Type? nextState) => _locationController.IfAlive()?.ToggleHotSpotSelectState(false);

    protected override void OnBackButtonPressed() => CompleteInto(inventoryState);
}
