namespace Tamsel.Platform;

/// <summary>
/// Text that wraps and then shrinks to fit its object's rectangle. Where that has no width or no height, the text
/// takes what it needs.
/// </summary>
public sealed class Label(string text = "") : Renderer, IMeasurable
{
    private readonly TextBlock _shown = new();
    private readonly TextBlock _measured = new();

    public string Text { get; set => Revise(ref field, value); } = text;

    public Font Font { get; set => Revise(ref field, value); } = Font.Medium;

    /// <summary>In pixels; in the world these are pixels of art.</summary>
    public float FontSize { get; set => Revise(ref field, value); } = 40;

    /// <summary>How far the text may shrink. Only at this size is a word that is still too long broken.</summary>
    public float MinFontSize { get; set => Revise(ref field, value); } = 30;

    /// <summary>The distance between lines, as a multiple of the usual.</summary>
    public float LineSpacing { get; set => Revise(ref field, value); } = 1;

    /// <summary>Off, lines end only where the text says so.</summary>
    public bool Wraps { get; set => Revise(ref field, value); } = true;

    /// <summary>The side or corner of the rectangle that the text keeps to.</summary>
    public Anchors Alignment { get; set; } = Anchors.Center;

    /// <summary>Whether all of the text lies inside the rectangle, with no word broken.</summary>
    public bool Fits => Shown.Fits;

    /// <summary>The characters that neither the game's typeface nor the system's fonts can show.</summary>
    public string MissingCharacters => Shaped.MissingCharacters;

    /// <summary>The width that the text takes when it neither wraps nor shrinks.</summary>
    public float PreferredWidth => Measure(0).X;

    /// <summary>The height that the text takes at the rectangle's present width.</summary>
    public float PreferredHeight => Measure(Transform.Area.Width).Y;

    public override Rect LocalBounds => Transform.Area.IsEmpty ? Placed(Shown.Size * Unit) : Transform.Area;

    internal TextBlock Shown => Set(_shown, Transform.Area.Size);

    private ShapedText Shaped => field?.Text == Text && field.Font == Font && field.Language == Font.Language
        ? field
        : field = new ShapedText(Text, Font);

    // A label that is still being put together is measured for a canvas, which is where nearly all of them end up.
    private float Unit => this.FindAbove<Canvas>() is null && Owner.IsWithin(Scenes.Root) ? PixelSize() : 1;

    float IMeasurable.HeightAt(float width) => Measure(width).Y;

    /// <summary>How many pixels from the start of a single line an index lies.</summary>
    internal float OffsetOf(int index) => Shaped.OffsetOf(index) * Shown.FontSize;

    protected internal override void Draw(Painter painter)
    {
        var (block, unit) = (Shown, Unit);
        if (block.Drawing is { } drawing)
        {
            var place = Placed(block.Size * unit);
            var paint = painter.BeginShape(Color, Material);
            painter.Canvas.Concat(new Matrix3x2(unit, 0, 0, -unit, place.Min.X, place.Max.Y).ToSkia());
            painter.Canvas.DrawText(drawing, 0, 0, paint);
        }
    }

    protected override void OnDestroy() => _shown.ForgetDrawing();

    private static float OrEndless(float length) => length > 0 ? length : float.PositiveInfinity;

    private Rect Placed(Vector2 size) => Transform.Area.Align(size, Alignment);

    private Vector2 Measure(float width) => Set(_measured, new Vector2(width, 0)).Size * Unit;

    private TextBlock Set(TextBlock block, Vector2 size)
    {
        var room = new Vector2(OrEndless(size.X), OrEndless(size.Y)) / Unit;
        return block.Set(Shaped, new TextFrame(room, FontSize, MinFontSize, LineSpacing, Wraps, Alignment.Middle.X));
    }
}
