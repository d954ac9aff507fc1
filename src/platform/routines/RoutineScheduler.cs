/*
 * Lists each accepted routine and runs it to its first wait at once, then resumes the list in
 * ordinary and end-of-frame passes. Stopping by owner or by activity only ends the routines. Their
 * entries stay listed until the next Step drops them, before its loop begins.
 */
namespace Tamsel.Platform;

/// <summary>Steps the running routines in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> All = [];

    /// <summary>A routine without an owner belongs to the platform and runs until the stage closes.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Start(new Routine(owner: null, steps));

    public static Routine Start(Routine routine)
    {
        if (IsOrphaned(routine))
        {
            DiagnosticLog.Warning($"{routine.Owner} cannot run a routine while it is not active in a scene");
            routine.Stop();
            return routine;
        }

        All.Add(routine);
        routine.Start();
        return routine;
    }

    public static void Step(bool endOfFrame)
    {
        All.RemoveAll(static routine => routine.IsDone);
        // The count is taken beforehand, so a routine started during this pass, which has had its
        // first step already, is not resumed until the next.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            All[i].Resume(endOfFrame);
        }
    }

    public static void StopAll(Component owner) => Stop(routine => routine.Owner == owner);

    public static void StopInactive() => Stop(IsOrphaned);

    public static void Clear()
    {
        Stop(static _ => true);
        All.Clear();
    }

    /// <summary>
    /// A null owner does not match the pattern, so routines without one survive StopInactive.
    /// </summary>
    private static bool IsOrphaned(Routine routine) => routine.Owner is { Owner.IsActiveInScene: false };

    private static void Stop(Predicate<Routine> which)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (which(All[i]))
            {
                All[i].Stop();
            }
        }
    }
}
