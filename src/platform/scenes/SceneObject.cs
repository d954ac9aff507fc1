using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>
/// A thing in a scene: a place, some components and some children. A new object is only a plan; it comes to life
/// when it is added to a scene or to an object that is in one.
/// </summary>
public sealed class SceneObject : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Layers? _layer;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. Off, it hides and halts everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            Revise(ref field, value);
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and active together with all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Decides which cameras and ray casts see the object. Unless set, it is the parent's.</summary>
    public Layers Layer
    {
        get => _layer ?? Parent?.Layer ?? Layers.World;
        set => _layer = value;
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children.Remove(this) == true)
            {
                Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
                Revise();
            }
        }
    }

    SceneObject ISceneNode.Owner => this;

    /// <summary>Counts the changes on and below this object that a layout has to answer.</summary>
    internal int Revision { get; private set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Adds children, which keep their positions relative to their parent.</summary>
    public void Add(params ReadOnlySpan<ISceneNode> children)
    {
        foreach (var child in children)
        {
            child.Owner.SetParent(this);
        }
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        Revise();
        component.Refresh();
        return component;
    }

    /// <summary>Makes this the parent's last child; with keepPlace it stays as it is on screen.</summary>
    public void SetParent(ISceneNode parent, bool keepPlace = false)
    {
        if (parent.Owner.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        }

        if (!IsAlive)
        {
            return;
        }

        var place = Transform.Place;
        Parent?._children.Remove(this);
        Parent?.Revise();
        Parent = parent.Owner;
        Parent._children.Add(this);
        Revise();
        Transform.Slot = null;
        Transform.Invalidate();
        if (keepPlace)
        {
            Transform.Place = place;
        }

        RefreshActivity();
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends the object and everything below it, at once. Doing so twice is harmless.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        RefreshActivity();
        foreach (var component in _components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
        Parent?._children.Remove(this);
        Parent?.Revise();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Name;

    /// <summary>The object above all scenes, from which the others get their activity.</summary>
    internal static SceneObject NewRoot() => new("Stage") { IsActiveInScene = true };

    internal void Revise()
    {
        Revision++;
        Parent?.Revise();
    }

    /// <summary>Sets a value that layouts depend on, and says whether that changed it.</summary>
    internal bool Revise<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }

        current = value;
        Revise();
        return true;
    }

    // The whole branch changes before anyone is told, so that a component can find its neighbours when created.
    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        if (!IsActiveInScene)
        {
            RoutineScheduler.StopInactive();
            affected.ForEach(static component => component.OnDeactivated());
        }

        // Canvases first, so that the others find their rectangles at full size.
        foreach (var component in affected)
        {
            (component as Canvas)?.Fit();
        }

        foreach (var component in affected)
        {
            component.Refresh();
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }

    private bool ShouldBeActive => IsAlive && Active && Parent is { IsActiveInScene: true };
}
