namespace Tamsel.Platform;

/// <summary>The game's shared random generator. The same seed always gives the same draws.</summary>
public static class Dice
{
    private static Random _shared = new(0);
    private static Random _seeds = new(0);

    /// <summary>A draw from 0 to 1.</summary>
    public static float Value => _shared.NextSingle();

    /// <summary>A draw from min up to, but not including, max; min itself when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? _shared.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Reseed(int seed) => _shared = new Random(seed);

    /// <summary>A generator of its own, seeded by the host. It neither disturbs nor follows the shared one.</summary>
    public static Random NewGenerator() => new(_seeds.Next());

    internal static void Reset(int seed)
    {
        _seeds = new Random(seed);
        _shared = NewGenerator();
    }
}
