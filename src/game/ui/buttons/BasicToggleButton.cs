/*
 * Flips IsOn when an enabled button is clicked, then has the subclass redraw through SetState, and
 * only then tells OnChange.
 */
namespace Tamsel.UserInterface;

/// <summary>A switch that a click throws.</summary>
public abstract class BasicToggleButton : Component, IClickable
{
    public delegate void ChangeHandler(bool selected);

    public ChangeHandler? OnChange { get; set; }

    /// <summary>
    /// Assigning this calls neither SetState nor OnChange.
    /// </summary>
    public bool IsOn { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
        {
            IsOn = !IsOn;
            SetState(IsOn);
            OnChange?.Invoke(IsOn);
        }
    }

    /// <summary>Shows that state.</summary>
    public abstract void SetState(bool on);
}
