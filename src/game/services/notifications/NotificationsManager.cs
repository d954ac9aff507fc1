namespace Tamsel;

/// <summary>
/// Reminds a player who is away of what is going on: at a pause it picks the visits, food and plants worth a word and
/// leaves them with the desktop, and when the game is back it takes them all down again.
/// </summary>
public sealed partial class NotificationsManager : Component
{
    public const string ScheduledNotificationsNumberKey = "ScheduledNotificationsNumber";

    /// <summary>The source of an opening that no notification action brought about.</summary>
    public const string NormalSource = "Normal";

    private const string Tag = "Notifications Manager";
    private const float OpeningCheckDelay = 3;

    // Not before the opening chapter has offered the reminders.
    private const int FirstSchedulingStep = 26;

    private static readonly TimeSpan DailyRewardDelay = TimeSpan.FromDays(2);
    private static readonly TimeSpan DaySevenDelay = TimeSpan.FromDays(7);

    private string? _identifier;

    /// <summary>In order of importance.</summary>
    public enum Type
    {
        CreatureVisiting,
        PerishableFood,
        PerishablePlant,
        DestroyedItem,
    }

    /// <summary>The highest id scheduled at the last pause, so that the next return knows how many to take down.</summary>
    public static int ScheduledNotificationsNumber
    {
        get => Settings.GetInt(ScheduledNotificationsNumberKey);
        private set => Settings.Set(ScheduledNotificationsNumberKey, value);
    }

    /// <summary>The least time between two reminders, and from leaving to the first.</summary>
    public int MinutesBetweenNotifications { get; init; } = 30;

    public int MaxNotificationsTotal { get; init; } = 50;

    /// <summary>How many of each type one pause may leave, by <see cref="Type"/>.</summary>
    public IReadOnlyList<int> MaxNotificationsOfType { get; init; } = [30, 10, 10, 5];

    /// <summary>Takes down every reminder of the last pause, and any still on show.</summary>
    public static void CancelNotifications()
    {
        Log.Trace(Tag, "App resuming, canceling scheduled notifications");
        // By those that wait, not by counting up to the setting: a damaged one may hold any number.
        var highest = ScheduledNotificationsNumber;
        foreach (var (notification, _) in Reminders.Scheduled.Where(waiting => waiting.Notification.Id <= highest))
        {
            Reminders.Cancel(notification.Id);
        }

        ScheduledNotificationsNumber = 0;
        Reminders.CancelAll();
    }

    /// <summary>The location of that name, whatever its case; any other name is the plains.</summary>
    public static LocationId GetLocation(string location) =>
        TryGetLocation(location, out var found) ? found : LocationId.ThePlains;

    /// <summary>The location whose name this is, whatever its case. Numbers are no names.</summary>
    public static bool TryGetLocation(string location, out LocationId found)
    {
        var named = Enum.GetValues<LocationId>()
            .Where(id => string.Equals(id.ToString(), location, StringComparison.OrdinalIgnoreCase))
            .Cast<LocationId?>()
            .FirstOrDefault();
        found = named ?? default;
        return named is not null;
    }

    /// <summary>At a pause, once the visits are planned and saved. The tutorial's first visit, if given, may come at once.</summary>
    public void ScheduleNotifications(Notification? onboardingNotification)
    {
        if (App.LoadedProfile is not { } profile)
        {
            return;
        }

        var candidates = GetAllNotifications(profile);
        if (onboardingNotification is not null)
        {
            candidates.Add(onboardingNotification);
        }

        ScheduleNotifications(candidates, ignoreFirstNotificationLimit: onboardingNotification is not null);
    }

    /// <summary>Chooses among the candidates, and schedules those chosen and the two fixed reminders.</summary>
    public void ScheduleNotifications(List<Notification> notifications, bool ignoreFirstNotificationLimit)
    {
        if (OnboardingService.GetChapter(ChapterId.Main).Step < FirstSchedulingStep)
        {
            Log.Debug(Tag, "Onboarding not to the step required for scheduling notifications");
            return;
        }

        Log.Trace(Tag, "Scheduling notifications");
        var now = Time.UtcNow;
        var candidates = new List<Notification>(notifications);
        var chosen = Choose(candidates, now, ignoreFirstNotificationLimit ? 0 : MinutesBetweenNotifications);
        var count = Math.Min(chosen.Count, MaxNotificationsTotal);
        for (var id = 0; id < count; id++)
        {
            var notification = chosen[id];
            var delay = MinutesUntil(now, notification.ScheduledTime);
            if (delay > 0)
            {
                var (title, body) = NotificationInfo.GetTexts(notification.Type);
                ScheduleNotification(id, TimeSpan.FromMinutes(delay), title, body);
                Log.Info(
                    Tag,
                    "Scheduling notification {0} (id {1}) for {2}\nDelay: {3}",
                    notification.Type,
                    id,
                    notification.ScheduledTime,
                    delay);
            }
        }

        ScheduleNotification(count + 1, DailyRewardDelay, "STRING_NOTIFICATION_TITLE_DAILYREWARD", "STRING_NOTIFICATION_DAILYREWARD");
        ScheduleNotification(count + 2, DaySevenDelay, "STRING_NOTIFICATION_TITLE_DAYSEVEN", "STRING_NOTIFICATION_DAYSEVEN");
        ScheduledNotificationsNumber = count + 2;
    }

    /// <summary>The player picked an action of a notification: the place that it names opens at the next check.</summary>
    public void OnAction(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
        {
            Log.Error(Tag, "Identifier is not valid (null or empty)");
        }
        else if (identifier.Split('-').Length < 2)
        {
            Log.Error(Tag, "Identifier is not valid (wrong format: {0})", identifier);
        }
        else
        {
            Log.Trace(Tag, "App was opened from a notification with id {0}", identifier);
            _identifier = identifier;
        }
    }

