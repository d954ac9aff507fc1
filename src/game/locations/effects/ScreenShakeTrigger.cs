/*
 * Listens to the skeleton's events from the start and passes each one of the given name on to the
 * current screen shake.
 */
namespace Tamsel.Locations;

/// <summary>Shakes the screen when the skeleton on its object stamps.</summary>
public sealed class ScreenShakeTrigger(string eventName = "Troll_ScreenShake", float duration = 0.25f) : Component
{
    /// <summary>
    /// Does nothing while no live shake exists.
    /// </summary>
    public static void TriggerScreenShake(float duration) => ScreenShake.Instance?.Shake(duration);

    public void HandleSkeletonEvent(string name)
    {
        if (name == eventName)
        {
            TriggerScreenShake(duration);
        }
    }

    protected override void OnStart() => this.Get<Skeleton>()?.EventFired += HandleSkeletonEvent;
}
