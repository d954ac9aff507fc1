namespace Tamsel.Platform;

/// <summary>Routines too small to deserve a method of their own.</summary>
public static class Steps
{
    public static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public static IEnumerable<Wait> Then(this IEnumerable<Wait> steps, Action action) => After(Wait.For(steps), action);
}
