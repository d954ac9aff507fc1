namespace Tamsel.UserInterface;

/// <summary>
/// A piece of interface on a canvas of its own, which it fills in its constructor. It shows what it is told and offers
/// its buttons; what they do is up to a screen state.
/// </summary>
public abstract class View : Component
{
    protected View(int sortingOrder)
    {
        Canvas = new Canvas { SortingOrder = sortingOrder };
        this.With(Canvas, new CanvasHelper(Canvas)).OnLayer(Layers.Interface);
    }

    public Canvas Canvas { get; }
}
