namespace Seltrin;

/// <summary>Fills the component of that type on its own object with what a key stands for.</summary>
public abstract class KeyedLocalizedComponent<T>(string key) : LocalizedComponent
    where T : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            RefreshLocalization();
        }
    } = key;

    protected T Target => field ??= this.Get<T>() ?? throw new InvalidOperationException($"{this} has no target.");
}
