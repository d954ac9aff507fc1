namespace Tamsel.Platform;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly List<Touch> CurrentTouches = [];
    private static readonly List<Touch> GameTouches = [];
    private static readonly Dictionary<int, bool> IsFingerWithheld = [];
    private static readonly List<InputEvent> CurrentKeystrokes = [];

    public static IReadOnlyList<Touch> Touches => GameTouches;

    /// <summary>Where finger 0, the primary pointer, is or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld => Find(0)?.IsHeld == true;

    public static bool WasPointerPressed => Find(0)?.Phase == TouchPhase.Began;

    public static bool WasPointerReleased => Find(0)?.Phase == TouchPhase.Ended;

    /// <summary>Notches of the wheel; positive is towards the end of a list.</summary>
    public static float Wheel { get; private set; }

    public static bool WasAnyKeyPressed => CurrentKeystrokes.Count > 0;

    public static bool WasBackPressed => CurrentKeystrokes.Exists(static key => key is InputEvent.KeyPress(Key.Back));

    /// <summary>A text field has the keyboard, so the host should deliver typed text.</summary>
    public static bool WantsText { get; internal set; }

    /// <summary>This frame's key presses and typed text, in order.</summary>
    internal static IReadOnlyList<InputEvent> Keystrokes => CurrentKeystrokes;

    /// <summary>
    /// The platform has covered the game. Keys and the wheel are dropped, and a touch that begins meanwhile reaches
    /// only the cover, for as long as it lasts.
    /// </summary>
    internal static bool IsWithheld { get; set; }

    /// <summary>The touches, including those that are withheld from the game.</summary>
    internal static IReadOnlyList<Touch> AllTouches => CurrentTouches;

    /// <summary>For hosts: hands an event to a coming frame.</summary>
    public static void Post(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    public static Touch? Find(int finger) =>
        IndexOf(finger) is >= 0 and var index && !IsFingerWithheld[finger] ? CurrentTouches[index] : null;

    internal static void BeginFrame()
    {
        Wheel = 0;
        CurrentKeystrokes.Clear();
        CurrentTouches.RemoveAll(static touch => !touch.IsHeld);
        for (var i = 0; i < CurrentTouches.Count; i++)
        {
            CurrentTouches[i] = CurrentTouches[i] with { Phase = TouchPhase.Stationary };
        }

        while (Pending.TryPeek(out var next) && TryApply(next))
        {
            Pending.Dequeue();
        }

        GameTouches.Clear();
        foreach (var touch in CurrentTouches)
        {
            if (!IsFingerWithheld[touch.Finger])
            {
                GameTouches.Add(touch);
            }
        }
    }

    internal static void CancelTouches()
    {
        Pending.Clear();
        CurrentTouches.ForEach(static touch => Post(new InputEvent.Cancel(touch.Finger)));
    }

    internal static void Reset()
    {
        Pending.Clear();
        CurrentTouches.Clear();
        GameTouches.Clear();
        IsFingerWithheld.Clear();
        CurrentKeystrokes.Clear();
        (PointerPosition, Wheel, WantsText, IsWithheld) = (default, 0, false, false);
    }

    private static bool TryApply(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.Press(var finger, var position):
                return TryApply(new Touch(finger, position, TouchPhase.Began));
            case InputEvent.Move(var finger, var position):
                return TryApply(new Touch(finger, position, TouchPhase.Moved));
            case InputEvent.Release(var finger, var position):
                return TryApply(new Touch(finger, position, TouchPhase.Ended));
            case InputEvent.Cancel(var finger):
                var index = IndexOf(finger);
                return index < 0 || TryApply(CurrentTouches[index] with { Phase = TouchPhase.Cancelled });
            case var _ when IsWithheld:
                return true;
            case InputEvent.Wheel(var notches):
                Wheel += notches;
                return true;
            case InputEvent.KeyPress(Key.Back) when KeyboardFocus.IsTaken:
                KeyboardFocus.Dismiss();
                return true;
            default:
                CurrentKeystrokes.Add(next);
                return true;
        }
    }

    // A click can be over within one frame. Its press and its release each get a frame, so that nobody misses either.
    private static bool TryApply(Touch touch)
    {
        var index = IndexOf(touch.Finger);
        if (index >= 0 && CurrentTouches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
        {
            return false;
        }

        if (index >= 0)
        {
            CurrentTouches[index] = touch;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            CurrentTouches.Add(touch);
        }

        if (touch.Phase == TouchPhase.Began)
        {
            IsFingerWithheld[touch.Finger] = IsWithheld;
        }

        if (touch.Finger == 0)
        {
            PointerPosition = touch.Position;
        }

        return true;
    }

    private static int IndexOf(int finger)
    {
        var index = CurrentTouches.Count - 1;
        while (index >= 0 && CurrentTouches[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
