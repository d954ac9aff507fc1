/*
 * Waits out the delay, then takes each label from its own colour down to zero alpha and disables
 * it.
 */
namespace Tamsel.Locations;

/// <summary>Fades labels away for good, a while after it starts.</summary>
public sealed class AlphaOverTime(params Label[] labels) : Component
{
    public float Delay { get; init; } = 5;

    public float FadeTime { get; init; } = 0.75f;

    protected override void OnStart() => Run(Fade());

    private IEnumerable<Wait> Fade()
    {
        if (Delay > 0)
        {
            yield return Wait.Seconds(Delay);
        }

        // Read only after the delay, so a colour set during the wait is what the fade starts from.
        var colors = Array.ConvertAll(labels, label => label.Color);
        yield return Wait.For(Tween.Over(FadeTime, Show, Curve.EaseIn));
        Array.ForEach(labels, label => label.Enabled = false);

        void Show(float amount)
        {
            for (var i = 0; i < labels.Length; i++)
            {
                // Blends from the saved colour, not the current one, so that steps do not
                // compound.
                labels[i].Color = Color.Lerp(colors[i], colors[i].WithAlpha(0), amount);
            }
        }
    }
}
