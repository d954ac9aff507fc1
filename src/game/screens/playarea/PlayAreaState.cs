using Tamsel.PlayArea;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The close-up of one visitor. It hands the visit to the scene's controller, starts it where the visit has got to,
/// passes on the player's clicks, and leads back to the location.
/// </summary>
public sealed class PlayAreaState : FooterState, State.IHandleClick, IUsesPhotoButton
{
    private readonly State _previousState;
    private readonly TraderId _trader;
    private readonly CreatureSchedule? _creatureSchedule;
    private readonly Creature? _creaturePrefab;
    private readonly PlacementItem? _itemPrefab;
    private readonly Holiday _holiday;
    private readonly string _itemId;
    private readonly CollectionItem? _collectionItem;
    private PlayAreaController? _controller;

    public PlayAreaState(
        State previousState,
        TraderId trader,
        CreatureSchedule? creatureSchedule,
        Creature? creaturePrefab,
        PlacementItem? itemPrefab,
        Holiday holiday,
        string itemId)
    {
        (_previousState, _trader, _creatureSchedule) = (previousState, trader, creatureSchedule);
        (_creaturePrefab, _itemPrefab, _holiday, _itemId) = (creaturePrefab, itemPrefab, holiday, itemId);
        if (creatureSchedule is not null && App.LoadedProfile is { } profile)
        {
            _collectionItem = profile.Collection.FindOrAdd(creatureSchedule.CreatureId);
        }
    }

    public override TraderId Trader => _trader;

    public override State ReturnMapState => _previousState;

    /// <summary>A rewarded advert was watched here, so leaving shows no other.</summary>
    public bool WatchedAd { get; set; }

    public PlayAreaController? Controller => _controller;

    public override string ToString() => $"Play Area ({_creatureSchedule?.CreatureId})";

    public void OnClick(Vector2 touchPosition) => _controller?.HandleClick(touchPosition);

    public void OnPointerDown(Vector2 touchPosition) => _controller?.HandlePointerDown(touchPosition);

    public void OnPointerUp(Vector2 touchPosition) => _controller?.HandlePointerUp(touchPosition);

    public void NotifyCollectionItem() => FooterCameraButton.UpdateButton(_collectionItem, StateMachine.Footer);

    /// <summary>The player has come face to face with the visitor: counted once a visit.</summary>
    public void MarkAsMet()
    {
        if (_creatureSchedule is { Met: false } visit && _controller?.CollectionItem is { } entry)
        {
            Meet(visit, entry);
        }
    }

    /// <summary>Counts a first sight of the visitor in its collection entry, and tells those who follow meetings.</summary>
    public static void Meet(CreatureSchedule visit, CollectionItem entry)
    {
        // A visitor that arrived while the player was here has not been counted by the scheduler yet.
        if (ScheduleManager.CountArrival(App.Profile, visit))
        {
            InGameEvents.CreatureVisited(visit, missed: false);
        }

        if (entry.FirstMet == default)
        {
            entry.FirstMet = TimeManager.Now;
        }

        entry.TimesMet++;
        visit.Met = true;
        InGameEvents.MetCreature(visit);
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        NotifyCollectionItem();
        if (_creatureSchedule is not { HasEnded: false } visit)
        {
            CompleteInto(_previousState);
            return;
        }

        ShowTutorial(visit);
        if (_controller is null)
        {
            _controller = Scenes.Find<PlayAreaController>();
            if (_controller is null || _creaturePrefab is null)
            {
                Log.Error("Play Area", "There is no play area for {0} here", visit.CreatureId);
                CompleteInto(_previousState);
                return;
            }

            _controller.SetCreature(visit, _creaturePrefab, _holiday, _itemId);
            _controller.SetItem(_itemPrefab);
        }

        // Buying, or taking photos, is a pause in the visit, which goes on where it was.
        if (_controller.CurrentState is not null
            && (prevState == typeof(PopupItemPurchaseState) || typeof(ICameraState).IsAssignableFrom(prevState)))
        {
            return;
        }

        var game = PlayAreaController.GameOf(visit);
        MarkAsMet();

        // Whatever the interrupted state still owed is paid before it is replaced.
        _controller.Settle();
        _controller.SetState(visit switch
        {
            { PlayedWith: true } => new RewardClaimedState(false),
            { Claimed: true } when game != GameType.None => new ReadyToPlayState(game),
            _ => new ReadyToClaimState(),
        });
    }

    protected override void OnExit(Type? nextState)
    {
        if (nextState == typeof(LoadSceneState))
        {
            _controller?.Settle();
            App.AdsManager.IncrementInterstitialAdCounter(allowAd: !WatchedAd);
        }
    }

    /// <summary>Photo mode, once the visitor has been greeted.</summary>
    protected override void ShowCamera()
    {
        if (_controller is { CollectionItem: { } entry } controller && _creatureSchedule is { Claimed: true }
            && StateMachine.CurrentState == this)
        {
            StateMachine.SetState(new PlayAreaPhotoState(this, controller, entry));
        }
    }

    protected override void OnBackButtonPressed()
    {
        if (_controller?.CurrentState is not IBlockBackButton)
        {
            GoBack();
        }
    }

    private static void ShowTutorial(CreatureSchedule visit)
    {
        if (!OnboardingService.IsMainComplete)
        {
            var main = OnboardingService.Main;
            if ((main.StepName == "Ombry is Here" && visit.CreatureId == OnboardingService.OmbryCreatureId)
                || (main.StepName == "Pirrel is Here" && visit.CreatureId == OnboardingService.PirrelCreatureId))
            {
                OnboardingService.Advance(ChapterId.Main);
            }
            else if (main.GetStep().Scene == OnboardingStep.SceneRequirement.PlayArea)
            {
                OnboardingService.ShowStep(ChapterId.Main);
            }
        }

        if (OnboardingService.IsMainComplete && OnboardingService.GetChapter(ChapterId.TakePhoto).StepName == "Camera Intro")
        {
            OnboardingService.ShowStep(ChapterId.TakePhoto);
        }
    }
}
