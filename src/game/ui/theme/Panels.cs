namespace Tamsel.UserInterface;

public static class Panels
{
    public const float UsualWidth = 900;

    /// <summary>A sheet that stacks what it holds, and grows round it unless it is given a height.</summary>
    public static PaperShape Paper(float width = UsualWidth, float height = 0, float gap = 36) =>
        Sheet(width, height, new Column(gap) { Padding = new(60) });

    public static PaperShape Titled(string titleKey, float width = UsualWidth, float height = 0, float gap = 36) =>
        Titled(Labels.Caption(titleKey), width, height, gap);

    /// <summary>A sheet with a ribbon across its top edge.</summary>
    public static PaperShape Titled(Label title, float width = UsualWidth, float height = 0, float gap = 36) =>
        Sheet(width, height, new Column(gap) { Padding = new(60, 104, 60, 60) })
            .Holding(Ribbon(title, width - 220).Anchored(Anchors.Top).At(0, 50));

    public static Image Ribbon(Label title, float width) =>
        new Image(Content.Sprite("ui/theme.svg#ribbon")) { BlocksPointer = false }.Sized(width, 112)
            .Holding(title.Filling(new Insets(64, 6, 64, 12)));

    /// <summary>A shallow well in a sheet: a cell, a row of a list, the place for a picture.</summary>
    public static ColorBox Inlay(float width = 0, float height = 0) =>
        new ColorBox(Palette.Inlay, cornerRadius: 32).Sized(width, height);

    /// <summary>Darkens all that lies behind, and keeps the pointer from it.</summary>
    public static ColorBox Dimming() => new ColorBox(Palette.Dusk).Filling();

    /// <summary>A picture behind everything, centred at its own size. It must be drawn large enough for any screen.</summary>
    public static Image Backdrop(string address) => new Image(Content.Sprite(address)).AtNativeSize();

    private static PaperShape Sheet(float width, float height, Column layout) =>
        new PaperShape(Palette.Cream, cornerRadius: 56) { Lip = 14 }.Sized(width, height).WholeOnScreen().With(layout);
}
