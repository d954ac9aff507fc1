namespace Tamsel.Platform;

/// <summary>
/// Sets of objects that cameras and ray casts can tell apart. What lies on a canvas is shown by that canvas's camera
/// alone, whatever its layer.
/// </summary>
[Flags]
public enum Layers
{
    None = 0,
    World = 1,
    Interface = 2,

    /// <summary>What flies over the interface, such as rewards. It and its camera lie beside the canvas.</summary>
    Effects = 4,

    /// <summary>What is shown in place of the world for a while, such as a present.</summary>
    Showcase = 8,

    /// <summary>Hints in the world that do not belong in a photo.</summary>
    Hints = 16,
    All = ~0,
}
