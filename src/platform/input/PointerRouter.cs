namespace Tamsel.Platform;

/// <summary>Hands each touch to the interface element under it.</summary>
public static class PointerRouter
{
    private const int DefaultDragThreshold = 10;

    private static readonly Dictionary<int, Gesture> Gestures = [];
    private static readonly HashSet<int> FingersOverInterface = [];
    private static readonly DrawList Shown = new();

    /// <summary>How far, in screen pixels, a press may wander before it is a drag.</summary>
    public static int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>Whether that finger was on an interface element as this frame began.</summary>
    public static bool IsOverInterface(int finger = 0) => FingersOverInterface.Contains(finger);

    /// <summary>The topmost element at a screen point that stops the pointer.</summary>
    internal static PointerHit? HitAt(Vector2 position) => Shown.Collect().HitAt(position);

    internal static void Route()
    {
        FingersOverInterface.Clear();
        for (var i = 0; i < Input.AllTouches.Count; i++)
        {
            Route(Input.AllTouches[i]);
        }

        if (Input.Wheel != 0 && HitAt(Input.PointerPosition) is { } hit)
        {
            if (!Input.IsPointerHeld)
            {
                FingersOverInterface.Add(0);
            }

            Gesture.Tell<IWheelable>(hit.Nearest<IWheelable>(), static target => target.OnWheel(Input.Wheel));
        }
    }

    internal static void Reset()
    {
        Gestures.Clear();
        FingersOverInterface.Clear();
        DragThreshold = DefaultDragThreshold;
    }

    private static void Route(Touch touch)
    {
        var hit = HitAt(touch.Position);
        if (hit is not null)
        {
            FingersOverInterface.Add(touch.Finger);
        }

        if (touch.Phase == TouchPhase.Moved)
        {
            Gestures.GetValueOrDefault(touch.Finger)?.Move(touch.Position);
        }
        else if (touch.Phase != TouchPhase.Stationary)
        {
            // A second press with no release in between ends the first, without a click.
            Gestures.Remove(touch.Finger, out var ended);
            ended?.End(touch.Position, liftedOn: touch.Phase == TouchPhase.Ended ? hit : null);
            if (touch.Phase == TouchPhase.Began && hit is { } pressed)
            {
                Gestures[touch.Finger] = Gesture.Begin(touch, pressed);
            }
        }
    }
}
