namespace Tamsel.UserInterface;

/// <summary>A ring of light that spreads and fades, once each time that it is run.</summary>
public sealed class HaloEffect : Component
{
    private const float Seconds = 0.7f;

    private readonly Image _halo;

    /// <param name="size">How wide it gets.</param>
    public HaloEffect(float size)
    {
        _halo = Icons.Image(Sparkles.Halo, size);
        this.Inactive().Holding(_halo);
    }

    public IEnumerable<Wait> Animate()
    {
        Owner.Active = true;
        yield return Wait.For(Tween.Over(Seconds, progress =>
        {
            Transform.Scale = new Vector2(Curve.EaseOut.Evaluate(progress));
            _halo.Color = _halo.Color.WithAlpha(1 - Curve.EaseIn.Evaluate(progress));
        }));
        Owner.Active = false;
    }
}
