namespace Tamsel.Platform;

/// <summary>Something that the player did, as a host reports it. Positions are on the logical screen.</summary>
public abstract record InputEvent
{
    private InputEvent()
    {
    }

    public sealed record Press(int Finger, Vector2 Position) : InputEvent;

    /// <summary>Finger 0 also moves while it is not pressed: that is the mouse hovering.</summary>
    public sealed record Move(int Finger, Vector2 Position) : InputEvent;

    public sealed record Release(int Finger, Vector2 Position) : InputEvent;

    public sealed record Cancel(int Finger) : InputEvent;

    /// <summary>Notches of the wheel; positive is towards the end of a list.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyPress(Key Key) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;
}
