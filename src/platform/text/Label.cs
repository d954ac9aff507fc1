using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Text in its object's rectangle. Where that has no width or no height, the text takes what it needs.</summary>
public sealed class Label(string text = "") : Renderer
{
    public string Text { get; set; } = text;

    /// <summary>In pixels.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>Whether all of the text lies inside the rectangle.</summary>
    public bool Fits
    {
        get
        {
            using var font = NewFont();
            return Transform.Area.Width <= 0 || font.MeasureText(Text) * PixelSize() <= Transform.Area.Width;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        using var font = NewFont();
        var paint = painter.BeginShape(Color);
        painter.Canvas.Translate(Transform.Area.Center.X, Transform.Area.Center.Y);
        painter.Canvas.Scale(PixelSize(), -PixelSize());
        painter.Canvas.DrawText(Text, 0, font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    private SKFont NewFont() => new(SKTypeface.Default, FontSize);
}
