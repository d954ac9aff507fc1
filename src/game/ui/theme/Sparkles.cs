namespace Tamsel.UserInterface;

/// <summary>What makes a moment festive. The pointer goes through all of it.</summary>
public static class Sparkles
{
    private static readonly Curve Dwindle = new(new Curve.Key(0.7f, 1), new Curve.Key(1, 0));

    public static Sprite Glow => Named("glow");

    public static Sprite Halo => Named("halo");

    /// <summary>A small star that flashes now and then.</summary>
    public static Image Twinkle(float size = 44) => Icons.Image(Named("twinkle"), size).With(new Twinkle());

    /// <summary>Sunbeams that turn slowly behind a prize.</summary>
    public static Image Rays(float size, Color color) =>
        Icons.Image(Named("rays"), size).Colored(color).With(new Rotate(speed: -12));

    /// <summary>A handful of paper, thrown up each time that it is played.</summary>
    public static ParticleEffect Confetti() => new(Named("confetto"))
    {
        Colors = [Palette.Butter, Palette.Coral, Palette.Berry, Palette.Sky, Palette.Leaf, Palette.Violet],
        Bursts = [(0, 70), (0.15f, 40)],
        Radius = 60,
        Direction = (15, 165),
        Speed = (500, 1700),
        Gravity = new(0, -900),
        Drag = 2.2f,
        Wander = 60,
        Lifetime = (2, 3.2f),
        Size = (24, 40),
        SizeOverLife = Dwindle,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Tumble = (240, 620),
    };

    /// <summary>A ring of small pictures that springs outwards each time that it is played.</summary>
    /// <param name="reach">About how far they get.</param>
    public static ParticleEffect Burst(Sprite sprite, int count, float reach) => new(sprite)
    {
        Bursts = [(0, count)],
        Radius = reach / 4,
        OnRim = true,
        Speed = (reach * 1.6f, reach * 3),
        Drag = 3,
        Lifetime = (0.9f, 1.4f),
        Size = (reach / 9, reach / 4.5f),
        SizeOverLife = Dwindle,
        Rotation = (-25, 25),
        Spin = (-40, 40),
    };

    private static Sprite Named(string id) => Content.Sprite($"ui/header.svg#{id}");
}
