namespace Tamsel.Platform;

/// <summary>Hears presses on its object, or on a child that does not take them itself.</summary>
public interface IPressable
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over: lifted anywhere, cancelled, or become a parent's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}
