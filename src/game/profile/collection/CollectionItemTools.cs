namespace Tamsel.PlayerProfile;

public static class CollectionItemTools
{
    /// <summary>The photo that the book shows for a creature is gone.</summary>
    public static event Action? OnFavoriteDeleted;

    /// <summary>The creature's entry, which is made if it has none yet.</summary>
    public static CollectionItem FindOrAdd(this List<CollectionItem> collection, string creatureId)
    {
        if (collection.Find(creatureId) is not { } entry)
        {
            collection.Add(entry = new CollectionItem(creatureId));
        }

        return entry;
    }

    public static void DeleteScreenshot(CollectionItem collectionItem, int id)
    {
        collectionItem.ScreenshotIds.RemoveAll(other => other == id);
        if (collectionItem.FavoriteScreenshot == id)
        {
            // With none left, the next one to be taken is the favourite.
            collectionItem.FavoriteScreenshot =
                collectionItem.ScreenshotIds.FirstOrDefault(collectionItem.ScreenshotCounter);
            OnFavoriteDeleted?.Invoke();
        }

        FileManager.Photos.DeletePhoto(App.Profile.Id, collectionItem.CreatureId, id);
        App.SaveProfile();
    }
}
