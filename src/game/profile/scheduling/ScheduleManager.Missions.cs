/*
 * Keeps one mission on offer in the profile's NextMission. CheckMissionSchedule replaces an
 * expired offer at once, while GenerateMissionSchedule can also be called directly with a delay or
 * a chosen mission. The choice falls to the tutorial's mission, then to the override, then to a
 * random one that passes FilterMissions.
 */
namespace Tamsel.Scheduling;

public sealed partial class ScheduleManager
{
    private const int RecentMissions = 3;

    public static void CheckMissionSchedule()
    {
        if (App.LoadedProfile is { } profile
            && MissionManager.HasExpired(profile.NextMission, MissionManager.UnitsBetweenMissions))
        {
            Log.Debug(Tag, "Mission has expired, scheduling new mission");
            GenerateMissionSchedule(profile, TimeSpan.Zero);
        }
    }

    /// <summary>Makes an offer that appears after the delay. With no mission left to offer, nothing changes.</summary>
    public static void GenerateMissionSchedule(Profile profile, TimeSpan delay, string? overrideMission = null)
    {
        // Before the app is initialized the current offer stays as it is.
        if (!App.IsInitialized)
        {
            return;
        }

        Log.Debug(Tag, "Scheduling next available mission");
        // The tutorial's mission wins even over an override, and an override skips the checks on
        // level and history. If the filter leaves nothing, the id is null and the old offer stays.
        var id = TeachesMissions(profile) ? MissionManager.TutorialMissionId
            : !string.IsNullOrEmpty(overrideMission) ? overrideMission
            : FilterMissions(App.DataManager.Missions, profile.Level, profile.NormalMissions, profile.MissionsHistory)
                .GetRandom()?.Id;
        if (id is not null)
        {
            profile.NextMission = new MissionSchedule(id, MissionManager.TimeBetweenMissions, TimeManager.Now + delay);
        }
    }

    // The tutorial's errand is offered until it has been taken on, and never twice.
    private static bool TeachesMissions(Profile profile) =>
        !OnboardingService.IsChapterComplete(ChapterId.Missions)
        && Find(profile.NormalMissions, MissionManager.TutorialMissionId) is null
        && Find(profile.MissionsHistory, MissionManager.TutorialMissionId) is null;

    /// <summary>Those that may be offered now.</summary>
    public static List<Mission> FilterMissions(
        IReadOnlyList<Mission>? missions,
        int playerLevel,
        List<MissionSchedule> currentMissions,
        List<MissionSchedule> missionsHistory)
    {
        // In a longer history, the very last one is not among the recent.
        var recent = missionsHistory.TakeLast(RecentMissions + 1).Take(RecentMissions).ToList();
        // Both level bounds are inclusive. One entry anywhere in the history rules out a mission
        // that is not repeatable, while a repeatable one is held back by the recent entries or by
        // being under way. Without mission data the result is an empty list.
        return
        [
            .. from mission in missions ?? []
               where mission.MinPlayerLevel <= playerLevel && playerLevel <= mission.MaxPlayerLevel
                   && (mission.Repeatable || Find(missionsHistory, mission.Id) is null)
                   && Find(currentMissions, mission.Id) is null
                   && Find(recent, mission.Id) is null
               select mission,
        ];
    }

    /// <summary>
    /// A null list counts as one without the mission.
    /// </summary>
    public static MissionSchedule? Find(List<MissionSchedule>? missionSchedules, string id) =>
        missionSchedules?.Find(schedule => schedule.MissionId == id);
}
