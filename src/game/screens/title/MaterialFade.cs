/*
 * Covers the screen with one colour and, on FadeOut, takes the sheet's alpha from 1 to 0 before
 * its object is made inactive.
 */
namespace Tamsel.Intro;

/// <summary>A sheet over the whole screen, which fades away for good.</summary>
public sealed class MaterialFade : Component
{
    private const float Duration = 0.4f;

    private readonly Material _material = new();

    public MaterialFade(Color color) =>
        this.Filling().With(new ColorBox(color) { Material = _material, BlocksPointer = false });

    public void FadeOut() => Run(Animate(1, 0));

    private IEnumerable<Wait> Animate(float start, float target)
    {
        // An amount of 0 gives the start value, here full alpha, which holds until the frame ends;
        // only then does the 0.4 second tween begin.
        Show(0);
        yield return Wait.EndOfFrame;
        yield return Wait.For(Tween.Over(Duration, Show, Curve.EaseInOut));
        Owner.Active = false;

        void Show(float amount) => _material.SetFloat(Material.Alpha, Blend.Clamped(start, target, amount));
    }
}
