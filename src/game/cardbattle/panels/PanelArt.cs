namespace Tamsel.DragonCards.UserInterface;

/// <summary>The pictures, colours and lettering that the card game's panels share.</summary>
internal static class PanelArt
{
    /// <summary>Where a shadow's text sits under its letters.</summary>
    public static readonly Vector2 ShadowOffset = new(3, -5);

    public static readonly Color Felt = Color.Parse("#27675A");

    public static Sprite Named(string id) => Content.Sprite($"cardbattle/panels.svg#{id}");

    /// <summary>Each element's own colour, as on its card.</summary>
    public static Color Of(Card card) => card switch
    {
        Card.Fire => Palette.Coral,
        Card.Forest => Palette.Moss,
        Card.Water => Palette.Lake,
        Card.Mountain => Palette.Bark,
        Card.Metal => Color.Parse("#6E6887"),
        _ => Palette.Ink,
    };

    public static Sprite SignOf(Card card) => Named($"sign-{card.ToString().ToLowerInvariant()}");

    /// <summary>
    /// Bold letters over a darker copy of themselves, set a little down and to the right. The shadow holds the text,
    /// so that hiding it hides both.
    /// </summary>
    public static (Label Text, Label Shadow) Shadowed(float size, Color color)
    {
        var text = new Label { Font = Font.Bold, FontSize = size, Color = color, Wraps = false };
        var shadow = new Label { Font = Font.Bold, FontSize = size, Color = Palette.Shadow, Wraps = false };
        shadow.Holding(text.Filling().At(-ShadowOffset.X, -ShadowOffset.Y));
        return (text, shadow);
    }

    /// <summary>The same words in a text and its shadow.</summary>
    public static void Write(Label text, Label shadow, string words) => text.Text = shadow.Text = words;
}
