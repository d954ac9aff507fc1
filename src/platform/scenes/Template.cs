namespace Tamsel.Platform;

/// <summary>A recipe for an object, which builds a fresh one each time.</summary>
public sealed class Template<T>(Func<T> build)
    where T : class, ISceneNode
{
    /// <summary>A copy that never enters a scene, for reading what every copy would have.</summary>
    public T Sample => field ??= build();

    /// <summary>
    /// Builds a copy, lets the caller prepare it, and brings it to life in the parent or else the scene.
    /// </summary>
    public T Create(ISceneNode? parent = null, Action<T>? prepare = null)
    {
        var copy = build();
        prepare?.Invoke(copy);
        copy.Owner.SetParent(parent ?? Scenes.Current);
        return copy;
    }
}
