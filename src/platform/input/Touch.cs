namespace Tamsel.Platform;

/// <summary>A finger on the screen in this frame. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsHeld => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
