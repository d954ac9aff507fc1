namespace Seltrin;

/// <summary>Keeps something on screen in the player's language.</summary>
public abstract class LocalizedComponent : Component
{
    public abstract void RefreshLocalization();

    protected override void OnCreate() => RefreshLocalization();
}
