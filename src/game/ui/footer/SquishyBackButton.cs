/*
 * Sends a click one of two ways, by the state last passed to Follow, which
 * PageFooter.UpdateButtons calls for any state but a LoadSceneState. Follow also picks the icon
 * and sets the dot.
 */
namespace Tamsel.UserInterface;

/// <summary>The footer's way back. Where that is to a map it shows one, with a dot if the player is wanted there.</summary>
public sealed class SquishyBackButton : FooterButton
{
    private readonly Image _notification = Picture("attention").Named("Attention").At(54, 54).Inactive();
    private bool _isMapState;

    public SquishyBackButton()
        : base("back", UiSound.ButtonBack) => Add(_notification);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!_isMapState)
        {
            base.OnPointerClick(pointer);
        }
        else if (Enabled && !IsSceneLoading && !WasClickedThisFrame)
        {
            // This branch goes past the base handler to play the map's own sound, so it makes its
            // own checks first.
            Click(UiSound.MapOpening);
        }
    }

    internal void Follow(State? state)
    {
        _isMapState = state is IUseMapIcon;
        ShowIcon(_isMapState ? "map" : "back");
        var scene = App.SceneTransitionManager.CurrentScene;
        // The profile is searched only when both the state and the scene are a map's.
        _notification.Owner.Active = _isMapState && SceneTools.IsMap(scene) && IsWantedBeyond(scene);
    }

    private static bool IsWantedBeyond(SceneId map)
    {
        // Any map but the town's has the town as its other side.
        var other = map == SceneId.TownMap ? LookoutId.Wilderness : LookoutId.Town;
        return App.Profile.Locations.Exists(NeedsThePlayer) || App.Profile.LookoutSchedule.Exists(IsWaiting);

        bool NeedsThePlayer(LocationArrangement location) => ProfileTools.IsUnlocked(location.LocationId)
            && SceneTools.GetLookout(location.LocationId) == other
            && ProfileTools.RequiresAttention(location, out _);

        bool IsWaiting(LookoutSchedule visit) => visit.Lookout == other && visit.IsWaiting;
    }
}
