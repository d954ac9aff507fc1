namespace Tamsel.UserInterface.States;

/// <summary>A page that fills the screen and owns the footer's buttons. Other screens open over it.</summary>
public abstract class FooterState : State
{
    /// <summary>Whose store the inventory leads to from here.</summary>
    public abstract TraderId Trader { get; }

    /// <summary>Where the back button leads. With none, it only closes what is open over the page.</summary>
    public abstract State? ReturnMapState { get; }

    protected override void OnEnter(Type? prevState)
    {
        if (StateMachine.Footer is { } footer)
        {
            footer.Initialize((footer.Back, GoBack), (footer.Camera, ShowCamera));
        }
    }

    protected virtual void ShowCamera()
    {
    }

    protected void GoBack()
    {
        switch (StateMachine.CurrentState)
        {
            case LoadSceneState:
                // The player is on the way somewhere already.
                break;
            case ICreatureBookState or IBurlowStoreState:
                App.BackButtonManager.Press();
                break;
            case FooterState { ReturnMapState: { } wayBack }:
                Leave(wayBack);
                break;
            default:
                StateMachine.SetState(this);
                break;
        }
    }

    private static void Leave(State wayBack)
    {
        if (StateMachine.Footer is { } footer && UiCamera.Instance is { } camera)
        {
            IrisTransition.SetPosition(camera.WorldToScreen(footer.Back.Transform.WorldPosition));
        }

        if (OnboardingService.GetChapter(ChapterId.UnlockLocation).StepName == "Trip to Kestholm")
        {
            OnboardingService.Hide();
        }

        StateMachine.SetState(wayBack);
    }
}
