namespace Tamsel.UserInterface;

/// <summary>The pictures of the small displays.</summary>
internal static class DisplayArt
{
    public static Sprite Named(string id) => Content.Sprite($"ui/displays.svg#{id}");
}
