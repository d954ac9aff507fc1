namespace Tamsel.Locations;

/// <summary>Spins its object steadily from the moment the game starts, so that every top stands at the same angle.</summary>
/// <param name="spinSpeed">In degrees a second, anticlockwise.</param>
public sealed class SpinningTop(int spinSpeed = 1) : Component
{
    protected override void OnUpdate() => Transform.Rotation = (float)(Time.SinceStart * spinSpeed % 360);
}
