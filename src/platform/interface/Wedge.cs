using SkiaSharp;

namespace Tamsel.Platform;

/// <summary>The slice of a clock face from twelve o'clock on. Its outline is kept until the amount changes.</summary>
internal sealed class Wedge
{
    private SKPath? _outline;
    private float _amount;

    /// <summary>Keeps the rest of a renderer's drawing inside that share of a rectangle.</summary>
    public void Clip(Painter painter, Rect area, float amount)
    {
        if (_outline is null || amount != _amount)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(0, 0);
            outline.ArcTo(new SKRect(-1, -1, 1, 1), 90, -360 * amount, forceMoveTo: false);
            outline.Close();
            _outline?.Dispose();
            (_outline, _amount) = (outline.Detach(), amount);
        }

        // Its radius is the rectangle's whole width, so it reaches beyond the corners.
        var placement = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Center);
        painter.Canvas.Save();
        painter.Canvas.SetMatrix((placement * painter.ToDevice).ToSkia());
        painter.Canvas.ClipPath(_outline, antialias: true);
    }
}
