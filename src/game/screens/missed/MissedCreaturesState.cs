/*
 * Pays the player for visits that ended unclaimed and removes them from the profile. OnEnter
 * copies the visits, and Open works out the normal reward and fills the window. Collect pays that
 * reward at once, while DoubleIt plays an advert and leaves ProcessAdEvents to pay twice as much
 * if it earns the prize. Both ways end in Settle, which completes the state so that previousState
 * can follow. With no visits, or no prefabs to build the window from, the state completes on
 * entry.
 */
namespace Tamsel.UserInterface.States;

/// <summary>Settles the visits that ended unclaimed. The only way out is to take what the visitors left.</summary>
public sealed class MissedCreaturesState(State? previousState) : State, IFadeUiState
{
    private const string Tag = "Missed Creatures";
    private const float LockSeconds = 5;

    private List<BaseCreatureSchedule> _expired = [];
    private MissedCreaturesView? _ui;
    private Money _normalReward;
    /// <summary>
    /// Blocks a second advert while the first is unanswered; ProcessAdEvents clears it.
    /// </summary>
    private bool _alreadyClicked;

    public override State? NextState => previousState;

    /// <summary>
    /// True as soon as one visit was to a location; lookout visits alone give false.
    /// </summary>
    public bool ShouldFade => _expired.Exists(visit => visit is CreatureSchedule);

    public override string ToString() => Tag;

    protected override void OnEnter(Type? prevState)
    {
        // A list of its own, so that clearing it in Settle does not empty the source.
        _expired = [.. ScheduleManager.MissedVisits];
        if (_expired.Count > 0 && StateMachine.UiPrefabs is { } prefabs)
        {
            Open(_ui = prefabs.MissedCreatures.Create());
        }
        else
        {
            Log.Debug(Tag, "No missed creatures!");
            IsComplete = true;
        }

        // Runs whether or not there were missed visits, and only after Open has checked the
        // expired ones for glutinous creatures.
        GlutionousCreatures.ConsumeFood(App.Profile);
        App.AdsManager.OnAdEvent += ProcessAdEvents;
        App.AdsManager.OnAdAvailabilityChanged += ProcessAdAvailabilityChanged;
    }

    protected override void OnExit(Type? nextState)
    {
        App.AdsManager.OnAdEvent -= ProcessAdEvents;
        // DoubleIt may have removed this handler already; removing it again does nothing.
        App.AdsManager.OnAdAvailabilityChanged -= ProcessAdAvailabilityChanged;
        _ui?.Owner.Destroy();
        // Ad handlers reach the window through this field, so null turns a late call into nothing.
        _ui = null;
        StateMachine.Footer?.Show();
    }

    /// <summary>What a missed visitor left behind.</summary>
    public static Money GetReward(BaseCreatureSchedule visit)
    {
        // A creature without data is logged and adds nothing to the sum, yet its visit still gets
        // cleared by Settle.
        if (App.DataManager.GetCreatureData(visit.CreatureId) is not { } data)
        {
            Log.Error(Tag, "No creature data found for {0}", visit.CreatureId);
            return Money.Zero;
        }

        // A creature missing from the collection counts as bond 0.
        var bond = App.Profile.Collection.Find(entry => entry.CreatureId == visit.CreatureId)?.Bond ?? 0;
        return data.Reward.GetMissedCreatureReward(bond);
    }

    private void Open(MissedCreaturesView ui)
    {
        _alreadyClicked = false;
        Listen(ui.CollectButton, Collect);
        Listen(ui.DoubleItButton, DoubleIt);
        DestructiveCreatures.CheckForDestructiveCreatures(_expired);
        GlutionousCreatures.CheckForGlutinousCreatures(_expired);

        // Summed once and kept, so both buttons pay from the same figure that the window shows.
        _normalReward = _expired.Aggregate(Money.Zero, (sum, visit) => sum + GetReward(visit));
        InGameEvents.MissedCreaturesPopupOpened(_expired.Count, _normalReward, new Money(CurrencyType.GoldAcorn, 0));
        Log.Trace(Tag, "{0} missed creatures. Normal reward is {1}", _expired.Count, _normalReward.Amount);

        ui.SetItems(_expired);
        ui.SetReward(_normalReward);
        // Sets only the starting state; ProcessAdAvailabilityChanged passes on later changes.
        ui.EnableDoubleItButton = AdsManager.IsAdAvailable(AdsManager.PlacementAd);
        ui.Show();
        // The chapter waits for the main onboarding, so a first missed visit during that does not
        // advance it.
        if (OnboardingService.IsMainComplete && !OnboardingService.IsChapterComplete(ChapterId.MissedCreatures))
        {
            OnboardingService.Advance(ChapterId.MissedCreatures);
        }

        StateMachine.Footer?.Hide();

        // The place's name, just shown on the way in, would lie across the window's own title.
        StateMachine.Header?.NameTag.HideQuick();
    }

