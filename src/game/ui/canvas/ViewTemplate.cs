namespace Tamsel.UserInterface;

/// <summary>The way to a view that is only built once a screen needs it. It comes inactive, for its tween to show.</summary>
public sealed class ViewTemplate<T>(Func<T> build)
    where T : View
{
    private T? _shared;

    /// <summary>The one copy that lasts as long as the scene.</summary>
    public T Shared => _shared = _shared.IfAlive() ?? Create();

    public T Create() => Scenes.Add(build().Inactive());
}
