namespace Tamsel.UserInterface;

/// <summary>How many there are, on the upper right corner of a picture.</summary>
public sealed class QuantityBadge : NumberDisplay
{
    public QuantityBadge(float size = 68)
        : base(Labels.Number(size * 0.54f).Colored(Palette.Cream)) => this
        .Anchored(Anchors.TopRight).At(size * 0.2f, size * 0.2f).Sized(0, size)
        .With(new PaperShape(Palette.Lake), new Row(gap: 0) { Padding = new(size * 0.32f, 0) })
        .Holding(TextField);
}
