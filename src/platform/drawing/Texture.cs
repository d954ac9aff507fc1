using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>A picture made of pixels, such as a photo. Rows count from the bottom.</summary>
public sealed class Texture : Picture
{
    // A damaged header must not ask for all the memory there is.
    private const int LongestDecodedSide = 8192;

    private readonly SKBitmap _pixels;
    private SKImage? _image;

    /// <summary>A clear texture.</summary>
    public Texture(int width, int height, string name = "Texture")
        : this(new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul), name) =>
        _pixels.Erase(SKColors.Transparent);

    private Texture(SKBitmap pixels, string name)
        : base(name, new Vector2(pixels.Width, pixels.Height))
    {
        _pixels = pixels;

        // Photos are simply let go of, and the collector does not see their pixels unless it is told.
        GC.AddMemoryPressure(Weight);
    }

    ~Texture() => GC.RemoveMemoryPressure(Weight);

    public int Width => _pixels.Width;

    public int Height => _pixels.Height;

    /// <summary>The pixels as they are now. The same image comes back until they change.</summary>
    internal SKImage Image => _image ??= SKImage.FromBitmap(_pixels);

    private long Weight => Math.Max(4 * (long)Size.X * (long)Size.Y, 1);

    public Color this[int x, int y]
    {
        get => _pixels.GetPixel(x, Height - 1 - y).ToColor();
        set
        {
            _pixels.SetPixel(x, Height - 1 - y, value.ToSkia());
            ForgetImage();
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(ReadOnlySpan<byte> png, string name = "Texture")
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: var size }
            || Math.Max(size.Width, size.Height) > LongestDecodedSide)
        {
            throw new InvalidDataException($"{name} is not a picture.");
        }

        var texture = new Texture(size.Width, size.Height, name);
        return codec.GetPixels(texture._pixels.Info, texture._pixels.GetPixels()) == SKCodecResult.Success
            ? texture
            : throw new InvalidDataException($"{name} is damaged.");
    }

    /// <summary>Reads a PNG file, such as a photo, on another thread.</summary>
    public static Job<Texture> Load(string path) => new(() => Decode(File.ReadAllBytes(path), Path.GetFileName(path)));

    /// <summary>Paints a new texture, in pixels from its lower left.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint)
    {
        var texture = new Texture(width, height);
        texture.PaintOver(paint);
        return texture;
    }

    /// <summary>Paints recorded drawing, in pixels from the top left, on whichever thread asks.</summary>
    internal static Texture Replay(SKPicture drawing, int width, int height)
    {
        var texture = new Texture(width, height);
        using var canvas = new SKCanvas(texture._pixels);
        canvas.DrawPicture(drawing);
        return texture;
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height, Name);
        _pixels.GetPixelSpan().CopyTo(copy._pixels.GetPixelSpan());
        return copy;
    }

    /// <summary>Lays a sprite over the pixels at its own size. What reaches past the edges is cut off.</summary>
    public void Stamp(Sprite sprite, Vector2 lowerLeft) =>
        PaintOver(painter => painter.Draw(sprite, new Rect(lowerLeft, sprite.Size), Color.White));

    /// <summary>Eight bits to a channel, and no alpha channel where every pixel is opaque, as in a photo.</summary>
    public byte[] EncodePng()
    {
        using var pixels = _pixels.PeekPixels();
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);

        // Photos are saved in the middle of a frame, and trying every filter on every row takes several.
        using var data = stored.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return data!.ToArray();
    }

    private void PaintOver(Action<Painter> paint)
    {
        using var canvas = new SKCanvas(_pixels);
        using var painter = new Painter();
        paint(painter.Begin(canvas, Height));
        ForgetImage();
    }

    private void ForgetImage()
    {
        _image?.Dispose();
        _image = null;
    }
}
