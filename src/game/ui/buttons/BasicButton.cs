namespace Tamsel.UserInterface;

/// <summary>A push button without looks of its own. Disabled, it says no.</summary>
public class BasicButton : Component, IClickable, IPressable
{
    private const string Tag = "Button";

    public event Action? OnClick;

    public event Action? OnDisabledClick;

    public UiSound ClickSound { get; set; } = UiSound.None;

    /// <summary>While whoever moves it says so, it ignores clicks.</summary>
    public bool IsAnimating { get; set; }

    /// <summary>Also before there is anything to load scenes, which is no time for a click either.</summary>
    protected static bool IsSceneLoading => !App.IsInitialized || App.SceneTransitionManager.IsLoading;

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
        else if (Enabled)
        {
            Click(ClickSound);
        }
        else
        {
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
        OnClick?.Invoke();
        App.AudioManager.PlaySound(sound);
    }
}
