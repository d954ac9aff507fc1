/*
 * Ties the item popup's remove button to the location's own removal, naming the spot by its kind
 * and its index. A negative index is logged but still accepted, so the popup opens and closes as
 * usual while the location stays unchanged.
 */
namespace Tamsel.UserInterface.States;

/// <summary>Offers to take a placed decoration, food or plant off its hot spot.</summary>
public sealed class PopupItemRemoveState : PopupItemState
{
    private readonly LocationController _location;
    /// <summary>
    /// Only has meaning together with the kind: index 1 among food spots is not index 1 among item
    /// spots.
    /// </summary>
    private readonly int _hotSpot;
    private readonly PlacementType _hotSpotType;

    public PopupItemRemoveState(
        ItemInfo item, ItemData data, LocationController location, int hotSpot, PlacementType type, State previousState)
        : base(item, data, previousState)
    {
        if (hotSpot < 0)
        {
            Log.Error("Hot Spot Index", "{0} {1}", hotSpot, hotSpot);
        }

        (_location, _hotSpot, _hotSpotType) = (location, hotSpot, type);
    }

    public override ItemPopupView.Mode Mode => ItemPopupView.Mode.Remove;

    public override string ToString() => "Popup Remove Item";

    public void RemoveItem()
    {
        if (_hotSpot < 0)
        {
            Log.Error(ToString(), "Failed to remove item, referenced hot spot index is < 0!");
        }
        else
        {
            _location.RemoveItem(_hotSpotType, _hotSpot);
        }

        // Set in both cases, so a failed removal closes the popup too; Listen then ignores further
        // clicks on the button.
        IsComplete = true;
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (View is not { } view)
        {
            return;
        }

        Listen(view.RemoveItemButton, RemoveItem);
        view.SetColor(PlacementColor);

        // Checked for food only, by location and spot index; the notice names the creature found
        // for that spot.
        if (Item?.PlacementType == PlacementType.Food
            && GlutionousCreatures.GetCreature(App.Profile, _location.Location.Id, _hotSpot) is { } creature)
        {
            view.SetNoticeText(ItemPopupView.NoticeType.Glutinous, creature.Info.Name);
        }
    }
}
