using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Draws the stage for a host, letterboxed into whatever size it is given.</summary>
public static class Display
{
    private static readonly Color Bars = Color.Parse("#1B1429");
    private static readonly DrawList Shown = new();
    private static readonly Painter Window = new() { IsLive = true };

    /// <summary>The screen as a picture.</summary>
    public static Texture Capture(int width, int height) =>
        Texture.Paint(width, height, painter => Draw(painter, width, height));

    public static Texture Capture() => Capture(Screen.Width, Screen.Height);

    internal static void Draw(SKCanvas canvas, int width, int height) =>
        Draw(Window.Begin(canvas, height), width, height);

    private static void Draw(Painter painter, int width, int height)
    {
        painter.Canvas.Clear(Bars.ToSkia());
        Shown.Collect().Draw(painter, new Letterbox(width, height).Viewport);
    }
}
