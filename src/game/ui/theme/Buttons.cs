namespace Tamsel.UserInterface;

/// <summary>The looks of buttons. Name each one that is made, for that is how a playtest finds it.</summary>
public static class Buttons
{
    private const float Height = 116;
    private const float Width = 520;
    private const float Lip = 8;

    /// <summary>What the player most likely came to do.</summary>
    public static SquishyButton Primary(string key, Sprite? icon = null) =>
        new SquishyButton().AsPill(Palette.Pine, Labels.Caption(key), icon);

    /// <summary>Saying no, or anything to think twice about.</summary>
    public static SquishyButton Secondary(string key, Sprite? icon = null) =>
        new SquishyButton().AsPill(Palette.Berry, Labels.Caption(key), icon, UiSound.ButtonBack);

    public static SquishyButtonWithInactive PrimaryWithInactive(string key)
    {
        var active = Pill(Palette.Pine, Labels.Caption(key), icon: null);
        var inactive = Pill(Palette.Sand, Labels.Caption(key).Colored(Palette.Bark), icon: null).Inactive();
        return new SquishyButtonWithInactive(active, inactive) { ClickSound = UiSound.ButtonPositive }
            .Sized(Width, Height).Holding(active, inactive);
    }

    public static SquishyButton Round(Sprite icon, float size = 108) => new SquishyButton().AsDisc(icon, size);

    /// <summary>For a sheet's upper right corner. It presses the back key.</summary>
    public static SquishyButton Close()
    {
        var button = new SquishyButton().AsDisc(Icons.Cross, 104, Palette.Coral, UiSound.ButtonBack);
        return button.With(new BackButton(button)).Named("Close").Anchored(Anchors.TopRight).At(26, 34);
    }

    /// <summary>Buttons side by side, sharing the width.</summary>
    public static Row Row(params ReadOnlySpan<BasicButton> buttons)
    {
        var row = new Row(gap: 28);
        foreach (var button in buttons)
        {
            row.Holding(button.Sized(0, Height).With(new SpareRoom()));
        }

        return row;
    }

    /// <summary>Dresses any kind of button as a pill that holds a caption, a price or the like.</summary>
    public static T AsPill<T>(
        this T button, Color color, ISceneNode content, Sprite? icon = null, UiSound sound = UiSound.ButtonPositive)
        where T : BasicButton
    {
        button.ClickSound = sound;
        return button.Sized(Width, Height).Holding(Pill(color, content, icon));
    }

    /// <summary>Dresses any kind of button as a disc with an icon; cream unless a colour is given.</summary>
    public static T AsDisc<T>(
        this T button, Sprite icon, float size, Color? color = null, UiSound sound = UiSound.ButtonPositive)
        where T : BasicButton
    {
        button.ClickSound = sound;
        return button.Sized(size, size).Holding(
            new PaperShape(color ?? Palette.Cream) { Lip = Lip }.Filling(), Icons.Image(icon, size * 0.6f));
    }

    private static PaperShape Pill(Color color, ISceneNode content, Sprite? icon)
    {
        var pill = new PaperShape(color) { Lip = Lip }.Filling().With(new Row(gap: 18) { Padding = new(34, 6) });
        return icon is null ? pill.Holding(content) : pill.Holding(Icons.Image(icon, 56), content);
    }
}
