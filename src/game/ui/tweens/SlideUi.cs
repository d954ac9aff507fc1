namespace Tamsel.UserInterface;

/// <summary>Slides a window between its place and a side of the screen, in real time, showing and hiding its own object.</summary>
/// <param name="window">Must stand in its place already.</param>
/// <param name="overFooter">It stands on the footer, and so rises over it where its view is drawn smaller.</param>
public sealed class SlideUi(ISceneNode window, bool overFooter = false) : Component
{
    private const float Seconds = 0.4f;

    private readonly Vector2 _origin = window.Transform.Position;
    private Routine? _slide;

    public enum Side
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    public ISceneNode Window => window;

    public Transform SlideTransform => window.Transform;

    // Known once the window is on show, when a sheet in it may have had its view drawn smaller.
    private Vector2 Rest => overFooter && WholeOnScreen.Outermost(this.FindAbove<CanvasHelper>()) is { } view
        ? _origin + new Vector2(0, PageFooter.RiseOver(view.Canvas))
        : _origin;

    public void SlideIn(bool disableObject, Side side, bool forceAnimate)
    {
        var start = forceAnimate || !Owner.IsActiveInScene ? OffScreen(side) : SlideTransform.Position;
        Owner.Active = true;
        window.AddOrGetComponent<Group>().Interactable = true;
        Slide(start, Rest, disableObject, SortingOrders.Window);
    }

    /// <summary>A window on its way out hears no more taps, though what opens in its place may not cover it yet.</summary>
    public void SlideOut(bool disableObject, Side side)
    {
        window.AddOrGetComponent<Group>().Interactable = false;
        Slide(SlideTransform.Position, OffScreen(side), disableObject, SortingOrders.WindowLeaving);
    }

    private void Slide(Vector2 start, Vector2 target, bool disableObject, int sortingOrder)
    {
        this.FindAbove<CanvasHelper>()?.Canvas.SortingOrder = sortingOrder;
        if (Owner.IsActiveInScene)
        {
            Restart(ref _slide, Tween.Over(Seconds, Place, Curves.Glide, realTime: true)
                .Then(() => Owner.Active = !disableObject));
        }

        void Place(float amount) => SlideTransform.Position = Vector2.Lerp(start, target, amount);
    }

    private Vector2 OffScreen(Side side) => side switch
    {
        Side.Top => new(0, CanvasHelper.Height),
        Side.Bottom => new(0, -CanvasHelper.Height),
        Side.Left => new(-CanvasHelper.Width, Rest.Y),
        Side.Right => new(CanvasHelper.Width, Rest.Y),
        _ => throw new ArgumentOutOfRangeException(nameof(side), side, null),
    };
}
