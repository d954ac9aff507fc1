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
        PercentageDisplay?.Text = value.ToString("0%", CultureInfo.InvariantCulture);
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
        try
        {
            for (var step = 0; step < 2 * repetitions; step++)
            {
                Fill.Enabled = step % 2 == 1;
                yield return Wait.Seconds(duration);
            }
        }
        finally
        {
            Fill.Enabled = true; // Also when it is cut short in the dark.
        }
    }

    protected abstract void UpdateValue(float value);
}
