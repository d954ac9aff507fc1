namespace Tamsel.Onboarding;

/// <summary>Has something on while a chapter is at a step, and off for good once that chapter is complete.</summary>
/// <param name="requiredStep">Negative for any step.</param>
public abstract class OnboardingToggle(ChapterId requiredChapter, int requiredStep) : Component
{
    private OnboardingChapter Chapter => OnboardingService.GetChapter(requiredChapter);

    protected abstract void Enable();

    protected abstract void Disable();

    protected override void OnEnable() => OnboardingService.OnShowOnboardingStep += Follow;

    protected override void OnStart() => Follow(requiredChapter, Chapter.Step);

    protected override void OnDisable() => OnboardingService.OnShowOnboardingStep -= Follow;

    private void Follow(ChapterId chapterId, int step)
    {
        if (chapterId != requiredChapter)
        {
            return;
        }

        Enabled = !Chapter.IsComplete;
        if (Enabled && (requiredStep < 0 || requiredStep == step))
        {
            Enable();
        }
        else
        {
            Disable();
        }
    }
}
