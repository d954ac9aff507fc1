namespace Tamsel.Platform;

/// <summary>Looks for components by class or interface.</summary>
public static class Finding
{
    /// <summary>The first such component on the object itself.</summary>
    public static T? Get<T>(this ISceneNode node)
        where T : class
    {
        foreach (var component in node.Owner.Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest one on the object or on a parent.</summary>
    public static T? FindAbove<T>(this ISceneNode node)
        where T : class => node.Get<T>() ?? node.Owner.Parent?.FindAbove<T>();

    /// <summary>The first one on the object or anywhere below it.</summary>
    public static T? FindBelow<T>(this ISceneNode node, bool includeInactive = false)
        where T : class
    {
        var found = node.Get<T>();
        foreach (var child in node.Owner.ChildSpan)
        {
            found ??= IsSearched(child, includeInactive) ? child.FindBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>All on the object and below it, parents first.</summary>
    public static List<T> FindAllBelow<T>(this ISceneNode node, bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(node.Owner, includeInactive, found);
        return found;
    }

    /// <summary>
    /// The first object of that name below this one, active or not; nearer ones first on each branch.
    /// </summary>
    public static SceneObject? FindNamed(this ISceneNode node, string name) =>
        node.Owner.Children.FirstOrDefault(child => child.Name == name)
        ?? node.Owner.Children.Select(child => child.FindNamed(name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// The world rectangle around all that is drawn on and below the object; a point when nothing is.
    /// </summary>
    public static Rect CombinedBounds(this ISceneNode node) => node.FindAllBelow<Renderer>()
        .Where(renderer => renderer.Enabled && !renderer.LocalBounds.IsEmpty)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(new Rect(node.Transform.WorldPosition, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The thing itself while it lives, and null once it is destroyed.</summary>
    public static T? IfAlive<T>(this T? node)
        where T : class, ISceneNode => node is { IsAlive: true } ? node : null;

    private static bool IsSearched(SceneObject child, bool includeInactive) =>
        child.IsAlive && (child.Active || includeInactive);

    private static void Collect<T>(SceneObject owner, bool includeInactive, List<T> found)
    {
        foreach (var component in owner.Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in owner.ChildSpan)
        {
            if (IsSearched(child, includeInactive))
            {
                Collect(child, includeInactive, found);
            }
        }
    }
}
