namespace Tamsel.Platform;

/// <summary>
/// Places its object's active children, but for those that are anchored to a side or fill it. A child's position
/// counts from the place that it is given. Where the object has no width or no height, it grows round its children.
/// </summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<SceneObject> _items = [];
    private (int Revision, Rect Area, string? Language) _settledFor;

    private protected Layout()
    {
    }

    public Insets Padding { get; set => Revise(ref field, value); }

    /// <summary>The side or corner that the children keep to where there is room to spare.</summary>
    public Anchors Alignment { get; set => Revise(ref field, value); } = Anchors.Center;

    /// <summary>The width that holds all the children at their ease.</summary>
    public float PreferredWidth => WidthOf(Items) + Padding.Total.X;

    /// <summary>The height that holds all the children at the present width.</summary>
    public float PreferredHeight => HeightAt(Transform.Area.Width);

    private (int, Rect, string?) Circumstances => (Owner.Revision, Transform.Area, Font.Language);

    private List<SceneObject> Items
    {
        get
        {
            _items.Clear();
            foreach (var child in Owner.ChildSpan)
            {
                if (child.Transform.Anchors != Anchors.Center)
                {
                    child.Transform.Slot = null;
                }
                else if (child.Active)
                {
                    _items.Add(child);
                }
            }

            return _items;
        }
    }

    float IMeasurable.HeightAt(float width) => HeightAt(width);

    internal override void OnLayout() => Settle();

    /// <summary>
    /// Places the children if anything has changed. Layouts above come first: they hand out the room.
    /// </summary>
    internal void Settle()
    {
        Owner.Parent?.FindAbove<Layout>()?.Settle();
        if (Enabled && _settledFor != Circumstances)
        {
            Grow();
            Arrange(Items, Transform.Area.Inset(Padding));
            _settledFor = Circumstances;
        }
    }

    private protected abstract float WidthOf(List<SceneObject> items);

    private protected abstract float HeightOf(List<SceneObject> items, float width);

    private protected abstract void Arrange(List<SceneObject> items, Rect room);

    private float HeightAt(float width) => HeightOf(Items, width - Padding.Total.X) + Padding.Total.Y;

    private void Grow()
    {
        var (size, span) = (Transform.Size, Transform.Anchors.Max - Transform.Anchors.Min);
        var isFree = Transform.Slot is null;
        Transform.Growth = Transform.Growth with { X = isFree && size.X == 0 && span.X == 0 ? PreferredWidth : 0 };
        Transform.Growth = Transform.Growth with { Y = isFree && size.Y == 0 && span.Y == 0 ? PreferredHeight : 0 };
    }
}
