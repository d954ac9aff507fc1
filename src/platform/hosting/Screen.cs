namespace Tamsel.Platform;

/// <summary>
/// The logical screen, in pixels from its lower left. It never changes during a run: the window only shows it larger
/// or smaller.
/// </summary>
public static class Screen
{
    public static int Width => Stage.Host.ScreenSize.Width;

    public static int Height => Stage.Host.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>As if the screen were a hand-sized one, two and a half inches across.</summary>
    public static float DotsPerInch => Width / 2.5f;

    /// <summary>All of it: a window has no cut-outs.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
