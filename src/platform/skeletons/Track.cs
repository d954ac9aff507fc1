namespace Tamsel.Platform;

/// <summary>One channel of one bone or slot through an animation, whose progress runs from 0 to 1.</summary>
internal sealed record Track(int Target, Channel Channel, Motion Motion)
{
    public Track Repeated(int times) => this with { Motion = Motion with { Repeats = Motion.Repeats * times } };

    /// <summary>A bone's movement adds to what the pose has already; a slot's look replaces it.</summary>
    public void Apply(Pose pose, float progress)
    {
        ref var value = ref pose[Target, Channel];
        var own = Motion.ValueAt(progress) ?? value;
        value = Channel switch
        {
            <= Channel.Turn => value + own,
            <= Channel.Height => value * own,
            _ => own,
        };
    }
}
