namespace Tamsel.Platform;

/// <summary>A handle that is pressed or dragged along a track, to pick a number.</summary>
public sealed class Slider : Component, IPressable, IDraggable
{
    private readonly SceneObject _rail;
    private readonly Transform _handle;
    private readonly Transform? _fill;

    /// <summary>
    /// The handle keeps its size, and the slider starts out as high as it. The track and the fill, which covers the
    /// track up to the handle, keep their heights.
    /// </summary>
    public Slider(ISceneNode track, ISceneNode handle, ISceneNode? fill = null)
    {
        (_handle, _fill) = (handle.Transform, fill?.Transform);
        _rail = new SceneObject("Rail").Filling(new Insets(_handle.Size.X / 2, 0));
        foreach (var bar in new[] { track, fill }.OfType<ISceneNode>())
        {
            _rail.Add(bar.Sized(0, bar.Transform.Size.Y).Anchored(UpTo(1)));
        }

        this.Sized(0, _handle.Size.Y).With(new ColorBox(Color.Clear)).Holding(_rail.Holding(handle));
        Show();
    }

    /// <summary>The player has moved it to another value. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? OnChange;

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Change(ref field, value); }

    /// <summary>Always within the range, in whichever order the two were set.</summary>
    public float Value
    {
        get => float.MaxNumber(Math.Min(WholeNumbers ? MathF.Round(field) : field, Max), Min);
        set => Change(ref field, value);
    }

    void IPressable.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressable.OnPointerUp(PointerEvent pointer)
    {
    }

    void IDraggable.OnDragStart(PointerEvent pointer)
    {
    }

    void IDraggable.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
    }

    private static Anchors UpTo(float fraction) => new(new Vector2(0, 0.5f), new Vector2(fraction, 0.5f));

    private void Follow(PointerEvent pointer)
    {
        if (!Enabled)
        {
            return;
        }

        var (rail, before) = (_rail.Transform.Area, Value);
        Value = float.Lerp(Min, Max, Blend.Fraction(rail.Min.X, rail.Max.X, pointer.PositionIn(_rail.Transform).X));
        if (Value != before)
        {
            OnChange?.Invoke(Value);
        }
    }

    private void Change<T>(ref T current, T value)
    {
        current = value;
        Show();
    }

    private void Show()
    {
        var fraction = Blend.Fraction(Min, Max, Value);
        _handle.Anchors = Anchors.At(fraction, 0.5f);
        _fill?.Anchors = UpTo(fraction);
    }
}
