namespace Tamsel.Platform;

/// <summary>Perlin noise: smooth hills and dips about one unit apart, the same in every run.</summary>
public static class Noise
{
    // Sixteen ways for the ground to slope, none along an axis, so that a walk along one is never flat.
    private static readonly Vector2[] Slopes = [.. Enumerable.Range(0, 16)
        .Select(i => (i + 0.5f) / 8)
        .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)))];

    /// <summary>From 0 to 1, and a half wherever both numbers are whole.</summary>
    public static float At(double x, double y = 0)
    {
        var (column, row) = ((long)Math.Floor(x), (long)Math.Floor(y));
        var within = new Vector2((float)(x - column), (float)(y - row));
        var (across, up) = (Smooth(within.X), Smooth(within.Y));
        var lower = float.Lerp(From(0, 0), From(1, 0), across);
        var upper = float.Lerp(From(0, 1), From(1, 1), across);
        return 0.5f + float.Lerp(lower, upper, up) / MathF.Sqrt(2);

        float From(int right, int above) =>
            Vector2.Dot(SlopeAt(column + right, row + above), within - new Vector2(right, above));
    }

    private static float Smooth(float t) => t * t * t * (t * (6 * t - 15) + 10);

    private static Vector2 SlopeAt(long column, long row)
    {
        var hash = (uint)(column * 0x9E3779B1 + row * 0x7FEB352D + 1);
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        hash = (hash ^ (hash >> 13)) * 0x9E3779B1;
        return Slopes[hash >> 28];
    }
}
