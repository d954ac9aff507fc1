namespace Tamsel.Platform;

/// <summary>
/// A window on something larger, moved by dragging and by the wheel. Components that are attached to it later hear
/// the same drags, just after it has. Disabled, it stands still.
/// </summary>
public sealed class ScrollView : Component, IDraggable, IWheelable
{
    // Rates per second at which a distance or a speed dies away.
    private const float Friction = 2.5f;
    private const float EndFriction = 30;
    private const float Spring = 14;
    private const float VelocityMemory = 25;

    // The share of a pull beyond the end that the content follows.
    private const float Give = 0.35f;
    private const float RestingSpeed = 10;
    private const float RestingDistance = 0.5f;
    private const float ShortestThumb = 0.08f;

    private readonly Vector2 _freedom;
    private int? _finger;
    private Vector2 _grip;
    private Vector2 _lastOffset;
    private Vector2 _wheelWay;
    private (float? Across, float? Up) _setEarly;

    /// <summary>The content starts at the top or the left, and fills the view across unless it has a size.</summary>
    public ScrollView(ISceneNode content, Axes axes = Axes.Vertical)
    {
        (Content, Axes) = (content.Owner, axes);
        _freedom = new Vector2(axes.HasFlag(Axes.Horizontal) ? 1 : 0, axes.HasFlag(Axes.Vertical) ? 1 : 0);
        content.Anchored(axes switch
        {
            Axes.Vertical => content.Transform.Size.X == 0 ? Anchors.TopEdge : Anchors.Top,
            Axes.Horizontal => content.Transform.Size.Y == 0 ? Anchors.LeftEdge : Anchors.Left,
            _ => Anchors.TopLeft,
        });
        this.With(new Clipper(), new ColorBox(Color.Clear)).Holding(content);
    }

    public SceneObject Content { get; }

    public Axes Axes { get; }

    /// <summary>How fast the content moves, in units a second: dragging it to the left makes x negative.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether the content glides on when it is let go.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Whether the content can be pulled beyond its ends, and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls. 0 leaves the wheel to a component that turns pages.</summary>
    public float WheelStep { get; set; } = 160;

    /// <summary>A bar of some width that shows, on the right edge, which part of a tall content is in view.</summary>
    public ISceneNode? Thumb
    {
        get;
        init
        {
            field = value;
            value?.Anchored(Anchors.RightEdge).Owner.SetParent(this);
        }
    }

    /// <summary>0 at the left end and 1 at the right; beyond them while pulled. Setting it stops the glide.</summary>
    public float HorizontalPosition
    {
        get => Travel.X is > 0 and var travel ? -Offset.X / travel : 0;
        set => Place(value, null);
    }

    /// <summary>1 at the top and 0 at the bottom; beyond them while pulled. Setting it stops the glide.</summary>
    public float VerticalPosition
    {
        get => Travel.Y is > 0 and var travel ? 1 - Offset.Y / travel : 1;
        set => Place(null, value);
    }

    private Vector2 Offset { get => Content.Transform.Position; set => Content.Transform.Position = value; }

    /// <summary>How much of the content lies outside the view, counting what was added to it a moment ago.</summary>
    private Vector2 Travel
    {
        get
        {
            Content.FindAbove<Layout>()?.Settle();
            return Vector2.Max(Content.Transform.Area.Size - Transform.Area.Size, Vector2.Zero) * _freedom;
        }
    }

    void IDraggable.OnDragStart(PointerEvent pointer)
    {
        if (Enabled && _finger is null && Travel != default)
        {
            MoveTo(Offset);
            (_finger, _lastOffset) = (pointer.Finger, Offset);
            var press = (pointer with { Position = pointer.PressPosition }).PositionIn(Transform);
            _grip = Resisted(Offset, 1 / Give) - press * _freedom;
        }
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        // The pointer is nowhere in a view that is scaled to nothing.
        var pulled = _grip + pointer.PositionIn(Transform) * _freedom;
        if (pointer.Finger == _finger && !float.IsNaN(pulled.X))
        {
            Offset = Resisted(pulled, IsElastic ? Give : 0);
        }
    }

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
        if (pointer.Finger != _finger)
        {
            return;
        }

