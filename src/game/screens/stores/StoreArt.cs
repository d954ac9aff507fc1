namespace Tamsel.UserInterface;

/// <summary>The pictures that only the stores use.</summary>
internal static class StoreArt
{
    public static Sprite Named(string id) => Content.Sprite($"ui/store.svg#{id}");

    /// <summary>The tab of each kind of decoration.</summary>
    public static Sprite TabIcon(ItemType type) => type switch
    {
        ItemType.Holiday => Named("holiday"),
        ItemType.Play => DisplayArt.Named("fun"),
        ItemType.Chill => DisplayArt.Named("chill"),
        _ => DisplayArt.Named("bling"),
    };
}
