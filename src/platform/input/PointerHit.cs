namespace Tamsel.Platform;

/// <summary>The element that stopped a pointer. One that is not interactable swallows it.</summary>
internal readonly record struct PointerHit(SceneObject Element, SceneCamera Camera, bool IsInteractable)
{
    /// <summary>The nearest object, from the element upwards, that takes presses or clicks.</summary>
    public SceneObject? PressTarget => Nearest<IPressable, IClickable>();

    public SceneObject? Nearest<T>()
        where T : class => Nearest<T, T>();

    private SceneObject? Nearest<TEither, TOr>()
        where TEither : class
        where TOr : class
    {
        var candidate = IsInteractable ? Element : null;
        while (candidate is not null && candidate.Get<TEither>() is null && candidate.Get<TOr>() is null)
        {
            candidate = candidate.Parent;
        }

        return candidate;
    }
}
