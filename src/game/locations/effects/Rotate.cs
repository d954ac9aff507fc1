namespace Tamsel.Locations;

/// <summary>Turns its object round and round.</summary>
/// <param name="speed">In degrees a second, anticlockwise.</param>
public sealed class Rotate(float speed, bool randomStart = false) : Component
{
    private float _offset;

    protected override void OnCreate() => _offset = randomStart ? Dice.Value * 360 : 0;

    protected override void OnUpdate() => Transform.Rotation = (float)((speed * Time.SinceStart + _offset) % 360);
}
