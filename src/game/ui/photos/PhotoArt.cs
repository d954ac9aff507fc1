namespace Tamsel.UserInterface;

/// <summary>The pictures of photo mode, the gallery and the viewer.</summary>
internal static class PhotoArt
{
    public static Sprite Named(string id) => Content.Sprite($"ui/photos.svg#{id}");
}
