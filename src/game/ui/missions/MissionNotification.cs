/*
 * Turns a given scene object on or off according to whether a new errand can be taken. The state
 * is worked out afresh on enabling, on resuming from a pause and when an errand is accepted or
 * cancelled, with no check in between.
 */
namespace Tamsel.UserInterface;

/// <summary>A mark on Burlow's button while he has an errand on offer and there is room to take it.</summary>
public sealed class MissionNotification(SceneObject notification) : Component
{
    public bool IsShown => notification.Active;

    public static bool OfferWaiting() => !MissionManager.HasReachedMaximumMissionCount()
        && MissionManager.IsAvailable(App.LoadedProfile?.NextMission, MissionManager.UnitsBetweenMissions);

    /// <summary>
    /// The profile is tested first, so OfferWaiting is not asked before one is loaded.
    /// </summary>
    public void Refresh() => notification.Active = App.LoadedProfile is not null && OfferWaiting();

    protected override void OnEnable()
    {
        InGameEvents.OnMissionAccepted += Refresh;
        InGameEvents.OnMissionCanceled += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        InGameEvents.OnMissionAccepted -= Refresh;
        InGameEvents.OnMissionCanceled -= Refresh;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Refresh();
        }
    }

    /// <summary>
    /// Fits the mission events, which pass an id; it is not needed, as the whole state is worked
    /// out again.
    /// </summary>
    private void Refresh(string id) => Refresh();
}
