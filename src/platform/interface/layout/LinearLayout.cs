using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>
/// A row or a column. Children keep the width or height that they were given. Lacking it, they take what their text
/// or their own children need along the line, and all there is across it.
/// </summary>
public abstract class LinearLayout : Layout
{
    private protected const int X = 0;
    private protected const int Y = 1;

    // No size at all would tell a label to take what it needs.
    private const float Sliver = 0.001f;

    private readonly List<Vector2> _sizes = [];
    private readonly int _along;

    private protected LinearLayout(int along, float gap) => (_along, Gap) = (along, gap);

    public float Gap { get; set => Revise(ref field, value); }

    private Span<Vector2> Sizes => CollectionsMarshal.AsSpan(_sizes);

    private protected override float WidthOf(List<SceneObject> items) => Measure(items, X);

    private protected override float HeightOf(List<SceneObject> items, float width)
    {
        Share(items, X, width);
        return Measure(items, Y);
    }

    private protected override void Arrange(List<SceneObject> items, Rect room)
    {
        Share(items, X, room.Width);
        Share(items, Y, room.Height);
        var whole = room.Align(new Vector2(Extent(X), Extent(Y)), Alignment);
        var pen = _along == X ? whole.Min.X : whole.Max.Y;
        for (var i = 0; i < items.Count; i++)
        {
            var (corner, size) = room.Align(Sizes[i], Alignment);
            corner[_along] = _along == X ? pen : pen - size.Y;
            pen += _along == X ? size.X + Gap : -size.Y - Gap;
            items[i].Transform.Slot = new Rect(corner, size);
        }
    }

    /// <summary>The size that a child insists on; 0 where it leaves that open.</summary>
    private static Vector2 OwnSize(SceneObject item) =>
        item.Transform.Size == default && Measurable(item) is null && item.Get<Image>() is { } image
            ? image.NativeSize
            : item.Transform.Size;

    private static IMeasurable? Measurable(SceneObject item) =>
        item.Get<IMeasurable>() is Component { Enabled: true } and IMeasurable found ? found : null;

    /// <summary>Notes what each child would like on an axis. Heights follow from the widths noted before.</summary>
    private float Measure(List<SceneObject> items, int axis)
    {
        CollectionsMarshal.SetCount(_sizes, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var own = OwnSize(items[i])[axis];
            Sizes[i][axis] = own > 0 || Measurable(items[i]) is not { } content ? own
                : axis == X ? content.PreferredWidth
                : content.HeightAt(Sizes[i].X);
        }

        return Extent(axis);
    }

    private float Extent(int axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var size in Sizes)
        {
            (sum, largest) = (sum + size[axis], Math.Max(largest, size[axis]));
        }

        return axis == _along ? sum + Gap * Math.Max(Sizes.Length - 1, 0) : largest;
    }

    private void Share(List<SceneObject> items, int axis, float room)
    {
        var spare = room - Measure(items, axis);
        if (axis != _along)
        {
            Stretch(items, axis, room);
        }
        else if (spare >= 0)
        {
            HandOut(items, spare);
        }
        else
        {
            Squeeze(items, -spare);
        }
    }

    private void Stretch(List<SceneObject> items, int axis, float room)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (OwnSize(items[i])[axis] <= 0)
            {
                Sizes[i][axis] = Math.Max(room, Sliver);
            }
        }
    }

    private void HandOut(List<SceneObject> items, float spare)
    {
        var shares = 0f;
        foreach (var item in items)
        {
            shares += item.Get<SpareRoom>()?.Share ?? 0;
        }

        for (var i = 0; i < items.Count && shares > 0; i++)
        {
            Sizes[i][_along] += spare * (items[i].Get<SpareRoom>()?.Share ?? 0) / shares;
        }
    }

    // The longest give way first, so that a price beside a long name stays whole.
    private void Squeeze(List<SceneObject> items, float lack)
    {
        var (limit, longer) = (Sliver, 1);
        for (var round = 0; round < items.Count && longer > 0; round++)
        {
            (var excess, longer) = (0f, 0);
            for (var i = 0; i < items.Count; i++)
            {
                if (OwnSize(items[i])[_along] <= 0 && Sizes[i][_along] > limit)
                {
                    (excess, longer) = (excess + Sizes[i][_along] - limit, longer + 1);
                }
            }

            limit += Math.Max(excess - lack, 0) / Math.Max(longer, 1);
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (OwnSize(items[i])[_along] <= 0)
            {
                Sizes[i][_along] = Math.Min(Sizes[i][_along], limit);
            }
        }
    }
}
