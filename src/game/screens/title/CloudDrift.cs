namespace Tamsel.Intro;

/// <summary>Carries its object sideways, and round again from the other end of its range.</summary>
/// <param name="speed">In units a second; below zero it drifts to the left.</param>
public sealed class CloudDrift(float speed, float min, float max) : Component
{
    protected override void OnUpdate()
    {
        var x = Transform.Position.X + speed * Time.Delta;
        if (min != max)
        {
            x = x > max ? min : x < min ? max : x;
        }

        Transform.Position = Transform.Position with { X = x };
    }
}
