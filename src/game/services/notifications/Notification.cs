namespace Tamsel;

public sealed partial class NotificationsManager
{
    /// <summary>Something worth a reminder, and the time during which it is.</summary>
    public sealed class Notification(Type type, LocationId location, DateTime startingTime, DateTime expirationTime)
    {
        private readonly DateTime _expirationTime = expirationTime;

        public Type Type { get; } = type;

        /// <summary>Where it happens. The choice of reminders goes by time alone.</summary>
        public LocationId Location { get; } = location;

        public DateTime StartingTime { get; } = startingTime;

        /// <summary>When the reminder is to come, once it is chosen.</summary>
        public DateTime ScheduledTime { get; set; }

        public bool IsWithinTime(DateTime time) => StartingTime <= time && time <= _expirationTime;

        public bool IsBefore(DateTime time) => StartingTime < time;

        public bool IsAfter(DateTime time) => StartingTime > time;

        public override string ToString() => $"{Type} at {Location}, {StartingTime:u} to {_expirationTime:u}";
    }
}
