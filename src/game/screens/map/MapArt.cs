namespace Tamsel.UserInterface;

/// <summary>The pictures of the maps, which docs/maps.md describes.</summary>
internal static class MapArt
{
    private const string Root = "scenes/maps";

    public static Artwork Of(MapId map) => Content.Art($"{Root}/{map}/map.svg");

    public static Sprite Of(LookoutId lookout) => Content.Sprite($"{Root}/{lookout}/lookout.svg");

    public static Sprite Sign(string id) => Content.Sprite($"{Root}/signs.svg#{id}");

    /// <summary>The sprite at its own size, with the origin of its file on its parent's middle.</summary>
    public static Image Standing(Sprite sprite) =>
        new Image(sprite) { BlocksPointer = false }.AtNativeSize().At(sprite.PixelBounds.Center);

    public static Vector2 Place(this Artwork map, string marker) =>
        map.Marker(marker) ?? throw new ContentException(map.Path, $"There is no marker \"{marker}\".");
}
