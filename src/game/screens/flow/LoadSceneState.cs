namespace Tamsel.UserInterface.States;

/// <summary>The only way to another scene. The next screen is entered while the transition is still lifting.</summary>
public sealed class LoadSceneState(SceneId scene, State? nextState, SceneTransition.Type transitionType) : State
{
    private bool _hasBegun;

    public override bool IsComplete => _hasBegun && !App.SceneTransitionManager.IsLoading;

    public override State? NextState => nextState;

    public override string ToString() => $"Load Scene ({scene})";

    protected override void OnEnter(Type? prevState)
    {
        // A load is refused while another runs, and the next screen must not open in the wrong scene. Nor should a
        // second cover close over one that is still lifting.
        _hasBegun = false;
        Run(Steps.After(Wait.Until(() => !App.SceneTransitionManager.IsInTransition), Begin));
    }

    protected override void OnExit(Type? nextState)
    {
        StateMachine.Header = Scenes.Find<PageHeader>();
        StateMachine.Footer = Scenes.Find<PageFooter>();
    }

    private void Begin()
    {
        var from = App.SceneTransitionManager.CurrentScene;
        var staysInPlace = (SceneTools.IsLocation(from) && SceneTools.IsPlayArea(scene))
            || (SceneTools.IsPlayArea(from) && SceneTools.IsLocation(scene));

        // The music depends on the hour that the new scene will show.
        if (SceneTransitionManager.RefreshTimeOfDay(scene))
        {
            TimeManager.RefreshTimeOfDay();
        }

        App.AudioManager.ResumeMusic();
        App.AudioManager.PlayTrack(scene, useFade: !staysInPlace);
        App.SceneTransitionManager.MoveToScene(scene, transitionType);
        _hasBegun = true;
    }
}
