/*
 * Recolours art for a light by one matrix, kept in two forms. The constructor folds drain, filter
 * and glow into a row of weights for each output channel. A plain colour is worked out from the
 * rows at once, while a paint with a shader gets the same rows as a Skia filter that acts when it
 * is drawn.
 */
using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>What a light does to a colour: it drains some of it, filters the rest and adds a glow of its own.</summary>
internal sealed class Grading
{
    private static readonly Vector3 Brightness = new(0.3f, 0.59f, 0.11f);
    private static readonly Grading Night = new(
        drain: new(0.25f, 0.25f, 0.7f), filter: new(0.31f, 0.37f, 0.54f), glow: new(0.04f, 0.03f, 0.16f));
    private static readonly Grading Moonlit = new(
        drain: new(0.05f, 0.05f, 0.2f), filter: new(0.76f, 0.78f, 0.87f), glow: new(0.02f, 0.02f, 0.08f));

    private readonly Vector4 _red;
    private readonly Vector4 _green;
    private readonly Vector4 _blue;
    private readonly SKColorFilter _filter;

    private Grading(Vector3 drain, Vector3 filter, Vector3 glow)
    {
        // Drain moves each channel from itself towards the shared brightness. Those weights sum to
        // 1, so at night white's red becomes 0.31 + 0.04 = 0.35.
        _red = new(Vector3.Lerp(Vector3.UnitX, Brightness, drain.X) * filter.X, glow.X);
        _green = new(Vector3.Lerp(Vector3.UnitY, Brightness, drain.Y) * filter.Y, glow.Y);
        _blue = new(Vector3.Lerp(Vector3.UnitZ, Brightness, drain.Z) * filter.Z, glow.Z);
        _filter = SKColorFilter.CreateColorMatrix([.. Row(_red), .. Row(_green), .. Row(_blue), 0, 0, 0, 1, 0]);

        static float[] Row(Vector4 weights) => [weights.X, weights.Y, weights.Z, 0, weights.W];
    }

    /// <summary>Daylight leaves colours as they are.</summary>
    public static Grading? For(Lighting lighting) => lighting switch
    {
        Lighting.Night => Night,
        Lighting.Moonlit => Moonlit,
        _ => null,
    };

    public SKColor Apply(SKColor color)
    {
        // The fourth number is 1, so the dot product adds the glow in full.
        var day = new Vector4(color.Red, color.Green, color.Blue, 255) / 255;
        return new Color(Vector4.Dot(day, _red), Vector4.Dot(day, _green), Vector4.Dot(day, _blue))
            .ToSkia().WithAlpha(color.Alpha);
    }

    public void Apply(SKPaint paint, bool isPlain)
    {
        if (isPlain)
        {
            paint.Color = Apply(paint.Color);
        }
        else
        {
            paint.ColorFilter = _filter;
        }
    }
}