    /// <summary>A desktop keeps no notification settings for the game.</summary>
    public static void OpenSettings()
    {
    }

    /// <summary>A desktop asks no permission to show notifications.</summary>
    public static void RequestPermission()
    {
    }

    /// <summary>The best candidate for the moment that many minutes from now, or else the next to begin after it.</summary>
    public static Notification? GetNextNotification(List<Notification> candidates, double minutes) =>
        GetNextNotification(candidates, Time.UtcNow.AddMinutes(minutes));

    protected override void OnCreate() => Reopen();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Reopen();
        }
    }

    private static Notification? GetNextNotification(List<Notification> candidates, DateTime time)
    {
        // MaxBy keeps the first of equals, and so does MinBy.
        if (candidates.Where(candidate => candidate.IsWithinTime(time))
            .MaxBy(candidate => NotificationInfo.GetPriority(candidate.Type)) is { } current)
        {
            current.ScheduledTime = time;
            return current;
        }

        if (candidates.Where(candidate => candidate.IsAfter(time)).MinBy(candidate => candidate.StartingTime) is { } next)
        {
            next.ScheduledTime = next.StartingTime;
            return next;
        }

        return null;
    }

    private static int MinutesUntil(DateTime now, DateTime time) => (int)Math.Ceiling((time - now).TotalMinutes);

    private static void ScheduleNotification(int id, TimeSpan delay, string title, string body) =>
        Reminders.Schedule(
            new Platform.Notification(id, LocalizationManager.Text(title), LocalizationManager.Text(body)), delay);

    // Candidates in list order: each visit (and the damage a destructive visitor may do), then each location's food
    // and plants.
    private static List<Notification> GetAllNotifications(Profile profile)
    {
        var candidates = new List<Notification>();
        foreach (var visit in profile.CreatureSchedule)
        {
            candidates.Add(new Notification(Type.CreatureVisiting, visit.Location, visit.Time, visit.Time.Plus(visit.Duration)));
            if (App.DataManager.CreatureInfoList.Find(visit.CreatureId) is { Personality: Personality.Destructive })
            {
                candidates.Add(new Notification(Type.DestroyedItem, visit.Location, visit.Time, DateTime.MaxValue));
            }
        }

        foreach (var arrangement in profile.Locations)
        {
            foreach (var food in arrangement.Food)
            {
                candidates.Add(new Notification(
                    Type.PerishableFood, arrangement.LocationId, food.ExpireTime, food.ExpireTime.Plus(food.LifeTime)));
            }

            foreach (var plant in arrangement.Plants)
            {
                candidates.Add(
                    new Notification(Type.PerishablePlant, arrangement.LocationId, plant.CareTime, plant.ExpireTime));
            }
        }

        return candidates;
    }

    private List<Notification> Choose(List<Notification> candidates, DateTime now, int gap)
    {
        var caps = MaxNotificationsOfType.ToArray();
        var chosen = new List<Notification>();
        while (candidates.Count > 0 && GetNextNotification(candidates, now.AddMinutes(gap)) is { } next)
        {
            candidates.Remove(next);
            var type = (int)next.Type;
            if ((uint)type >= caps.Length)
            {
                Log.Error(Tag, "Failed to schedule notification for {0}, out of range", next.Type);
                continue;
            }

            if (caps[type] <= 0)
            {
                continue;
            }

            // Only when the first may come at once: what is going on already would be due now, too late to be sent,
            // and would hold back the reminder that was asked for by half an hour.
            if (MinutesUntil(now, next.ScheduledTime) <= 0)
            {
                continue;
            }

            chosen.Add(next);
            gap = MinutesBetweenNotifications + MinutesUntil(now, next.ScheduledTime);
            if (--caps[type] == 0)
            {
                candidates.RemoveAll(candidate => candidate.Type == next.Type);
            }
        }

        return chosen;
    }

    private void Reopen()
    {
        CancelNotifications();
        if (Owner.IsActiveInScene)
        {
            Run(ReportOpening());
        }
        else
        {
            Log.Error(Tag, "Can't start coroutine because gameobject is not active");
        }
    }

    private IEnumerable<Wait> ReportOpening()
    {
        yield return Wait.Seconds(OpeningCheckDelay);

        // Whether the place is one the player may go to is for the profile to say.
        if (_identifier is not null)
        {
            yield return Wait.Until(static () => App.LoadedProfile is not null);
        }

        if (_identifier is not { } identifier)
        {
            InGameEvents.AppOpened(NormalSource);
            yield break;
        }

        var parts = identifier.Split('-');
        if (!TryGetLocation(parts[1], out var location) || !ProfileTools.IsUnlocked(location))
        {
            // The id came from outside the game, and only a place that is open to the player may be opened.
            Log.Warning(Tag, "Ignoring notification action {0}: no such location is open", identifier);
            _identifier = null;
            InGameEvents.AppOpened(NormalSource);
            yield break;
        }

        InGameEvents.AppOpened(parts[0]);
        if (this.Get<StateMachine>() is not { } stateMachine)
        {
            Log.Error(Tag, "Couldn't retrieve State Machine component");
            yield break;
        }

        var scene = SceneTools.GetSceneId(location);
        var map = SceneTools.GetMapId(scene);
        stateMachine.SetState(
            new LoadSceneState(scene, new LocationState(scene, map, TraderId.BurlowTrader), SceneTransition.Type.Iris));
        _identifier = null;
    }
}
