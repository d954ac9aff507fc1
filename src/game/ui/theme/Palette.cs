namespace Tamsel.UserInterface;

/// <summary>The fourteen papers that everything is cut from.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Parse("#2B2140");
    public static readonly Color Cream = Color.Parse("#FFF4DC");
    public static readonly Color Sand = Color.Parse("#EBD3A4");
    public static readonly Color Butter = Color.Parse("#FFD166");
    public static readonly Color Marigold = Color.Parse("#F4A23B");
    public static readonly Color Coral = Color.Parse("#EF6F5E");
    public static readonly Color Berry = Color.Parse("#B83B6B");
    public static readonly Color Violet = Color.Parse("#7B5EA7");
    public static readonly Color Sky = Color.Parse("#A5DCE8");
    public static readonly Color Lake = Color.Parse("#3E9BB8");
    public static readonly Color Leaf = Color.Parse("#9CCB5B");
    public static readonly Color Moss = Color.Parse("#58A354");
    public static readonly Color Pine = Color.Parse("#27675A");
    public static readonly Color Bark = Color.Parse("#8A5A3C");

    public static readonly Color Shadow = Ink.WithAlpha(0.24f);

    /// <summary>Lies over the game behind a popup.</summary>
    public static readonly Color Dusk = Ink.WithAlpha(0.55f);

    /// <summary>Between cream and sand, for what is set into a panel.</summary>
    public static readonly Color Inlay = Color.Lerp(Cream, Sand, 0.5f);

    /// <summary>The darker paper that goes under or into this one.</summary>
    public static Color Darker(this Color color) => color == Cream ? Sand : Color.Lerp(color, Ink, 0.28f);
}
