namespace Tamsel.Locations;

/// <summary>
/// The particles of one flight, which are moved by hand. Every flight has its own, so that two never get in each
/// other's way. Places are in world units and sizes in the canvas's.
/// </summary>
internal sealed class Swarm : Component
{
    private const float GlowScale = 1.9f;

    private static readonly Color GlowColor = Palette.Butter.WithAlpha(0.6f);

    private readonly ParticleEffect _bodies;
    private readonly ParticleEffect _glows = new(Sparkles.Glow) { InWorld = true, Color = GlowColor };
    private readonly Vector2[] _origins;
    private readonly Vector2 _start;
    private readonly float _size;

    /// <param name="spin">In degrees a second, either way round.</param>
    public Swarm(Sprite sprite, float size, int count, Vector2 start, Spread spin = default, bool glows = true)
    {
        (_start, _size, _bodies) = (start, size, new ParticleEffect(sprite) { InWorld = true });
        _origins = new Vector2[_bodies.Emit(count).Length];
        _glows.Emit(glows ? Count : 0);
        for (var i = 0; i < Count; i++)
        {
            _bodies.Particles[i].Spin = RandomDirection().X * Dice.Range(spin.Least, spin.Most);
            Place(i, _origins[i] = start, scale: 0);
        }

        this.Holding(_glows, _bodies);
    }

    public int Count => _origins.Length;

    /// <summary>The point that bends a flight, off to one side.</summary>
    public static Vector2 DrawBend(Vector2 start, Vector2 target, float maxOffset) =>
        start + new Vector2((Dice.Value - 0.5f) * maxOffset * 2, float.Lerp(start.Y, target.Y, Dice.Range(0.4f, 1)));

    /// <summary>Scatters them round the start. They fly on from where they come to rest.</summary>
    public IEnumerable<Wait> Explode(Spread distance, float seconds)
    {
        for (var i = 0; i < Count; i++)
        {
            _origins[i] = _start + RandomDirection() * 2 * Dice.Range(distance.Least, distance.Most);
        }

        return Tween.Over(seconds, Scatter, Curve.EaseOut);

        void Scatter(float amount)
        {
            for (var i = 0; i < Count; i++)
            {
                Place(i, Vector2.Lerp(_start, _origins[i], amount), scale: 1);
            }
        }
    }

    /// <summary>Sends them to the target one after another.</summary>
    /// <param name="speed">In world units a second, as the crow flies.</param>
    /// <param name="scale">Of a particle, from setting off to arriving.</param>
    /// <param name="gap">How far each has come when the next sets off. Unless given, all leave within two trips.</param>
    public IEnumerable<Wait> Fly(Vector2 bend, Vector2 target, float speed, Curve scale, float? gap = null)
    {
        var step = gap ?? 2f / Math.Max(Count, 1);
        var trips = step * Count + 1;
        return Tween.Over(trips * Vector2.Distance(_start, target) / speed, amount =>
        {
            for (var i = 0; i < Count; i++)
            {
                var progress = amount * trips - step * i;
                var along = Curve.EaseInOut.Evaluate(progress);
                Place(i, Vector2.Lerp(Vector2.Lerp(_origins[i], bend, along), target, along), scale.Evaluate(progress));
            }
        });
    }

    // Hidden, it has lost its particles and the routine that moved them.
    protected override void OnDisable() => Owner.Destroy();

    // A direction in space as it is seen from the front, so that a burst fills its circle and is no mere ring.
    private static Vector2 RandomDirection()
    {
        var direction = new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f);
        return direction.AsVector2() / MathF.Max(direction.Length(), float.Epsilon);
    }

    private void Place(int index, Vector2 position, float scale)
    {
        ref var body = ref _bodies.Particles[index];
        (body.Position, body.Size) = (position, _size * scale);
        if (index < _glows.Particles.Length)
        {
            ref var glow = ref _glows.Particles[index];
            (glow.Position, glow.Size) = (position, body.Size * GlowScale);
        }
    }
}
