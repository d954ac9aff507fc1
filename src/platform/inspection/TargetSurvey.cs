/*
 * Lists the active objects that take taps, each with a screen point that reaches it or the reason
 * why none was found. The constructor notes the elements that stop the pointer, in drawing order,
 * so a later blocker lies above an earlier one. Targets then walks the scene from its root, cuts
 * the blockers above an object out of its area and tries points in what is left. Names and the
 * region are shared state: call Targets once per survey, and use a region before asking for the
 * next.
 */
namespace Tamsel.Platform;

/// <summary>
/// Finds a point on each thing that takes taps. Geometry only suggests where to try: the answer comes from the same
/// hit test and ray cast that a real tap goes through.
/// </summary>
internal sealed class TargetSurvey
{
    private readonly DrawList _shown;
    private readonly List<Collider> _colliders = Scenes.FindAll<Collider>();
    private readonly List<Blocker> _blockers = [];
    private readonly HashSet<SceneObject> _unresponsive = [];
    private readonly HashSet<string> _names = [];
    private readonly Dictionary<string, int> _namesakes = [];
    private readonly Region _region = new();

    public TargetSurvey(DrawList shown)
    {
        _shown = shown;
        foreach (var camera in shown.Cameras)
        {
            foreach (ref readonly var item in shown.Items)
            {
                if (item.Renderer.BlocksPointer && item.IsSeenBy(camera))
                {
                    Note(item, camera);
                }
            }
        }
    }

    public List<Target> Targets()
    {
        List<Target> targets = [];
        Visit(Scenes.Root, targets);
        return targets;
    }

    /// <summary>
    /// Mirroring and scaling pass, since they leave the sides parallel to the axes. A quarter turn
    /// does not, so it is merely not cut out.
    /// </summary>
    private static bool IsUpright(in Matrix3x2 placement) => placement is { M12: 0, M21: 0 };

    // A collider has no handler of its own: whoever casts the ray goes on to ask the component beside it.
    private static bool IsInUse(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            // One disabled component of another kind makes the whole object count as disabled; an
            // object with nothing but renderers and colliders counts as enabled.
            if (component is not (Renderer or Collider) && !component.Enabled)
            {
                return false;
            }
        }

        return true;
    }

    private void Note(in DrawItem item, SceneCamera camera)
    {
        var renderer = item.Renderer;
        var handler = new PointerHit(renderer.Owner, camera, IsInteractable: true).PressTarget;
        var responds = item is { MayBlockPointer: true, IsInteractable: true };
        // Noted even when nothing of the item is on screen, so AimAtElement can give this reason
        // if it finds no responsive blocker.
        if (handler is not null && !responds)
        {
            _unresponsive.Add(handler);
        }

        var bounds = item.Clip?.Intersect(renderer.Bounds) ?? renderer.Bounds;
        if (item.MayBlockPointer && !bounds.IsEmpty && camera.OnScreen(bounds) is { IsEmpty: false } area)
        {
            // The area of a turned element is the upright rectangle around it. Cutting that out
            // would lose corners where a tap still gets past.
            var isSolid = IsUpright(renderer.Transform.ToWorld) && camera.Transform.WorldRotation == 0;
            // An element that does not respond is kept without a handler: it still covers what
            // lies below, even parts of its own object.
            _blockers.Add(new Blocker(responds ? handler : null, area, isSolid));
        }
    }

    private void Visit(SceneObject owner, List<Target> targets)
    {
        var handler = owner.Get<IClickable>() as Component ?? owner.Get<IPressable>() as Component;
        // An object with both a handler and a collider is aimed at as an element only.
        if (handler is not null || owner.Get<Collider>() is not null)
        {
            var (reach, point) = handler is null ? AimAtCollider(owner) : AimAtElement(owner);
            targets.Add(new Target(UniqueName(owner.Name.Trim()), reach, point, handler?.Enabled ?? IsInUse(owner)));
        }

        foreach (var child in owner.ChildSpan)
        {
            if (child.IsActiveInScene)
            {
                Visit(child, targets);
            }
        }
    }

    /// <summary>
    /// With three objects named "Cell", the second finds the name taken and gets 1 + 1, "Cell#2",
    /// and the third gets "Cell#3". The loop goes on past a number that some object already has as
    /// its real name.
    /// </summary>
    private string UniqueName(string name)
    {
        var unique = name;
        while (!_names.Add(unique))
        {
            unique = $"{name}#{_namesakes[name] = _namesakes.GetValueOrDefault(name, 1) + 1}";
        }

        return unique;
    }

    private (Reach, Vector2?) AimAtElement(SceneObject owner)
    {
        var reach = _unresponsive.Contains(owner) ? Reach.Unresponsive : Reach.OutOfSight;
        for (var i = 0; i < _blockers.Count; i++)
        {
            // An object can have several blockers, such as its children's. Each is tried in turn,
            // against only those drawn after it.
            if (_blockers[i].Handler == owner)
            {
                reach = Reach.Covered;
                var uncovered = Uncovered(_blockers[i].Area, firstBlocker: i + 1, owner);
                // The hit test has the last word, as turned blockers were not cut out of the
                // region.
                if (uncovered.Find(point => _shown.HitAt(point)?.PressTarget == owner) is { } found)
                {
                    return (Reach.Open, found);
                }
            }
        }

        return (reach, null);
    }

    /// <summary>
    /// Counts blockers from the first, because a tap reaches the ray cast only where no interface
    /// element stops it. Other colliders in front are not cut out; the ray cast in Hits rejects
    /// those points.
    /// </summary>
    private (Reach, Vector2?) AimAtCollider(SceneObject owner)
    {
        var reach = Reach.OutOfSight;
        foreach (var collider in _colliders.Where(collider => collider.Owner == owner && collider.Enabled))
        {
            foreach (var camera in _shown.Cameras)
            {
                if ((owner.Layer & camera.Sees) != 0 && camera.OnScreen(collider.Bounds) is { IsEmpty: false } area)
                {
                    reach = Reach.Covered;
                    if (Uncovered(area, firstBlocker: 0, owner).Find(point => Hits(camera, point)) is { } found)
                    {
                        return (Reach.Open, found);
                    }
                }
            }
        }

        return (reach, null);

        bool Hits(SceneCamera camera, Vector2 point) => _shown.HitAt(point) is null
            && camera.RayCast(point, camera.Sees)?.Owner == owner;
    }

    private Region Uncovered(Rect area, int firstBlocker, SceneObject owner)
    {
        _region.Reset(area);
        for (var i = _blockers.Count - 1; i >= firstBlocker && !_region.IsEmpty; i--)
        {
            // The owner's own blockers stay in, since a tap on them still reaches it.
            if (_blockers[i].IsSolid && _blockers[i].Handler != owner)
            {
                _region.Subtract(_blockers[i].Area);
            }
        }

        return _region;
    }

    /// <summary>An element that stops the pointer, and who hears of it. A turned one does not fill its area.</summary>
    private readonly record struct Blocker(SceneObject? Handler, Rect Area, bool IsSolid);
}
