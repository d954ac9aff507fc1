/*
 * Carries out the placing of one perishable on the hot spot that the store was opened for.
 * PurchaseItem finds the spot's index, takes the item from stock or charges for it, records it in
 * the profile, saves, and then updates the spot in the scene. Only a finished placement leads to
 * the location's page; until then the next state is the store. TakeFromStock and Replace change
 * the profile's data without saving, so their caller must do that.
 */
namespace Tamsel.UserInterface.States;

/// <summary>
/// Puts food or a plant straight onto its spot: from the player's stock when there is some, else for its price.
/// </summary>
/// <param name="storeState">The store, where the back key leads.</param>
/// <param name="locationState">The location's page, where a purchase leads.</param>
public sealed class PopupItemPerishableStoreState(
    LocationController locationController,
    PerishableHotSpot hotSpot,
    ItemInfo item,
    ItemData data,
    State storeState,
    State locationState,
    PerishableStoreView storeView) : PopupItemState(item, data, storeState)
{
    /// <summary>How long a new plant lives before it needs water.</summary>
    public static readonly TimeSpan PlantLifeTime = TimeSpan.FromHours(12);

    private const string Tag = "Location";

    private State? _nextState = storeState;

    public override ItemPopupView.Mode Mode => ItemPopupView.Mode.Purchase;

    public override State? NextState => _nextState;

    public override string ToString() => "Perishable Popup State";

    public void PurchaseItem()
    {
        var (info, itemData) = (Item!, ItemData!);
        var spots = info.PlacementType switch
        {
            PlacementType.Food => locationController.FoodHotSpots.Cast<PerishableHotSpot>().ToArray(),
            PlacementType.Plant => locationController.PlantHotSpots.Cast<PerishableHotSpot>().ToArray(),
            _ => throw new ArgumentOutOfRangeException(nameof(info.PlacementType), info.PlacementType, null),
        };
        // The index in the controller's array is the position that gets saved, so reordering the
        // spots there would move items already placed. The check stands ahead of payment, so an
        // unknown spot costs nothing.
        var position = ArrayTools.GetIndex(spots, hotSpot);
        if (position < 0)
        {
            Log.Error(hotSpot, Tag, "Target hot spot is not registered with location");
            return;
        }

        var profile = App.Profile;
        var locationId = locationController.Location.Id;
        var arrangement = profile.Locations.Find(location => location.LocationId == locationId);
        // Stock is tried first, and Pay runs only when there is none. With one in stock, the count
        // drops to 0, the record goes and nothing is charged. If both fail, the popup stays open
        // and nothing is placed.
        if (!TakeFromStock(profile, info.Id) && !Pay(itemData.Price))
        {
            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        // Made only once the item is paid for, so a failed purchase leaves no empty arrangement
        // behind in the profile.
        if (arrangement is null)
        {
            arrangement = new LocationArrangement(locationId);
            profile.Locations.Add(arrangement);
        }

        Log.Debug(hotSpot, Tag, "Placing item {1} in {0}, {2}", hotSpot, info.Id, locationId);
        Replace(arrangement, info, itemData, position);
        InGameEvents.ItemPurchased(info.Id, info.PlacementType, itemData.Price, profile.Level);
        App.SaveProfile();

        // With no arrangement on show the spot is left as it is, though the item is already in the
        // saved profile.
        if (locationController.Arrangement is { } shown)
        {
            hotSpot.SetItem(shown, position);
        }

        hotSpot.Item?.CreateSpotShadow(locationController.ShadowMaterial, TimeManager.TimeOfDay);
        storeView.Hide();
        // Set before IsComplete, so that whoever reads NextState on completion gets the location
        // and not the store.
        _nextState = locationState;
        IsComplete = true;
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        _nextState = PreviousState;
        if (View is { } view)
        {
            Listen(view.PurchaseItemButton, PurchaseItem);
            view.SetColor(PlacementColor);
        }

        // Opening the popup is enough to move this tutorial step on; nothing has to be bought.
        OnboardingService.AdvanceFrom(ChapterId.Main, "Select Food");
    }

    protected override void OnBackButtonPressed() => CompleteInto(PreviousState);

    /// <summary>One from the player's stock, if they have one; an empty record of stock is cleared away.</summary>
    public static bool TakeFromStock(Profile profile, string itemId)
    {
        if (profile.PerishableBank.Find(record => record.ItemId == itemId) is not { } stock)
        {
            return false;
        }

        if (stock.Quantity < 1)
        {
            profile.PerishableBank.Remove(stock);
            return false;
        }

        if (--stock.Quantity == 0)
        {
            profile.PerishableBank.Remove(stock);
        }

        return true;
    }

    private bool Pay(Price price) => CanAfford(price) && App.Profile.Currency.Subtract(price);

    /// <summary>What stood on the spot before goes, and the new one starts its life now.</summary>
    public static void Replace(LocationArrangement arrangement, ItemInfo info, ItemData data, int position)
    {
        var now = TimeManager.Now;
        // Anything that is not a plant is filed as food. PurchaseItem rejects other placement
        // types beforehand, and any other caller must do the same.
        if (info.PlacementType == PlacementType.Plant)
        {
            if (arrangement.Plants.Find(plant => plant.Position == position) is { } old)
            {
                arrangement.Plants.Remove(old);
            }

            arrangement.Plants.Add(new LocationArrangement.PlantItem(info.Id, position, now, PlantLifeTime));
        }
        else
        {
            if (arrangement.Food.Find(food => food.Position == position) is { } old)
            {
                arrangement.Food.Remove(old);
            }

            // Food lives as long as its own data says, whereas plants all get PlantLifeTime.
            arrangement.Food.Add(new LocationArrangement.FoodItem(
                info.Id, position, now, TimeManager.GetTimeSpan(data.LifeTime)));
        }
    }
}
