using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>A picture made of pixels, such as a photo. Rows count from the bottom.</summary>
public sealed class Texture : Picture
{
    private readonly SKBitmap _pixels;
    private SKImage? _image;

    public Texture(int width, int height, string name = "Texture")
        : this(new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul), name) =>
        _pixels.Erase(SKColors.Transparent);

    private Texture(SKBitmap pixels, string name)
        : base(name, new Vector2(pixels.Width, pixels.Height)) => _pixels = pixels;

    public int Width => _pixels.Width;

    public int Height => _pixels.Height;

    public Color this[int x, int y]
    {
        get => _pixels.GetPixel(x, Height - 1 - y).ToColor();
        set
        {
            _pixels.SetPixel(x, Height - 1 - y, value.ToSkia());
            _image = null;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(ReadOnlySpan<byte> png, string name = "Texture") =>
        new(SKBitmap.Decode(png) ?? throw new InvalidDataException($"{name} is not a picture."), name);

    /// <summary>Paints a new texture, in pixels from its lower left.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint)
    {
        var texture = new Texture(width, height);
        using var canvas = new SKCanvas(texture._pixels);
        using var painter = new Painter(canvas) { ToDevice = new Matrix3x2(1, 0, 0, -1, 0, height) };
        paint(painter);
        return texture;
    }

    public byte[] EncodePng()
    {
        using var data = _pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal override SKImage Raster(float scale) => _image ??= SKImage.FromBitmap(_pixels);
}
