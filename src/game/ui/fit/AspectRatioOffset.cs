namespace Tamsel.UserInterface;

/// <summary>Centres an object at a height between one for the usual screen and one for the tallest.</summary>
public sealed class AspectRatioOffset(float usual, float tall) : Component
{
    protected override void OnStart() => Transform.Position =
        new Vector2(0, float.Lerp(usual, tall, Blend.Fraction(Aspects.Usual, Aspects.Tall, Screen.Aspect)));
}
