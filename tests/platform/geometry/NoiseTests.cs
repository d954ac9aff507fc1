/*
 * Walks 200 units through the noise, at negative and very large coordinates too, and checks its
 * range, average and smoothness.
 */
namespace Tamsel.Tests;

public sealed class NoiseTests
{
    [Theory]
    [InlineData(-50, 0)]
    [InlineData(-50, -3.5)]
    [InlineData(1e6, 0.4)]
    public void A_walk_through_noise_is_smooth_and_ranges_widely_between_0_and_1(double start, double y)
    {
        float[] walk = [.. Enumerable.Range(0, 20_000).Select(i => Noise.At(start + i * 0.01, y))];

        Assert.InRange(walk.Min(), 0, 0.2f);
        Assert.InRange(walk.Max(), 0.8f, 1);
        Assert.InRange(walk.Average(), 0.45f, 0.55f);
        // Steps are 0.01 long, so the slope may not exceed 2.
        Assert.InRange(walk.Zip(walk[1..], (from, to) => MathF.Abs(to - from)).Max(), 0, 0.02f);
    }
}
