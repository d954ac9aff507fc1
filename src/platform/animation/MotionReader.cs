namespace Tamsel.Platform;

/// <summary>
/// Reads the lines of one animation, for rigs and animators alike. Keys that stop short of its end either come back to
/// where they began or stay where they are.
/// </summary>
internal readonly record struct MotionReader(float Duration, bool ComesBack)
{
    private static readonly Dictionary<string, Curve?> Eases = new()
    {
        ["in"] = Curve.EaseIn,
        ["out"] = Curve.EaseOut,
        ["linear"] = Curve.Linear,
        ["back"] = new(new Curve.Key(0, 0, 4.7f, 4.7f), new Curve.Key(1, 1)),
        ["jump"] = null,
    };

    public (float Time, string Name)[] Events(string text) =>
        [.. Notation.Timeline(text, Duration).SelectMany(entry => entry.Words.Select(name => (entry.Time, name)))];

    /// <summary>Keyed numbers, or a swing. A sign of -1 gives the mirror image.</summary>
    public Motion Movement(string text, float rest, int sign = 1)
    {
        if (Notation.Words(text) is not ["swing", var reach, .. var options])
        {
            return Eased(text, rest, word => sign * Notation.Number(word));
        }

        var plain = new SwingMotion(rest, sign * Notation.Number(reach));
        return options.Chunk(2).Aggregate(plain, (swing, option) => option switch
        {
            ["times", var count] when int.TryParse(count, out var times) && times > 0 => swing with { Repeats = times },
            ["lag", var lag] => swing with { Lag = Notation.Number(lag) },
            _ => throw new FormatException("Write it as \"swing REACH [times COUNT] [lag FRACTION]\"."),
        });
    }

    /// <summary>Keys that are glided between, starting at rest unless they say otherwise.</summary>
    public Motion Eased(string text, float rest, Func<string, float> value)
    {
        var keys = Keys(text, value, Ease);
        if (keys[0].Progress > 0)
        {
            keys.Insert(0, new(0, rest, null));
        }

        if (ComesBack && keys[^1].Progress < 1)
        {
            keys.Add(new(1, keys[0].Value, Curve.EaseInOut));
        }

        return new KeyedMotion([.. keys]);
    }

    /// <summary>Keys that are jumped between.</summary>
    public Motion Switched(string text, Func<string, float> value) => new KeyedMotion([.. Keys(
        text, value, rest => rest is [] ? null : throw new FormatException("Its keys take one word each."))]);

    private static Curve? Ease(string[] words) => words switch
    {
        [] => Curve.EaseInOut,
        [var word] when Eases.TryGetValue(word, out var ease) => ease,
        _ => throw new FormatException($"There is no ease \"{string.Join(' ', words)}\"."),
    };

    private List<KeyedMotion.Key> Keys(string text, Func<string, float> value, Func<string[], Curve?> ease)
    {
        var duration = Duration;
        return Notation.Timeline(text, duration).ConvertAll(entry =>
            new KeyedMotion.Key(entry.Time / duration, value(entry.Words[0]), ease(entry.Words[1..])));
    }
}
