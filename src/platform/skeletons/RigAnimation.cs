namespace Tamsel.Platform;

/// <summary>One named movement of a rig.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, Track[] tracks, (float Time, string Name)[] events) =>
        (Name, Duration, Tracks, Events) = (name, duration, tracks, events);

    public string Name { get; }

    /// <summary>In seconds, at normal speed.</summary>
    public float Duration { get; }

    /// <summary>In the order in which they fire.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; }

    internal Track[] Tracks { get; }
}
