namespace Tamsel.UserInterface;

/// <summary>What the menu's windows are made of, beyond the theme's buttons and panels.</summary>
public static class MenuWidgets
{
    public const float ButtonWidth = 640;
    public const float ButtonHeight = 116;

    /// <summary>The languages, by their own names. The list opens over the menu.</summary>
    public static DropDown LanguageList()
    {
        var caption = Labels.Body().Aligned(Anchors.Left);
        var face = new PaperShape(Palette.Inlay, cornerRadius: 32) { Lip = 6 }
            .Holding(Icons.Image(Icons.Next, 44).Colored(Palette.Bark).Turned(-90).Anchored(Anchors.Right).At(-40, 0));
        var sheet = new PaperShape(Palette.Cream, cornerRadius: 32) { Lip = 6 };
        return new DropDown(face, caption, sheet) { Highlight = Palette.Sand, CornerRadius = 32 };
    }

    /// <summary>A window of the menu with a title and a way back, whose text scrolls if it is long.</summary>
    public static PaperShape Window(string titleKey, params ISceneNode[] content) =>
        Panels.Titled(titleKey, height: 1500, gap: 30).Holding(
            Widgets.Scroll(new Column(gap: 34) { Padding = new(0, 10, 24, 10) }.Holding(content)).Owner
                .With(new SpareRoom()),
            Close());

    /// <summary>
    /// The menu opens over any tutorial step, also one that holds the back key, and a screen may open behind it that
    /// takes the key, as the missed visitors do on coming back. So its way out steps back in the menu itself.
    /// </summary>
    public static SquishyButton Close()
    {
        var close = new SquishyButton().AsDisc(Icons.Cross, 104, Palette.Coral, UiSound.ButtonBack);
        close.OnClick += SystemMenu.Hide;
        return close.Named("Close").Anchored(Anchors.TopRight).At(26, 34);
    }

    /// <summary>A paragraph with its sign beside it.</summary>
    public static Row Point(Sprite icon, Color paper, string key) => new Row(gap: 28).Holding(
        new PaperShape(paper) { Lip = 6 }.Sized(96, 96).Holding(Icons.Image(icon, 60)),
        Labels.Body(key).Aligned(Anchors.Left).Owner.With(new SpareRoom()));
}