        _finger = null;
        if (Offset != _lastOffset)
        {
            NoteVelocity();
        }

        Velocity = HasInertia ? Velocity : default;
    }

    void IWheelable.OnWheel(float notches)
    {
        if (Enabled && _finger is null && WheelStep != 0)
        {
            var direction = Axes == Axes.Horizontal ? -Vector2.UnitX : Vector2.UnitY;
            _wheelWay = Within(Offset + _wheelWay + direction * notches * WheelStep) - Offset;
            Velocity = default;
        }
    }

    internal override void OnAnimate()
    {
        if (_finger is not null)
        {
            NoteVelocity();
        }
        else if (_wheelWay != default)
        {
            var step = _wheelWay.Length() < RestingDistance ? _wheelWay : _wheelWay * (1 - Left(Spring));
            (Offset, _wheelWay) = (Offset + step, _wheelWay - step);
        }
        else if (Velocity != default || Offset != Within(Offset))
        {
            Glide();
        }
    }

    internal override void OnLayout()
    {
        if (Thumb is null)
        {
            return;
        }

        Thumb.Owner.Active = Travel.Y > 0;
        if (Thumb.Owner.Active)
        {
            var length = Math.Max(Transform.Area.Height / Content.Transform.Area.Height, ShortestThumb);
            var bottom = Blend.Clamp01(VerticalPosition) * (1 - length);
            Thumb.Transform.Anchors = new Anchors(new Vector2(1, bottom), new Vector2(1, bottom + length));
        }
    }

    protected override void OnEnable() => Place(_setEarly.Across, _setEarly.Up);

    protected override void OnDisable()
    {
        _finger = null;
        MoveTo(Within(Offset));
    }

    /// <summary>The share that is left after this frame of something that dies away at that rate.</summary>
    private static float Left(float rate) => MathF.Exp(-rate * Time.RealDelta);

    // Outside a scene the view may not have its size yet, so the place is worked out again when it enters one.
    private void Place(float? across, float? up)
    {
        _setEarly = IsOnActiveObject ? default : (across ?? _setEarly.Across, up ?? _setEarly.Up);
        MoveTo(new Vector2(-across * Travel.X ?? Offset.X, (1 - up) * Travel.Y ?? Offset.Y));
    }

    private void MoveTo(Vector2 offset) => (Offset, Velocity, _wheelWay) = (offset, default, default);

    private Vector2 Within(Vector2 offset)
    {
        var travel = Travel;
        return Vector2.Clamp(offset, new Vector2(-travel.X, 0), new Vector2(0, travel.Y));
    }

    /// <summary>The offset with only a share of what lies beyond the ends.</summary>
    private Vector2 Resisted(Vector2 offset, float share)
    {
        var within = Within(offset);
        return within + (offset - within) * share;
    }

    private void NoteVelocity()
    {
        if (Time.RealDelta > 0)
        {
            Velocity = Vector2.Lerp((Offset - _lastOffset) / Time.RealDelta, Velocity, Left(VelocityMemory));
            _lastOffset = Offset;
        }
    }

    private void Glide()
    {
        var isCaught = Input.WasPointerPressed
            && PointerRouter.HitAt(Input.PointerPosition)?.Element.IsWithin(Owner) == true;
        var velocity = isCaught || !HasInertia || Velocity.Length() < RestingSpeed ? default : Velocity * _freedom;
        var offset = Offset + velocity * Time.RealDelta;
        var within = Within(offset);
        var beyond = IsElastic ? (offset - within) * Left(Spring) : default;
        Offset = beyond.Length() < RestingDistance ? within : within + beyond;
        Velocity = velocity * new Vector2(
            Left(offset.X == within.X ? Friction : EndFriction), Left(offset.Y == within.Y ? Friction : EndFriction));
    }
}
