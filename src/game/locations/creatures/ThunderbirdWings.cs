namespace Tamsel.Locations;

/// <summary>
/// Beats its wings, and now and then strikes thunder with them, never twice running. Whatever else the figure is
/// asked to do goes undisturbed; the wings take up again when it comes back to its idle.
/// </summary>
public sealed class ThunderbirdWings(Skeleton target, string idleAnimation, string thunderAnimation, float thunderChance)
    : Component
{
    protected override void OnStart()
    {
        target.Completed += OnCompleted;
        if (target.Animation is null || target.Animation.Name == idleAnimation)
        {
            Next();
        }
    }

    protected override void OnDestroy() => target.Completed -= OnCompleted;

    private void OnCompleted(RigAnimation completed)
    {
        if (completed.Name == idleAnimation || completed.Name == thunderAnimation)
        {
            Next();
        }
    }

    private void Next()
    {
        var calm = target.Animation?.Name == thunderAnimation || Dice.Value > thunderChance;
        target.Play(calm ? idleAnimation : thunderAnimation);
    }
}
