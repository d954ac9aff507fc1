/*
 * Paints a stamp in layers, each over the last: shadow, sand-coloured sheet, round teeth centred
 * on its edges, then a berry field 16 units in, clear of the teeth.
 */
namespace Tamsel.Platform;

/// <summary>A blank postage stamp with a perforated edge.</summary>
internal sealed class Stamp : Renderer
{
    private const float ToothSpacing = 28;
    private const float ToothRadius = 10;

    protected internal override void Draw(Painter painter)
    {
        var area = LocalBounds;
        painter.Fill(area with { Min = area.Min + new Vector2(10, -13) }, Paper.Ink.WithAlpha(0.3f), ToothRadius);
        painter.Fill(area, Paper.Sand);
        // Teeth meet all four corners only if both sides are multiples of the spacing, as 168 = 6
        // × 28 and 196 = 7 × 28 are.
        for (var x = area.Min.X; x <= area.Max.X; x += ToothSpacing)
        {
            DrawTooth(painter, x, area.Min.Y);
            DrawTooth(painter, x, area.Max.Y);
        }

        // Leaves out both ends, because the loop above has drawn the corners.
        for (var y = area.Min.Y + ToothSpacing; y < area.Max.Y; y += ToothSpacing)
        {
            DrawTooth(painter, area.Min.X, y);
            DrawTooth(painter, area.Max.X, y);
        }

        painter.Fill(area.Inset(new Insets(16)), Paper.Berry, cornerRadius: 6);
    }

    private static void DrawTooth(Painter painter, float x, float y) =>
        painter.Fill(Rect.Around(new Vector2(x, y), new Vector2(2 * ToothRadius)), Paper.Sand, ToothRadius);
}
