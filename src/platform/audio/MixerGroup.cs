namespace Tamsel.Platform;

/// <summary>Sounds that are turned up and down together, along with those of the groups below.</summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? _parent;

    internal MixerGroup(MixerGroup? parent) => _parent = parent;

    /// <summary>In decibels: 0 leaves the sounds as they are, and <see cref="Mixer.Silence"/> mutes them.</summary>
    public float Level { get; set; }

    internal float Gain => Level > Mixer.Silence ? MathF.Pow(10, Level / 20) * (_parent?.Gain ?? 1) : 0;
}
