namespace Tamsel.UserInterface;

/// <summary>Listeners that are bound for a while, and then dropped together.</summary>
public sealed class Bindings
{
    private readonly Stack<Action> _undo = new();

    public void Listen(BasicButton button, Action handler)
    {
        button.OnClick += handler;
        OnClear(() => button.OnClick -= handler);
    }

    /// <summary>Anything else that has to be undone with them.</summary>
    public void OnClear(Action undo) => _undo.Push(undo);

    public void Clear()
    {
        while (_undo.TryPop(out var undo))
        {
            undo();
        }
    }
}
