using Tamsel.PlayArea;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The close-up of one visitor. It hands the visit to the scene's controller, starts it where the visit has got to,
/// and passes on the player's clicks.
/// </summary>
public sealed class PlayAreaState(
    State previousState,
    TraderId trader,
    CreatureSchedule? creatureSchedule,
    Creature? creaturePrefab,
    PlacementItem? itemPrefab,
    Holiday holiday,
    string itemId) : FooterState, State.IHandleClick, IUsesPhotoButton
{
    private PlayAreaController? _controller;

    public override TraderId Trader => trader;

    public override State ReturnMapState => previousState;

    /// <summary>A rewarded advert was watched here.</summary>
    public bool WatchedAd { get; set; }

    public override string ToString() => $"Play Area ({creatureSchedule?.CreatureId})";

    public void OnClick(Vector2 touchPosition) => _controller?.HandleClick(touchPosition);

    public void OnPointerDown(Vector2 touchPosition) => _controller?.HandlePointerDown(touchPosition);

    public void OnPointerUp(Vector2 touchPosition) => _controller?.HandlePointerUp(touchPosition);

    public void NotifyCollectionItem()
    {
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (_controller is null && Scenes.Find<PlayAreaController>() is { } controller && creaturePrefab is not null
            && creatureSchedule is not null)
        {
            _controller = controller;
            controller.SetCreature(creatureSchedule, creaturePrefab, holiday, itemId);
            controller.SetItem(itemPrefab);
        }
    }

    protected override void OnBackButtonPressed()
    {
        if (_controller?.CurrentState is not IBlockBackButton)
        {
            GoBack();
        }
    }
}
