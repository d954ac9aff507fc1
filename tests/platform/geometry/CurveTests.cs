namespace Tamsel.Tests;

public sealed class CurveTests
{
    // With these tangents the stretch up to 0.5 is the parabola 2t², and the rest a straight line down.
    private static readonly Curve Hill = new(new Curve.Key(2.5f, -1.5f, -1), new(0, 0), new(0.5f, 0.5f, 2, -1));

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0.1f, 0.02f)]
    [InlineData(0.25f, 0.125f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    [InlineData(9, -1.5f)]
    public void A_curve_follows_its_tangents_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, Hill.Evaluate(time), 1e-5f);
}
