using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>
/// What a camera saw in one frame, recorded on the game's thread as a list of drawing, which any thread may then paint
/// into pixels. It holds the art it drew, so the scene may change meanwhile.
/// </summary>
public sealed class Shot : IDisposable
{
    private readonly SKPicture _drawing;

    internal Shot(SKPicture drawing, int width, int height) => (_drawing, Width, Height) = (drawing, width, height);

    public int Width { get; }

    public int Height { get; }

    public Texture Paint() => Texture.Replay(_drawing, Width, Height);

    public void Dispose() => _drawing.Dispose();
}
