namespace Tamsel.Platform;

/// <summary>How one number changes through an animation, whose progress runs from 0 to 1.</summary>
internal abstract record Motion
{
    /// <summary>How often it runs in one animation.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>Null while it has not begun.</summary>
    public float? ValueAt(float progress) => ValueInRun(progress < 1 ? progress * Repeats % 1 : 1);

    protected abstract float? ValueInRun(float progress);
}
