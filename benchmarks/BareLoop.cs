/*
 * Freezes the open scene into two flat lists in the constructor and replays them in Draw. Sprites
 * given as a world rectangle go through AddCopy, while skeleton parts and particles go through
 * AddTurned; both append an image with its matrix, sampling and paint, and labels become text
 * blobs. The scene must be open before construction, and what moves in it afterwards does not
 * reach the lists. List order is paint order, images first and text on top.
 */
using SkiaSharp;

namespace Tamsel.Benchmarks;

/// <summary>
/// The yardstick: the scene's cached images as they lie at one moment, in a flat list that goes straight to the canvas.
/// </summary>
internal sealed class BareLoop
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<(SKImage Image, SKMatrix Placement, SKSamplingOptions Sampling, SKPaint? Paint)> _images = [];
    private readonly List<(SKTextBlob Text, SKPoint Start)> _texts = [];
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly Matrix3x2 _toDevice;

    public BareLoop(int width, int height)
    {
        // The second matrix turns y over, since Skia counts it downwards: at a height of 960, a
        // viewport y of 0 becomes 960 and 960 becomes 0.
        _toDevice = SceneCamera.Main!.ToViewport(new Rect(0, 0, width, height)) * new Matrix3x2(1, 0, 0, -1, 0, height);
        Scenes.FindAll<SpriteRenderer>().ForEach(layer => AddCopy(layer.Sprite!, layer.Bounds));
        Scenes.FindAll<Skeleton>().ForEach(AddFigure);
        foreach (var spark in Scenes.Find<ParticleEffect>()!.Particles)
        {
            // Row vectors take the leftmost matrix first, so the spark is centred on the origin
            // before it is scaled and turned, and moved into place last.
            var placement = Matrix3x2.CreateTranslation(-spark.Sprite!.PixelBounds.Center)
                * Matrix3x2.CreateScale(spark.Size / spark.Sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(spark.Rotation))
                * Matrix3x2.CreateTranslation(spark.Position);
            var tint = new SKPaint { Color = spark.Color.ToSkia(), ColorFilter = Tints.Filter(spark.Color, 0) };
            AddTurned(spark.Sprite, placement, tint);
        }

        Scenes.FindAll<Image>().ForEach(image => AddCopy(image.Sprite!, image.Bounds));
        foreach (var label in Scenes.FindAll<Label>())
        {
            using var font = new SKFont(InterFiles.Load("Medium"), label.FontSize * width / Screen.Width);
            var area = label.Bounds.Transformed(_toDevice);
            // Half the measured width to the left centres the line; a third of the font size below
            // the middle sets the baseline, as y grows downwards here.
            var start = new SKPoint(area.Center.X - font.MeasureText(label.Text) / 2, area.Center.Y + font.Size / 3);
            _texts.Add((SKTextBlob.Create(label.Text, font)!, start));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (image, placement, sampling, paint) in _images)
        {
            canvas.SetMatrix(placement);
            canvas.DrawImage(image, -Raster.Margin, -Raster.Margin, sampling, paint);
        }

        // Text starts are already in device pixels, so the last image's matrix must not apply to
        // them.
        canvas.ResetMatrix();
        foreach (var (text, start) in _texts)
        {
            canvas.DrawText(text, start.X, start.Y, _ink);
        }
    }

    private void AddFigure(Skeleton figure)
    {
        var pose = Matrix3x2.CreateRotation(0.05f) * Matrix3x2.CreateScale(1 / Sprite.DefaultPixelsPerUnit);
        foreach (var part in figure.Artwork.PartIds)
        {
            AddTurned(figure.Artwork.Part(part), pose * figure.Transform.ToWorld, paint: null);
        }
    }

    private void AddCopy(Sprite sprite, Rect worldArea)
    {
        var quad = new Quad(worldArea, _toDevice);
        var raster = ((VectorPicture)sprite.Picture).Exactly(Quad.WholePixels(quad.Extent));
        _images.Add((raster.Image, quad.From(raster.Size, Pace.Settled).ToSkia(), SKSamplingOptions.Default, null));
    }

    private void AddTurned(Sprite sprite, Matrix3x2 toWorld, SKPaint? paint)
    {
        var quad = new Quad(sprite.PixelBounds, toWorld * _toDevice);
        var raster = ((VectorPicture)sprite.Picture).About(quad.Extent);
        _images.Add((raster.Image, quad.From(raster.Size, Pace.Changing).ToSkia(), Smooth, paint));
    }
}
