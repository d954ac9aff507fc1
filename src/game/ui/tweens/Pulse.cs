namespace Tamsel.UserInterface;

/// <summary>Makes its object throb, in game time.</summary>
/// <param name="duration">Of one pulse.</param>
public sealed class Pulse(float duration = 0.1f, float scale = 1.1f) : Component
{
    private static readonly Curve Beat = new(
        new Curve.Key(0, 0, -0.3429248f, -0.3429248f),
        new Curve.Key(0.2f, 1, -0.05635148f, -0.05635148f),
        new Curve.Key(1, 0, -2.90583f, -2.90583f));

    private Routine? _animation;
    private bool _stopping;

    public void Trigger() => Restart(ref _animation, Once());

    /// <summary>Pulses for that many seconds, or with 0 until it is stopped.</summary>
    public void StartPulsing(float delay = 0, float seconds = 0)
    {
        _stopping = false;
        Restart(ref _animation, Repeatedly(delay, seconds));
    }

    /// <summary>The pulse under way finishes first.</summary>
    public void StopPulsing() => _stopping = true;

    // Hidden in the middle of a beat, it would come back swollen.
    protected override void OnDisable()
    {
        if (_animation is not null)
        {
            Transform.Scale = Vector2.One;
        }
    }

    private IEnumerable<Wait> Once() =>
        Tween.Over(duration, amount => Transform.Scale = new Vector2(float.Lerp(1, scale, amount)), Beat);

    private IEnumerable<Wait> Repeatedly(float delay, float seconds)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        var end = seconds > 0 ? Time.SinceStart + seconds : double.PositiveInfinity;
        while (!_stopping && Time.SinceStart < end)
        {
            yield return Wait.For(Once());
        }

        Transform.Scale = Vector2.One;
    }
}
