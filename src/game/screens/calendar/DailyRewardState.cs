/*
 * Runs a present from entry to exit, first for the day's reward and then, in a second instance of
 * the same state, for the bonus. On entry it builds its own reward box, covers the map under an
 * iris transition and accepts input only when that ends. A tap on the day's present hands payout
 * and exit to the box as callbacks, and the exit leads to the bonus instance. There the tap counts
 * only after a video has finished, while skipping leaves without pay. The flags _uiEnabled and
 * _pressedButton decide between them which input is heard at any moment.
 */
using Tamsel.PlayArea;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The day's present, and after it the offer of a second one for a postcard. Both go back to the calendar. The claim
/// is recorded with the payout, so that quitting at any moment neither pays twice nor loses the day.
/// </summary>
public sealed class DailyRewardState(bool isBonusReward, State previousState, DailyReward dailyReward)
    : State, State.IHandleClick, IAllowScroll, IBlockMissedCreaturesCheck
{
    private const string Tag = "Daily Reward";
    private const float LockSeconds = 5;

    private RewardBoxView? _ui;
    private MapView? _mapView;
    private State? _nextState;
    /// <summary>
    /// False during the opening transition, from any accepted tap or button press until its
    /// outcome, and after leaving.
    /// </summary>
    private bool _uiEnabled;
    /// <summary>
    /// Set when the video is asked for and cleared if it is skipped or fails. It stays true once
    /// the video finishes, which is what lets AcceptsTaps open the bonus.
    /// </summary>
    private bool _pressedButton;
    private bool _listening;
    /// <summary>
    /// The handlers now on the two buttons, kept so that the next reset can detach exactly these.
    /// </summary>
    private Action? _watch;
    private Action? _skip;

    public bool IsBonusReward => isBonusReward;

    /// <summary>What this present holds.</summary>
    public Money Reward => isBonusReward ? dailyReward.AdReward : dailyReward.Reward;

    /// <summary>A click would open the present now.</summary>
    public bool AcceptsTaps => _uiEnabled && (!isBonusReward || _pressedButton);

    public RewardBoxView? View => _ui.IfAlive();

    public override State? NextState => _nextState;

    public override string ToString() => Tag;

    public void OnClick(Vector2 touchPosition)
    {
        if (!AcceptsTaps || _ui is null)
        {
            return;
        }

        // Cleared before opening, so a second tap cannot open the box and pay again.
        _uiEnabled = false;
        _ui.Open(Reward, AddReward, ExitState);
    }

    public void OnPointerDown(Vector2 touchPosition)
    {
    }

    public void OnPointerUp(Vector2 touchPosition)
    {
    }

    /// <summary>Pays; the day's present also records the claim, in the same save.</summary>
    public void AddReward() => Pay(Reward, isBonusReward);

    /// <summary>Pays a present; the day's own also records the claim, in the same save.</summary>
    public static void Pay(Money reward, bool isBonusReward)
    {
        App.Profile.Currency.Add(reward);
        if (!isBonusReward)
        {
            ProfileTools.UpdateDailyRewardProgress();
        }

        // Saved last, so that the money and the claim are both in the profile when it is written.
        App.SaveProfile();
    }

    public void ExitState()
    {
        _uiEnabled = false;
        // The bonus gets the same previousState, so day's present, bonus, calendar is the whole
        // chain and no second bonus follows.
        _nextState = isBonusReward ? previousState : new DailyRewardState(isBonusReward: true, previousState, dailyReward);
        IsComplete = true;
    }

    public void WatchAd()
    {
        if (!_uiEnabled)
        {
            return;
        }

        // The flags change before the video is requested, so an event raised during that call is
        // not overwritten afterwards.
        _uiEnabled = false;
        _pressedButton = true;
        ResetButtonHandlers(null, null);
        _ui?.ScreenLock.Show(LockSeconds);
        App.AdsManager.PlayVideo(AdsManager.PlacementAd);
    }

    public void SkipAd()
    {
        if (!_uiEnabled)
        {
            return;
        }

        _uiEnabled = false;
        ResetButtonHandlers(null, null);
        ExitState();
    }

    public void ProcessAdAvailabilityChanged(string type, bool isConnected)
    {
        // Once the video has been asked for, a change of availability must not put the buttons
        // back. Before that, losing the connection removes only the watch handler, and skipping
        // still works.
        if (type == AdsManager.PlacementAd && !_pressedButton)
        {
            ResetButtonHandlers(isConnected ? WatchAd : null, SkipAd);
        }
    }

    // Only the rewarded postcard is ours to answer: an interstitial that finishes meanwhile pays no bonus.
    public void ProcessAdEvents(AdvertEvent evt, string placementId)
    {
        if (placementId != AdsManager.PlacementAd || IsComplete)
        {
            return;
        }

        switch (evt)
        {
            case AdvertEvent.AdFinished:
                Log.Trace(Tag, "Ad watched");
                _ui?.AdsUI.Active = false;
                _uiEnabled = true;
                ResetButtonHandlers(null, null);
                return;
            case AdvertEvent.AdSkipped:
                Log.Info(Tag, "Ad {0} hasn't been watched until the end", placementId);
                break;
            case AdvertEvent.AdFailedToShow or AdvertEvent.AdFailed:
                Log.Error(Tag, "There's been an error when trying to show the ad {0}", placementId);
                break;
            default:
                return;
        }

        // Reached only when the video was skipped or failed: the offer returns to its first
        // condition, with both buttons working and taps on the present ignored.
        _ui?.ScreenLock.Hide();
        _pressedButton = false;
        _uiEnabled = true;
        ResetButtonHandlers(WatchAd, SkipAd);
    }

    protected override void OnEnter(Type? prevState)
    {
        if (StateMachine.UiPrefabs is not { } prefabs)
        {
            return;
        }

        var ui = _ui = prefabs.RewardBox.Create();
        ui.Owner.Active = true;
        ui.Hide();
        ui.AdsUI.Active = false;
        ui.SetDailyRewardColor();
        // Coming from the day's present the theme is already playing; OnExit leaves it running in
        // that case.
        if (prevState != typeof(DailyRewardState))
        {
            App.AudioManager.PlayTrack(MusicTrack.PresentTheme);
        }

        if ((_mapView = Scenes.Find<MapView>()) is not { } map)
        {
            return;
        }

        if (isBonusReward)
        {
            ResetButtonHandlers(WatchAd, SkipAd);
            ClearAddEvents();
            App.AdsManager.OnAdEvent += ProcessAdEvents;
            App.AdsManager.OnAdAvailabilityChanged += ProcessAdAvailabilityChanged;
            _listening = true;
        }

        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(
            SceneTransition.Type.Iris,
            onLoad: () =>
            {
                ui.IfAlive()?.Show();
                ui.IfAlive()?.AdsUI.Active = isBonusReward;
                // The state may have completed during the transition, and input must then stay
                // off.
                map.IfAlive()?.Body.Active = false;
            },
            onComplete: () => _uiEnabled = !IsComplete);
        StateMachine.Footer?.Hide();
    }

    protected override void OnExit(Type? nextState)
    {
        _uiEnabled = false;
        _ui?.ScreenLock.Hide();
        // Must come before _ui is cleared below, since without a view the reset returns early and
        // detaches nothing.
        ResetButtonHandlers(null, null);
        ClearAddEvents();
        var toBonus = nextState == typeof(DailyRewardState);
        if (!toBonus)
        {
            App.AudioManager.PlayPreviousTrack();
        }

        if (!App.IsClosing && _ui is { } view)
        {
            var map = _mapView;
            _ui = null;
            App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(
                SceneTransition.Type.Iris,
                onLoad: () =>
                {
                    view.IfAlive()?.Owner.Destroy();
                    // On the way to the bonus the map stays hidden, as the next present covers it
                    // too.
                    if (!toBonus)
                    {
                        map.IfAlive()?.Body.Active = true;
                    }
                });
        }
    }

    /// <summary>
    /// Replaces whatever was attached, so repeated calls never stack handlers; null leaves that
    /// button without one.
    /// </summary>
    private void ResetButtonHandlers(Action? watchAction, Action? skipAction)
    {
        if (_ui is not { } view)
        {
            return;
        }

        if (_watch is not null)
        {
            view.WatchAdButton.OnClick -= _watch;
        }

        if (_skip is not null)
        {
            view.SkipAdButton.OnClick -= _skip;
        }

        (_watch, _skip) = (watchAction, skipAction);
        if (watchAction is not null)
        {
            view.WatchAdButton.OnClick += watchAction;
        }

        if (skipAction is not null)
        {
            view.SkipAdButton.OnClick += skipAction;
        }
    }

    private void ClearAddEvents()
    {
        if (_listening && App.IsInitialized)
        {
            App.AdsManager.OnAdEvent -= ProcessAdEvents;
            App.AdsManager.OnAdAvailabilityChanged -= ProcessAdAvailabilityChanged;
        }

        // Cleared even when nothing was detached, so a further call does nothing.
        _listening = false;
    }
}
