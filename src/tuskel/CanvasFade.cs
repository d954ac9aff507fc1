/*
 * Moves the alpha of the owner's Group to 1 or 0, by a tween or at once. Show and Hide end the
 * transition kept in _transition and start another from the current alpha. When the owner is
 * inactive in the scene, they use the immediate versions instead.
 */
namespace Tuskel;

/// <summary>Fades a panel in and out, from wherever the last fade left it.</summary>
/// <param name="toggleObject">Whether the object is deactivated while it is hidden.</param>
public sealed class CanvasFade(bool toggleObject = true) : Component
{
    private Routine? _transition;

    public event Action? OnShow;

    public event Action? OnShown;

    public event Action? OnHide;

    public event Action? OnHidden;

    public Group FadeGroup => field ??= this.AddOrGetComponent<Group>();

    public void Show(float animationTime)
    {
        // Goes before the check, or an object that the last Hide deactivated would skip its fade.
        Toggle(true);
        if (!Owner.IsActiveInScene)
        {
            ShowImmediate();
            return;
        }

        Stop();
        OnShow?.Invoke();
        _transition = Run(FadeTo(1, animationTime));
    }

    public void Hide(float animationTime)
    {
        if (!Owner.IsActiveInScene)
        {
            HideImmediate();
            return;
        }

        Stop();
        OnHide?.Invoke();
        // Deactivates only once the fade has run, so the panel stays active while it fades.
        _transition = Run(FadeTo(0, animationTime).Then(() => Toggle(false)));
    }

    public void ShowImmediate()
    {
        FadeGroup.Alpha = 1;
        Toggle(true);
        Stop();
        OnShow?.Invoke();
        OnShown?.Invoke();
    }

    public void HideImmediate()
    {
        Stop();
        OnHide?.Invoke();
        FadeGroup.Alpha = 0;
        OnHidden?.Invoke();
        Toggle(false);
    }

    public void Stop() => _transition?.Stop();

    private IEnumerable<Wait> FadeTo(float target, float fullTime)
    {
        var start = FadeGroup.Alpha;
        // The time shrinks with the distance left: from 0.25 to 1 with a fullTime of 2 takes 1.5.
        return Tween.Over(
            fullTime * MathF.Abs(target - start), amount => FadeGroup.Alpha = float.Lerp(start, target, amount));
    }

    private void Toggle(bool active)
    {
        if (toggleObject)
        {
            Owner.Active = active;
        }
    }
}
