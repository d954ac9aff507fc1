namespace Tamsel.UserInterface;

/// <summary>Swells a little while it is pressed.</summary>
public class SquishyButton : BasicButton
{
    private const float AnimationDuration = 0.05f;
    private const float SquishScale = 1.05f;

    private static readonly Curve Ease = new(new Curve.Key(0, 0, 0, 2), new Curve.Key(1, 1));

    private Routine? _animation;

    public override void OnPointerDown(PointerEvent pointer) => Squish(SquishScale);

    public override void OnPointerUp(PointerEvent pointer) => Squish(1);

    // A click that hides the button cuts its way back short.
    protected override void OnDisable()
    {
        if (_animation is not null && !IsAnimating && Transform.Scale.X > 1)
        {
            _animation.Stop();
            Transform.Scale = Vector2.One;
        }
    }

    private void Squish(float scale)
    {
        // Letting go of a button that was scaled away meanwhile must not bring it back.
        if (Enabled && !IsAnimating && Transform.Scale != Vector2.Zero)
        {
            Restart(ref _animation, Transform.ScaleTo(scale, AnimationDuration, Ease));
        }
    }
}
