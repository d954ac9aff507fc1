using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Art that is rasterised at the size it is shown at.</summary>
internal sealed class VectorPicture(string name, Piece piece, SKRect area)
    : Picture(name, new Vector2(area.Width, area.Height))
{
    private readonly Dictionary<int, SKImage> _rasters = [];

    internal override SKImage Raster(float scale)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 0.125f, 8)) * 2 - 0.1f);
        if (!_rasters.TryGetValue(step, out var image))
        {
            var pixels = Vector2.Max(Vector2.Round(Size * MathF.Pow(2, step / 2f)), Vector2.One);
            using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
            surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            using var drawing = piece.Record(area);
            surface.Canvas.DrawPicture(drawing, -area.Left, -area.Top);
            _rasters[step] = image = surface.Snapshot();
        }

        return image;
    }
}
