namespace Tamsel.Platform;

/// <summary>Turns a click on its object, or on anything below it, into an event. It has no looks of its own.</summary>
public sealed class Button(Action? onClick = null) : Component, IClickable
{
    public event Action? OnClick = onClick;

    void IClickable.OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
        {
            OnClick?.Invoke();
        }
    }
}
