namespace Tamsel.UserInterface;

/// <summary>Three drops that show how much water a plant has left.</summary>
public sealed class WaterDisplay : Component
{
    // The last drop holds twice as much as each of the others.
    private static readonly Curve Drops = new(
        new Curve.Key(0, 0, 0, 1), new Curve.Key(1, 1, 1, 1), new Curve.Key(2, 2, 1, 0.5f), new Curve.Key(4, 3, 0.5f, 0));

    private readonly Image[] _drops;

    public WaterDisplay(float height = 104)
    {
        _drops = [.. Enumerable.Range(0, 3).Select(_ => Icons.Image(null, height * 0.68f))];
        this.Sized(height * 2.4f, height)
            .With(new ColorBox(Palette.Cream, height / 2), new Row(gap: height * -0.04f))
            .Holding(_drops);
    }

    public static Sprite FullDrop => DisplayArt.Named("drop-full");

    /// <param name="value">In units of twelve hours.</param>
    public void SetValue(float value)
    {
        var amount = Drops.Evaluate(value);
        foreach (var (index, drop) in _drops.Index())
        {
            drop.Sprite = amount > index + 0.5f ? FullDrop : DisplayArt.Named(amount > index ? "drop-half" : "drop-empty");
        }
    }
}
