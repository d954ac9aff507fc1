#pragma warning disable IDE0051, IDE0052, CS9113 // Filled in once the hot spots exist.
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

    public void OnClick(Vector2 touchPosition)
    {
        // TODO-SURFACE: the item hot spot under the click, and SetItem.
        _ = touchPosition;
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

        // TODO-SURFACE: the select mode.
        switch (OnboardingService.Main.StepName)
        {
            case "Buy It":
                if (PopupState.Ui.IfAlive() is { } popup)
                {
                    popup.CloseButton.AlwaysAllow = false;
                }

                OnboardingService.Advance(ChapterId.Main);
                break;
            case "Buy Paperwork":
                OnboardingService.Advance(ChapterId.Main);
                break;
        }
    }

    protected override void OnExit(Type? nextState)
    {
        // TODO-SURFACE: the select mode off.
        _ = _locationController;
    }

    protected override void OnBackButtonPressed() => CompleteInto(inventoryState);

    private void Placed() => CompleteInto(completedState);
}
