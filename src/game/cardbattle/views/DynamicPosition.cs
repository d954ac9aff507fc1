namespace Tamsel.DragonCards.UserInterface;

/// <summary>Places an element between its spots for the tallest, the usual and the widest screen.</summary>
public sealed class DynamicPosition(Vector2 sixteenNine, Vector2 iPhoneX, Vector2 iPad) : Component
{
    private const float Tallest = 0.46141216f;
    private const float Usual = 0.5625f;
    private const float Widest = 0.75f;

    public void RefreshPosition()
    {
        var aspect = Screen.Aspect;
        Transform.Position = aspect <= Usual
            ? Vector2.Lerp(iPhoneX, sixteenNine, Math.Clamp((aspect - Tallest) / (Usual - Tallest), 0, 1))
            : Vector2.Lerp(sixteenNine, iPad, Math.Clamp((aspect - Usual) / (Widest - Usual), 0, 1));
    }

    protected override void OnStart() => RefreshPosition();
}
