using System.Diagnostics.CodeAnalysis;

namespace Tamsel.Missions;

/// <summary>Burlow's missions: offered one at a time, advanced by what happens in play, and paid in stars.</summary>
public sealed partial class MissionManager : Component
{
    public const string TutorialMissionId = "InteractFuss001";
    public const int MaxMissions = 3;
    public const int GiftStars = 5;

    /// <summary>From one offer to the next, and from the last look at an offer to its end.</summary>
    public const long UnitsBetweenMissions = 5;

    private const string Tag = "Mission Manager";

    public static TimeSpan TimeBetweenMissions => TimeManager.GetTimeSpan(UnitsBetweenMissions);

    public static bool HasReachedMaximumMissionCount() =>
        App.LoadedProfile is not { NormalMissions.Count: < MaxMissions };

    public static bool HasReachedEnoughStarsForGift() => App.LoadedProfile?.MissionPoints >= GiftStars;

    /// <summary>An offer that was never shown never expires; a missing one always has.</summary>
    public static bool HasExpired([NotNullWhen(false)] MissionSchedule? schedule, long expirationUnits) =>
        string.IsNullOrEmpty(schedule?.MissionId)
        || (schedule.Seen && TimeManager.GetUnits(TimeManager.Now - schedule.SeenTime) >= expirationUnits);

    public static bool IsAvailable(MissionSchedule? schedule, long expirationUnits) =>
        OnboardingService.IsMainComplete
        && (!OnboardingService.IsChapterComplete(ChapterId.Missions)
            || (!HasExpired(schedule, expirationUnits) && TimeManager.Now >= schedule.AppearanceTime));

    public static void CurrentTaskSeen() => App.LoadedProfile?.NextMission?.SeenTime = TimeManager.Now;

    public static void AcceptCurrentTask()
    {
        if (HasReachedMaximumMissionCount() || App.Profile.NextMission is not { MissionId.Length: > 0 } offer)
        {
            return;
        }

        offer.Reset();
        App.Profile.NormalMissions.Add(offer);
        ReplaceOffer(App.Profile);
        SetInitialMissionValues(offer);
        InGameEvents.MissionAccepted(offer.MissionId);
        App.SaveProfile();
    }

    public static void DeclineScheduledTask()
    {
        if (App.LoadedProfile is { } profile)
        {
            var id = profile.NextMission?.MissionId ?? "";
            ReplaceOffer(profile);
            InGameEvents.MissionCanceled(id);
        }
    }

    /// <summary>Ends a mission, whether it is collected or abandoned.</summary>
    public static void QuitTask(MissionSchedule missionSchedule)
    {
        App.Profile.NormalMissions.Remove(missionSchedule);
        App.Profile.MissionsHistory.Add(missionSchedule);
        InGameEvents.MissionCleared(missionSchedule.MissionId);
        App.SaveProfile();
    }

    public static void GiftClaimed() => App.Profile.MissionPoints = 0;

    /// <summary>One of those for the player's level, by weight.</summary>
    public static MissionPrize? GetRandomMissionPrize()
    {
        var level = App.LoadedProfile?.Level;
        var prizes = App.DataManager.MissionPrizes
            .Where(prize => prize.MinPlayerLevel <= level && level <= prize.MaxPlayerLevel)
            .ToList();
        var roll = Dice.Range(0, prizes.Sum(prize => prize.Weight));
        return prizes.Find(prize => (roll -= prize.Weight) < 0);
    }

    // The old one goes even when there is none to follow it.
    private static void ReplaceOffer(Profile profile)
    {
        profile.NextMission = null;
        ScheduleManager.GenerateMissionSchedule(profile, TimeBetweenMissions);
    }
}
