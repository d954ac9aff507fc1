namespace Tamsel.Platform;

/// <summary>
/// Where an object is and how large its rectangle is. The world is flat, with y upwards and a depth for what is in
/// front. An object with no size and the default anchors is simply a point.
/// </summary>
public sealed class Transform
{
    private readonly SceneObject _owner;
    private bool _isStale = true;
    private Rect _area;
    private Vector2 _anchorPoint;
    private Matrix3x2 _toWorld;

    internal Transform(SceneObject owner) => _owner = owner;

    /// <summary>The pivot's distance from the anchors, in the parent's units.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>How much further from the camera than its parent the object is.</summary>
    public float Depth { get; set; }

    public Anchors Anchors { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>
    /// The point of its own rectangle, in fractions, that the object is placed, turned and scaled by.
    /// </summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The rectangle's size, on top of what lies between the anchors.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>
    /// The lower left corner's distance from the lower left anchor. Setting it leaves the other corner.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own units, around its pivot.</summary>
    public Rect Area => Fresh()._area;

    public Rect WorldArea => Area.Transformed(ToWorld);

    public Matrix3x2 ToWorld => Fresh()._toWorld;

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set
        {
            // Under a parent that is scaled to nothing, no position would be any nearer.
            if (Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var toParent))
            {
                Position = Vector2.Transform(value, toParent) - Fresh()._anchorPoint;
            }
        }
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * ParentScale;
        set
        {
            var parent = ParentScale;
            Scale = new Vector2(
                parent.X == 0 ? Scale.X : value.X / parent.X, parent.Y == 0 ? Scale.Y : value.Y / parent.Y);
        }
    }

    public float WorldDepth
    {
        get => Depth + (Parent?.WorldDepth ?? 0);
        set => Depth = value - (Parent?.WorldDepth ?? 0);
    }

    internal (Vector2 Position, float Rotation, Vector2 Scale, float Depth) Place
    {
        get => (WorldPosition, WorldRotation, WorldScale, WorldDepth);
        set => (WorldPosition, WorldRotation, WorldScale, WorldDepth) = value;
    }

    /// <summary>The piece of the parent that its layout hands out. It stands in for anchors and size.</summary>
    internal Rect? Slot { get; set => Change(ref field, value); }

    /// <summary>What the object's own layout adds to its size, to reach round its children.</summary>
    internal Vector2 Growth { get; set => Change(ref field, value); }

    private Transform? Parent => _owner.Parent?.Transform;

    private Vector2 ParentScale => Parent?.WorldScale ?? Vector2.One;

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>Not a number while the object is scaled to nothing, so that no rectangle contains it.</summary>
    public Vector2 PointFromWorld(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var fromWorld) ? Vector2.Transform(world, fromWorld) : Vector2.NaN;

    // Whatever lies below a stale transform is stale too, so the walk can stop there.
    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _owner.ChildSpan)
        {
            child.Transform.Invalidate();
        }
    }

    private void Reshape<T>(ref T current, T value)
    {
        if (_owner.Revise(ref current, value))
        {
            Invalidate();
        }
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Invalidate();
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    private Transform Fresh()
    {
        if (_isStale)
        {
            var frame = Parent?.Area ?? default;
            var anchored = Slot ?? Rect.Between(frame.PointAt(Anchors.Min), frame.PointAt(Anchors.Max));
            var size = Slot?.Size ?? anchored.Size + Size + Growth;
            _area = new Rect(-size * Pivot, size);
            _anchorPoint = anchored.PointAt(Pivot);
            var local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            local.Translation = _anchorPoint + Position;
            _toWorld = Parent is null ? local : local * Parent.ToWorld;
            _isStale = false;
        }

        return this;
    }
}
