/*
 * Chooses by animation name instead of index, and always loops.
 */
namespace Tamsel.UserInterface;

public sealed class SkeletonAnimationSwitcher(Skeleton skeleton) : Component
{
    public void PlayAnimation(string animationName) => skeleton.Play(animationName, loop: true);
}
