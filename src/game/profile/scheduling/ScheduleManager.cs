namespace Tamsel.Scheduling;

/// <summary>Plans visits when the player leaves, and settles them when the player is back.</summary>
public sealed partial class ScheduleManager : Component
{
    private const string Tag = "Schedule Manager";

    public delegate void ScheduleUpdateHandler();

    /// <summary>The visits are up to date again after a return from the background.</summary>
    public static event ScheduleUpdateHandler? OnScheduleUpdated;

    public static void CheckSchedules()
    {
        CheckCreatureSchedule();
        CheckLookoutSchedule();
        CheckMissionSchedule();
    }

    public static void CheckCreatureSchedule()
    {
        if (App.LoadedProfile is { } profile)
        {
            CheckSchedule(profile, profile.CreatureSchedule);
        }
    }

    public static void CheckLookoutSchedule()
    {
        if (App.LoadedProfile is { } profile)
        {
            CheckSchedule(profile, profile.LookoutSchedule);
        }
    }

    /// <summary>Counts arrivals and drops the claimed visits that are over. Missed ones stay until they are paid.</summary>
    public static void CheckSchedule<T>(Profile profile, IList<T> schedule)
        where T : BaseCreatureSchedule
    {
        var now = TimeManager.Now;
        for (var i = schedule.Count - 1; i >= 0; i--)
        {
            var visit = schedule[i];
            if (now < visit.Time)
            {
                continue;
            }

            var isNew = CountArrival(profile, visit);
            var hasEnded = now > visit.EndTime;
            if (!hasEnded)
            {
                Log.Trace(Tag, "Creature is visiting ({0})", visit.CreatureId);
            }
            else if (visit.Claimed)
            {
                schedule.RemoveAt(i);
            }
            else
            {
                Log.Trace(Tag, "Creature visited, but was missed by the player ({0})", visit.CreatureId);
            }

            if (isNew)
            {
                InGameEvents.CreatureVisited(visit, hasEnded);
            }
        }
    }

    /// <summary>Counts the visit in the collection, unless that has been done. True if it had not.</summary>
    public static bool CountArrival(Profile profile, BaseCreatureSchedule visit)
    {
        if (visit.Visited)
        {
            return false;
        }

        profile.Collection.FindOrAdd(visit.CreatureId).TimesVisited++;
        Log.Trace(Tag, "Increased time visited counter for {0}", visit.CreatureId);
        visit.Visited = true;
        return true;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // The reminders go by the plan, so they come after it and its save.
            var onboardingNotification = PlanAhead();
            App.NotificationsManager.ScheduleNotifications(onboardingNotification);
        }
        else if (App.LoadedProfile is not null)
        {
            CheckSchedules();
            ShowMissedVisitsWhenFree();
            OnScheduleUpdated?.Invoke();
        }
    }

    protected override void OnQuit() => _ = PlanAhead();

    private static NotificationsManager.Notification? PlanAhead()
    {
        if (App.LoadedProfile is { } profile)
        {
            var onboardingNotification = ScheduleCreatures(profile);
            ScheduleLookoutCreatures(profile);
            return onboardingNotification;
        }

        return null;
    }
}
