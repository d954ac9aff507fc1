namespace Tamsel.UserInterface;

/// <summary>The platform's widgets in the game's paper.</summary>
public static class Widgets
{
    public static Slider Slider(float max = 1) => new(
        track: new ColorBox(Palette.Sand, cornerRadius: 14).Sized(0, 28),
        handle: new PaperShape(Palette.Pine) { Lip = 6 }.Sized(112, 112).Holding(Icons.Image(Icons.GoldAcorn, 76)),
        fill: new ColorBox(Palette.Leaf, cornerRadius: 14).Sized(0, 28))
    {
        Max = max,
    };

    /// <summary>A list that is scrolled up and down.</summary>
    public static ScrollView Scroll(ISceneNode content) =>
        new(content) { Thumb = new ColorBox(Palette.Sand, cornerRadius: 5).Sized(10, 0) };

    /// <summary>Pages side by side, which are turned by a drag or by the wheel. Each must be as wide as the view.</summary>
    public static ScrollRectSnap Pages(ISceneNode content, PageIndicator? dots = null)
    {
        var scroll = new ScrollView(content, Axes.Horizontal);
        return scroll.Owner.Attach(new ScrollRectSnap(scroll, dots));
    }
}
