namespace Tamsel.Debug;

/// <summary>Reminders on demand, to see them without waiting for the game to choose its own.</summary>
public static partial class DebugFunctions
{
    public const int ImmediateTestNotificationId = 1000;

    private static readonly TimeSpan ImmediateTestNotificationDelay = TimeSpan.FromSeconds(8);

    public static void RequestNotificationsPermission()
    {
        if (Enabled)
        {
            NotificationsManager.OpenSettings();
        }
    }

    /// <summary>Three reminders at the old house, from the computer's clock, put through the usual choice.</summary>
    public static void ScheduleTestNotifications()
    {
        if (!Enabled)
        {
            return;
        }

        var now = Time.UtcNow;
        App.NotificationsManager.ScheduleNotifications(
            [
                Window(NotificationsManager.Type.CreatureVisiting, now, 20, 35),
                Window(NotificationsManager.Type.PerishablePlant, now, 15, 40),
                Window(NotificationsManager.Type.DestroyedItem, now, 70, 95),
            ],
            ignoreFirstNotificationLimit: false);
    }

    /// <summary>One notification in a few seconds, whose action opens the old house as a visit's reminder would.</summary>
    public static void ScheduleImmediateTestNotification()
    {
        if (!Enabled)
        {
            return;
        }

        var action = $"{NotificationsManager.Type.CreatureVisiting}-{LocationId.TamselsOldHouse}";
        Reminders.Schedule(
            new Notification(ImmediateTestNotificationId, "TEST", "Immediate test notification")
            {
                Actions = [new NotificationAction(action, "Tamsel")],
            },
            ImmediateTestNotificationDelay,
            App.NotificationsManager.OnAction);
        Log.Debug(
            "Immediate Test Notification",
            "Scheduled immediate test notification id {0} in {1}",
            ImmediateTestNotificationId,
            ImmediateTestNotificationDelay);
    }

    private static NotificationsManager.Notification Window(
        NotificationsManager.Type type, DateTime now, int fromMinutes, int toMinutes) =>
        new(type, LocationId.TamselsOldHouse, now.AddMinutes(fromMinutes), now.AddMinutes(toMinutes));
}
