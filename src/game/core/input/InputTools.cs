/*
 * Searches the touches of the current frame for one in a given phase, with or without those that
 * the interface covers. The PointerDown that takes no finger finds one and gives its id, and the
 * methods that take an id can then follow that finger in later frames. Both ways leave the
 * decision to Matches.
 */
namespace Tamsel;

/// <summary>Questions about this frame's touches. Unless told to ignore it, the interface hides a touch.</summary>
public static class InputTools
{
    public const int NoPointer = -1;

    public static bool IsPointerDown(bool ignoreOverUi) => PointerDown(ignoreOverUi, out _) != NoPointer;

    /// <summary>The first finger that came down in this frame.</summary>
    public static int PointerDown(bool ignoreOverUi, out Vector2 position)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is var touch && Matches(touch, ignoreOverUi, TouchPhase.Began))
            {
                position = touch.Position;
                return touch.Finger;
            }
        }

        position = Vector2.Zero;
        return NoPointer;
    }

    /// <summary>Gives the finger's position whatever its phase.</summary>
    public static bool PointerState(int id, bool ignoreOverUi, TouchPhase requiredPhase, out Vector2 position)
    {
        var touch = Input.Find(id);
        // Set before the phase is checked, so a false result can still come with the finger's real
        // position. Zero stands for a finger that was not found.
        position = touch?.Position ?? Vector2.Zero;
        return touch is not null && Matches(touch.Value, ignoreOverUi, requiredPhase);
    }

    public static bool PointerDown(int id, bool ignoreOverUi, out Vector2 position) =>
        PointerState(id, ignoreOverUi, TouchPhase.Began, out position);

    public static bool PointerHeld(int id, bool ignoreOverUi, out Vector2 position) =>
        PointerState(id, ignoreOverUi, TouchPhase.Stationary, out position);

    public static bool PointerUp(int id, bool ignoreOverUi, out Vector2 position) =>
        PointerState(id, ignoreOverUi, TouchPhase.Ended, out position);

    /// <summary>
    /// The phase is compared first, so the router is asked only about touches that are otherwise a
    /// match, and not at all when the interface is to be ignored.
    /// </summary>
    private static bool Matches(Touch touch, bool ignoreOverUi, TouchPhase phase) =>
        touch.Phase == phase && (ignoreOverUi || !PointerRouter.IsOverInterface(touch.Finger));
}
