using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>
/// Draws the stage on the processor, into memory that must outlive this: rows from the top, and four bytes to a pixel
/// in the order blue, green, red, opacity.
/// </summary>
public sealed class PixelTarget(nint pixels, int width, int height, int bytesPerRow) : IDisposable
{
    private readonly SKSurface _surface =
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, bytesPerRow);

    public void Draw() => Display.Draw(_surface.Canvas, width, height);

    public void Dispose() => _surface.Dispose();
}
