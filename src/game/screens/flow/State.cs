namespace Tamsel.UserInterface.States;

/// <summary>
/// One screen. There is no stack of them: a screen keeps those that it may return to, and they are entered afresh.
/// </summary>
public abstract class State
{
    /// <summary>For the screens that take clicks on the scene itself. Positions are in screen pixels.</summary>
    public interface IHandleClick
    {
        void OnClick(Vector2 touchPosition);

        void OnPointerDown(Vector2 touchPosition);

        void OnPointerUp(Vector2 touchPosition);
    }

    /// <summary>Asks to be left for <see cref="NextState"/> at the end of the frame.</summary>
    public virtual bool IsComplete { get; protected set; }

    public virtual State? NextState { get; protected set; }

    protected static StateMachine StateMachine => App.StateMachine;

    /// <summary>What is bound here is dropped when the screen is left.</summary>
    protected Bindings Bindings { get; } = new();

    /// <summary>Its name in the log.</summary>
    public abstract override string ToString();

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnEnter(Type? prevState)
    {
    }

    protected virtual void OnExit(Type? nextState)
    {
    }

    protected virtual void OnBackButtonPressed()
    {
    }

    protected void CompleteInto(State? next) => (NextState, IsComplete) = (next, true);

    /// <summary>Listens until the screen is left, and not once it is about to be: a second click must not act again.</summary>
    protected void Listen(BasicButton button, Action handler) => Bindings.Listen(button, () =>
    {
        if (!IsComplete)
        {
            handler();
        }
    });

    /// <summary>Runs the steps until they end or the screen is left.</summary>
    protected void Run(IEnumerable<Wait> steps) => Bindings.OnClear(StateMachine.Run(steps).Stop);

    internal void Enter(State? prevState)
    {
        App.BackButtonManager.RegisterHandler(OnBackButtonPressed);
        OnEnter(prevState?.GetType());
    }

    internal void Exit(State? nextState)
    {
        OnExit(nextState?.GetType());
        Bindings.Clear();
        App.BackButtonManager.ClearHandler(OnBackButtonPressed);
        IsComplete = false;
    }
}
