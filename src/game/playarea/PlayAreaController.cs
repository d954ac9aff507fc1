using Tamsel.Audio;

namespace Tamsel.PlayArea;

/// <summary>
/// The root of a play-area scene. It holds the visit being played and the creature shown for it, and runs the states
/// of the visit, one at a time: the claim, the game offer, the game, the rewards.
/// </summary>
public sealed class PlayAreaController : Component, IPlayAreaController, ISceneController
{
    private const string Tag = "Play Area Controller";

    // How a visitor that keeps its decoration beside it steps back and aside, so that both fit the close-up: a share
    // of its size, and art pixels to the left.
    private const float StepBack = 0.8f;
    private const float StepAside = 60;

    private (Vector2 Position, Vector2 Scale)? _centreStage;
    private PlayAreaHandUi? _handUi;
    private PlayAreaCamera? _photoCamera;

    public PlayAreaController(SceneCamera camera, GameAlert? gameAlert, PlayAreaPrefabs? prefabs = null)
    {
        Camera = camera;
        GameAlert = gameAlert;
        Prefabs = prefabs ?? new PlayAreaPrefabs();
    }

    /// <summary>Raised once when the play area goes, however it goes, for what must not outlive it.</summary>
    public event Action? OnLeaving;

    public SceneCamera Camera { get; }

    public GameAlert? GameAlert { get; }

    public PlayAreaPrefabs Prefabs { get; }

    /// <summary>Where food is offered, in the world.</summary>
    public Vector2 FoodPosition { get; init; }

    /// <summary>How long a finished game waits before its reward is shown.</summary>
    public float GameCompletedDelay { get; init; } = 0.5f;

    /// <summary>How long the bond's increase stays once the header has shown it.</summary>
    public float IncreaseBondDelay { get; init; } = 1;

    /// <summary>Where the feeding game offers its food.</summary>
    public FoodHotSpot? FoodHotSpot { get; init; }

    public Material? ShadowMaterial { get; init; }

    public Sprite? ShadowSprite { get; init; }

    /// <summary>Nothing is broken in a close-up.</summary>
    public DestroyedAssets? DestroyedAssets => null;

    public PlayAreaState? CurrentState { get; private set; }

    public CreatureSchedule? Schedule { get; private set; }

    BaseCreatureSchedule? IPlayAreaController.Schedule => Schedule;

    public Creature? Creature { get; private set; }

    public CollectionItem? CollectionItem { get; private set; }

    public CreatureData? CreatureData { get; private set; }

    /// <summary>The decoration that the creature was visiting.</summary>
    public PlacementItem? Item { get; private set; }

    public StateMachine StateMachine => field ??= App.StateMachine;

    public Holiday Holiday { get; private set; }

    /// <summary>The creature's costume stands in for the item it visits.</summary>
    public bool HideItem { get; private set; }

    /// <summary>What the game that was played still owes, until it is paid; none before a game ends.</summary>
    public VisitSettlement? Settlement { get; private set; }

    /// <summary>The present is on show.</summary>
    public bool ShowsBonusBox => CurrentState is BonusRewardBoxState;

    /// <summary>The hand that shows how a game is played, made when it is first wanted.</summary>
    public PlayAreaHandUi HandUi =>
        _handUi = _handUi.IfAlive() ?? Prefabs.HandUi.Create(Owner, hand => hand.PathOf = GesturePath);

    /// <summary>The viewfinder, made on first use with this scene's camera and kept.</summary>
    public PlayAreaCamera PhotoCamera => _photoCamera = _photoCamera.IfAlive()
        ?? Prefabs.PhotoCamera.Create(Owner, viewFinder => viewFinder.Initialize(Camera));

    /// <summary>The game of the visit, or the one that the developers' switch asks for.</summary>
    public static GameType GameOf(CreatureSchedule? schedule) =>
        HasGameOverride ? DebugFunctions.GameTypeOverride : schedule?.Game ?? GameType.None;

    /// <summary>The developers have chosen which game every visit plays.</summary>
    public static bool HasGameOverride =>
        DebugFunctions.Enabled && DebugFunctions.GameTypeOverride != GameType.None;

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
        FoodHotSpot?.SetSceneController(this, 0);
        Schedule = schedule;
        var profile = App.Profile;
        CollectionItem = profile.Collection.Find(schedule.CreatureId);
        if (CollectionItem is null)
        {
            Log.Trace(Tag, "No collection item for creature {0} was found, creating a new one", schedule.CreatureId);
            CollectionItem = new CollectionItem(schedule.CreatureId);
            profile.Collection.Add(CollectionItem);
        }

        CreatureData = App.DataManager.GetCreatureData(schedule.CreatureId);
        if (CreatureData is null)
        {
            Log.Error(Tag, "Creature data is null");
        }

        HideItem = creaturePrefab.UpdateSkin(TimeManager.TimeOfDay, holiday, itemId);
        var creature = Creature.Spawn(creaturePrefab.Info, TimeManager.TimeOfDay, holiday, itemId);
        creature.SetInfo(creaturePrefab.Info);
        creature.Owner.SetParent(Owner);
        var (from, to) = (creaturePrefab.Transform, creature.Transform);
        (to.Position, to.Rotation, to.Scale) = (from.Position, from.Rotation, from.Scale * creaturePrefab.PlayAreaScale);
        creature.Owner.Attach(new Stage(this));
        Creature = creature;
        _centreStage = null;

