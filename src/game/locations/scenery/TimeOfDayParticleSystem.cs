namespace Tamsel.Locations;

/// <summary>
/// An effect that runs only at its hour, such as fireflies. It looks once: the scene is built again when the hour
/// turns.
/// </summary>
public sealed class TimeOfDayParticleSystem(TimeOfDay time, ParticleEffect particles) : Component
{
    public TimeOfDay Time => time;

    protected override void OnStart()
    {
        if (TimeManager.TimeOfDay == time)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }
}
