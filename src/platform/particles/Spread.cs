namespace Tamsel.Platform;

/// <summary>The range that a value is drawn from. Write it as (least, most), or as the one value.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    // Endless values cannot be blended.
    internal float Draw(Random random) => Least == Most ? Least : float.Lerp(Least, Most, random.NextSingle());
}
