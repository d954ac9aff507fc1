namespace Tamsel.Platform;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    Other,

    /// <summary>Escape, or the mouse's back button.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
