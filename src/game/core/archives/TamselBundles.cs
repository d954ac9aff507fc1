namespace Tamsel;

/// <summary>
/// Loads creatures, items and item icons from their archives in the game's data, on request. Creatures and items
/// come at once, before the call returns; icons on a routine of the data manager, which outlives the view that asked.
/// </summary>
/// <remarks>
/// An archive is a folder of named files that is read on demand and holds nothing open, so every request leaves
/// its archive as it found it, whatever went wrong; what was read stays loaded until the scene's next clean-up.
/// </remarks>
public static class TamselBundles
{
    private const string CreatureTag = "Creature Bundles";
    private const string ItemTag = "Item Bundles";

    public delegate void CreatureRequestHandler(Creature? creature, int i);

    public delegate void ItemRequestHandler(string id, Item? item, Sprite? shadow, DestroyedAssets? destroyedAssets);

    public static string GetCreaturePath(CreatureType type) => $"creatures/{type.ToString().ToLowerInvariant()}";

    public static string GetItemPath() => "items";

    /// <summary>The icons are the items' own standing pictures, drawn small.</summary>
    public static string GetItemIconPath() => "items";

    public static void GetCreature(CreatureData data, CreatureRequestHandler? requestHandler, int i)
    {
        if (requestHandler is null)
        {
            Log.Error(CreatureTag, "Not getting creature bundle, request handler is null");
            return;
        }

        var path = GetCreaturePath(data.CreatureType);
        Creature? creature = null;
        if (!Holds(path, data.CreatureId))
        {
            Log.Error(CreatureTag, "Failed to load creature {0} from {1}", data.CreatureId, path);
        }
        else
        {
            var file = CreatureFile.Load(data.CreatureType, data.CreatureId);
            var info = App.DataManager.CreatureInfoList.FirstOrDefault(entry => entry.Id == data.CreatureId);
            if (info is null)
            {
                Log.Error(CreatureTag, "Can't initialize creature, no info found ({0})", data.CreatureId);
            }

            // Without its catalogue entry it still has what its own file says. It comes in the hour's light and the
            // holiday's dress; whoever shows it may change both.
            creature = Creature.Spawn(
                info ?? new CreatureInfo(file), TimeManager.TimeOfDay, TimeManager.GetHoliday(), itemId: null);
        }

        requestHandler(creature, i);
    }

    /// <summary>The item of that id, if it is a <typeparamref name="T"/>; the handler is called either way.</summary>
    public static void GetItem<T>(
        string id, ItemRequestHandler? requestHandler, Sprite? shadow, DestroyedAssets? destroyedAssets)
        where T : Item
    {
        if (requestHandler is null)
        {
            Log.Error(ItemTag, "Not getting item bundle, request handler is null");
            return;
        }

        var path = GetItemPath();
        if (!Holds(path, id))
        {
            Log.Error(ItemTag, "Failed to load item {0} from {1}", id, path);
            requestHandler(id, null, shadow, destroyedAssets);
            return;
        }

        var item = ItemTemplate.Build(ItemFile.Load(id)) as T;
        item?.Initialize(App.DataManager.ItemInfoList.Find(id), shadow, destroyedAssets);
        requestHandler(id, item, shadow, destroyedAssets);
    }

    /// <summary>Sets each image's small icon, reading the whole batch at once; an empty request is skipped.</summary>
    public static Routine SetItemIconSmall(params IconRequest[] requests) =>
        App.DataManager.Run(LoadIcons([.. requests.Where(request => !request.IsEmpty)]));

    public static void SetItemIconLarge(Image target, string itemId) =>
        App.DataManager.Run(LoadLarge(itemId, icon => target.Sprite = icon));

    public static void SetItemIconLarge(SpriteRenderer target, string itemId) =>
        App.DataManager.Run(LoadLarge(itemId, icon => target.Sprite = icon));

    /// <summary>Lets go of what was loaded; only with both flags is memory reclaimed at once.</summary>
    public static void ClearCache(bool unloadAllObjects, bool garbageCollect)
    {
        if (unloadAllObjects)
        {
            Content.ReleaseUnused();
        }

        if (garbageCollect)
        {
            GC.Collect();
        }
    }

    private static IEnumerable<Wait> LoadIcons(IconRequest[] requests)
    {
        var archive = new Archive(GetItemIconPath());
        yield return archive.Prepare(requests.Select(request => request.Id).Where(id => Holds(archive.Folder, id)));
        foreach (var request in requests)
        {
            var icon = Holds(archive.Folder, request.Id) ? ItemFile.Load(request.Id).Icon : null;
            if (request.Target is { } target)
            {
                target.Sprite = icon;
            }
        }
    }

    private static IEnumerable<Wait> LoadLarge(string itemId, Action<Sprite?> show)
    {
        var archive = new Archive(GetItemPath());
        if (!Holds(archive.Folder, itemId))
        {
            show(null);
            yield break;
        }

        yield return archive.Prepare(itemId);
        show(ItemTemplate.Build(ItemFile.Load(itemId)).Icon);
    }

    // An id is a file's name, never a path: one that would reach outside the archive is not in it.
    private static bool Holds(string folder, string id) =>
        id.Length > 0 && id.IndexOfAny(['/', '\\', '.']) < 0 && Content.Exists($"{folder}/{id}.json");

    /// <summary>An interface image that wants the small icon of an item.</summary>
    public readonly record struct IconRequest(Image? Target, string Id)
    {
        public bool IsEmpty => Target is null && string.IsNullOrEmpty(Id);
    }
}
