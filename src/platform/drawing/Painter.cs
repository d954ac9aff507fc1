using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>What a renderer draws with, in its object's own units.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Thumbnail = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Rect Everything = new(Vector2.Zero, Vector2.One);

    private readonly SKPaint _paint = new();
    private Rect _device;

    internal Painter()
    {
    }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// Paints frame after frame, and may make do with the rasters that are there. A photo or a screenshot comes out
    /// the same whatever was drawn before it.
    /// </summary>
    internal bool IsLive { get; init; }

    /// <summary>
    /// Records the art itself rather than its rasters, so that the picture can be painted on another thread and no
    /// raster is made for it.
    /// </summary>
    internal bool ReplaysArt { get; init; }

    /// <summary>The past of the renderer that is drawing, when painting live.</summary>
    internal Trail? Trail { get; set; }

    /// <summary>From the units being drawn in to device pixels, whose y grows downwards.</summary>
    internal Matrix3x2 ToDevice { get; set; }

    /// <summary>The opacity of the groups around what is being drawn.</summary>
    internal float Alpha { get; set; } = 1;

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint, Material? material = null)
    {
        var quad = new Quad(area, ToDevice);
        Draw(sprite, quad, PaceOf(quad), tint, material);
    }

    /// <summary>Stretches only what lies inside the sprite's border, which is drawn at the given scale.</summary>
    public void DrawSliced(Sprite sprite, Rect area, float borderScale, Color tint, Material? material = null)
    {
        if (Shown(sprite, material) is not { Picture: VectorPicture art, Border: var border } || border == default)
        {
            Draw(sprite, area, tint, material);
            return;
        }

        var quad = new Quad(area, ToDevice);
        var pace = PaceOf(quad);
        if (!Shows(quad, tint))
        {
            return;
        }

        // Corners that do not fit shrink evenly, so that round ones stay round.
        var room = area.Size / border.Total;
        var natural = art.Size * MathF.Min(borderScale, MathF.Min(room.X, room.Y)) * quad.Extent / area.Size;
        var raster = RasterOf(art, natural, pace);
        var target = pace != Pace.Changing && raster.Size == Quad.WholePixels(natural)
            ? Quad.WholePixels(quad.Extent)
            : quad.Extent * raster.Size / natural;

        // No pixel that a border touches is stretched, unless the borders leave none between them.
        var (margin, density) = (new Vector2(Raster.Margin), raster.Size / art.Size);
        var start = Quad.WholePixels(new Vector2(border.Left, border.Top) * density);
        var end = raster.Size - Quad.WholePixels(new Vector2(border.Right, border.Bottom) * density);
        end = Vector2.Max(end, Vector2.One);
        var middle = Rect.Between(Vector2.Min(start, end - Vector2.One) + margin, end + margin);
        Canvas.SetMatrix(quad.From(target, pace).ToSkia());
        Canvas.DrawImageNinePatch(
            raster.Image,
            SKRectI.Round(middle.ToSkia()),
            Rect.Between(-margin, target + margin).ToSkia(),
            SKFilterMode.Linear,
            ImagePaint(tint, material));
    }

    /// <summary>
    /// Draws a sprite that is always on the move, such as a limb or a spark, by its pivot. The placement leads from its
    /// pixels to the units being drawn in.
    /// </summary>
    public void Draw(Sprite sprite, in Matrix3x2 placement, Color tint, Material? material = null) =>
        Draw(sprite, new Quad(sprite.PixelBounds, placement * ToDevice), Pace.Changing, tint, material);

    public void Fill(Rect area, Color color, float cornerRadius = 0, Material? material = null) =>
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, BeginShape(color, material));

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

    /// <summary>Starts a picture, in device pixels from its lower left.</summary>
    internal Painter Begin(SKCanvas canvas, int height)
    {
        RasterCache.BeginPass();
        var device = canvas.DeviceClipBounds;
        (Canvas, Trail, _device) = (canvas, null, new Rect(device.Left, device.Top, device.Width, device.Height));
        ToDevice = new Matrix3x2(1, 0, 0, -1, 0, height);
        return this;
    }

    /// <summary>Puts the canvas into the units being drawn in, and gives a paint of that colour.</summary>
    internal SKPaint BeginShape(Color color, Material? material = null)
    {
        color = Tinted(color, material);
        var bleached = Color.Lerp(color, Color.White, material?.GetFloat(Material.WhiteOut) ?? 0);
        Canvas.SetMatrix(ToDevice.ToSkia());
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = bleached.WithAlpha(color.A).ToSkia();
        _paint.BlendMode = BlendOf(material);
        return _paint;
    }

    /// <summary>A paint that tints images as the colour and the material say.</summary>
    internal SKPaint ImagePaint(Color tint, Material? material)
    {
        tint = Tinted(tint, material);
        _paint.Reset();
        _paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        _paint.BlendMode = BlendOf(material);
        _paint.ColorFilter = Tints.Filter(tint, material?.GetFloat(Material.WhiteOut) ?? 0);
        return _paint;
    }

    private static SKBlendMode BlendOf(Material? material) =>
        material is { IsAdditive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private static Sprite Shown(Sprite sprite, Material? material) =>
        material?.GetTexture(Material.MainTexture) ?? sprite;

    /// <summary>In fractions of the picture from its top left, where images have their first row.</summary>
    private static Rect RegionOf(Sprite sprite, Material? material)
    {
        var window = material?.Window ?? Everything;
        var topLeft = sprite.Region.PointAt(new Vector2(window.Min.X, window.Max.Y)) / sprite.Picture.Size;
        return new Rect(topLeft with { Y = 1 - topLeft.Y }, sprite.Size * window.Size / sprite.Picture.Size);
    }

    private Color Tinted(Color color, Material? material) => color
        * (material?.GetColor(Material.Tint) ?? Color.White)
        * Color.White.WithAlpha(Alpha * (material?.GetFloat(Material.Alpha, 1) ?? 1));

    private Pace PaceOf(in Quad quad) => (Trail?.Follow(quad.Bounds) ?? Pace.Settled) is var pace && quad.IsUpright
        ? pace
        : Pace.Changing;

    private bool Shows(in Quad quad, Color tint) =>
        tint.A > 0 && quad.HasArea && quad.Bounds.Inset(new Insets(-1)).Overlaps(_device);

    private Raster RasterOf(VectorPicture art, Vector2 pixels, Pace pace) => pace switch
    {
        Pace.Changing when IsLive => art.About(pixels),
        Pace.Changing => art.AtLeast(pixels),
        _ => art.Exactly(Quad.WholePixels(pixels)),
    };

    private void Draw(Sprite sprite, Quad quad, Pace pace, Color tint, Material? material)
    {
        sprite = Shown(sprite, material);
        var region = RegionOf(sprite, material);
        if (region.IsEmpty || !Shows(quad, tint))
        {
            return;
        }

        var paint = ImagePaint(tint, material);
        var picture = sprite.Picture;
        if (picture is VectorPicture vector && region == Everything && quad.IsMirroredAcross)
        {
            // So that its shadows fall where the light puts them, like those of everything else.
            quad = quad.WidenedAtStart(vector.MirroredMargin);
            picture = vector.Mirrored;
        }

        switch (picture)
        {
            case VectorPicture art when region == Everything && ReplaysArt:
                Canvas.SetMatrix(quad.From(quad.Extent, Pace.Changing).ToSkia());
                art.Replay(Canvas, quad.Extent, paint);
                break;
            case VectorPicture art when region == Everything:
                var raster = RasterOf(art, quad.Extent, pace);
                var isCopy = pace == Pace.Settled && raster.Size == Quad.WholePixels(quad.Extent);
                Canvas.SetMatrix(quad.From(raster.Size, pace).ToSkia());
                Canvas.DrawImage(raster.Image, -Raster.Margin, -Raster.Margin, isCopy ? Crisp : Smooth, paint);
                break;
            case VectorPicture art:
                raster = RasterOf(art, quad.Extent / region.Size, Pace.Changing);
                var source = new Rect(region.Min * raster.Size + new Vector2(Raster.Margin), region.Size * raster.Size);
                DrawRegion(raster.Image, source, quad, pace, Smooth, paint);
                break;
            case Texture texture:
                source = new Rect(region.Min * texture.Size, region.Size * texture.Size);
                DrawRegion(texture.Image, source, quad, pace, SamplingOf(source.Size, quad.Extent), paint);
                break;
        }
    }

    /// <summary>
    /// Blending two sizes of a picture costs some twenty times more a pixel than reading one, enough to miss a frame
    /// for a photo shown large. Down to half its size, the picture itself is smooth enough; smaller, it would
    /// shimmer, and the blend is cheap on the few pixels left.
    /// </summary>
    internal static SKSamplingOptions SamplingOf(Vector2 source, Vector2 shown) =>
        shown.X * 2 >= source.X && shown.Y * 2 >= source.Y ? Smooth : Thumbnail;

    // A region has no clear margin, so its edges are smoothed the slower way.
    private void DrawRegion(
        SKImage image, Rect source, in Quad quad, Pace pace, SKSamplingOptions sampling, SKPaint paint)
    {
        paint.IsAntialias = pace != Pace.Settled;
        Canvas.SetMatrix(quad.From(source.Size, pace).ToSkia());
        Canvas.DrawImage(image, source.ToSkia(), SKRect.Create(source.Width, source.Height), sampling, paint);
    }
}
