namespace Tamsel.Platform;

/// <summary>Shows a sprite at its natural size, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public override Rect LocalBounds =>
        Shape?.PixelBounds.Transformed(Matrix3x2.CreateScale(PixelSize(Shape.PixelsPerUnit))) ?? default;

    private Sprite? Shape => Sprite ?? Material?.GetTexture(Material.MainTexture);

    protected internal override void Draw(Painter painter)
    {
        if (Shape is { } shape)
        {
            painter.Draw(shape, LocalBounds, Color, Material);
        }
    }
}
