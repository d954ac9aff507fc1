/*
 * Two copies of one ring lie over each other, a sand one as the groove and a coloured one on top,
 * whose fill amount both draws the progress and stores it, so there is no separate value to keep
 * in step.
 */
namespace Tamsel.UserInterface;

/// <summary>A ring that fills clockwise from the top.</summary>
public sealed class ProgressBarRadial : ProgressBar
{
    private readonly Image _display;

    public ProgressBarRadial(Color color, float size)
    {
        var ring = Content.Sprite("ui/header.svg#ring");
        _display = Icons.Image(ring, size).Colored(color);
        this.Sized(size, size).Holding(Icons.Image(ring, size).Colored(Palette.Sand), _display);
    }

    protected override Renderer Fill => _display;

    public override float GetValue() => _display.FillAmount;

    protected override void UpdateValue(float value) => _display.FillAmount = value;
}