        if (StateMachine.Header?.NameTag is { } nameTag)
        {
            nameTag.SetCreature(schedule);
            nameTag.Show();
        }
    }

    public void SetItem(PlacementItem? itemPrefab)
    {
        if (itemPrefab is null)
        {
            Log.Error(Tag, "Item is null");
            return;
        }

        Item = itemPrefab;
        Creature?.Attachment?.AddItem(itemPrefab, TimeManager.TimeOfDay);
        if (Creature?.Animator is not { } animator)
        {
            return;
        }

        if (Creature.Personality.HasFlag(Personality.Destructive))
        {
            Log.Trace(Tag, "Using destructive animations");
            if (GameOf(Schedule) != GameType.Bell || Schedule?.PlayedWith != false)
            {
                animator.PlayAnimations(0, null, CreatureAnimator.Animation.Prod1, CreatureAnimator.Animation.PlayAreaIdle);
            }
            else
            {
                animator.PlayAnimation(0, CreatureAnimator.Animation.BellDestroy);
            }
        }
        else if (HideItem)
        {
            Log.Trace(Tag, "Item is hidden, using default animation");
            animator.PlayAnimation(0, CreatureAnimator.Animation.PlayAreaIdle);
        }
        else if (!animator.PlayAnimations(0, null, itemPrefab.PlayAreaAnimations))
        {
            Log.Trace(Tag, "No item animation to play, using default");
            animator.PlayAnimation(0, CreatureAnimator.Animation.PlayAreaIdle);
        }
        else
        {
            StandBesideItem(true);
        }
    }

    /// <summary>
    /// Steps the visitor back and aside while it shows a decoration that stands beside it rather than in its hands, and
    /// back to the middle for the games.
    /// </summary>
    public void StandBesideItem(bool beside)
    {
        if (Creature is not { } creature)
        {
            return;
        }

        var transform = creature.Transform;
        _centreStage ??= (transform.Position, transform.Scale);
        var (position, scale) = _centreStage.Value;
        if (beside && Item is { StandsBeside: true })
        {
            scale *= StepBack;
            position -= new Vector2(StepAside / Sprite.DefaultPixelsPerUnit * scale.X, 0);
        }

        (transform.Position, transform.Scale) = (position, scale);
    }

    /// <summary>The game has been played: from now on its rewards are owed.</summary>
    public VisitSettlement? BeginSettlement()
    {
        if (Settlement is null && Schedule is { } schedule && CollectionItem is { } collectionItem)
        {
            Settlement = new VisitSettlement(schedule, collectionItem, CreatureData);
        }

        return Settlement;
    }

    /// <summary>Pays what the visit still owes and lets go of what must not outlive the state on show.</summary>
    public void Settle()
    {
        OnLeaving?.Invoke();
        Settlement?.Settle(Creature);
    }

    public void HandleClick(Vector2 touchPosition)
    {
        if (IsOverFooter(touchPosition))
        {
            Log.Trace(Tag, "Ignoring click, pointer is over footer");
            return;
        }

        if (CurrentState is null)
        {
            Log.Error(Tag, "Failed to handle click, current state is null");
            return;
        }

        CurrentState.OnClick(touchPosition);
    }

    public void HandlePointerDown(Vector2 touchPosition) => CurrentState?.OnPointerDown(touchPosition);

    public void HandlePointerUp(Vector2 touchPosition) => CurrentState?.OnPointerUp(touchPosition);

    protected override void OnCreate() => GameAlert?.HideQuick();

    protected override void OnLateUpdate()
    {
        if (CurrentState is { IsComplete: true } state)
        {
            SetState(state.NextState);
        }
    }

    // The game may not come back from the background.
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Settlement?.Settle(Creature);
        }
    }

    protected override void OnQuit() => Settle();

    protected override void OnDisable() => Settle();

    // Only the height of the bar counts, wherever the touch is across it.
    private bool IsOverFooter(Vector2 touchPosition)
    {
        if (StateMachine.Footer is not { } footer || !footer.Owner.IsActiveInScene || UiCamera.Instance is not { } ui)
        {
            return false;
        }

        var point = ui.ScreenToWorld(touchPosition);
        var bar = footer.Bar.Transform.WorldArea;
        return point.Y >= bar.Min.Y && point.Y <= bar.Max.Y;
    }

    // A stroke runs across the creature's middle; food travels from its spot to the creature.
    private (Vector2 From, Vector2 To) GesturePath(GameType game)
    {
        var bounds = Creature?.Bounds ?? new Rect(Transform.WorldPosition, Vector2.One);
        return game == GameType.Picnic
            ? (FoodPosition, bounds.Center)
            : (bounds.PointAt(new Vector2(0.2f, 0.5f)), bounds.PointAt(new Vector2(0.8f, 0.5f)));
    }

    /// <summary>Tells the creature's sounds whether the present's music is on.</summary>
    private sealed class Stage(PlayAreaController controller) : Component, IPlayAreaStage
    {
        public bool ShowsBonusBox => controller.ShowsBonusBox;
    }
}
