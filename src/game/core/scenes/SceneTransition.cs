namespace Tamsel;

/// <summary>What covers the screen while it changes. Each is used once.</summary>
public abstract class SceneTransition : Component
{
    // No camera: one would go with its scene, and a canvas without one lies over everything.
    protected SceneTransition() => this
        .With(new Canvas { SortingOrder = SortingOrders.Transition, Match = CanvasHelper.Match })
        .OnLayer(Layers.Interface);

    public enum Type : short
    {
        None = -1,
        Iris,
        Map,
        IrisAndOmbry,
    }

    public enum State : byte
    {
        Default,
        Starting,
        LoadingScene,
        Finishing,
    }

    /// <summary>Ends once the screen is covered.</summary>
    public abstract IEnumerable<Wait> Begin();

    public virtual void SceneLoaded()
    {
    }

    /// <summary>Ends once the screen is clear again.</summary>
    public abstract IEnumerable<Wait> End();
}
