using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Art that is rasterised at the sizes it is shown at.</summary>
/// <param name="isMirror">Shown mirrored left to right, with its shadows turned back to where the light puts them.</param>
internal sealed class VectorPicture(string name, Artwork source, Piece piece, SKRect area, bool isMirror = false)
    : Picture(name, new Vector2(area.Width, area.Height))
{
    private const float LongestSide = 8190;
    private const float MostPixels = 16_000_000;
    private const int BandPixels = 500_000;

    private readonly List<Raster> _rasters = [];

    /// <summary>Keeps the file loaded for as long as one of its sprites is in use.</summary>
    public Artwork Source => source;

    /// <summary>
    /// The same art for showing mirrored left to right: its shadows fall the other way before the mirror, and so the
    /// usual way after it. It reaches further to the left by <see cref="MirroredMargin"/>, to hold them.
    /// </summary>
    public VectorPicture Mirrored => field ??= isMirror ? this : new VectorPicture(
        Name, source, piece, area with { Left = MathF.Min(area.Left, MathF.Floor(piece.MirroredBounds.Left)) }, true);

    /// <summary>How much wider the mirrored art is than this, as a share of this one's width.</summary>
    public float MirroredMargin => Mirrored.Size.X / Size.X - 1;

    /// <summary>The nearest size that a raster may have.</summary>
    public static Vector2 Capped(Vector2 pixels)
    {
        var tooLong = MathF.Max(pixels.X, pixels.Y) / LongestSide;
        var excess = MathF.Max(tooLong, MathF.Sqrt(pixels.X * pixels.Y / MostPixels));
        return Vector2.Max(Vector2.Round(pixels / MathF.Max(excess, 1)), Vector2.One);
    }

    /// <summary>The raster of just that many pixels, as far as the cap allows.</summary>
    public Raster Exactly(Vector2 pixels)
    {
        pixels = Capped(pixels);
        foreach (var raster in _rasters)
        {
            if (raster.Size == pixels)
            {
                return raster.Use();
            }
        }

        var made = new Raster(this, Rasterize((int)pixels.X, (int)pixels.Y));
        _rasters.Add(made);
        RasterCache.Add(made);
        return made;
    }

    /// <summary>A raster with pixels to spare, from a ladder of sizes on which each rung doubles the area.</summary>
    public Raster AtLeast(Vector2 pixels)
    {
        var rung = Vector2.Round(Vector2.Log2(pixels * 1.1f / Size) * 2, MidpointRounding.ToPositiveInfinity);
        return Exactly(Size * new Vector2(float.Exp2(rung.X / 2), float.Exp2(rung.Y / 2)));
    }

    /// <summary>
    /// Any raster that looks right at that size. The newest wins, so that a figure breathing across two rungs of the
    /// ladder does not flicker between them.
    /// </summary>
    public Raster About(Vector2 pixels)
    {
        var (least, most) = (Capped(pixels) * 0.95f, pixels * 2 + Vector2.One);
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (Vector2.Clamp(_rasters[i].Size, least, most) == _rasters[i].Size)
            {
                return _rasters[i].Use();
            }
        }

        return AtLeast(pixels);
    }

    public void Forget(Raster raster) => _rasters.Remove(raster);

    /// <summary>
    /// Draws the art itself over a rectangle of that many pixels from the canvas's origin, as a raster of that size
    /// would show it, for a picture that is painted later on another thread.
    /// </summary>
    public void Replay(SKCanvas canvas, Vector2 pixels, SKPaint paint)
    {
        using var drawing = piece.Record(area, isMirror);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y), antialias: true);
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(drawing, paint);
        canvas.RestoreToCount(saved);
    }

    // A backdrop is drawn in bands on every core. They are the same on any machine, and so are the pixels.
    private SKImage Rasterize(int width, int height)
    {
        using var drawing = piece.Record(area, isMirror);
        using var pixels = new SKBitmap(width + 2 * Raster.Margin, height + 2 * Raster.Margin);
        var (info, start, rows) = (pixels.Info, pixels.GetPixels(), BandPixels / pixels.Width);
        Parallel.For(0, (info.Height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            using var surface = SKSurface.Create(
                info.WithSize(info.Width, Math.Min(rows, info.Height - top)), start + top * info.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(Raster.Margin, Raster.Margin - top);
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPicture(drawing);
        });
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
