namespace Tamsel.Locations;

/// <summary>Beats its wings, and now and then strikes thunder with them, never twice running.</summary>
public sealed class ThunderbirdWings(Skeleton target, string idleAnimation, string thunderAnimation, float thunderChance)
    : Component
{
    protected override void OnStart()
    {
        target.Completed += OnCompleted;
        Next();
    }

    protected override void OnDestroy() => target.Completed -= OnCompleted;

    private void OnCompleted(RigAnimation completed) => Next();

    private void Next()
    {
        var calm = target.Animation?.Name == thunderAnimation || Dice.Value > thunderChance;
        target.Play(calm ? idleAnimation : thunderAnimation);
    }
}
