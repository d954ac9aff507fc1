namespace Tamsel.Platform;

/// <summary>Shows a sprite at its natural size, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public override Rect LocalBounds =>
        Sprite?.PixelBounds.Transformed(Matrix3x2.CreateScale(PixelSize(Sprite.PixelsPerUnit))) ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, LocalBounds, Color, Material);
        }
    }
}
