namespace Tamsel.UserInterface;

/// <summary>The pictures that only the creature book uses.</summary>
internal static class BookArt
{
    public static Sprite Named(string id) => Content.Sprite($"ui/book.svg#{id}");

    public static Sprite TabIcon(CreatureType type) => Named(type.ToString().ToLowerInvariant());
}
