/*
 * Flies ParticleCount hearts along a bent path from this component to the target, each new Play
 * replacing the flight before; ParticleCount must be set first, as Play reads it only once and
 * shows nothing at zero.
 */
namespace Tamsel.Locations;

/// <summary>Sends hearts from its own place to the friendship meter.</summary>
public sealed class FriendshipParticleController(Transform target) : Component
{
    private const float Size = 88;
    private const float Speed = 6.5f;
    private const float MaxBezierOffset = 3;

    // However many there are, the last has arrived before the meter goes away.
    private const float LongestMoveDelay = 0.14f;
    private const float AllMoveDelays = 0.8f;

    private static readonly Spread Spin = (-10, 10);

    private static readonly Curve Swell = new(
        new Curve.Key(0, 0, 0, 8), new Curve.Key(0.25f, 1), new Curve.Key(0.8f, 0.8f), new Curve.Key(1, 0, -8));

    private Swarm? _swarm;

    public int ParticleCount { private get; set; }

    public void Play(Pulse? pulse)
    {
        _swarm?.Owner.Destroy();
        if (ParticleCount > 0 && Owner.IsActiveInScene)
        {
            Add(_swarm = new Swarm(Icons.Heart, Size, ParticleCount, Transform.WorldPosition, Spin));
            // The swarm runs its own routine, so destroying its owner ends the flight as well.
            _swarm.Run(Flight(_swarm, pulse));
        }
    }

    private IEnumerable<Wait> Flight(Swarm swarm, Pulse? pulse)
    {
        pulse?.StartPulsing(AcornParticleController.PulseDelay);
        var bend = Swarm.DrawBend(Transform.WorldPosition, target.WorldPosition, MaxBezierOffset);
        // Up to five hearts leave 0.14 of a trip apart; from six on the gap shrinks, as ten leave
        // 0.08 apart, so the whole flight never exceeds 1.8 trips.
        var moveDelay = MathF.Min(LongestMoveDelay, AllMoveDelays / swarm.Count);
        yield return Wait.For(swarm.Fly(bend, target.WorldPosition, Speed, Swell, moveDelay));
        pulse?.StopPulsing();
        swarm.Owner.Destroy();
    }
}
