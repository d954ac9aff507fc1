namespace Tamsel.UserInterface;

/// <summary>The signs on the menu's buttons, in cream for coloured paper.</summary>
public static class MenuIcons
{
    public static Sprite Music => Named("music");

    public static Sprite Sound => Named("sound");

    /// <summary>A stroke across a sign whose sound is off.</summary>
    public static Sprite Muted => Named("muted");

    public static Sprite Language => Named("language");

    public static Sprite Bell => Named("bell");

    public static Sprite Question => Named("question");

    public static Sprite Book => Named("book");

    public static Sprite Home => Named("home");

    private static Sprite Named(string id) => Content.Sprite($"ui/menu.svg#{id}");
}
