namespace Tamsel.Platform;

/// <summary>
/// Fills its rectangle with a sprite, whose borders keep their size. Without a sprite it shows nothing, but still
/// stops the pointer. For plain colour there is <see cref="ColorBox"/>.
/// </summary>
public sealed class Image : Renderer
{
    private readonly Wedge _wedge = new();

    public Image(Sprite? sprite) => (Sprite, BlocksPointer) = (sprite, true);

    public Sprite? Sprite { get; set => Revise(ref field, value); }

    /// <summary>Shows a whole texture, such as a photo, in place of a sprite.</summary>
    public Texture? Texture
    {
        get => Sprite?.Picture as Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>Shows the sprite as large as fits without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much is shown, from 0 to 1, clockwise from twelve o'clock.</summary>
    public float FillAmount { get; set => field = Math.Max(float.MinNumber(value, 1), 0); } = 1;

    /// <summary>The size that the sprite was drawn at, in the units of a canvas.</summary>
    public Vector2 NativeSize => Sprite?.Size ?? default;

    /// <summary>Gives the rectangle the present sprite's own size.</summary>
    public Image AtNativeSize() => this.Sized(NativeSize.X, NativeSize.Y);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount == 0 || LocalBounds.IsEmpty)
        {
            return;
        }

        var area = PreserveAspect ? LocalBounds.Fit(Sprite.Size) : LocalBounds;
        if (FillAmount < 1)
        {
            _wedge.Clip(painter, area, FillAmount);
        }

        if (PreserveAspect)
        {
            painter.Draw(Sprite, area, Color, Material);
        }
        else
        {
            painter.DrawSliced(Sprite, area, PixelSize(Sprite.PixelsPerUnit), Color, Material);
        }
    }
}
