namespace Tamsel.Platform;

/// <summary>Fills its rectangle with plain colour. A clear one only stops the pointer.</summary>
public sealed class ColorBox : Renderer
{
    public ColorBox(Color color, float cornerRadius = 0) =>
        (Color, CornerRadius, BlocksPointer) = (color, cornerRadius, true);

    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A > 0 && !LocalBounds.IsEmpty)
        {
            painter.Fill(LocalBounds, Color, CornerRadius, Material);
        }
    }
}
