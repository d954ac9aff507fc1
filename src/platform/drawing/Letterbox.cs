namespace Tamsel.Platform;

/// <summary>Where the logical screen lies in a window of some other shape.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>The screen's place in the window, in whole pixels from the window's lower left.</summary>
    public Rect Viewport
    {
        get
        {
            var fitted = new Rect(0, 0, WindowWidth, WindowHeight).Fit(Screen.Size);
            return new Rect(Vector2.Round(fitted.Min), Vector2.Max(Vector2.Round(fitted.Size), Vector2.One));
        }
    }

    /// <summary>From window pixels, counted from the top left, to the logical screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        (windowPoint with { Y = WindowHeight - windowPoint.Y } - Viewport.Min) / Viewport.Size * Screen.Size;
}
