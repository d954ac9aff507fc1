/*
 * Sends a swarm of reward sprites from this object's position to a target, with optional stars
 * along the way and a pulse as they arrive. SetTarget and SetCurrency set up what the next flight
 * uses, and Play starts Flight, which runs over many frames. Each flight has its own swarm, but
 * they share one star controller.
 */
namespace Tamsel.Locations;

/// <summary>Bursts a reward out of its own place, and flies it piece by piece to whatever receives it.</summary>
public sealed class AcornParticleController : Component
{
    internal const float PulseDelay = 0.4f;

    /// <summary>Whole until it is nearly there.</summary>
    internal static readonly Curve Vanish = new(new Curve.Key(0.8f, 1), new Curve.Key(1, 0, -8));

    private const float ExplodeDistance = 0.85f;
    private const float ExplodeTime = 0.45f;
    private const float MoveSpeed = 9;
    private const float MaxBezierOffset = 3;

    private static readonly Spread Spin = (180, 360);

    private readonly StarParticleController _stars = new();
    private Transform _target;
    private (Sprite Sprite, float Size) _look;
    private int _particleCount;

    public AcornParticleController(Transform target)
    {
        _target = target;
        // Must come first: an unlisted currency keeps the previous look, so there has to be one to
        // keep.
        SetCurrency(CurrencyType.Acorn);
        this.With(new Canvas { SortingOrder = SortingOrders.Rewards }).Holding(_stars);
    }

    /// <summary>Moves it in front of a point of the scene, wherever the scene's camera may be looking.</summary>
    public void PlaceOver(Vector2 scenePoint) => Transform.WorldPosition =
        (SceneCamera.Main, UiCamera.Instance) is ({ } scene, { } ui)
            ? ui.ScreenToWorld(scene.WorldToScreen(scenePoint))
            : scenePoint;

    public void SetTarget(Transform target) => _target = target;

    public void SetCurrency(CurrencyType currencyType) => _look = currencyType switch
    {
        CurrencyType.Acorn => (Icons.Acorn, 84),
        CurrencyType.GoldAcorn => (Icons.GoldAcorn, 112),
        CurrencyType.Screw or CurrencyType.Stone or CurrencyType.Rope or CurrencyType.Wood =>
            (Icons.Of(currencyType), 100),
        _ => _look,
    };

    public void Play(int particleCount, Pulse? pulse, bool showStars)
    {
        // Kept even when nothing starts. After a count of 0, the overload without a count does
        // nothing until a positive one is given.
        _particleCount = particleCount;
        Play(pulse, showStars);
    }

    /// <summary>As many as last time.</summary>
    public void Play(Pulse? pulse, bool showStars)
    {
        if (_particleCount > 0 && Owner.IsActiveInScene)
        {
            Run(Flight(pulse, showStars));
        }
    }

    private IEnumerable<Wait> Flight(Pulse? pulse, bool showStars)
    {
        // Both ends are read once, so moving or replacing the target does not redirect a flight
        // under way.
        var (start, target) = (Transform.WorldPosition, _target.WorldPosition);
        // Drawn once and shared, so that the stars and the swarm follow the same bend.
        var bend = Swarm.DrawBend(start, target, MaxBezierOffset);
        if (showStars)
        {
            _stars.Play(start, target, bend);
        }

        var swarm = new Swarm(_look.Sprite, _look.Size, _particleCount, start, Spin);
        Add(swarm);
        yield return Wait.For(swarm.Explode(ExplodeDistance, ExplodeTime));
        // Starts only after the burst has ended, and runs alongside the flight until the swarm is
        // gone.
        pulse?.StartPulsing(PulseDelay);
        yield return Wait.For(swarm.Fly(bend, target, MoveSpeed, Vanish));
        swarm.Owner.Destroy();
        pulse?.StopPulsing();
    }
}
