namespace Tamsel;

/// <summary>Reminds a player who is away of what is going on.</summary>
public sealed partial class NotificationsManager : Component
{
    /// <summary>In order of importance.</summary>
    public enum Type
    {
        CreatureVisiting,
        PerishableFood,
        PerishablePlant,
        DestroyedItem,
    }

    /// <summary>Something worth a reminder, and the time during which it is.</summary>
    public sealed record Notification(Type Type, LocationId Location, DateTime StartingTime, DateTime ExpirationTime);
}
