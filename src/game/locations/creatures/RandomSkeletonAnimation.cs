namespace Tamsel.Locations;

/// <summary>Loops one of several animations, picked afresh each time the figure comes into view.</summary>
public sealed class RandomSkeletonAnimation(Skeleton target, params string[] animations) : Component
{
    protected override void OnEnable()
    {
        if (animations.GetRandom() is { } name)
        {
            target.Play(name, loop: true);
        }
    }
}
