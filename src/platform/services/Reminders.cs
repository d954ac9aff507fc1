namespace Tamsel.Platform;

/// <summary>Notifications for later. They are shown while the game is in the background, and end with it.</summary>
public static class Reminders
{
    private static readonly List<Reminder> Waiting = [];

    /// <summary>Those still to come, the soonest first. For looking only.</summary>
    public static IReadOnlyList<(Notification Notification, DateTime Due)> Scheduled =>
        [.. Waiting.OrderBy(reminder => reminder.Due).Select(reminder => (reminder.Notification, reminder.Due))];

    /// <summary>Replaces any reminder with the same id. The callback hears the id of the action picked.</summary>
    public static void Schedule(Notification notification, TimeSpan delay, Action<string>? onAction = null)
    {
        Cancel(notification.Id);
        Waiting.Add(new Reminder(notification, Time.UtcNow + delay, onAction));
    }

    public static void Cancel(int id) => Waiting.RemoveAll(reminder => reminder.Notification.Id == id);

    /// <summary>Cancels those that wait and takes down those on show.</summary>
    public static void CancelAll()
    {
        Waiting.Clear();
        Stage.Host.Desktop?.ClearNotifications();
    }

    /// <summary>
    /// For hosts, while in the background: shows what has come due, and says how long it is until the next one, or
    /// null when none is left. Timers stand still while a computer sleeps, so ask again at least once a minute.
    /// </summary>
    public static TimeSpan? DeliverDue()
    {
        if (Waiting.Count == 0)
        {
            return null;
        }

        // Several are due at once only after a sleep, and then the newest is the one that is still true.
        var now = Time.UtcNow;
        var newest = Waiting.Where(reminder => reminder.Due <= now).MaxBy(reminder => reminder.Due);
        Waiting.RemoveAll(reminder => reminder.Due <= now);
        if (newest is not null)
        {
            Stage.Host.Desktop?.Notify(newest.Notification, newest.Act);
        }

        return Waiting.Min(reminder => (TimeSpan?)(reminder.Due - now));
    }

    private sealed record Reminder(Notification Notification, DateTime Due, Action<string>? OnAction)
    {
        // The id comes back from another program, so only one that was on offer is believed.
        public void Act(string actionId)
        {
            if (OnAction is not null && Notification.Actions.Any(action => action.Id == actionId))
            {
                DiagnosticLog.Guard(actionId, OnAction);
            }
        }
    }
}
