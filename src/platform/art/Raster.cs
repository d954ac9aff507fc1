using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>A piece of art as pixels. The image never changes, so a graphics card uploads it only once.</summary>
internal sealed class Raster(VectorPicture picture, SKImage image)
{
    /// <summary>Clear pixels on every side, which give a turned or gliding picture soft edges at no cost.</summary>
    public const int Margin = 1;

    public VectorPicture Picture => picture;

    public SKImage Image => image;

    /// <summary>Without the margin.</summary>
    public Vector2 Size { get; } = new(image.Width - 2 * Margin, image.Height - 2 * Margin);

    public long Bytes { get; } = image.Info.BytesSize64;

    public long LastPass { get; private set; } = RasterCache.Pass;

    public Raster Use()
    {
        LastPass = RasterCache.Pass;
        return this;
    }
}
