/*
 * Shows a map's lookout as a landmark whose texts come from localised strings and whose level mark
 * and alert follow the player's profile, refreshed when MapState enters the map.
 */
namespace Tamsel.UserInterface;

public sealed class LookoutButton : Landmark
{
    public LookoutButton(LookoutId lookout)
        : base(MapArt.Of(lookout), Key("NAME", lookout), reach: new(250, 300))
    {
        Lookout = lookout;
        AvailableAt.SetValue(Profile.RequiredLevelForLookouts);
        this.Named("Lookout");
    }

    public LookoutId Lookout { get; }

    public string Name => LocalizationManager.Text(Key("NAME", Lookout));

    public string Description => LocalizationManager.Text(Key("DESCRIPTION", Lookout));

    /// <summary>The first to call there.</summary>
    public Sprite? CreatureThumbnail =>
        App.DataManager.CreatureInfoList.Find(Lookout == LookoutId.Town ? "HarbourSerpent" : "MossElk")?.Icon;

    public bool IsOpen => ProfileTools.IsLookoutOpen(App.Profile, Lookout);

    public void UpdateLevel()
    {
        SetOpen(IsOpen);
        // The level itself is set once in the constructor, so only its visibility changes here: it
        // shows while the lookout is closed.
        AvailableAt.Owner.Active = !IsOpen;
    }

    public void RefreshAlert()
    {
        if (App.Profile.LookoutSchedule.Exists(visit => visit.Lookout == Lookout && visit.IsWaiting))
        {
            ShowAlert(AttentionNeededAlert.Icon.Acorn);
        }
        else
        {
            Alert.HideQuick();
        }
    }

    /// <summary>
    /// Static because the constructor needs it for the base call. The town gives
    /// "STRING_LOOKOUT_NAME_BALLOON"; any other lookout ends in "TOWER".
    /// </summary>
    private static string Key(string text, LookoutId lookout) =>
        $"STRING_LOOKOUT_{text}_{(lookout == LookoutId.Town ? "BALLOON" : "TOWER")}";
}
