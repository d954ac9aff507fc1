namespace Tamsel.Platform;

/// <summary>
/// A figure: the parts of one artwork, moved by a rig, with the art's origin on the object. Every change shows at
/// once, and any handler may start another animation.
/// </summary>
public sealed class Skeleton : Renderer
{
    private readonly Figure _figure;
    private readonly Pose _pose;
    private readonly Pose _fadeStart;
    private Playback? _playback;
    private float _fadeLeft;
    private double _clock;
    private bool _hasMoved;
    private bool _isReportingInterruption;

    public Skeleton(Rig rig, Artwork artwork)
    {
        Rig = rig;
        (_figure, _pose, _fadeStart) = (new Figure(rig, artwork), new Pose(rig), new Pose(rig));
        Arrange();
    }

    /// <summary>An animation reached its end. A looping one does so every time round.</summary>
    public event Action<RigAnimation>? Completed;

    /// <summary>An animation was replaced or stopped while it was still playing.</summary>
    public event Action<RigAnimation>? Interrupted;

    /// <summary>The animation passed an event of that name.</summary>
    public event Action<string>? EventFired;

    /// <summary>The bones have moved for this frame.</summary>
    public event Action? Posed;

    public Rig Rig { get; }

    /// <summary>May be exchanged, for the same art in another light, say.</summary>
    public Artwork Artwork
    {
        get => _figure.Artwork;
        set
        {
            _figure.Dress(value, Skin);
            Arrange();
        }
    }

    /// <summary>Parts whose ids end in "--" and this name replace the usual ones. Null for none.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value is not null && !HasSkin(value))
            {
                throw new ContentException(Artwork.Path, $"There is no skin \"{value}\".");
            }

            _figure.Dress(Artwork, field = value);
        }
    }

    /// <summary>What is playing. One that does not loop stays here, on its last pose.</summary>
    public RigAnimation? Animation => _playback?.Animation;

    public float Speed { get; set; } = 1;

    /// <summary>The rectangle around the parts that show just now.</summary>
    public override Rect LocalBounds => _figure.Bounds(_pose).Transformed(Matrix3x2.CreateScale(PixelSize()));

    public bool HasAnimation(string name) => Rig.FindAnimation(name) is not null;

    public bool HasSlot(string name) => Rig.HasSlot(name);

    public bool HasSkin(string name) => Rig.Slots.Any(slot => slot.HasSkinIn(Artwork, name));

    /// <summary>Fades into an animation from its start. The callback hears the ends of this play alone.</summary>
    public RigAnimation Play(string name, bool loop = false, Action? onComplete = null)
    {
        var animation = Rig.FindAnimation(name)
            ?? throw new ContentException(Rig.Path, $"There is no animation \"{name}\".");
        Sample();
        _fadeStart.CopyFrom(_pose);
        _fadeStart.Unwind();
        Replace(new Playback(animation, loop, onComplete), _hasMoved ? Rig.Fade : 0);
        return animation;
    }

    /// <summary>Drops the animation and goes back to the pose that the art is drawn in.</summary>
    public void Stop() => Replace(null, fade: 0);

    /// <summary>Jumps to a time in the animation, with no fade and none of the events on the way.</summary>
    public void Seek(float seconds)
    {
        _playback?.Seek(seconds);
        (_clock, _fadeLeft) = (MathF.Max(seconds, 0), 0);
        Arrange();
    }

    /// <summary>
    /// Shows a sprite in a slot, with its pivot on the slot's bone and turned anticlockwise by some degrees, until
    /// another or null takes its place. Animations move, tint and hide the slot, but neither they nor skins empty it.
    /// </summary>
    public void Hold(string slot, Sprite? sprite, float rotation = 0, Material? material = null) =>
        _figure.Hold(Rig.SlotIndex(slot), sprite, rotation, material);

    internal override void OnAnimate()
    {
        var seconds = Time.Delta * MathF.Max(Speed, 0);
        _clock += seconds;
        _hasMoved = true;
        Advance(seconds);
        Arrange();
        Posed?.Invoke();
    }

    protected internal override void Draw(Painter painter) =>
        _figure.Draw(painter, _pose, PixelSize(), Color, Material);

    // So that a crowd does not blink in unison.
    protected override void OnCreate() => _clock += Dice.NewGenerator().Next(6000) / 100.0;

    // A figure that comes back into view starts clean, with no old pose to fade from.
    protected override void OnDisable() => (_hasMoved, _fadeLeft) = (false, 0);

    private void Replace(Playback? next, float fade)
    {
        var previous = _playback;
        (_playback, _fadeLeft) = (next, fade);
        Arrange();

        // A handler that answers every interruption with an animation would otherwise never return.
        if (previous is { IsOver: false } && !_isReportingInterruption)
        {
            _isReportingInterruption = true;
            DiagnosticLog.Guard(this, skeleton => skeleton.Interrupted?.Invoke(previous.Animation));
            _isReportingInterruption = false;
        }
    }

    // Goes from stop to stop, so that an animation which a handler starts gets the rest of the frame.
    private void Advance(float seconds)
    {
        while (IsRunning && _playback is { IsOver: false } playback)
        {
            var before = seconds;
            var arrived = playback.Reach(ref seconds);
            _fadeLeft -= before - seconds;
            if (!arrived)
            {
                return;
            }

            if (playback.Pass() is not { } name)
            {
                playback.OnComplete?.Invoke();
                Completed?.Invoke(playback.Animation);
                continue;
            }

            EventFired?.Invoke(name);
            if (_playback != playback && playback.Time == 0)
            {
                // Opening events that start one another take no time, and would hold the frame for ever.
                return;
            }
        }

        _fadeLeft -= seconds;
    }

    private void Sample()
    {
        _pose.CopyFrom(Rig.Rest);
        if (_playback is null)
        {
            return;
        }

        foreach (var track in _playback.Animation.Tracks)
        {
            track.Apply(_pose, _playback.Time / _playback.Animation.Duration);
        }

        if (_fadeLeft > 0)
        {
            _pose.FadeFrom(_fadeStart, Curve.EaseInOut.Evaluate(1 - _fadeLeft / Rig.Fade));
        }
    }

    private void Arrange()
    {
        Sample();
        foreach (var habit in _playback is null ? [] : Rig.Always)
        {
            foreach (var track in habit.Tracks)
            {
                // A blink must not open eyes that the animation has screwed shut.
                var (target, channel) = (track.Target, track.Channel);
                if (channel <= Channel.Height || _pose[target, channel] == Rig.Rest[target, channel])
                {
                    track.Apply(_pose, (float)(_clock / habit.Duration % 1));
                }
            }
        }

        _figure.Arrange(_pose);
    }
}
