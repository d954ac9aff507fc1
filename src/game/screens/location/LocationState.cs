#pragma warning disable IDE0051, IDE0052, CS9113 // Filled in once the hot spots exist.
using Tamsel.UserInterface.Camera;

namespace Tamsel.UserInterface.States;

/// <summary>
/// The three pages of a location, whose hot spots lead to the visitor's play area, to what can be done with what
/// stands there, or to the store for an empty food or plant spot.
/// </summary>
/// <remarks>Only one location is ever open, so every page of one says which it is.</remarks>
public sealed class LocationState : FooterState, State.IHandleClick, IAllowScroll, IUseMapIcon
{
    private const string Tag = "Location State";
    private const string LookAround = "Look Around";

    private static SceneId _sceneId;
    private static MapId _map;
    private static TraderId _trader;

    private LocationController? _locationController;
    private State? _nextState;
    private int _onboardingPageScrolls;

    public LocationState(SceneId sceneId, MapId mapId, TraderId trader) => (_sceneId, _map, _trader) = (sceneId, mapId, trader);

    /// <summary>Another page of the location that is open.</summary>
    public LocationState()
    {
    }

    public override TraderId Trader => _trader;

    public override State ReturnMapState => MapState.Load(_map, SceneTransition.Type.Iris, animate: false);

    public override State? NextState => _nextState;

    public override string ToString() => $"Location ({_sceneId})";

    public void OnClick(Vector2 touchPosition)
    {
        // TODO-SURFACE: the hot spot under the click.
        _ = touchPosition;
    }

    public void OnPointerDown(Vector2 touchPosition)
    {
    }

    public void OnPointerUp(Vector2 touchPosition)
    {
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        _locationController = Scenes.Find<LocationController>();
        CheckForOnboarding();
    }

    protected override void OnBackButtonPressed() => GoBack();

    private void Open(State next) => (_nextState, IsComplete) = (next, true);

    private void CheckForOnboarding()
    {
        if (OnboardingService.IsMainComplete)
        {
            return;
        }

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
