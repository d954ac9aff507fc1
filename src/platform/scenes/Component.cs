namespace Tamsel.Platform;

/// <summary>
/// One piece of an object's behaviour. Nothing is called until the object is active in a scene; then come
/// <see cref="OnCreate"/>, <see cref="OnEnable"/> and, before its first frame, <see cref="OnStart"/>.
/// </summary>
public abstract class Component : ISceneNode
{
    private SceneObject? _owner;
    private bool _isCreated;
    private bool _isBeingCreated;
    private bool _isStarted;

    /// <summary>
    /// The object that this component is on. One that was never attached gets an object of its own, which is how a
    /// constructor can add children and further components.
    /// </summary>
    public SceneObject Owner => _owner ?? new SceneObject(GetType().Name).With(this);

    public Transform Transform => Owner.Transform;

    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no frames, but keeps its routines and still hears the pointer.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Revise(ref field, value);
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs the steps up to their first wait at once. They end when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => RoutineScheduler.Start(new Routine(this, steps));

    /// <summary>Stops the routine in the handle, if any, and runs the steps in its place.</summary>
    public Routine Restart(ref Routine? handle, IEnumerable<Wait> steps)
    {
        // The handle is set before the first step, which may itself restart or clear it.
        handle?.Stop();
        return RoutineScheduler.Start(handle = new Routine(this, steps));
    }

    public void StopRoutines() => RoutineScheduler.StopAll(this);

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    /// <summary>Adds children to this component's object.</summary>
    protected void Add(params ReadOnlySpan<ISceneNode> children) => Owner.Add(children);

    /// <summary>Once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and animations.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// The platform's own animations move here, so that they show what this frame's updates asked for.
    /// </summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>The last call of a frame, where widgets settle their rectangles.</summary>
    internal virtual void OnLayout()
    {
    }

    /// <summary>The object has stopped being active in its scene. Comes before any OnDisable, enabled or not.</summary>
    internal virtual void OnDeactivated()
    {
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    internal void AttachTo(SceneObject owner) => _owner = _owner is null
        ? owner
        : throw new InvalidOperationException($"{this} is on an object already; attach the others to it instead.");

    /// <summary>Makes the calls that are due after the object's activity or the enabled flag has changed.</summary>
    internal void Refresh()
    {
        if (!_isCreated && IsOnActiveObject)
        {
            _isCreated = _isBeingCreated = true;
            DiagnosticLog.Guard(this, static component => component.OnCreate());
            _isBeingCreated = false;
        }

        if (_isBeingCreated || IsRunning == (Enabled && IsOnActiveObject))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            RunningComponents.Add(this);
            DiagnosticLog.Guard(this, static component => component.OnEnable());
        }
        else
        {
            DiagnosticLog.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (!_isStarted && IsRunning)
        {
            _isStarted = true;
            DiagnosticLog.Guard(this, static component => component.OnStart());
        }
    }

    internal void Destroy()
    {
        IsAlive = false;
        if (_isCreated)
        {
            DiagnosticLog.Guard(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Sets a value that layouts depend on.</summary>
    private protected void Revise<T>(ref T current, T value)
    {
        _owner?.Revise(ref current, value);
        current = value;
    }

    // Unlike asking the owner, this does not give an unattached component an object of its own.
    private protected bool IsOnActiveObject => _owner is { IsActiveInScene: true };
}
