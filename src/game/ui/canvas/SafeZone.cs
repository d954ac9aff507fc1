/*
 * Shifts a rectangle by the width of the unsafe edge it is anchored to. ApplyPadding runs the
 * steps in order: it finds the anchor point, turns the safe area into an offset and adds that to
 * the position. The component does this once when created, and the static methods serve any other
 * transform.
 */
namespace Tamsel.UserInterface;

/// <summary>Moves its rectangle in from the unsafe edges of the screen that it is anchored to.</summary>
public sealed class SafeZone : Component
{
    private const string Tag = "Safe Zone";
    private const float ReferenceSize = 1080;

    /// <summary>In reading order, three to a row.</summary>
    public enum AnchorPoint
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public static bool IsIPhoneX => false;

    /// <summary>In pixels, and counted from the top of the screen.</summary>
    public static Rect GetSafeArea() =>
        Screen.SafeArea with { Min = new Vector2(Screen.SafeArea.Min.X, Screen.Height - Screen.SafeArea.Max.Y) };

    /// <summary>
    /// Matches exactly, so an anchor in between, such as 0.3, counts as MiddleCenter and is not
    /// moved. A bar stretched along the top has its middle at (0.5, 1) and moves down only.
    /// </summary>
    public static AnchorPoint GetAnchorPoint(Transform rt) => (rt.Anchors.Middle.X, rt.Anchors.Middle.Y) switch
    {
        (0, 1) => AnchorPoint.TopLeft,
        (0.5f, 1) => AnchorPoint.TopCenter,
        (1, 1) => AnchorPoint.TopRight,
        (0, 0.5f) => AnchorPoint.MiddleLeft,
        (1, 0.5f) => AnchorPoint.MiddleRight,
        (0, 0) => AnchorPoint.BottomLeft,
        (0.5f, 0) => AnchorPoint.BottomCenter,
        (1, 0) => AnchorPoint.BottomRight,
        _ => AnchorPoint.MiddleCenter,
    };

    public static Vector2 GetOffset(AnchorPoint anchorPoint, Rect safeArea)
    {
        if (!Enum.IsDefined(anchorPoint))
        {
            throw new ArgumentOutOfRangeException(nameof(anchorPoint), anchorPoint, null);
        }

        // Relies on the enum's order: BottomRight is 8, which gives row 2 and column 2.
        var (row, column) = Math.DivRem((int)anchorPoint, 3);
        var pixels = new Vector2(
            column switch { 0 => safeArea.Min.X, 2 => safeArea.Max.X - Screen.Width, _ => 0 },
            row switch { 0 => -safeArea.Min.Y, 2 => Screen.Height - safeArea.Max.Y, _ => 0 });
        // Avoids dividing by zero below; the offset then stays in pixels.
        if (Screen.Height <= 0)
        {
            Log.Error(Tag, "Screen.height == 0");
            return pixels;
        }

        // On a screen 2160 high the divisor is 2, so a top edge of 100 pixels moves the rectangle
        // down by 50.
        return pixels / (Screen.Height / ReferenceSize);
    }

    public static void ApplyPadding(Transform rt)
    {
        var position = rt.Position + GetOffset(GetAnchorPoint(rt), GetSafeArea());
        // A stored NaN would stay, since adding to it gives NaN again.
        if (float.IsNaN(position.X) || float.IsNaN(position.Y))
        {
            Log.Error(Tag, "Failed to calculate new position");
            return;
        }

        rt.Position = position;
    }

    /// <summary>Each call moves it again.</summary>
    public void Refresh() => ApplyPadding(Transform);

    protected override void OnCreate() => Refresh();
}
