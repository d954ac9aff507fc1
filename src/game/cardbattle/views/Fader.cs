/*
 * Keeps a list of requesters and fades a full-size colour box towards alpha 1 while the list holds
 * any, and towards 0 once it is empty. Fade and ClearFade edit the list, then UpdateDimming either
 * restarts the one animation or, when the owner is inactive and need not be woken, sets the alpha
 * at once. With deactivateWhenClear, a request switches the owner on and the end of the fade-out
 * switches it off.
 */
namespace Tamsel.DragonCards.UserInterface;

/// <summary>
/// Dims the table while anything asks it to. Each state or panel asks for itself, so the screen stays dim until the last
/// of them has let go, in whatever order.
/// </summary>
public sealed class Fader : Component
{
    private const float Speed = 4;

    private readonly List<object> _faders = [];
    private readonly Group _canvasGroup = new() { BlocksPointer = false };
    private readonly bool _deactivateWhenClear;
    private Routine? _animation;

    public Fader(bool deactivateWhenClear = true)
    {
        _deactivateWhenClear = deactivateWhenClear;
        this.With(_canvasGroup).Filling().Holding(new ColorBox(Palette.Dusk) { BlocksPointer = false }.Filling());
        _canvasGroup.Alpha = 0;
    }

    public float Alpha => _canvasGroup.Alpha;

    public int Requests => _faders.Count;

    public void Fade(object requester)
    {
        // One entry per requester, so a single ClearFade releases it however often it asked.
        if (!_faders.Contains(requester))
        {
            _faders.Add(requester);
        }

        UpdateDimming();
    }

    public void ClearFade(object requester)
    {
        _faders.Remove(requester);
        UpdateDimming();
    }

    private void UpdateDimming()
    {
        var target = _faders.Count > 0 ? 1 : 0;
        if (Owner.IsActiveInScene || (_faders.Count > 0 && _deactivateWhenClear))
        {
            Owner.Active = true;
            Restart(ref _animation, Animate(target));
        }
        else
        {
            _canvasGroup.Alpha = target;
        }
    }

    private IEnumerable<Wait> Animate(float target)
    {
        yield return Wait.NextFrame;
        var start = _canvasGroup.Alpha;
        // Time follows the distance left: 0 to 1 takes 0.25 s, turning back from 0.5 only 0.125 s.
        var seconds = Math.Abs(target - start) / Speed;
        if (seconds > 0)
        {
            yield return Wait.For(Tween.Over(seconds, amount => _canvasGroup.Alpha = float.Lerp(start, target, amount)));
        }

        _canvasGroup.Alpha = target;
        if (target == 0 && _deactivateWhenClear)
        {
            Owner.Active = false;
        }
    }
}
