namespace Tamsel.UserInterface;

/// <summary>Sways its object to and fro about its place.</summary>
internal sealed class Drift(Vector2 reach, float seconds) : Component
{
    private Vector2 _rest;

    protected override void OnCreate() => _rest = Transform.Position;

    protected override void OnUpdate() =>
        Transform.Position = _rest + reach * (float)Math.Sin(Time.SinceStart / seconds * Math.Tau);
}
