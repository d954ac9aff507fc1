namespace Tamsel.Scheduling;

public sealed partial class ScheduleManager
{
    private Routine? _showingMissedVisits;

    public static bool HasMissedCreatures => MissedVisits.Any();

    /// <summary>Those that ended unclaimed: first in the locations, then at the lookouts.</summary>
    public static IEnumerable<BaseCreatureSchedule> MissedVisits => App.LoadedProfile is { } profile
        ? profile.CreatureSchedule.Concat<BaseCreatureSchedule>(profile.LookoutSchedule).Where(visit => visit.IsMissed)
        : [];

    // The page leaves the current screen and enters it afresh, which would cut short whatever that is in the middle of.
    // It also needs a footer to come from, and the title has none.
    private static bool IsScreenFree() =>
        !App.SceneTransitionManager.IsInTransition
        && !Adverts.IsShowing
        && App.StateMachine is { Footer: not null, CurrentState: { IsComplete: false } state }
        && state is not (LoadSceneState or IBlockMissedCreaturesCheck { BlocksMissedCreatures: true });

    private static void ShowMissedVisits()
    {
        if (HasMissedCreatures && App.StateMachine.CurrentState is not MissedCreaturesState and var current)
        {
            App.StateMachine.SetState(new MissedCreaturesState(current));
        }
    }

    private void ShowMissedVisitsWhenFree()
    {
        if (MapState.HasMadeInitialMissedCreatureCheck && HasMissedCreatures)
        {
            Restart(ref _showingMissedVisits, Steps.After(Wait.Until(IsScreenFree), ShowMissedVisits));
        }
    }
}
