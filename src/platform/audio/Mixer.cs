namespace Tamsel.Platform;

/// <summary>The tree of groups that every sound passes through. It starts as the one group "Master".</summary>
public static class Mixer
{
    /// <summary>The level at and below which a group is not heard at all.</summary>
    public const float Silence = -80;

    private static readonly Dictionary<string, MixerGroup> Groups = [];

    public static MixerGroup Master => Group(nameof(Master));

    public static MixerGroup Group(string name) => Groups.GetValueOrDefault(name)
        ?? throw new ArgumentException($"The mixer has no group \"{name}\".", nameof(name));

    /// <summary>Adds a group, below the master unless a parent is given, in place of any of that name.</summary>
    public static MixerGroup Add(string name, float level = 0, MixerGroup? parent = null) =>
        Groups[name] = new MixerGroup(parent ?? Master) { Level = level };

    internal static void Reset()
    {
        Groups.Clear();
        Groups.Add(nameof(Master), new MixerGroup(parent: null));
    }
}
