namespace Tamsel.Platform;

/// <summary>Hears a press that is lifted on the same object.</summary>
public interface IClickable
{
    void OnPointerClick(PointerEvent pointer);
}
