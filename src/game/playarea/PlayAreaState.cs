namespace Tamsel.PlayArea;

/// <summary>
/// One step of a visit in the close-up: the claim, the game offer, a game, the rewards. The controller enters it, hands
/// it the player's touches, and leaves it for <see cref="NextState"/> once it says it is complete.
/// </summary>
public abstract class PlayAreaState
{
    /// <summary>The controller that runs it, while it is the current state.</summary>
    public PlayAreaController? Controller { get; private set; }

    public PlayAreaState? NextState { get; set; }

    public virtual bool IsComplete { get; set; }

    /// <summary>Its name in the log.</summary>
    public override string ToString() => GetType().FullName ?? GetType().Name;

    public void Enter(PlayAreaController controller)
    {
        Controller = controller;
        OnEnter();
    }

    public void Exit()
    {
        OnExit();
        Controller = null;
    }

    public virtual void OnPointerDown(Vector2 touchPosition)
    {
    }

    public virtual void OnClick(Vector2 touchPosition)
    {
    }

    public virtual void OnPointerUp(Vector2 touchPosition)
    {
    }

    protected abstract void OnEnter();

    protected abstract void OnExit();
}
