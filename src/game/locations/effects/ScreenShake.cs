namespace Tamsel.Locations;

/// <summary>Shakes its object, which holds a camera, up and down.</summary>
public sealed class ScreenShake : Component
{
    private const float DefaultDuration = 1;
    private const float Damper = 1;
    private const float Rate = 12;

    private static readonly Curve Strength = new(
        new Curve.Key(0, 0, 6.666667f, 6.666667f),
        new Curve.Key(0.15f, 1, -0.2380684f, -0.2380684f),
        new Curve.Key(1, 0, 0.004770969f, 0.004770969f));

    private static ScreenShake? _instance;

    private Vector2 _origin;
    private Routine? _shake;

    /// <summary>The one that was created last.</summary>
    public static ScreenShake? Instance => _instance.IfAlive();

    /// <summary>From the lowest that it can go to the highest.</summary>
    public float Size { get; init; } = 1;

    public static Vector2 GetShakeOffset(float shakeDamper, float rate, float size, bool horizontal) =>
        (horizontal ? Vector2.UnitX : Vector2.UnitY) * (Noise.At(Time.SinceStart * rate / shakeDamper) - 0.5f) * size;

    public void Shake(float duration = DefaultDuration) =>
        Restart(ref _shake, Tween.Over(duration, Displace, Strength));

    protected override void OnCreate() => (_origin, _instance) = (Transform.Position, this);

    private void Displace(float strength) =>
        Transform.Position = _origin + GetShakeOffset(Damper, Rate, Size, horizontal: false) * strength;
}
