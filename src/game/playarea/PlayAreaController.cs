namespace Tamsel.PlayArea;

/// <summary>
/// The root of a play-area scene. It holds the visit being played and the creature shown for it, and runs the states
/// of the visit, one at a time: the claim, the game offer, the game, the rewards.
/// </summary>
public sealed class PlayAreaController : Component, IPlayAreaController
{
    private const string Tag = "Play Area Controller";

    private PlayAreaHandUi? _handUi;

    public PlayAreaController(SceneCamera camera, GameAlert gameAlert, PlayAreaPrefabs? prefabs = null)
    {
        Camera = camera;
        GameAlert = gameAlert;
        Prefabs = prefabs ?? new PlayAreaPrefabs();
    }

    public SceneCamera Camera { get; }

    public GameAlert? GameAlert { get; }

    public PlayAreaPrefabs Prefabs { get; }

    /// <summary>How long a finished game waits before its reward is shown.</summary>
    public float GameCompletedDelay { get; init; } = 0.5f;

    /// <summary>How long the bond's increase stays once the header has shown it.</summary>
    public float IncreaseBondDelay { get; init; } = 1;

    /// <summary>Where food is offered, in the world.</summary>
    public Vector2 FoodPosition { get; init; }

    /// <summary>Where the feeding game offers its food.</summary>
    public FoodHotSpot? FoodHotSpot { get; init; }

    public PlayAreaState? CurrentState { get; private set; }

    public CreatureSchedule? Schedule { get; private set; }

    public Creature? Creature { get; private set; }

    public CollectionItem? CollectionItem { get; private set; }

    public CreatureData? CreatureData { get; private set; }

    /// <summary>The decoration that the creature was visiting.</summary>
    public PlacementItem? Item { get; private set; }

    public StateMachine StateMachine => field ??= App.StateMachine;

    public Holiday Holiday { get; private set; }

    /// <summary>The creature's costume stands in for the item it visits.</summary>
    public bool HideItem { get; private set; }

    /// <summary>The hand that shows how a game is played, made when it is first wanted.</summary>
    public PlayAreaHandUi HandUi => _handUi = _handUi.IfAlive() ?? Prefabs.HandUi.Create(Owner, hand => hand.PathOf = GesturePath);

    /// <summary>Switches at once, also from inside the current state's own handlers.</summary>
    public void SetState(PlayAreaState? state)
    {
        Log.Info(Tag, "Moving from [{0}] to [{1}]", CurrentState ?? (object)"None", state ?? (object)"None");
        CurrentState?.Exit();
        CurrentState = state;
        state?.Enter(this);
    }

    public void SetCreature(CreatureSchedule schedule, Creature creaturePrefab, Holiday holiday, string itemId)
    {
        Holiday = holiday;
        Schedule = schedule;
        CreatureData = App.DataManager.GetCreatureData(schedule.CreatureId);
        Creature = creaturePrefab;
        HideItem = creaturePrefab.UpdateSkin(TimeManager.TimeOfDay, holiday, itemId);
        creaturePrefab.Owner.SetParent(Owner);
    }

    public void SetItem(PlacementItem? itemPrefab) => Item = itemPrefab;

    public void HandleClick(Vector2 touchPosition)
    {
        if (CurrentState is null)
        {
            Log.Error(Tag, "Failed to handle click, current state is null");
            return;
        }

        CurrentState.OnClick(touchPosition);
    }

    public void HandlePointerDown(Vector2 touchPosition) => CurrentState?.OnPointerDown(touchPosition);

    public void HandlePointerUp(Vector2 touchPosition) => CurrentState?.OnPointerUp(touchPosition);

    protected override void OnLateUpdate()
    {
        if (CurrentState is { IsComplete: true } state)
        {
            SetState(state.NextState);
        }
    }

    // A stroke runs across the creature's middle; food travels from its spot to the creature.
    private (Vector2 From, Vector2 To) GesturePath(GameType game)
    {
        var bounds = Creature?.Bounds ?? new Rect(Transform.WorldPosition, Vector2.One);
        return game == GameType.Picnic
            ? (FoodPosition, bounds.Center)
            : (bounds.PointAt(new Vector2(0.2f, 0.5f)), bounds.PointAt(new Vector2(0.8f, 0.5f)));
    }
}
