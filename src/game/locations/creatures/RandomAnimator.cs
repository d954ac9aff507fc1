namespace Tamsel.Locations;

/// <summary>Now and then, as one of a creature's animations comes round, plays another once in between.</summary>
public sealed class RandomAnimator(CreatureAnimator animator, OccasionalAnimation occasional) : Component
{
    protected override void OnStart()
    {
        if (animator.SkeletalAnimation is { } skeleton)
        {
            skeleton.Completed += OnCompleted;
        }
    }

    protected override void OnDestroy()
    {
        if (animator.SkeletalAnimation is { } skeleton)
        {
            skeleton.Completed -= OnCompleted;
        }
    }

    private void OnCompleted(RigAnimation completed)
    {
        if (Dice.Value <= occasional.Chance && animator.CurrentAnimation == occasional.During)
        {
            animator.PlayAnimations(0, null, occasional.Animation, occasional.During);
        }
    }
}
