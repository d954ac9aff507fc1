/*
 * Blends between the two keys around a progress, shaped by the later key's ease.
 */
namespace Tamsel.Platform;

internal sealed record KeyedMotion(KeyedMotion.Key[] Keys) : Motion
{
    protected override float? ValueInRun(float progress)
    {
        // Relies on keys in rising progress; of two at one progress, the later counts.
        var next = 0;
        while (next < Keys.Length && Keys[next].Progress <= progress)
        {
            next++;
        }

        if (next == 0)
        {
            return null;
        }

        // Past the last key both are that key.
        var (from, to) = (Keys[next - 1], Keys[Math.Min(next, Keys.Length - 1)]);
        var amount = to.Ease?.Evaluate(Blend.Fraction(from.Progress, to.Progress, progress)) ?? 0;
        return float.Lerp(from.Value, to.Value, amount);
    }

    /// <summary>The ease shapes the way to this key; without one the value jumps.</summary>
    internal readonly record struct Key(float Progress, float Value, Curve? Ease);
}
