using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>Shows a fraction from 0 to 1.</summary>
public abstract class ProgressBar : Component
{
    /// <summary>Shows the value in per cent. Whoever sets it gives it a place.</summary>
    public Label? PercentageDisplay { get; init; }

    /// <summary>In whole bars a second.</summary>
    public float AnimationSpeed { get; init; } = 2;

    /// <summary>The piece that grows, and that blinks.</summary>
    protected abstract Renderer Fill { get; }

    public abstract float GetValue();

    public void SetValue(float value)
    {
        PercentageDisplay?.Text = value.ToString("0%", CultureInfo.CurrentCulture);
        UpdateValue(value);
    }

    public float GetDuration(float target) => MathF.Abs(GetValue() - target) / AnimationSpeed;

    /// <summary>In real time.</summary>
    public IEnumerable<Wait> AnimateValue(float target)
    {
        var (start, duration) = (GetValue(), GetDuration(target));
        if (duration > 0)
        {
            yield return Wait.For(Tween.Over(
                duration, amount => SetValue(Blend.Clamped(start, target, amount)), Curve.EaseInOut, realTime: true));
        }

        SetValue(target);
    }

    /// <summary>Off and on again, each for that long, in game time.</summary>
    public IEnumerable<Wait> AnimateBlink(int repetitions, float duration)
    {
        for (var i = 0; i < repetitions; i++)
        {
            Fill.Owner.Active = false;
            yield return Wait.Seconds(duration);
            Fill.Owner.Active = true;
            yield return Wait.Seconds(duration);
        }
    }

    protected abstract void UpdateValue(float value);

    // A blink may have been cut short in the dark.
    protected override void OnEnable() => Fill.Owner.Active = true;
}
