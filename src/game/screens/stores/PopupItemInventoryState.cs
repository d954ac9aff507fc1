namespace Tamsel.UserInterface.States;

/// <summary>An item from the bag. Over a location it can be placed on one of the location's spots.</summary>
/// <param name="completedState">Where placing ends: the page under the bag.</param>
public sealed class PopupItemInventoryState(
    InventoryItem inventoryItem,
    ItemInfo item,
    ItemData data,
    bool allowPlace,
    State previousState,
    State completedState) : PopupItemState(item, data, previousState), IInventoryState
{
    private State? _nextState = previousState;

    public override ItemPopupView.Mode Mode => allowPlace ? ItemPopupView.Mode.Place : ItemPopupView.Mode.None;

    public override State? NextState => _nextState;

    public override string ToString() => $"Popup Item Inventory ({Item?.Id})";

    public void PlaceItem() => CompleteInto(_nextState = new PlaceRegularItemState(inventoryItem, Item!, completedState, PreviousState));

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        _nextState = PreviousState;
        if (View is not { } view)
        {
            return;
        }

        if (allowPlace)
        {
            Listen(view.PlaceItemButton, PlaceItem);
        }

        if (Item is { IsStackable: true })
        {
            view.SetQuantity(inventoryItem.Quantity);
        }

        view.SetColor(ItemPopupView.Color.Blue);
    }

    protected override void OnBackButtonPressed() => CompleteInto(PreviousState);
}
