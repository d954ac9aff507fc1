namespace Tamsel.UserInterface.States;

/// <summary>Burlow's errands under way, the row of stars towards his present, and the achievements.</summary>
public sealed class MissionsState(State previousState) : State, IMissionState
{
    private const string Tag = "Missions State";

    private static MissionParentView? _ui;

    /// <summary>The view of this scene, once the page has been opened in it.</summary>
    public static MissionParentView? View => _ui.IfAlive();

    public override string ToString() => "Missions";

    /// <summary>Hands over to the present when the row of stars is full. True if it did.</summary>
    public bool CheckStarsCounter()
    {
        if (!MissionManager.HasReachedEnoughStarsForGift())
        {
            return false;
        }

        CompleteInto(new MissionPrizeState(this));
        return true;
    }

    public void SelectMission(MissionSchedule missionSchedule)
    {
        if (missionSchedule.Completed)
        {
            return;
        }

        Log.Trace(Tag, "Mission {0} selected", missionSchedule.MissionId);
        CompleteInto(new PopupMissionState(this, missionSchedule, MissionsPopupView.Mode.InProgress));
    }

    /// <summary>Ends a finished mission and pays its star.</summary>
    public static void Collect(MissionSchedule missionSchedule)
    {
        Log.Trace(Tag, "Collecting reward for mission {0}", missionSchedule.MissionId);
        MissionManager.QuitTask(missionSchedule);
        App.Profile.MissionPoints++;
        App.SaveProfile();
    }

    public void CollectMissionReward(MissionSchedule missionSchedule)
    {
        Collect(missionSchedule);
        _ui.IfAlive()?.Populate();
        CheckStarsCounter();
    }

    public void SelectAchievement(AchievementButton achievementData)
    {
        Log.Trace(Tag, "Achievement {0} selected", achievementData.AchievementId);
        CompleteInto(new PopupAchievementState(this, achievementData));
    }

    protected override void OnEnter(Type? prevState)
    {
        // Back from a present that had nothing to give: the stars stay, and the page shows rather than asking again.
        if (prevState != typeof(MissionPrizeState) && CheckStarsCounter())
        {
            return;
        }

        _ui = _ui.IfAlive() ?? StateMachine.UiPrefabs!.MissionsView.Create();
        _ui.SetHandlers(SelectMission, CollectMissionReward, SelectAchievement);
        _ui.Populate();
        _ui.Show();
    }

    protected override void OnExit(Type? nextState)
    {
        if (_ui.IfAlive() is not { } view)
        {
            return;
        }

        // A star on its way lands now: the mission it stands for is paid, and the rows answer again next time.
        view.FinishCollection();
        if (!App.IsClosing)
        {
            view.Hide();
        }

        view.SetHandlers(null, null, null);
    }

    protected override void OnBackButtonPressed() => CompleteInto(previousState);
}
