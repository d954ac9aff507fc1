/*
 * Ranks the types of reminder against each other and maps each to the keys of its title and body.
 * The keys are not yet readable text: NotificationsManager looks them up with LocalizationManager
 * as it schedules.
 */
namespace Tamsel;

/// <summary>How much each type of reminder matters, and what it says.</summary>
public static class NotificationInfo
{
    /// <summary>
    /// The larger number wins: if a visit (4) and perishable food (3) are both current at the
    /// moment to be filled, the visit is taken. A type with no arm of its own ranks 0 here, whereas
    /// GetTexts throws for it.
    /// </summary>
    public static int GetPriority(NotificationsManager.Type type) => type switch
    {
        NotificationsManager.Type.CreatureVisiting => 4,
        NotificationsManager.Type.PerishableFood => 3,
        NotificationsManager.Type.PerishablePlant => 2,
        NotificationsManager.Type.DestroyedItem => 1,
        _ => 0,
    };

    public static string GetTitle(NotificationsManager.Type type) => GetTexts(type).Title;

    public static string GetBody(NotificationsManager.Type type) => GetTexts(type).Body;

    /// <summary>The keys of the title and the body.</summary>
    public static (string Title, string Body) GetTexts(NotificationsManager.Type type) => type switch
    {
        NotificationsManager.Type.CreatureVisiting =>
            ("STRING_NOTIFICATION_TITLE_CREATUREVISIT", "STRING_NOTIFICATION_BODY_CREATUREVISIT"),
        NotificationsManager.Type.PerishableFood =>
            ("STRING_NOTIFICATION_TITLE_FOODEXPIRED", "STRING_NOTIFICATION_BODY_FOODEXPIRED"),
        NotificationsManager.Type.PerishablePlant =>
            ("STRING_NOTIFICATION_TITLE_PLANTCARE", "STRING_NOTIFICATION_BODY_PLANTCARE"),
        NotificationsManager.Type.DestroyedItem =>
            ("STRING_NOTIFICATION_TITLE_DESTROYED", "STRING_NOTIFICATION_BODY_DESTROYED"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such type of notification."),
    };
}
