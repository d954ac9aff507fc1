namespace Tamsel;

/// <summary>Hands a scene's own item catalogue to the data manager, when the map screen opens.</summary>
public sealed class AssetLoader(ItemInfoList itemInfo) : Component
{
    private const string Tag = "Asset Loader";

    public void Apply()
    {
        if (!App.IsInitialized)
        {
            Log.Error(Tag, "Failed to set assets, could not find data manager");
            return;
        }

        App.DataManager.SetAssets(itemInfo);
    }
}
