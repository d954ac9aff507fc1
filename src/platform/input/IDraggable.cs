namespace Tamsel.Platform;

/// <summary>Hears a press, on its object or below, that moves beyond the drag threshold.</summary>
public interface IDraggable
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
