namespace Tamsel.UserInterface.States;

/// <summary>Holds the one screen that is current, and hands it the player's clicks on the scene.</summary>
public sealed class StateMachine : Component
{
    private const int MaxTouches = 8;

    private readonly DimmingView _dimming = new();

    // Where each finger came down on the scene, for as long as it may still turn out to be a click.
    private readonly Vector2?[] _presses = new Vector2?[MaxTouches];

    public delegate void StateChangedHandler(State? state);

    public event StateChangedHandler? OnStateChanged;

    public State? CurrentState { get; private set; }

    /// <summary>The loaded scene's, if it has one.</summary>
    public PageHeader? Header { get => field.IfAlive(); internal set; }

    /// <inheritdoc cref="Header"/>
    public PageFooter? Footer { get => field.IfAlive(); internal set; }

    public PageFooter.Prefabs? UiPrefabs
    {
        get
        {
            if (Footer is null)
            {
                Log.Error("UI Prefab", "Failed to get UI Prefab, Footer is null");
            }

            return Footer?.UiPrefabs;
        }
    }

    public void Initialize() => SetState(new MapSelectState());

    /// <summary>Switches at once. The current screen itself is left and entered again.</summary>
    public void SetState(State? state)
    {
        var previous = CurrentState;
        Log.Trace(
            "Location Controller",
            "Moving from [{0}] to [{1}]",
            previous ?? (object)"None",
            state ?? (object)"None");
        previous?.Exit(state);
        CurrentState = state;
        state?.Enter(previous);

        // An entry may have switched again, and then that screen has had all this done for it.
        if (CurrentState == state)
        {
            _dimming.Toggle(state is IFadeUiState { ShouldFade: true });
            OnStateChanged?.Invoke(state);
            Footer?.UpdateButtons(CurrentState);
        }
    }

    protected override void OnCreate() => Add(_dimming);

    protected override void OnUpdate()
    {
        var finger = InputTools.PointerDown(ignoreOverUi: false, out var position);
        if (finger is >= 0 and < MaxTouches && Listener() is { } listener)
        {
            _presses[finger] = position;
            listener.OnPointerDown(position);
        }

        for (finger = 0; finger < MaxTouches; finger++)
        {
            if (InputTools.PointerUp(finger, ignoreOverUi: true, out position))
            {
                Release(_presses[finger], position);
            }

            if (Input.Find(finger) is not { IsHeld: true })
            {
                _presses[finger] = null;
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (CurrentState is { IsComplete: true } state)
        {
            SetState(state.NextState);
        }
    }

    protected override void OnPause(bool paused) => CurrentState?.OnApplicationPause(paused);

    private State.IHandleClick? Listener() => App.SystemMenu.IsActive() ? null : CurrentState as State.IHandleClick;

    private void Release(Vector2? press, Vector2 position)
    {
        Listener()?.OnPointerUp(position);
        if (press is { } start && DragThresholdUtil.IsPointerPositionWithinScrollRectThreshold(start, position))
        {
            Listener()?.OnClick(position);
        }
    }
}
