namespace Tamsel.UserInterface;

/// <summary>Makes its object flash up and dwindle every few seconds, each at a pace of its own.</summary>
/// <param name="customOffset">Where in its cycle it starts; anywhere unless given.</param>
public sealed class Twinkle(float? customOffset = null) : Component
{
    private static readonly Curve Flash = new(new Curve.Key(0, 0), new Curve.Key(0.14f, 1), new Curve.Key(1, 0, -1));

    private float _duration;
    private float _offset;

    protected override void OnCreate()
    {
        _duration = Dice.Range(1.7f, 2);
        _offset = customOffset ?? Dice.Range(0, _duration);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        Transform.Scale = new Vector2(Flash.Evaluate((float)((Time.SinceStart / _duration + _offset) % _duration)));
}
