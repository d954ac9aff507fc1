/*
 * Bursts ten stars out round a start point and then sends them to a target, each new Play
 * replacing the flight before.
 */
namespace Tamsel.Locations;

/// <summary>The stars that go along with a reward.</summary>
public sealed class StarParticleController : Component
{
    private const int ParticleCount = 10;
    private const float Size = 56;
    private const float ExplodeTime = 0.55f;
    private const float MoveSpeed = 9;

    private static readonly Spread ExplodeDistance = (0.8f, 1.4f);

    private Swarm? _swarm;

    public void Play(Vector2 start, Vector2 target, Vector2 bezier)
    {
        _swarm?.Owner.Destroy();
        Add(_swarm = new Swarm(Icons.Star, Size, ParticleCount, start, glows: false));
        _swarm.Run(Flight(_swarm, target, bezier));
    }

    private static IEnumerable<Wait> Flight(Swarm swarm, Vector2 target, Vector2 bezier)
    {
        yield return Wait.For(swarm.Explode(ExplodeDistance, ExplodeTime));
        // Must follow Explode, which sets the places they leave from. Without a gap, ten stars
        // leave 0.2 of a trip apart, three trips in all.
        yield return Wait.For(swarm.Fly(bezier, target, MoveSpeed, AcornParticleController.Vanish));
        swarm.Owner.Destroy();
    }
}
