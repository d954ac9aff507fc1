namespace Tamsel.Platform;

/// <summary>A smooth line through keys. Outside their range it holds the first or the last value.</summary>
public sealed class Curve
{
    public static readonly Curve Linear = new(new Key(0, 0, 1, 1), new Key(1, 1, 1, 1));
    public static readonly Curve EaseIn = new(new Key(0, 0), new Key(1, 1, 2, 2));
    public static readonly Curve EaseOut = new(new Key(0, 0, 2, 2), new Key(1, 1));
    public static readonly Curve EaseInOut = new(new Key(0, 0), new Key(1, 1));

    private readonly Key[] _keys;

    public Curve(params IEnumerable<Key> keys)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(_keys.Length, nameof(keys));
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
            {
                return Hermite(_keys[i - 1], _keys[i], time);
            }
        }

        return _keys[^1].Value;
    }

    private static float Hermite(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }

    /// <summary>A point of the curve, with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);
}
