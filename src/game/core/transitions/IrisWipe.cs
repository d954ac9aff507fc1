namespace Tamsel;

/// <summary>Sheets of dark paper over the whole screen, with a round hole cut through them.</summary>
public sealed class IrisWipe : Renderer
{
    // Back to front, each with a wider hole than the last, so that the others show as rims.
    private static readonly (Color Paper, float Widening)[] Sheets =
        [(Palette.Cream, 1), (Palette.Violet, 1.05f), (Palette.Ink, 1.16f)];

    /// <summary>In fractions of the screen, from its lower left.</summary>
    public Vector2 Center { get; set; }

    /// <summary>In screen heights. At 0 the screen is covered.</summary>
    public float Radius { get; set; }

    protected override void Draw(Painter painter)
    {
        var area = Transform.Area;
        if (Radius <= 0)
        {
            painter.Fill(area, Sheets[^1].Paper);
            return;
        }

        foreach (var (paper, widening) in Sheets)
        {
            painter.FillAround(area, area.PointAt(Center), Radius * widening * area.Height, paper);
        }
    }
}
