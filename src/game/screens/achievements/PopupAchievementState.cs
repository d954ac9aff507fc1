/*
 * Shows one achievement in a view shared by successive popups and pays out its next level. OnEnter
 * creates or reuses the view, fills it and wires the buttons. Collecting pays, raises the claimed
 * level, refreshes the tile and completes into a new state of this same class, while closing goes
 * back to the previous state.
 */
namespace Tamsel.UserInterface.States;

/// <summary>
/// One achievement over the missions screen, where a level that has been reached is collected. After a collection the
/// popup opens again on the same tile, at its next level.
/// </summary>
public sealed class PopupAchievementState(State previousState, AchievementButton achievementData) : State, IFadeUiState
{
    private const string Tag = "Popup Achievement";
    private const float CounterPulseSeconds = 0.5f;

    private readonly State _previousState = previousState;
    private readonly AchievementButton _achievementData = achievementData;

    /// <summary>The shared view, while its scene lasts.</summary>
    public static AchievementsPopupView? Ui { get => field.IfAlive(); private set; }

    public State PreviousState => _previousState;

    public AchievementButton AchievementData => _achievementData;

    public override string ToString() => $"{Tag} ({_achievementData.AchievementId})";

    protected override void OnEnter(Type? prevState)
    {
        // The view is created when none is alive, so reopening after a collection reuses it.
        if (Ui is null && StateMachine.UiPrefabs is { } prefabs)
        {
            Ui = prefabs.AchievementsPopupView.Create();
        }

        // Without a view there would be no button to leave by, so the state returns at once.
        if (Ui is not { } ui)
        {
            Log.Error(Tag, "There is no achievement popup in this scene");
            CompleteInto(_previousState);
            return;
        }

        ui.SetAchievement(_achievementData);
        Listen(ui.CloseButton, OnBackButtonPressed);
        Listen(ui.ContinueButton, OnBackButtonPressed);
        Listen(ui.CollectButton, OnCollectReward);
        ui.Show();
    }

    /// <summary>
    /// The view may have gone with its scene by now.
    /// </summary>
    protected override void OnExit(Type? nextState) => Ui?.Hide();

    protected override void OnBackButtonPressed() => CompleteInto(_previousState);

    private void OnCollectReward()
    {
        var id = _achievementData.AchievementId;
        if (App.DataManager.Achievements.FirstOrDefault(record => record.Id == id) is not { } achievement
            || App.LoadedProfile is not { } profile
            || AchievementTools.Find(profile.PlayerAchievementsProgress, id) is not { } progress)
        {
            return;
        }

        // Only what has been reached, so a stale tile cannot pay twice.
        var reached = AchievementTools.GetLevel(achievement, AchievementTools.GetAchievementValue(profile, id));
        // With level 1 claimed and 3 reached, this collection pays one step and claims level 2;
        // the reopened popup can then pay the next.
        if (progress.LastLevelClaimed >= reached)
        {
            Log.Warning(Tag, "Nothing to collect for {0} at level {1}", id, progress.LastLevelClaimed);
            return;
        }

        // The reward is looked up by the level claimed so far, so this has to come before the
        // increment.
        var reward = new Money(CurrencyType.GoldAcorn, AchievementTools.GetReward(achievement, progress.LastLevelClaimed));
        profile.Currency.Add(reward);
        StateMachine.Header?.MoneyDisplay.GoldAcornPulse.StartPulsing(seconds: CounterPulseSeconds);
        progress.LastLevelClaimed++;
        // The tile is refreshed before the new popup reads it.
        _achievementData.SetAchievement(achievement, progress);
        InGameEvents.AchievementCompleted(id, reward, progress.LastLevelClaimed);
        App.SaveProfile(immediate: false);
        // The new popup gets the same previous state, so closing it does not lead back through the
        // old one.
        CompleteInto(new PopupAchievementState(_previousState, _achievementData));
    }
}
