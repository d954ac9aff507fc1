/*
 * Brings the footer back and returns the creature to its resting pose as the last step of a visit.
 * OnEnter hands a delayed routine to the controller; without playAnimation that routine stops
 * after the footer and the tutorial step, and leaves the creature as it is.
 */
namespace Tamsel.PlayArea;

/// <summary>All is paid: the creature goes back to its decoration until the player leaves.</summary>
public sealed class RewardClaimedState(bool playAnimation) : PlayAreaState
{
    public override string ToString() => "Reward Claimed";

    protected override void OnEnter()
    {
        if (playAnimation)
        {
            App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(SceneTransition.Type.Iris);
        }

        Controller!.Run(OnEnterWithDelay());
    }

    protected override void OnExit()
    {
    }

    private IEnumerable<Wait> OnEnterWithDelay()
    {
        // Taken before the wait, since Exit sets Controller to null and the routine would lose it.
        var controller = Controller;
        yield return Wait.Seconds(0.3f);
        if (controller is null)
        {
            yield break;
        }

        controller.StateMachine.Footer?.Show();
        if (OnboardingService.Main is { IsComplete: false, StepName: "Reward Claimed" })
        {
            OnboardingService.ShowStep(ChapterId.Main);
        }

        if (!playAnimation || controller.Creature is not { Animator: { } animator } creature)
        {
            yield break;
        }

        // PlayAnimations stands last because it acts as well as tests: the item is attached only
        // if it reports success, and otherwise the creature idles.
        if (!creature.Personality.HasFlag(Personality.Destructive) && controller.Item is { } item
            && item.LocationAnimations.Length > 0 && !controller.HideItem
            && animator.PlayAnimations(0, null, item.LocationAnimations))
        {
            creature.Attachment?.AddItem(item, TimeManager.TimeOfDay);
            controller.StandBesideItem(true);
        }
        else
        {
            animator.PlayAnimation(0, CreatureAnimator.Animation.PlayAreaIdle);
        }
    }
}
