using System.Text.RegularExpressions;

namespace Tamsel.Debug;

/// <summary>
/// What the developer menu is made of. Only developers see it, so its captions are plain English in the code rather
/// than texts for translators.
/// </summary>
public static partial class DebugWidgets
{
    public const float SheetWidth = 1000;
    public const float CellWidth = 410;
    public const float CellHeight = 104;

    public static SquishyButton Button(string caption, Color? color = null) =>
        new SquishyButton().AsPill(color ?? Palette.Pine, Caption(caption)).Sized(CellWidth, CellHeight).Named(caption);

    /// <summary>A caption in the buttons' lettering, not looked up.</summary>
    public static Label Caption(string text)
    {
        var label = Labels.Caption();
        label.Text = text;
        return label;
    }

    public static Label Text(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>A group of the menu: its heading, then whatever it holds.</summary>
    public static Column Section(string title, params ISceneNode[] content) =>
        new Column(gap: 24) { Padding = new(0, 16, 0, 16) }.Holding(
            [Text(Labels.Heading(), title).Aligned(Anchors.Left), .. content]);

    /// <summary>Two to a line.</summary>
    public static SceneObject Cells(params ISceneNode[] cells) =>
        new SceneObject("Cells").With(new Grid(2, new Vector2(CellWidth, CellHeight), new Vector2(24))).Holding(cells);

    /// <summary>A name beside the control it belongs to.</summary>
    public static Row Labelled(string name, ISceneNode control, float nameWidth = 300) => new Row(gap: 24).Holding(
        Text(Labels.Body(), name).Aligned(Anchors.Left).Sized(nameWidth, 0),
        control.Owner.With(new SpareRoom()));

    /// <summary>A button that opens a scrolling list of the options.</summary>
    public static DropDown DropDown()
    {
        var caption = Labels.Body().Aligned(Anchors.Left);
        var face = new PaperShape(Palette.Inlay, cornerRadius: 32) { Lip = 6 }
            .Holding(Icons.Image(Icons.Next, 44).Colored(Palette.Bark).Turned(-90).Anchored(Anchors.Right).At(-40, 0));
        var sheet = new PaperShape(Palette.Cream, cornerRadius: 32) { Lip = 6 };
        return new DropDown(face, caption, sheet) { Highlight = Palette.Sand, CornerRadius = 32 }.Sized(0, CellHeight);
    }

    public static TextField NumberField()
    {
        var face = new PaperShape(Palette.Inlay, cornerRadius: 32) { Lip = 6 };
        return new TextField(face, Labels.Heading()) { DigitsOnly = true, MaxLength = 6 }.Sized(0, CellHeight);
    }

    public static Toggle Tick() => new Toggle(
        new PaperShape(Palette.Inlay, cornerRadius: 24) { Lip = 6 },
        Icons.Image(Icons.Tick, 64).Colored(Palette.Pine)).Sized(CellHeight, CellHeight);

    /// <summary>"TamselsOldHouse" as "Tamsels Old House".</summary>
    public static string Spaced(string name) => WordStart().Replace(name, " $1");

    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex WordStart();
}
