/*
 * Moves the alpha of the object's Group, and switches the object on before fading in and, unless
 * told otherwise, off after fading out. Both fades share one routine field.
 */
namespace Tamsel.UserInterface;

/// <summary>Fades its object in and out, in real time.</summary>
public sealed class FadeUi(float duration = 0.4f) : Component
{
    private Routine? _fadeAnimation;

    private Group Group => field ??= this.AddOrGetComponent<Group>();

    public void FadeIn(bool disableObject = false, bool forceStartZero = false)
    {
        // Read before the object is switched on, since a hidden one starts from 0. One caught at
        // alpha 0.3 goes on from there.
        var start = forceStartZero || !Owner.IsActiveInScene ? 0 : Group.Alpha;
        Group.Interactable = Owner.Active = true;
        Restart(ref _fadeAnimation, Fade(start, 1, disableObject));
    }

    public void FadeOut(bool disableObject = true)
    {
        Group.Interactable = false;
        if (Owner.IsActiveInScene)
        {
            Restart(ref _fadeAnimation, Fade(1, 0, disableObject));
        }
    }

    public void HideQuick() => Group.Interactable = Owner.Active = false;

    private IEnumerable<Wait> Fade(float start, float target, bool disableObject) => Tween
        .Over(duration, amount => Group.Alpha = float.Lerp(start, target, amount), Curves.Glide, realTime: true)
        .Then(() => Owner.Active = !disableObject);
}
