namespace Tamsel.Desktop;

/// <summary>Something that presses on the window: the mouse, or a touch as the system numbers it.</summary>
internal readonly record struct Contact(ulong Device, ulong Touch)
{
    /// <summary>No touch device has the number 0.</summary>
    public static Contact Mouse => default;
}
