using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Colour filters, kept so that a tinted picture does not allocate one in every frame.</summary>
internal static class Tints
{
    private const int Capacity = 4096;

    private static readonly Dictionary<(SKColor Tint, byte White), SKColorFilter> Filters = [];

    /// <summary>Multiplies by the tint and then bleaches towards white. Null when that changes nothing.</summary>
    public static SKColorFilter? Filter(Color tint, float whiteOut)
    {
        var (color, white) = (Color.Lerp(tint, Color.Black, whiteOut).WithAlpha(1).ToSkia(), Color.ToByte(whiteOut));
        if (color == SKColors.White && white == 0)
        {
            return null;
        }

        if (!Filters.TryGetValue((color, white), out var filter))
        {
            if (Filters.Count == Capacity)
            {
                Filters.Clear();
            }

            Filters[(color, white)] = filter = white == 0
                ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate)
                : SKColorFilter.CreateLighting(color, new SKColor(white, white, white));
        }

        return filter;
    }
}
