namespace Tamsel.UserInterface;

/// <summary>A push button without looks of its own. Disabled, it says no.</summary>
public class BasicButton : Component, IClickable, IPressable
{
    private const string Tag = "Button";

    private long _lastClickFrame = -1;

    public event Action? OnClick;

    public event Action? OnDisabledClick;

    public UiSound ClickSound { get; set; } = UiSound.None;

    /// <summary>While whoever moves it says so, it ignores clicks.</summary>
    public bool IsAnimating { get; set; }

    /// <summary>Also before there is anything to load scenes, which is no time for a click either.</summary>
    protected static bool IsSceneLoading => !App.IsInitialized || App.SceneTransitionManager.IsLoading;

    /// <summary>Two fingers that let go of it together still make one press.</summary>
    protected bool WasClickedThisFrame => _lastClickFrame == Time.Frame;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsSceneLoading)
        {
            Log.Trace(Tag, "Ignoring press, scene is loading");
        }
        else if (IsAnimating)
        {
            Log.Trace(Tag, "Ignoring press, is animating");
        }
        else if (WasClickedThisFrame)
        {
            Log.Trace(Tag, "Ignoring press, clicked this frame already");
        }
        else if (Enabled)
        {
            Click(ClickSound);
        }
        else
        {
            _lastClickFrame = Time.Frame;
            OnDisabledClick?.Invoke();
            App.AudioManager.PlaySound(UiSound.ButtonNegative);
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    protected void Click(UiSound sound)
    {
        _lastClickFrame = Time.Frame;
        OnClick?.Invoke();
        App.AudioManager.PlaySound(sound);
    }
}
