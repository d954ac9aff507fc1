namespace Tamsel.PlayArea;

/// <summary>The warm light that the present sits in, faded in and out over a second.</summary>
public sealed class RewardSpotLightController(params Renderer[] lights) : Component
{
    public const string ParameterName = "_Color";

    private const float FadeSeconds = 1;

    private Routine? _animation;

    /// <summary>How much of the light is on.</summary>
    public float Brightness { get; private set; }

    public void Show() => Restart(ref _animation, Fade(0, 1));

    public void Hide() => Restart(ref _animation, Fade(1, 0));

    public void ShowQuick() => Set(1);

    public void HideQuick() => Set(0);

    protected override void OnCreate() => Apply(Brightness);

    private void Set(float brightness)
    {
        _animation?.Stop();
        Apply(brightness);
    }

    private IEnumerable<Wait> Fade(float from, float to) =>
        Tween.Over(FadeSeconds, amount => Apply(float.Lerp(from, to, amount)));

    private void Apply(float brightness)
    {
        Brightness = brightness;
        foreach (var light in lights)
        {
            light.Color = Color.White.WithAlpha(brightness);
        }
    }
}
