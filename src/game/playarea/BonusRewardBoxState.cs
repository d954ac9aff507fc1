namespace Tamsel.PlayArea;

/// <summary>
/// A present that the player may open after watching an advert, or skip. It pays a second game reward in acorns.
/// </summary>
public sealed class BonusRewardBoxState : PlayAreaState
{
    private const string Tag = "Reward Box";

    private RewardBoxView? _ui;
    private Money _reward;
    private bool _uiEnabled;
    private bool _claimed;
    private bool _listening;
    private bool _worldRestored;
    private bool _musicRestored;

    /// <summary>The hour until the next present counts from now, whether or not this one is ever opened.</summary>
    public BonusRewardBoxState() => App.Profile.Stats.LastBonusPresent = Time.UtcNow;

    public bool AcceptsTaps => _uiEnabled && !_claimed;

    /// <summary>Its handlers are on the advert service's events, which outlive the play area.</summary>
    public bool HearsAdverts => _listening;

    /// <summary>What the present holds.</summary>
    public Money Reward => _reward;

    public override string ToString() => Tag;

    public override void OnClick(Vector2 touchPosition)
    {
        if (!AcceptsTaps || _ui is null)
        {
            return;
        }

        _claimed = true;
        _ui.Open(_reward, AddReward, ExitState);
    }

    public void WatchAd()
    {
        if (!_uiEnabled)
        {
            return;
        }

        _uiEnabled = false;
        ResetButtonHandlers(watch: false, skip: false);
        App.AdsManager.PlayVideo(AdsManager.PlacementAd);
        if (App.StateMachine.CurrentState is UserInterface.States.PlayAreaState page)
        {
            page.WatchedAd = true;
        }
    }

    public void SkipAd()
    {
        if (!_uiEnabled)
        {
            return;
        }

        _uiEnabled = false;
        ResetButtonHandlers(watch: false, skip: false);
        ExitState();
    }

    public void ProcessAdAvailabilityChanged(string type, bool isConnected)
    {
        if (type != AdsManager.PlacementAd || _claimed)
        {
            return;
        }

        ResetButtonHandlers(watch: isConnected, skip: true);
    }

    public void ProcessAdEvents(AdvertEvent evt, string placementId)
    {
        switch (evt)
        {
            case AdvertEvent.AdFailedToShow or AdvertEvent.AdFailed:
                Log.Error(Tag, "There's been an error when trying to show the ad {0}", placementId);
                OfferAgain();
                break;
            case AdvertEvent.AdSkipped:
                Log.Info(Tag, "Ad {0} hasn't been watched until the end", placementId);
                OfferAgain();
                break;

            // Another placement finishing, as an interstitial may, earns nothing.
            case var _ when !AdsManager.GrantsPrize(evt, placementId):
                Log.Trace(Tag, "Ignoring {0} of ad {1}", evt, placementId);
                break;
            default:
                Log.Trace(Tag, "Ad watched");
                Controller?.BeginSettlement()?.OweBonus(_reward);
                _ui?.AdsUI.Active = false;
                _uiEnabled = true;
                ResetButtonHandlers(watch: false, skip: false);
                break;
        }
    }

    /// <summary>Pays the present, unless leaving the play area has already.</summary>
    public void AddReward()
    {
        if (Controller?.BeginSettlement() is { } settlement)
        {
            settlement.OweBonus(_reward);
            settlement.PayBonus();
        }
    }

    public void ExitState()
    {
        RestoreSound(music: true);
        NextState = new RewardClaimedState(true);
        IsComplete = true;
    }

    protected override void OnEnter()
    {
        var controller = Controller!;
        var template = controller.Prefabs.RewardBoxView;
        template.Sample.Hide();
        _ui = template.Create(prepare: view => view.Hide());
        _ui.AdsUI.Active = false;
        _ui.SetPlayAreaRewardColor();

        ResetButtonHandlers(watch: true, skip: true);
        ClearAddEvents();
        App.AdsManager.OnAdEvent += ProcessAdEvents;
        App.AdsManager.OnAdAvailabilityChanged += ProcessAdAvailabilityChanged;
        _listening = true;
        controller.OnLeaving += OnLeaving;

        App.AudioManager.FadeWorldVolume(false);
        _reward = controller.CreatureData?.Reward.GetGameReward(controller.CollectionItem?.Bond ?? 0, controller.CreatureData)
            ?? Money.Zero;
        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.Iris,
            onLoad: () =>
            {
                _ui?.Show();
                _ui?.AdsUI.Active = true;
            },
            onComplete: () => _uiEnabled = true);
        App.AudioManager.PlayTrack(MusicTrack.PresentTheme);
    }

    protected override void OnExit()
    {
        Controller!.OnLeaving -= OnLeaving;
        ResetButtonHandlers(watch: false, skip: false);
        ClearAddEvents();
        RestoreSound(music: true);
        if (!App.IsClosing && _ui is { } view)
        {
            _ui = null;
            App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(
                SceneTransition.Type.Iris, onLoad: () => view.IfAlive()?.Owner.Destroy());
        }
    }

    // The play area goes without this state being left, as when the back key leaves the page: the advert service
    // outlives the scene, and the world's sound must come back. The scene that follows chooses its own music.
    private void OnLeaving()
    {
        ResetButtonHandlers(watch: false, skip: false);
        ClearAddEvents();
        RestoreSound(music: false);
    }

    // The buttons answer at once, and not only after the next check of the adverts: a skip must not go unheard.
    private void OfferAgain()
    {
        _uiEnabled = true;
        if (!_claimed)
        {
            ResetButtonHandlers(watch: AdsManager.IsAdAvailable(AdsManager.PlacementAd), skip: true);
        }
    }

    private void RestoreSound(bool music)
    {
        if (music && !_musicRestored)
        {
            _musicRestored = true;
            if (TimeManager.TimeOfDay == TimeOfDay.Night)
            {
                App.AudioManager.StopMusic();
            }
            else
            {
                App.AudioManager.PlayPreviousTrack();
            }
        }

        if (!_worldRestored)
        {
            _worldRestored = true;
            App.AudioManager.FadeWorldVolume(true);
        }
    }

    private void ResetButtonHandlers(bool watch, bool skip)
    {
        if (_ui is not { } view)
        {
            return;
        }

        view.WatchAdButton.OnClick -= WatchAd;
        view.SkipAdButton.OnClick -= SkipAd;
        if (watch)
        {
            view.WatchAdButton.OnClick += WatchAd;
        }

        if (skip)
        {
            view.SkipAdButton.OnClick += SkipAd;
        }
    }

    private void ClearAddEvents()
    {
        if (App.IsInitialized && _listening)
        {
            App.AdsManager.OnAdEvent -= ProcessAdEvents;
            App.AdsManager.OnAdAvailabilityChanged -= ProcessAdAvailabilityChanged;
        }

        _listening = false;
    }
}
