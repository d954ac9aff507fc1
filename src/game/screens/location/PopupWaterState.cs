/*
 * Shows the watering page of the shared item popup and carries out the choice made there. OnSelect
 * charges for the hours and gives them to the placement, while RemoveItem, reached through a
 * yes-or-no question, clears the plant from the location. Either way IsComplete leads back to the
 * previous state.
 */
namespace Tamsel.UserInterface.States;

/// <summary>Sells a plant hours of water, or takes it away once the player says so.</summary>
public sealed class PopupWaterState(
    ItemInfo item, ItemData data, LocationArrangement.PlantItem placement, LocationController locationController,
    State previousState)
    : PopupItemState(item, data, previousState)
{
    private const string Tag = "Popup Water";

    public override ItemPopupView.Mode Mode => ItemPopupView.Mode.Remove;

    public override string ToString() => Tag;

    /// <summary>One of the watering page's choices.</summary>
    public void OnSelect(int hours, Money price)
    {
        // A second tap before the state has been left would otherwise charge again.
        if (IsComplete)
        {
            return;
        }

        // CanAfford has already answered the player, with a sound and perhaps the acorn trade, and
        // nothing has been taken yet.
        if (!CanAfford(price))
        {
            return;
        }

        App.AudioManager.PlaySound(UiSound.ButtonPositive);
        App.Profile.Currency.Subtract(price);
        placement.Care(hours);
        locationController.PlantHotSpots.FirstOrDefault(spot => spot.Placement == placement)?.UpdateWaterAlert();

        // Quitting straight after must not lose the water that was paid for.
        App.SaveProfile();
        IsComplete = true;
    }

    public void ShowRemoveItemPopup() => MessageBox.Show(
        LocalizationManager.Text("STRING_UI_PHOTO_DELETEPLANT"),
        RemoveItem,
        null,
        LocalizationManager.Text("STRING_UI_BUTTON_YES"),
        LocalizationManager.Text("STRING_UI_BUTTON_NO"),
        backButton: -1);

    public void RemoveItem()
    {
        locationController.RemoveItem(PlacementType.Plant, placement.Position);
        IsComplete = true;
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (View is not { } view)
        {
            return;
        }

        // Item is nullable only in the base class; this constructor asks for one.
        view.SetWateringState(Item!.Name.ToUpperInvariant(), OnSelect, placement.RemainingLifeTime);
        view.SetColor(ItemPopupView.Color.Green);
        Listen(view.RemoveItemButton, ShowRemoveItemPopup);
    }
}
