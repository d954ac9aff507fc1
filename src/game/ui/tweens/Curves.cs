namespace Tamsel.UserInterface;

/// <summary>The ways that the interface moves.</summary>
public static class Curves
{
    /// <summary>Pops a little too far and settles.</summary>
    public static readonly Curve Overshoot = OvershootTo(1.05f);

    public static readonly Curve Glide = new(new Curve.Key(0, 0), new Curve.Key(1, 1, 0, 1));

    public static Curve OvershootTo(float peak) => new(
        new Curve.Key(0, 0, 0.4133399f, 0.4133399f),
        new Curve.Key(0.5895946f, 0.6354201f, 1.481777f, 1.481777f),
        new Curve.Key(0.8f, peak, -0.0224167f, -0.0224167f),
        new Curve.Key(1, 1, -2.108987f, -2.108987f));
}
