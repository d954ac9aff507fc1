/*
 * Keeps the mark in step with the loaded profile by working its state out afresh, not by counting
 * events. Refresh runs when the component is enabled, when the game resumes and when a mission or
 * achievement event arrives, and it asks both checks again each time.
 */
namespace Tamsel.Missions;

/// <summary>A mark on the missions button while there is something to collect there: a finished errand, or an achievement level.</summary>
public sealed class MissionsNotification(SceneObject notification) : Component
{
    public bool IsShown => notification.Active;

    /// <summary>
    /// Comparing with true makes a missing profile count as nothing completed.
    /// </summary>
    public static bool HasCompletedMission() =>
        App.LoadedProfile?.NormalMissions.Exists(mission => mission.Completed) == true;

    public static bool HasUnclaimedAchievement()
    {
        if (App.LoadedProfile is not { } profile)
        {
            return false;
        }

        foreach (var achievement in App.DataManager.Achievements)
        {
            var reached = AchievementTools.GetLevel(
                achievement, AchievementTools.GetAchievementValue(profile, achievement.Id));
            // An achievement without a progress entry counts as claimed up to level 0. Reaching
            // level 2 with level 1 claimed shows the mark; reaching 2 with 2 claimed does not.
            if (reached > (AchievementTools.Find(profile.PlayerAchievementsProgress, achievement.Id)?.LastLevelClaimed ?? 0))
            {
                return true;
            }
        }

        return false;
    }

    public void Refresh() => notification.Active = HasCompletedMission() || HasUnclaimedAchievement();

    /// <summary>
    /// Takes an argument only to fit the events it is subscribed to; the value is ignored because
    /// the profile is read anew.
    /// </summary>
    public void Refresh(string id) => Refresh();

    public void Refresh(AchievementId id, Money reward, int unlockedLevel) => Refresh();

    public void Refresh(string id, Money normalReward, Money goldReward) => Refresh();

    protected override void OnEnable()
    {
        InGameEvents.OnMissionCompleted += Refresh;
        InGameEvents.OnMissionCleared += Refresh;
        InGameEvents.OnAchievementCompleted += Refresh;
        // Catches up with whatever happened while the events were not subscribed.
        Refresh();
    }

    protected override void OnDisable()
    {
        InGameEvents.OnMissionCompleted -= Refresh;
        InGameEvents.OnMissionCleared -= Refresh;
        InGameEvents.OnAchievementCompleted -= Refresh;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Refresh();
        }
    }
}
