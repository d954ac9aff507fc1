namespace Tamsel.Onboarding;

/// <summary>Shows a picture during a step of the tutorial.</summary>
public sealed class OnboardingImageToggle(Renderer image, ChapterId requiredChapter, int requiredStep = -1)
    : OnboardingToggle(requiredChapter, requiredStep)
{
    protected override void Enable() => image.Enabled = true;

    protected override void Disable() => image.Enabled = false;
}
