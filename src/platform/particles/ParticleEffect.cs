using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>
/// Sparks, motes and confetti. Lengths are in the object's own units (so pixels on a canvas), angles in degrees
/// anticlockwise and times in game seconds. Disabling it or deactivating its object stops and clears it.
/// </summary>
public sealed class ParticleEffect(params Sprite[] sprites) : Renderer
{
    private const int MostParticles = 2000;
    private const float WarmingStep = 0.1f;
    private const float LongestWarming = 30;

    private readonly List<Particle> _particles = [];
    private float _clock;
    private float _owed;
    private bool _isCold;

    /// <summary>Each new particle takes one of these. With none they are round dots.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = sprites;

    /// <summary>Each new particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>New particles a second, from the start for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>So many at once, so long after the start.</summary>
    public (float Time, int Count)[] Bursts { get; init; } = [];

    /// <summary>Plays whenever it is enabled or activated, the first time included.</summary>
    public bool PlaysOnStart { get; init; }

    /// <summary>Starts as though it had been running for a lifetime.</summary>
    public bool Prewarms { get; init; }

    /// <summary>Particles have world positions, and so stay behind when the object moves.</summary>
    public bool InWorld { get; init; }

    /// <summary>Particles are born anywhere within this distance of a point in the object's rectangle.</summary>
    public float Radius { get; set; }

    /// <summary>They are born at exactly that distance.</summary>
    public bool OnRim { get; init; }

