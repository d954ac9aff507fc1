namespace Tamsel.UserInterface.States;

/// <summary>A living plant, with how much water it has left and a way to give it more.</summary>
public sealed class PopupPlantItemState(
    ItemInfo item, ItemData data, LocationController location, LocationArrangement.PerishableItem? placement,
    State previousState)
    : PopupItemState(item, data, previousState)
{
    private readonly LocationArrangement.PlantItem? _placement = placement as LocationArrangement.PlantItem;

    public override ItemPopupView.Mode Mode => ItemPopupView.Mode.PlantCare;

    public override string ToString() => "Popup Plant Item";

    /// <summary>Watering returns to the location, not here.</summary>
    public void PlantCare() => StateMachine.SetState(_placement is null || Item is null || ItemData is null
        ? PreviousState
        : new PopupWaterState(Item, ItemData, _placement, location, PreviousState));

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (View is not { } view)
        {
            return;
        }

        Listen(view.PlantCareButton, PlantCare);
        view.SetColor(ItemPopupView.Color.Green);
        if (_placement is not null)
        {
            view.SetWaterLevel(_placement);
        }
    }
}
