namespace Tamsel.PlayArea;

/// <summary>The iris closes on the invitation and opens on the game.</summary>
public sealed class TransitionToGameState : PlayAreaState
{
    public TransitionToGameState(PlayAreaState nextState) => NextState = nextState;

    public override string ToString() => "Transition to Game";

    /// <summary>While the iris is closed: the game begins behind it.</summary>
    public void ExitState()
    {
        Controller?.Creature?.Animator?.PlayAnimation(0, CreatureAnimator.Animation.Idle);
        Controller?.StandBesideItem(false);
        IsComplete = true;
        App.AudioManager.ResumeMusic();
    }

    protected override void OnEnter() =>
        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(SceneTransition.Type.Iris, onLoad: ExitState);

    protected override void OnExit()
    {
    }
}
