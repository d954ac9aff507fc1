namespace Tamsel.Platform;

/// <summary>The look of what the platform itself puts on the screen: cut paper, like the rest of the game.</summary>
internal static class Paper
{
    public static readonly Color Cream = Color.Parse("#FFF4DC");
    public static readonly Color Sand = Color.Parse("#EBD3A4");
    public static readonly Color Ink = Color.Parse("#2B2140");
    public static readonly Color Pine = Color.Parse("#27675A");
    public static readonly Color Berry = Color.Parse("#B83B6B");

    /// <summary>A canvas above all of the game's, on which the reference screen fits whole.</summary>
    public static Canvas OverEverything() => new()
    {
        SortingOrder = int.MaxValue,
        Match = Screen.Aspect > (float)ScreenSize.Default.Width / ScreenSize.Default.Height ? 1 : 0,
    };

    /// <summary>A piece of paper with its shadow. Give it a size.</summary>
    public static SceneObject Piece(Color color, float cornerRadius) => new SceneObject("Paper").Holding(
        new ColorBox(Ink.WithAlpha(0.3f), cornerRadius).Filling(new Insets(5, 9, -5, -9)),
        new ColorBox(color, cornerRadius).Filling());
}
