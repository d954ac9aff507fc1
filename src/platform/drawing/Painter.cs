using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>What a renderer draws with, in its object's own units.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();

    internal Painter(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    /// <summary>From the units being drawn in to device pixels, whose y grows downwards.</summary>
    internal Matrix3x2 ToDevice { get; set; }

    /// <summary>The opacity of the groups around what is being drawn.</summary>
    internal float Alpha { get; set; } = 1;

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint, Material? material = null) =>
        Draw(sprite, area, ToDevice, tint, material);

    /// <summary>Draws a sprite by its pivot. The placement leads from its pixels to the units being drawn in.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color tint, Material? material = null) =>
        Draw(sprite, sprite.PixelBounds, placement * ToDevice, tint, material);

    public void Fill(Rect area, Color color, float cornerRadius = 0) =>
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, BeginShape(color));

    /// <summary>Fills a rectangle but for a round hole.</summary>
    public void FillAround(Rect area, Vector2 center, float radius, Color color)
    {
        using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        outline.AddRect(area.ToSkia());
        outline.AddCircle(center.X, center.Y, MathF.Max(radius, 0));
        using var path = outline.Detach();
        var paint = BeginShape(color);
        Canvas.Save();
        Canvas.ClipRect(area.ToSkia());
        Canvas.DrawPath(path, paint);
        Canvas.Restore();
    }

    public void Dispose() => _paint.Dispose();

    /// <summary>Puts the canvas into the units being drawn in, and gives a paint of that colour.</summary>
    internal SKPaint BeginShape(Color color)
    {
        Canvas.SetMatrix(ToDevice.ToSkia());
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _paint;
    }

    /// <summary>A paint that tints images as the colour and the material say.</summary>
    internal SKPaint ImagePaint(Color tint, Material? material)
    {
        tint *= material?.GetColor(Material.Tint) ?? Color.White;
        var white = material?.GetFloat(Material.WhiteOut) ?? 0;
        _paint.Reset();
        _paint.Color = Color.White.WithAlpha(tint.A * Alpha * (material?.GetFloat(Material.Alpha, 1) ?? 1)).ToSkia();
        _paint.BlendMode = material is { IsAdditive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (tint.WithAlpha(1) != Color.White || white > 0)
        {
            using var filter = SKColorFilter.CreateLighting(
                Color.Lerp(tint, Color.Black, white).ToSkia(), new Color(white, white, white).ToSkia());
            _paint.ColorFilter = filter;
        }

        return _paint;
    }

    private void Draw(Sprite sprite, Rect area, in Matrix3x2 toDevice, Color tint, Material? material)
    {
        sprite = material?.GetTexture(Material.MainTexture) ?? sprite;
        var region = sprite.Region;
        if (material is not null)
        {
            region = Rect.Between(region.PointAt(material.Window.Min), region.PointAt(material.Window.Max));
        }

        if (area.IsEmpty || region.IsEmpty || tint.A <= 0)
        {
            return;
        }

        // Images have their first row at the top.
        var stretch = area.Size / region.Size;
        var placement = new Matrix3x2(stretch.X, 0, 0, -stretch.Y, area.Min.X, area.Max.Y) * toDevice;
        var scale = MathF.Max(float.Hypot(placement.M11, placement.M12), float.Hypot(placement.M21, placement.M22));
        var image = sprite.Picture.Raster(scale);
        var density = new Vector2(image.Width, image.Height) / sprite.Picture.Size;
        var source = new Rect(new Vector2(region.Min.X, sprite.Picture.Size.Y - region.Max.Y) * density, region.Size * density);
        Canvas.SetMatrix(placement.ToSkia());
        Canvas.DrawImage(image, source.ToSkia(), SKRect.Create(region.Width, region.Height), Smooth, ImagePaint(tint, material));
    }
}
