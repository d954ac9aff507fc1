namespace Tamsel;

/// <summary>Lets a press wander further on a denser screen before it counts as a drag.</summary>
public sealed class DragThresholdUtil : Component
{
    private const int PlainThreshold = 10;
    private const float PlainDotsPerInch = 160;

    public static bool IsPointerPositionWithinScrollRectThreshold(Vector2 initialPosition, Vector2 newPosition) =>
        Vector2.Distance(initialPosition, newPosition) < PointerRouter.DragThreshold;

    protected override void OnStart() => PointerRouter.DragThreshold =
        Math.Max(PlainThreshold, (int)(Screen.DotsPerInch * PlainThreshold / PlainDotsPerInch));
}