    /// <summary>Which way they set off (90 is up). Unless set, outwards.</summary>
    public Spread? Direction { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Unless set, they last until they are cleared.</summary>
    public Spread Lifetime { get; init; } = float.PositiveInfinity;

    /// <summary>The length of the sprite's longer side.</summary>
    public Spread Size { get; set; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second of turning over, as a falling leaf does.</summary>
    public Spread Tumble { get; init; }

    /// <summary>The velocity gained in a second: weight, lift or wind.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly they slow down: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>About the fastest that they stray from their course, each in its own way, as fireflies do.</summary>
    public float Wander { get; init; }

    /// <summary>A factor on the size, from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Tints that a particle passes through, evenly spread from birth to death.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>It is still making particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>The live particles, in a steady order, to be changed at will. Ask again after every wait.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public override Rect LocalBounds
    {
        get
        {
            Rect? all = null;
            var toLocal = ToLocal;
            foreach (ref var particle in Particles)
            {
                var one = Rect.Around(Vector2.Transform(particle.Position, toLocal), new Vector2(SizeOf(particle)));
                all = all?.Union(one) ?? one;
            }

            return all ?? default;
        }
    }

    // Its own generator, so that how much sparkles never changes who comes to visit.
    private Random Random => field ??= Dice.NewGenerator();

    private Matrix3x2 ToLocal =>
        InWorld && Matrix3x2.Invert(Transform.ToWorld, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>Starts this effect and those below it from the beginning. Live particles stay.</summary>
    public void Play() => ForAllBelow(static effect => effect.Begin());

    /// <summary>This effect and those below it make no more particles. Live ones go on to their end.</summary>
    public void Stop() => ForAllBelow(static effect => effect.IsEmitting = false);

    /// <summary>Removes the particles of this effect and of those below it.</summary>
    public void Clear() => ForAllBelow(static effect => effect._particles.Clear());

    /// <summary>Makes particles in this effect alone, playing or not, and hands them back.</summary>
    public Span<Particle> Emit(int count)
    {
        var first = _particles.Count;
        for (var i = 0; i < count && _particles.Count < MostParticles; i++)
        {
            _particles.Add(NewParticle());
        }

        return Particles[first..];
    }

    protected internal override void Draw(Painter painter)
    {
        var toLocal = ToLocal;
        var turn = InWorld ? Transform.WorldRotation : 0;
        foreach (ref var particle in Particles)
        {
            var center = Vector2.Transform(particle.Position, toLocal);
            var size = SizeOf(particle);
            var color = Color * particle.Color * TintAt(particle.Progress);
            if (size > 0 && particle.Sprite is { } sprite)
            {
                var scale = size / MathF.Max(sprite.Size.X, sprite.Size.Y);
                var placement = Matrix3x2.CreateScale(scale * float.CosPi(particle.Tumble * particle.Age / 180), scale)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation - turn));
                placement.Translation = center - Vector2.TransformNormal(sprite.PixelBounds.Center, placement);
                painter.Draw(sprite, placement, color, Material);
            }
            else if (size > 0)
            {
                painter.Fill(Rect.Around(center, new Vector2(size)), color, cornerRadius: size / 2, Material);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnStart)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    internal override void OnAnimate()
    {
        // Not in Play, where the object may not be in its place yet.
        var warming = _isCold ? MathF.Min(Lifetime.Most, LongestWarming) : 0;
        for (_isCold = false; warming > 0; warming -= WarmingStep)
        {
            Advance(WarmingStep);
        }

        Advance(Time.Delta);
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private void ForAllBelow(Action<ParticleEffect> call) => this.FindAllBelow<ParticleEffect>().ForEach(call);

    private void Begin() => (IsEmitting, _clock, _owed, _isCold) = (true, 0, 0, Prewarms && _particles.Count == 0);

    private void Advance(float seconds)
    {
        Move(Particles, seconds);
        if (IsEmitting)
        {
            EmitDue(seconds);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Each is moved on by the time since it was due, or a stream would leave in clumps, one to a frame.
    private void EmitDue(float seconds)
    {
        var before = _clock;
        _clock += seconds;
        IsEmitting = Rate > 0 && _clock < Duration;
        foreach (var (time, count) in Bursts)
        {
            IsEmitting |= time >= _clock;
            if (time >= before && time < _clock)
            {
                Move(Emit(count), _clock - time);
            }
        }

        for (_owed += Rate * Math.Clamp(Duration - before, 0, seconds); _owed >= 1; _owed--)
        {
            Move(Emit(1), (_owed - 1) / Rate);
        }
    }

    private Particle NewParticle()
    {
        var outwards = Heading(Random.NextSingle() * 360);
        var position = Transform.Area.PointAt(new Vector2(Random.NextSingle(), Random.NextSingle()))
            + outwards * Radius * (OnRim ? 1 : MathF.Sqrt(Random.NextSingle()));
        var velocity = (Direction is { } direction ? Heading(direction.Draw(Random)) : outwards) * Speed.Draw(Random);
        var toSpace = InWorld ? Transform.ToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(position, toSpace),
            Velocity = Vector2.TransformNormal(velocity, toSpace),
            Size = Size.Draw(Random),
            Rotation = Rotation.Draw(Random),
            Spin = Spin.Draw(Random),
            Tumble = Tumble.Draw(Random),
            Color = Colors[Random.Next(Colors.Count)],
            Sprite = Sprites.Count > 0 ? Sprites[Random.Next(Sprites.Count)] : null,
            Lifetime = Lifetime.Draw(Random),
            Path = Random.NextSingle() * 1000,
        };
    }

    private void Move(Span<Particle> particles, float seconds)
    {
        var unit = InWorld ? Vector2.Abs(Transform.WorldScale) : Vector2.One;
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in particles)
        {
            var velocity = particle.Velocity * slowing + Gravity * unit * seconds;
            var straying = Straying(particle.Path + particle.Age / 2) * unit;
            particle.Position += ((particle.Velocity + velocity) / 2 + straying) * seconds;
            particle.Velocity = velocity;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
        }
    }

    private Vector2 Straying(float along) => Wander == 0
        ? Vector2.Zero
        : 3 * Wander * new Vector2(Noise.At(along, 0.3) - 0.5f, Noise.At(along, 7.6) - 0.5f);

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private Color TintAt(float progress)
    {
        var last = ColorOverLife.Count - 1;
        var place = Blend.Clamp01(progress) * last;
        return Color.Lerp(ColorOverLife[(int)place], ColorOverLife[Math.Min((int)place + 1, last)], place % 1);
    }
}
