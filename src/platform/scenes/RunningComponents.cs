using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>The components that get frames, in the order in which they were enabled.</summary>
internal static class RunningComponents
{
    private static readonly List<Component> All = [];

    /// <summary>May still hold some that have stopped running during this frame.</summary>
    public static ReadOnlySpan<Component> Listed => CollectionsMarshal.AsSpan(All);

    public static void Add(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            All.Add(component);
        }
    }

    /// <summary>Starts the newcomers, then calls everyone. Those enabled meanwhile join with the next call.</summary>
    public static void Call(Action<Component> call)
    {
        All.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        for (var i = 0; i < All.Count; i++)
        {
            All[i].StartOnce();
        }

        for (int i = 0, count = All.Count; i < count; i++)
        {
            // One that was switched off during the starts and on again since has not had its own yet.
            All[i].StartOnce();
            if (All[i].IsRunning)
            {
                DiagnosticLog.Guard(All[i], call);
            }
        }
    }

    public static void Clear() => All.Clear();
}
