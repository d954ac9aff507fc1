namespace Tamsel.UserInterface;

/// <summary>What lies over a location's scenery: the header, the footer and the dots of its pages.</summary>
public sealed class LocationView : View
{
    public LocationView()
        : base(SortingOrders.Page)
    {
        PageIndicator.SetColors(Palette.Ink.WithAlpha(0.4f), Palette.Cream);
        Add(PageIndicator.With(new Group()).Anchored(Anchors.Bottom).At(0, PageFooter.Height + 44));
    }

    public PageHeader Header { get; } = new();

    public PageFooter Footer { get; } = new();

    public PageIndicator PageIndicator { get; } = new();

    public static void Build(SceneObject scene, LocationId location)
    {
        var view = new LocationView();
        scene.Add(new LocationController(location, view.PageIndicator), view, view.Header, view.Footer);
    }
}
