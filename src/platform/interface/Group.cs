namespace Tamsel.Platform;

/// <summary>Fades an object and everything below it, and decides what the pointer does there.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the elements still stop the pointer, but nothing hears of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer goes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
