namespace Tamsel.UserInterface;

/// <summary>
/// Keeps a sheet of fixed width whole on a narrow screen: while the sheet is on show, its view is drawn smaller, as far
/// as needed for the sheet to fit across with a margin each side. Everything else on the view shrinks with it, so a
/// popup that pops or a page that slides is left to do so.
/// </summary>
public sealed class WholeOnScreen : Component
{
    /// <summary>Room for a close button that stands out of a corner.</summary>
    public const float Margin = 40;

    private CanvasHelper? _view;

    /// <summary>What the sheet needs of the canvas's width.</summary>
    public float Width => Transform.Size.X + 2 * Margin;

    protected override void OnEnable()
    {
        _view = Outermost(this.FindAbove<CanvasHelper>());
        _view?.Keep(this);
    }

    protected override void OnDisable()
    {
        _view?.Release(this);
        _view = null;
    }

    // A view inside another is drawn on the outer one's canvas.
    internal static CanvasHelper? Outermost(CanvasHelper? helper)
    {
        while (helper?.Owner.Parent?.FindAbove<CanvasHelper>() is { } outer)
        {
            helper = outer;
        }

        return helper;
    }
}

public static class WholeOnScreenBuilding
{
    extension<T>(T node)
        where T : ISceneNode
    {
        /// <summary>Keeps it whole on a narrower screen, by drawing its view smaller while it is on show.</summary>
        public T WholeOnScreen() => node.With(new WholeOnScreen());
    }
}
