namespace Tamsel.UserInterface.States;

/// <summary>What the lookout's pages ask of its visit: the first one the profile holds for that lookout.</summary>
public static class LookoutVisit
{
    public static LookoutSchedule? Of(LookoutId lookout) =>
        App.Profile.LookoutSchedule.FirstOrDefault(visit => visit.Lookout == lookout);

    /// <summary>Strictly after its time.</summary>
    public static bool HasArrived(LookoutId lookout) => Of(lookout) is { } visit && TimeManager.Now > visit.Time;

    public static bool AwaitsMeeting(LookoutId lookout) => HasArrived(lookout) && Of(lookout) is { Met: false };
}
