using Tamsel.UserInterface.Camera;

namespace Tamsel.UserInterface.States;

/// <summary>The three pages of a location.</summary>
public sealed class LocationState(SceneId sceneId, MapId mapId, TraderId trader) : FooterState, IAllowScroll, IUseMapIcon
{
    private const string LookAround = "Look Around";

    private int _onboardingPageScrolls;

    public override TraderId Trader => trader;

    public override State ReturnMapState => MapState.Load(mapId, SceneTransition.Type.Iris, animate: false);

    public override string ToString() => $"Location ({sceneId})";

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        if (!OnboardingService.IsMainComplete)
        {
            CheckForOnboarding();
        }
    }

    protected override void OnBackButtonPressed() => GoBack();

    private void CheckForOnboarding()
    {
        var main = OnboardingService.Main;
        switch (main.GetStep())
        {
            case { Name: "Reward Claimed" or "Place Paperwork" or "Buy Food" or "Place It" or "Tap Home" }:
                OnboardingService.Advance(ChapterId.Main);
                break;
            case { Name: "Select Something Else" or "Move to Shop" }:
                OnboardingService.MoveToStep(ChapterId.Main, main.Step - 1);
                break;
            case { Name: LookAround }:
                OnboardingService.ShowStep(ChapterId.Main);
                Scenes.Find<CameraScrollHorizontal>()?.OnPageChange = OnPageScroll;
                break;
            case { Name: "Intro to Food" or "Open Inventory" } or { Scene: OnboardingStep.SceneRequirement.Location }:
                OnboardingService.ShowStep(ChapterId.Main);
                break;
            default:
                OnboardingService.WaitForAnotherScene();
                break;
        }
    }

    private void OnPageScroll()
    {
        if (OnboardingService.Main.StepName != LookAround)
        {
            return;
        }

        if (++_onboardingPageScrolls == 2)
        {
            OnboardingService.Advance(ChapterId.Main);
        }
        else
        {
            OnboardingService.UI.ToggleSwipeIndicator(true, left: CameraScrollHorizontal.Page <= 0);
        }
    }
}
