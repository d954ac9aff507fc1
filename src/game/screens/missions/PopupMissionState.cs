/*
 * Shows one mission in a popup and turns its buttons into calls on MissionManager. OnEnter settles
 * which schedule to show, fills the view and wires one of two button sets, chosen by mode;
 * quitting and declining pass through a confirming MessageBox first. Each way out sets IsComplete,
 * and NextState then leads back to the previous state. The view is static and merely hidden on
 * exit, so a later popup reuses it while it is alive.
 */
namespace Tamsel.UserInterface.States;

/// <summary>One errand: Burlow's offer, to take or turn down, or one under way, to go on with or give up.</summary>
public sealed class PopupMissionState(State previousState, MissionSchedule? missionSchedule, MissionsPopupView.Mode mode)
    : State, IFadeUiState
{
    private const string Tag = "Popup Mission State";
    private const string AcceptStep = "Accept Mission";

    private static MissionsPopupView? _ui;
    /// <summary>
    /// Kept as a field because OnEnter may replace the schedule passed in with the profile's next
    /// mission.
    /// </summary>
    private MissionSchedule? _missionSchedule = missionSchedule;

    public MissionsPopupView.Mode Mode => mode;

    public MissionSchedule? MissionSchedule => _missionSchedule;

    public override State? NextState => previousState;

    /// <summary>The popup of this scene, once one has been opened in it.</summary>
    public static MissionsPopupView? View => _ui.IfAlive();

    public override string ToString() => $"Popup Mission ({_missionSchedule?.MissionId})";

    public void OnQuitMission() => MessageBox.Show(
        LocalizationManager.Text("STRING_UI_MISSIONS_POPUP_QUIT"),
        null,
        OnConfirmQuitMission,
        LocalizationManager.Text("STRING_UI_BUTTON_CANCEL"),
        LocalizationManager.Text("STRING_UI_MISSIONS_BUTTON_QUIT_SHORT"),
        backButton: 0);

    public void OnConfirmQuitMission()
    {
        // A schedule no longer among the profile's normal missions is not quit again; the popup
        // closes either way.
        if (_missionSchedule is { } schedule && App.Profile.NormalMissions.Contains(schedule))
        {
            MissionManager.QuitTask(schedule);
        }

        IsComplete = true;
    }

    public void OnAcceptMission()
    {
        if (OnboardingService.AdvanceFrom(ChapterId.Missions, AcceptStep))
        {
            BurlowStoreState.IsDirty = true;
        }

        // No schedule is passed, so which mission is accepted is up to the manager and not to
        // _missionSchedule, which only decides what is displayed.
        MissionManager.AcceptCurrentTask();
        IsComplete = true;
    }

    public void OnDeclineMission() => MessageBox.Show(
        LocalizationManager.Text("STRING_UI_MISSIONS_POPUP_DISMISS"),
        null,
        OnConfirmDeclineMission,
        LocalizationManager.Text("STRING_UI_BUTTON_NO"),
        LocalizationManager.Text("STRING_UI_BUTTON_YES"),
        backButton: 0);

    public void OnConfirmDeclineMission()
    {
        MissionManager.DeclineScheduledTask();
        IsComplete = true;
    }

    protected override void OnEnter(Type? prevState)
    {
        // A null schedule and one with an empty id both land here, since ?. turns the first into a
        // null id. The replacement is read from NextMission, which may be null as well and is
        // tested next.
        if (string.IsNullOrEmpty(_missionSchedule?.MissionId))
        {
            Log.Warning(Tag, "Mission id is null");
            ScheduleManager.GenerateMissionSchedule(App.Profile, TimeSpan.FromHours(-1), "");
            _missionSchedule = App.Profile.NextMission;
        }

        // Completing before the view is touched means SetMission only runs with both a schedule
        // and the mission its id names.
        if (_missionSchedule is not { } schedule || App.DataManager.FindMission(schedule.MissionId) is not { } mission)
        {
            IsComplete = true;
            return;
        }

        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs!.MissionsPopupView.Create();
        _ui.SetMission(mission, schedule, mode);
        if (mode == MissionsPopupView.Mode.InProgress)
        {
            // Closing and continuing leave the mission as it is, so both share the back key's
            // handler.
            Listen(_ui.CloseButton, OnBackButtonPressed);
            Listen(_ui.ContinueMissionButton, OnBackButtonPressed);
            Listen(_ui.QuitMissionButton, OnQuitMission);
        }
        else
        {
            Listen(_ui.AcceptMissionButton, OnAcceptMission);
            Listen(_ui.CancelMissionButton, OnDeclineMission);
        }

        _ui.Show();
        if (OnboardingService.IsMainComplete && OnboardingService.GetChapter(ChapterId.Missions).StepName == AcceptStep)
        {
            // The tutorial's errand can only be taken.
            OnboardingService.ShowStep(ChapterId.Missions);
            _ui.CancelMissionButton.Owner.Active = false;
        }
    }

    protected override void OnExit(Type? nextState)
    {
        if (!App.IsClosing)
        {
            _ui.IfAlive()?.Hide();
        }
    }

    protected override void OnBackButtonPressed() => IsComplete = true;
}
