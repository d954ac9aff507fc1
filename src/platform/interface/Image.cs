namespace Tamsel.Platform;

/// <summary>Fills its rectangle with a sprite, or with plain colour when it has none.</summary>
public sealed class Image : Renderer
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        BlocksPointer = true;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Rounds the corners of the plain colour.</summary>
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            painter.Fill(LocalBounds, Color, CornerRadius);
        }
        else
        {
            painter.Draw(Sprite, LocalBounds, Color, Material);
        }
    }
}
