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

    // Only a round of its own counts: the end of the extra one, which leads back into it, does not.
    private void OnCompleted(RigAnimation completed)
    {
        if (animator.CurrentAnimation == occasional.During && completed.Name == NameOf(occasional.During)
            && Dice.Value <= occasional.Chance)
        {
            animator.PlayAnimations(0, null, occasional.Animation, occasional.During);
        }
    }

    private string NameOf(CreatureAnimator.Animation animation) =>
        (int)animation < animator.AnimationNames.Count ? animator.AnimationNames[(int)animation] : "";
}
