namespace Tamsel.PlayArea;

/// <summary>Rings that spread from a creature and fade, with motes and stars about it, while it is being stroked.</summary>
public sealed class FussEffect : Component
{
    private const string AlphaProperty = Material.Alpha;

    private readonly FussRing[] _fussRings;
    private readonly Routine?[] _ringRoutines;
    private readonly ParticleEffect _moteParticles;
    private readonly ParticleEffect _starParticles;
    private bool _playing;

    public FussEffect(int ringCount = 3)
    {
        _fussRings = [.. Enumerable.Range(0, ringCount).Select(_ => new FussRing())];
        _ringRoutines = new Routine?[ringCount];
        _moteParticles = Particles(Centred(Sparkles.Glow), rate: 14, size: (0.08f, 0.2f));
        _starParticles = Particles(Centred(Content.Sprite("ui/header.svg#twinkle")), rate: 5, size: (0.12f, 0.26f));
        foreach (var ring in _fussRings)
        {
            ring.Initialise();
            Add(ring.Object);
        }

        this.Inactive().Holding(_moteParticles, _starParticles);
    }

    /// <summary>How long a ring takes to spread.</summary>
    public float AnimDuration { get; init; } = 0.9f;

    /// <summary>How much later each ring starts than the one before.</summary>
    public float AnimDelay { get; init; } = 0.3f;

    /// <summary>How long the rings take to fade once the stroking stops.</summary>
    public float FadeDuration { get; init; } = 0.25f;

    public bool IsPlaying => _playing;

    public IReadOnlyList<FussRing> Rings => _fussRings;

    public void Initialize(Vector3 creaturePosition, float creatureSize, float effectScaler)
    {
        Transform.Scale = new Vector2(creatureSize * effectScaler);
        // It keeps the horizontal place of its template, as it always has.
        Transform.WorldPosition = new Vector2(Transform.WorldPosition.X, creaturePosition.Y);
        Transform.WorldDepth = creaturePosition.Z + 0.8f;
        _moteParticles.Radius = _starParticles.Radius = creatureSize * 0.5f;
    }

    public void Play()
    {
        Owner.Active = true;
        _playing = true;
        for (var i = 0; i < _fussRings.Length; i++)
        {
            _ringRoutines[i]?.Stop();
            _fussRings[i].Object.Transform.Scale = Vector2.Zero;
            _ringRoutines[i] = Run(AnimateRing(_fussRings[i], AnimDelay * i));
        }

        _moteParticles.Play();
        _starParticles.Play();
    }

    /// <summary>The rings fade where they are, and the effect puts itself away.</summary>
    public void Stop()
    {
        _playing = false;
        _moteParticles.Stop();
        _starParticles.Stop();
    }

    public IEnumerable<Wait> AnimateRing(FussRing ring, float delay)
    {
        while (true)
        {
            if (!_playing)
            {
                ring.Material.SetFloat(AlphaProperty, 0);
                Owner.Active = false;
                yield break;
            }

            yield return Wait.Seconds(delay);
            ring.Material.SetFloat(AlphaProperty, 1);
            ring.Object.Transform.Scale = Vector2.Zero;
            var (t, alpha) = (0f, 1f);
            while (t < 1 && _playing)
            {
                yield return Wait.NextFrame;
                t += Time.Delta / AnimDuration;
                ring.Object.Transform.Scale = new Vector2(Math.Clamp(t, 0, 1));
                alpha = Math.Clamp(1 - t, 0, 1);
                ring.Material.SetFloat(AlphaProperty, alpha);
            }

            if (_playing)
            {
                ring.Object.Transform.Scale = Vector2.One;
                continue;
            }

            for (var fade = 0f; fade < 1;)
            {
                yield return Wait.NextFrame;
                fade = MathF.Min(1, fade + (Time.Delta / FadeDuration));
                ring.Material.SetFloat(AlphaProperty, float.Lerp(alpha, 0, fade));
            }

            ring.Object.Transform.Scale = Vector2.One;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var ring in _fussRings)
        {
            ring.Material.SetFloat(AlphaProperty, 0);
        }
    }

    // The sheet's pictures turn about the sheet's corner; in the world they must turn about their middles.
    private static Sprite Centred(Sprite sprite) => sprite with { Pivot = new Vector2(0.5f) };

    private static ParticleEffect Particles(Sprite sprite, float rate, (float, float) size) => new(sprite)
    {
        InWorld = true,
        Rate = rate,
        Colors = [Palette.Butter, Palette.Cream, Palette.Sky],
        Speed = (0.2f, 0.6f),
        Direction = (40, 140),
        Lifetime = (0.6f, 1.2f),
        Size = size,
        SizeOverLife = new Curve(new Curve.Key(0, 0), new Curve.Key(0.2f, 1), new Curve.Key(1, 0)),
        Spin = (-90, 90),
    };

    /// <summary>One ring, a picture a world unit across at full size, whose material carries its opacity.</summary>
    public sealed class FussRing
    {
        private readonly SpriteRenderer _renderer = new(Centred(Sparkles.Halo));

        public SceneObject Object { get; } = new("ring");

        public Material Material { get; } = new();

        public SpriteRenderer Renderer => _renderer;

        public void Initialise()
        {
            _renderer.Material = Material;
            Material.SetFloat(AlphaProperty, 0);
            Object.Add(_renderer.Scaled(1 / MathF.Max(Sparkles.Halo.Bounds.Width, 0.01f)));
            Object.Transform.Scale = Vector2.One;
        }
    }
}
