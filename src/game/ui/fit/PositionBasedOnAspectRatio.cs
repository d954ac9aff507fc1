namespace Tamsel.UserInterface;

/// <summary>Gives an element its height on the canvas, between one for the widest screen and one for the tallest.</summary>
public sealed class PositionBasedOnAspectRatio(float wide = 109, float tall = 342) : Component
{
    protected override void OnStart() => Transform.Position = Transform.Position with
    {
        Y = float.Lerp(wide, tall, Blend.Fraction(Aspects.Wide, Aspects.Tall, CanvasHelper.Aspect)),
    };
}
