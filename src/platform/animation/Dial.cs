namespace Tamsel.Platform;

/// <summary>
/// One number of one object that an animator turns. It is taken over as it stands when a state first keys it, and put
/// back and let go once none does, so that code is free to set it in between.
/// </summary>
internal sealed class Dial(Dial.Manner manner, Func<float> read, Action<float> write)
{
    private const float Tolerance = 0.001f;

    private bool _isHeld;
    private float _rest;
    private float _fadeStart;
    private float _shown;
    private float? _wanted;

    /// <summary>What a key does to the value at rest.</summary>
    internal enum Manner
    {
        Adds,
        Turns,
        Multiplies,
        Replaces,
        Switches,
    }

    public static Dial Of(SceneObject target, DialName name, List<Sprite> sprites)
    {
        var place = target.Transform;

        // Keys are written as in an SVG: in art pixels, downwards and clockwise.
        var pixels = target.FindAbove<Canvas>() is null ? Sprite.DefaultPixelsPerUnit : 1;
        return name.Channel switch
        {
            "x" => new(Manner.Adds, () => place.Position.X * pixels, x => Move(x / pixels, place.Position.Y)),
            "y" => new(Manner.Adds, () => place.Position.Y * -pixels, y => Move(place.Position.X, y / -pixels)),
            "turn" => new(Manner.Turns, () => -place.Rotation, turn => place.Rotation = -turn),
            "depth" => new(Manner.Adds, () => place.Depth, depth => place.Depth = depth),
            "width" => new(Manner.Multiplies, () => place.Scale.X, x => place.Scale = place.Scale with { X = x }),
            "height" => new(Manner.Multiplies, () => place.Scale.Y, y => place.Scale = place.Scale with { Y = y }),
            "show" => new(Manner.Switches, () => target.Active ? 1 : 0, on => target.Active = on > 0),
            "alpha" => OfAlpha(target.Get<Group>() ?? target.Attach(new Group())),
            _ => OfLook(target.Get<Renderer>() ?? throw new FormatException("Nothing is drawn on it."), name, sprites),
        };

        void Move(float x, float y) => place.Position = new Vector2(x, y);
    }

    public static float HueOf(Color color, int hue) => new Vector3(color.R, color.G, color.B)[hue];

    public void BeginFade() =>
        _fadeStart = manner == Manner.Turns ? _rest + MathF.IEEERemainder(_shown - _rest, 360) : _shown;

    /// <summary>Takes in one track's value for this frame.</summary>
    public void Key(float value)
    {
        if (!_isHeld)
        {
            _isHeld = true;
            _rest = _fadeStart = read();
        }

        _wanted = manner switch
        {
            Manner.Adds or Manner.Turns => (_wanted ?? _rest) + value,
            Manner.Multiplies => (_wanted ?? _rest) * value,
            _ => value,
        };
    }

    /// <summary>Puts this frame's value on the object, with a fade that has come so far from 0 to 1.</summary>
    public void Show(float fade)
    {
        if (!_isHeld)
        {
            return;
        }

        var isFading = fade < 1 && manner != Manner.Switches;
        _shown = isFading ? float.Lerp(_fadeStart, _wanted ?? _rest, fade) : _wanted ?? _rest;
        (_isHeld, _wanted) = (isFading || _wanted is not null, null);
        write(_shown);
    }

    /// <summary>Lets go at once. A value that code has changed since it was last shown is left as it is.</summary>
    public void Release(bool putBack)
    {
        if (putBack && _isHeld && MathF.Abs(read() - _shown) < Tolerance)
        {
            write(_rest);
        }

        (_isHeld, _wanted) = (false, null);
    }

    private static Dial OfAlpha(Group group) => new(Manner.Replaces, () => group.Alpha, alpha => group.Alpha = alpha);

    private static Dial OfLook(Renderer renderer, DialName name, List<Sprite> sprites)
    {
        var (channel, usual) = (name.Channel, name.Channel == Material.Alpha ? 1 : 0);
        return (channel, name.Hue) switch
        {
            ("sprite", _) => renderer switch
            {
                SpriteRenderer plain => OfSprite(sprites, () => plain.Sprite, sprite => plain.Sprite = sprite),
                Image image => OfSprite(sprites, () => image.Sprite, sprite => image.Sprite = sprite),
                _ => throw new FormatException("It shows no sprite."),
            },
            ("color", { } hue) => OfHue(hue, () => renderer.Color, color => renderer.Color = color),
            (_, { } hue) => OfHue(hue, () => Used().GetColor(channel), color => Used().SetColor(channel, color)),
            _ => new(Manner.Replaces, () => Used().GetFloat(channel, usual), value => Used().SetFloat(channel, value)),
        };

        Material Used() => renderer.Material ??= new Material();
    }

    private static Dial OfHue(int hue, Func<Color> read, Action<Color> write) => new(
        Manner.Replaces,
        () => HueOf(read(), hue),
        value => write(hue switch
        {
            0 => read() with { R = value },
            1 => read() with { G = value },
            _ => read() with { B = value },
        }));

    private static Dial OfSprite(List<Sprite> sprites, Func<Sprite?> read, Action<Sprite?> write)
    {
        const int Own = -1;
        Sprite? own = null;
        var shown = Own;
        return new Dial(Manner.Switches, Read, index => write((shown = (int)index) == Own ? own : sprites[shown]));

        float Read()
        {
            if (shown == Own || read() != sprites[shown])
            {
                (own, shown) = (read(), Own);
            }

            return shown;
        }
    }
}
