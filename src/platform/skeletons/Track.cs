namespace Tamsel.Platform;

/// <summary>One channel of one bone or slot through an animation, whose progress runs from 0 to 1.</summary>
internal abstract record Track(int Target, Channel Channel)
{
    /// <summary>How often it runs in one animation: more than once when that is built on a shorter one.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>A bone's movement adds to what the pose has already; a slot's look replaces it.</summary>
    public void Apply(Pose pose, float progress)
    {
        ref var value = ref pose[Target, Channel];
        var own = ValueAt(progress < 1 ? progress * Repeats % 1 : 1) ?? value;
        value = Channel switch
        {
            <= Channel.Turn => value + own,
            <= Channel.Height => value * own,
            _ => own,
        };
    }

    /// <summary>Null while a slot's track has not begun.</summary>
    protected abstract float? ValueAt(float progress);
}
