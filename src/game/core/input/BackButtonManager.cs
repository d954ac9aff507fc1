/*
 * Keeps the back key's handlers in the order they registered and runs the newest one for each
 * press. OnUpdate passes the key on to Press, which other code may also call itself. Press gives
 * up while a scene is loading or the component is off, and a handler that has run stays registered
 * until ClearHandler takes it out.
 */
namespace Tamsel;

/// <summary>Hands the back key to whoever asked for it last.</summary>
public sealed class BackButtonManager : Component
{
    private const string Tag = "Back Button Manager";

    private readonly List<BackButtonHandler> _handlers = [];

    public delegate void BackButtonHandler();

    /// <summary>One that is registered already keeps its place.</summary>
    public void RegisterHandler(BackButtonHandler handler)
    {
        if (!_handlers.Contains(handler))
        {
            _handlers.Add(handler);
        }
    }

    public void ClearHandler(BackButtonHandler handler) => _handlers.Remove(handler);

    /// <summary>
    /// After A and then B register this gives B, and once B is cleared it gives A again. It is null
    /// when the list is empty.
    /// </summary>
    public BackButtonHandler? GetActiveBackButtonHandler() => _handlers.LastOrDefault();

    public void Toggle(bool enable) => Enabled = enable;

    /// <summary>
    /// alwaysAllow gets a press past a disabled manager, but not past a loading scene, because that
    /// is checked first.
    /// </summary>
    public void Press(bool alwaysAllow = false)
    {
        if (App.SceneTransitionManager.IsLoading)
        {
            Log.Debug(Tag, "Ignoring press, scene is loading");
        }
        else if (!Enabled && !alwaysAllow)
        {
            Log.Debug(Tag, "Ignoring press, manager is disabled");
        }
        else if (GetActiveBackButtonHandler() is { } handler)
        {
            handler();
        }
        else
        {
            Log.Debug(Tag, "No back button handler set");
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasBackPressed)
        {
            Press();
        }
    }
}
