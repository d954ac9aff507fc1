/*
 * Turns one finger's touches into press, drag and click calls on the objects found under the
 * press. PointerRouter calls Begin, then Move as the finger moves, then End, for a cancelled touch
 * too. The targets are chosen at the press, and starting a drag drops the click target, so a
 * gesture ends as a drag or a click but not both.
 */
namespace Tamsel.Platform;

/// <summary>One finger on the interface, from its press to its release.</summary>
internal sealed class Gesture
{
    private readonly SceneObject? _dragged;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private PointerEvent _pointer;
    private bool _isDragging;

    private Gesture(Touch touch, PointerHit hit)
    {
        _pointer = new PointerEvent(touch.Finger, touch.Position, touch.Position, hit.Camera);
        _pressed = hit.PressTarget;
        _clickable = hit.Nearest<IClickable>();
        _dragged = hit.Nearest<IDraggable>();
    }

    public static Gesture Begin(Touch touch, PointerHit hit)
    {
        var gesture = new Gesture(touch, hit);
        Tell<IPressable>(gesture._pressed, target => target.OnPointerDown(gesture._pointer));
        return gesture;
    }

    /// <summary>
    /// Calls every such component of the object, enabled or not, for as long as the object is active.
    /// </summary>
    public static void Tell<T>(SceneObject? owner, Action<T> call)
    {
        // The active state and the components are read again on each turn, because a call may
        // change either.
        for (var i = 0; owner is { IsActiveInScene: true } && i < owner.Components.Length; i++)
        {
            if (owner.Components[i] is T target)
            {
                DiagnosticLog.Guard(target, call);
            }
        }
    }

    public void Move(Vector2 position)
    {
        _pointer = _pointer with { Position = position };
        if (!_isDragging && _dragged is not null
            && Vector2.Distance(position, _pointer.PressPosition) >= PointerRouter.DragThreshold)
        {
            _isDragging = true;
            _clickable = null;
            // A child under a draggable parent hears its release before the drag starts; an object
            // that is itself dragged stays pressed until End.
            if (_pressed != _dragged)
            {
                Release();
            }

            Tell<IDraggable>(_dragged, target => target.OnDragStart(_pointer));
        }

        if (_isDragging)
        {
            Tell<IDraggable>(_dragged, target => target.OnDrag(_pointer));
        }
    }

    public void End(Vector2 position, PointerHit? liftedOn)
    {
        // A release somewhere new counts as a move first, so a jump beyond the threshold ends as a
        // drag and not as a click.
        if (position != _pointer.Position)
        {
            Move(position);
        }

        Release();
        if (_isDragging)
        {
            Tell<IDraggable>(_dragged, target => target.OnDragEnd(_pointer));
        }
        else if (liftedOn?.Nearest<IClickable>() == _clickable)
        {
            // A cancelled touch has no liftedOn, so it matches only a null target, for which Tell
            // does nothing.
            Tell<IClickable>(_clickable, target => target.OnPointerClick(_pointer));
        }
    }

    private void Release()
    {
        Tell<IPressable>(_pressed, target => target.OnPointerUp(_pointer));
        // Forgetting the target keeps End from sending a second OnPointerUp after a drag has
        // already released it.
        _pressed = null;
    }
}
