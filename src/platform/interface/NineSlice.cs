using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>Stretches a sprite between its borders only.</summary>
internal static class NineSlice
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static void Draw(Painter painter, Sprite sprite, Rect area, float pixelSize, Color tint, Material? material)
    {
        // Borders that do not fit shrink together, so that round corners stay round.
        var (border, toDevice) = (sprite.Border, painter.ToDevice);
        var fitting = area.Size / border.Total;
        var scale = Math.Min(pixelSize, Math.Min(fitting.X, fitting.Y));
        var zoom = Math.Max(float.Hypot(toDevice.M11, toDevice.M12), float.Hypot(toDevice.M21, toDevice.M22));
        if (zoom == 0)
        {
            return;
        }

        var image = sprite.Picture.Raster(scale * zoom);
        var density = new Vector2(image.Width, image.Height) / sprite.Picture.Size;

        // From here on y grows downwards, as it does in the image.
        var source = new Rect(new Vector2(sprite.Region.Min.X, sprite.Picture.Size.Y - sprite.Region.Max.Y), sprite.Size);
        var (near, far) = (new Vector2(border.Left, border.Top), new Vector2(border.Right, border.Bottom));
        var (start, end) = ((source.Min + near) * density, (source.Max - far) * density);

        // Smoothing must not smear a border's last pixel far into the stretched middle, so that is cut a little short.
        var trim = Vector2.Min(Vector2.One, (end - start) / 4);
        ReadOnlySpan<Vector2> starts = [source.Min * density, start + trim, end];
        ReadOnlySpan<Vector2> ends = [start, end - trim, source.Max * density];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near * scale, area.Size - far * scale, area.Size];
        painter.Canvas.SetMatrix((new Matrix3x2(1, 0, 0, -1, area.Min.X, area.Max.Y) * toDevice).ToSkia());

        // With hard edges every pixel belongs to exactly one piece; soft ones would let the background through.
        var paint = painter.ImagePaint(tint, material);
        paint.IsAntialias = false;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var from = new SKRect(starts[x].X, starts[y].Y, ends[x].X, ends[y].Y);
                var to = new SKRect(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
                painter.Canvas.DrawImage(image, from, to, Smooth, paint);
            }
        }
    }
}
