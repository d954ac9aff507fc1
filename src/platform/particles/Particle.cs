namespace Tamsel.Platform;

/// <summary>One live speck of a <see cref="ParticleEffect"/>, whose settings of the same names say more.</summary>
public record struct Particle
{
    /// <summary>In the world or on the effect's object, as <see cref="ParticleEffect.InWorld"/> says.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public float Size { get; set; }

    public float Rotation { get; set; }

    public float Spin { get; set; }

    public float Tumble { get; set; }

    public Color Color { get; set; }

    /// <summary>Without one it is a round dot.</summary>
    public Sprite? Sprite { get; set; }

    public float Age { get; set; }

    public float Lifetime { get; set; }

    /// <summary>Which line through the noise it wanders by.</summary>
    internal float Path { get; init; }

    internal readonly float Progress => Age / Lifetime;
}
