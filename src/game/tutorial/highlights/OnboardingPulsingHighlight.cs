namespace Tamsel.Onboarding;

/// <summary>Makes the object that it is attached to breathe. It holds still under a press.</summary>
public sealed class OnboardingPulsingHighlight : OnboardingHighlight
{
    private readonly float _pulseScale;
    private readonly float _pulseRate;
    private double _start;
    private int _finger = InputTools.NoPointer;

    public OnboardingPulsingHighlight(float pulseScale = 1.02f, float pulseRate = 3) =>
        (_pulseScale, _pulseRate, Enabled) = (pulseScale, pulseRate, false);

    public override void Show() => Enabled = true;

    public override void Hide() => (Enabled, Transform.Scale) = (false, Vector2.One);

    protected override void OnEnable() => _start = Time.SinceStart;

    protected override void OnUpdate()
    {
        if (!IsHeld())
        {
            var swing = (float)Math.Sin((Time.SinceStart - _start) * _pulseRate) * 0.5f + 0.5f;
            Transform.Scale = new Vector2(float.Lerp(1, _pulseScale, swing));
        }
    }

    // Watched rather than heard, which would keep the press from a button that this lies on.
    private bool IsHeld()
    {
        if (InputTools.PointerDown(ignoreOverUi: true, out var position) is var finger and not InputTools.NoPointer
            && UiCamera.Instance is { } camera
            && Transform.WorldArea.Contains(camera.ScreenToWorld(position)))
        {
            _finger = finger;
        }
        else if (Input.Find(_finger) is not { IsHeld: true })
        {
            _finger = InputTools.NoPointer;
        }

        return _finger != InputTools.NoPointer;
    }
}
