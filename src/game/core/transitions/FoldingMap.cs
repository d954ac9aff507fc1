namespace Tamsel;

/// <summary>A map folded into its cover, which can open out until it fills the screen.</summary>
public sealed class FoldingMap : Component
{
    private const float Margin = 18;

    private static readonly Vector2 CoverSize = new(400, 480);

    private readonly Animator _animator = new("animations/folding-map.json");

    public FoldingMap(MapId map)
    {
        var sheet = Content.Sprite($"scenes/maps/{map}/map.svg");
        var (fold, edge) = (CoverSize / 2, new Vector2(CanvasHelper.Width, CanvasHelper.Height) / 2);

        // The map's scene opens on the top of the sheet, and the last picture here must be its first.
        var center = new Vector2(sheet.Size.X / 2, sheet.Size.Y - edge.Y);
        this.With(_animator).Holding(
            new SpriteRenderer(Folds).Named("folds"),
            Panel("top", new(-edge.X, fold.Y), edge, hinge: Anchors.Bottom),
            Panel("bottom", -edge, new(edge.X, -fold.Y), hinge: Anchors.Top),
            Panel("left", new(-edge.X, -fold.Y), new(-fold.X, fold.Y), hinge: Anchors.Right),
            Panel("right", new(fold.X, -fold.Y), new(edge.X, fold.Y), hinge: Anchors.Left),
            Panel("middle", -fold, fold, hinge: Anchors.Center),
            Hinged(new ColorBox(Palette.Cream).Named("flap"), Rect.Between(-fold, fold), Anchors.Right),
            new SceneObject("cover").At(-fold.X, 0).Holding(new SpriteRenderer(Cover(map)).At(fold.X, 0)));

        Image Panel(string name, Vector2 min, Vector2 max, Anchors hinge)
        {
            // The panels overlap a little, or the scene behind would glint through the creases.
            var area = Rect.Between(min, max).Inset(new Insets(-1));
            var piece = sheet with { Region = area with { Min = area.Min + center } };
            var margin = new ColorBox(Palette.Cream) { SortingOrder = SortingOrders.Transition - 1 };
            return Hinged(new Image(piece).Named(name), area, hinge).Holding(margin.Filling(new Insets(-Margin)));
        }
    }

    /// <summary>What shows of the sheet behind either cover.</summary>
    public static Sprite Folds => Content.Sprite("ui/folded-maps.svg#folds");

    public static Sprite Cover(MapId map) => Content.Sprite($"ui/folded-maps.svg#{map}");

    public IEnumerable<Wait> Open()
    {
        _animator.Trigger("Open");
        yield return Wait.Until(() => _animator.State == "open");
    }

    private static T Hinged<T>(T panel, Rect area, Anchors hinge)
        where T : Renderer
    {
        panel.Transform.Pivot = hinge.Middle;
        return panel.Sized(area.Width, area.Height).At(area.PointAt(hinge.Middle));
    }
}
