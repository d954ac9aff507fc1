namespace Tamsel.Platform;

/// <summary>A way into a state, which is taken when all its conditions hold.</summary>
internal sealed record StateChange(string Target, bool AtEnd, StateChange.Condition[] Conditions, float Fade)
{
    public bool IsOpen(int[] values, bool hasEnded)
    {
        var isOpen = hasEnded || !AtEnd;
        foreach (var condition in Conditions)
        {
            isOpen &= (values[condition.Parameter] == condition.Value) == condition.MustEqual;
        }

        return isOpen;
    }

    internal readonly record struct Condition(int Parameter, int Value, bool MustEqual, bool UsesUpTrigger);
}
