namespace Tamsel.Platform;

/// <summary>The timed animation that every other is made of.</summary>
public static class Tween
{
    /// <summary>
    /// Moves from 0 to 1 over the given time, starting this frame, and applies the curve's value at each step. One
    /// frame after arriving it applies the end value exactly and finishes.
    /// </summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Curve? curve = null, bool realTime = false)
    {
        curve ??= Curve.Linear;
        for (var progress = 0f; progress < 1;)
        {
            progress = seconds > 0 ? progress + (realTime ? Time.RealDelta : Time.Delta) / seconds : 1;
            apply(curve.Evaluate(MathF.Min(progress, 1)));
            yield return Wait.NextFrame;
        }

        apply(curve.Evaluate(1));
    }

    extension(Transform transform)
    {
        public IEnumerable<Wait> MoveTo(Vector2 position, float seconds, Curve? curve = null, bool realTime = false) =>
            Towards(() => transform.Position, position, value => transform.Position = value, seconds, curve, realTime);

        public IEnumerable<Wait> ScaleTo(float scale, float seconds, Curve? curve = null, bool realTime = false) =>
            Towards(() => transform.Scale, new(scale), value => transform.Scale = value, seconds, curve, realTime);
    }

    private static IEnumerable<Wait> Towards(
        Func<Vector2> read, Vector2 target, Action<Vector2> write, float seconds, Curve? curve, bool realTime)
    {
        var start = read();
        yield return Wait.For(Over(seconds, amount => write(Vector2.Lerp(start, target, amount)), curve, realTime));
    }
}
