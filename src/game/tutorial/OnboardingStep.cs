namespace Tamsel.Onboarding;

/// <summary>How the screen looks, and what the player may do, at one point of the tutorial.</summary>
/// <param name="Name">What the screens know it by.</param>
/// <param name="IsBookmark">A new run may begin here.</param>
/// <param name="Scene">The screen that shows it on entry.</param>
/// <param name="ContinueAfterTime">The seconds after which it moves on by itself, unless 0.</param>
/// <param name="Platform">Off, it is passed over.</param>
public sealed record OnboardingStep(
    string Name,
    bool IsBookmark = false,
    OnboardingStep.SceneRequirement Scene = OnboardingStep.SceneRequirement.Intro,
    string TextKey = "",
    OnboardingView.Position TextPosition = OnboardingView.Position.TopLeft,
    OnboardingView.Portrait Portrait = OnboardingView.Portrait.TamselHappy,
    OnboardingStep.FadeOutType FadeOut = OnboardingStep.FadeOutType.None,
    bool TapToContinue = false,
    float ContinueAfterTime = 0,
    bool ShowHomeButtonMessage = false,
    bool ShowSwipeIndicator = false,
    bool ShowNotificationRequest = false,
    bool ShowPlantTutorial = false,
    bool ShowPhotoTutorial1 = false,
    bool ShowPhotoTutorial2 = false,
    bool ShowMissionIntro = false,
    Controls Allow = Controls.None,
    Controls Hide = Controls.None,
    Controls Highlight = Controls.None,
    bool Platform = true)
{
    public enum SceneRequirement
    {
        Intro,
        Map,
        Location,
        PlayArea,
        DragonCards,
    }

    public enum FadeOutType
    {
        None,
        Normal,
        AllowFooter,
        Invisible,
    }

    public bool DisplayText => TextKey.Length > 0;

    public string Text => LocalizationManager.Text(TextKey);

    public bool ShowFoodAlerts => Allows(Controls.FoodHotSpots);

    public bool ShowPlantAlerts => Allows(Controls.PlantHotSpots);

    public bool Allows(Controls control) => Allow.HasFlag(control);

    public bool Hides(Controls control) => Hide.HasFlag(control);

    public bool Highlights(Controls control) => Highlight.HasFlag(control);

    public override string ToString() => Name;
}
