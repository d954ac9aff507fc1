/*
 * Adds a fading overlay to the iris: it appears once the circle has closed and is gone before the
 * circle opens, so it never lies over a visible scene.
 */
namespace Tamsel;

/// <summary>The iris on the way back from a visit. While it is closed, Ombry brings the records up to date.</summary>
public sealed class IrisAndOmbryTransition : IrisTransition
{
    private const float FadeDuration = 0.2f;

    private readonly Group _overlay = new() { Alpha = 0 };

    public IrisAndOmbryTransition()
    {
        var ombry = CreatureFile.Load(CreatureType.Elf, OnboardingService.OmbryCreatureId).NewSkeleton();
        ombry.Play(nameof(CreatureAnimator.Animation.TalkExplain1), loop: true);
        Add(_overlay.Holding(
            new PaperShape(Palette.Butter) { BlocksPointer = false }.Sized(560, 560).At(0, 90),
            ombry.At(0, -110).Scaled(1.3f),
            Labels.Heading("STRING_UI_TAKING_NOTES").Colored(Palette.Cream).Sized(900, 140).At(0, -300)));
    }

    public override IEnumerable<Wait> Begin()
    {
        yield return Wait.For(base.Begin());
        yield return Wait.For(Fade(0, 1));
    }

    public override IEnumerable<Wait> End()
    {
        // The reverse order of Begin, since the base widens the hole and would uncover the new
        // scene under the overlay.
        yield return Wait.For(Fade(1, 0));
        yield return Wait.For(base.End());
    }

    /// <summary>
    /// In Fade(1, 0), an amount of 0.25 gives an alpha of 0.75.
    /// </summary>
    private IEnumerable<Wait> Fade(float start, float target) =>
        Tween.Over(FadeDuration, amount => _overlay.Alpha = float.Lerp(start, target, amount));
}