    private void Collect()
    {
        Log.Trace(Tag, "Collecting reward (Normal): {0}", _normalReward);
        Settle(_normalReward);
        StateMachine.Header?.MoneyDisplay.AcornPulse.StartPulsing(seconds: 0.5f);
        StateMachine.Header?.MoneyDisplay.ShowRewardPopup(_normalReward);
    }

    private void DoubleIt()
    {
        // Checked again on the click, because the advert may have gone since the button was
        // enabled.
        if (!AdsManager.IsAdAvailable(AdsManager.PlacementAd))
        {
            Log.Warning(Tag, "Placement ad is not available");
        }
        else if (!_alreadyClicked)
        {
            _alreadyClicked = true;
            Log.Trace(Tag, "Showing rewarded ad");
            _ui?.ScreenLock.Show(LockSeconds);
            App.AdsManager.OnAdAvailabilityChanged -= ProcessAdAvailabilityChanged;
            App.AdsManager.PlayVideo(AdsManager.PlacementAd);
        }
    }

    // The interstitial is not ours to answer: only the rewarded advert that the double button asked for pays.
    private void ProcessAdEvents(AdvertEvent evt, string placementId)
    {
        // Events of other placements are ignored. The IsComplete check keeps an event that arrives
        // after settling from paying again.
        if (placementId != AdsManager.PlacementAd || IsComplete)
        {
            return;
        }

        // Cleared on any outcome, so that after a skipped or failed advert the button can ask for
        // another.
        _alreadyClicked = false;
        _ui?.ScreenLock.Hide();
        if (AdsManager.GrantsPrize(evt, placementId))
        {
            Log.Trace(Tag, "Ad watched. Collecting reward (Double): {0}", _normalReward * 2);
            // Double replaces the normal reward and does not come on top of it: 120 acorns become
            // 240, not 360.
            Settle(_normalReward * 2);
        }
        else if (evt == AdvertEvent.AdSkipped)
        {
            Log.Info(Tag, "Ad {0} hasn't been watched until the end", placementId);
        }
        else
        {
            Log.Error(Tag, "There's been an error when trying to show the ad {0}", placementId);
        }
    }

    private void ProcessAdAvailabilityChanged(string type, bool isConnected)
    {
        if (type == AdsManager.PlacementAd)
        {
            _ui?.EnableDoubleItButton = isConnected;
        }
    }

    /// <summary>Pays what the missed visitors left and clears their visits away.</summary>
    public static void Settle(List<BaseCreatureSchedule> expired, Money reward)
    {
        App.Profile.Currency.Add(reward);
        foreach (var visit in expired)
        {
            Log.Debug(Tag, "Missed: id {0}, visited? {1}", visit.CreatureId, visit.Visited);
            InGameEvents.CreatureVisited(visit, missed: true);
            InGameEvents.CreatureVisitedRewardClaimed(visit, missed: true);
        }

        // Visits are matched against the expired list, so it must still be full here and is
        // cleared only afterwards. Saving comes last, so that the payment and the removals go into
        // the same save.
        App.Profile.CreatureSchedule.RemoveAll(expired.Contains);
        App.Profile.LookoutSchedule.RemoveAll(expired.Contains);
        expired.Clear();
        App.SaveProfile();
    }

    private void Settle(Money reward)
    {
        Settle(_expired, reward);
        // Ends the state and also makes ProcessAdEvents ignore whatever the advert still reports.
        IsComplete = true;
    }
}
