namespace Tamsel.Locations;

/// <summary>Makes its object swell and shrink without end.</summary>
/// <param name="rate">In radians a second.</param>
public sealed class Pulsate(float rate = 0.1f, float scale = 1.1f) : Component
{
    protected override void OnUpdate() =>
        Transform.Scale = new Vector2(float.Lerp(1, scale, (float)Math.Sin(Time.SinceStart * rate) / 2 + 0.5f));

    protected override void OnDisable() => Transform.Scale = Vector2.One;
}
