/*
 * Lays out one row of the missed visits list and fills it from the creature's data and the
 * player's collection. MissedCreaturesView creates the row, calls SetItem and adds it to its
 * column.
 */
namespace Tamsel.UserInterface;

/// <summary>One missed visit: who it was, where and when, and what they left.</summary>
public sealed class MissedCreatureEntry : Component
{
    /// <summary>
    /// Public because MissedCreaturesView multiplies it by the number of rows to size its scroll
    /// area.
    /// </summary>
    public const float Height = 200;

    private readonly Image _image = Icons.Image(null, 160);
    private readonly Label _title = Labels.Heading().Aligned(Anchors.Left);
    private readonly Label _detail = Labels.Small().Aligned(Anchors.Left);
    private readonly RarityFrame _rarity = new();
    private readonly CurrencyDisplay _reward = new(height: 76)
    {
        EnableColorChange = false,
        HideIfFree = true,
        RegularBackground = Palette.Cream,
    };

    public MissedCreatureEntry()
    {
        _title.FontSize = 38;
        this.Sized(0, Height).With(new ColorBox(Palette.Inlay, cornerRadius: 32)).Holding(
            _image.Anchored(Anchors.Left).At(20, 0),
            _title.Filling(new Insets(200, 10, 250, 104)),
            _detail.Filling(new Insets(200, 96, 200, 16)),
            _rarity.Anchored(Anchors.TopRight).At(-24, -20),
            _reward.Anchored(Anchors.BottomRight).At(-24, 22));
    }

    /// <summary>
    /// Visits to a location take its name from the data, or null if it is not found. Lookout visits
    /// use the same text keys that LookoutButton builds.
    /// </summary>
    public static string? GetLocationName(BaseCreatureSchedule schedule) => schedule switch
    {
        CreatureSchedule visit => App.DataManager.LocationList.Find(visit.Location)?.Name,
        LookoutSchedule { Lookout: LookoutId.Town } => LocalizationManager.Text("STRING_LOOKOUT_NAME_BALLOON"),
        LookoutSchedule { Lookout: LookoutId.Wilderness } => LocalizationManager.Text("STRING_LOOKOUT_NAME_TOWER"),
        _ => null,
    };

    public void SetItem(BaseCreatureSchedule schedule)
    {
        var creature = App.DataManager.CreatureInfoList.Find(schedule.CreatureId);
        var data = App.DataManager.GetCreatureData(schedule.CreatureId);
        var known = App.Profile.Collection.Find(entry => entry.CreatureId == schedule.CreatureId);
        // Rounded up, so a visit that ended 20 minutes ago counts as 1 hour and one of 2 hours 5
        // minutes as 3.
        var hoursAgo = (int)Math.Ceiling((TimeManager.Now - schedule.EndTime).TotalHours);

        // The creature's own picture needs at least one meeting; an entry with TimesMet at 0 still
        // shows the stranger.
        _image.Sprite = known is { TimesMet: > 0 } && creature is not null ? creature.Icon : DisplayArt.Named("stranger");
        _title.Text = creature?.Name.ToUpperInvariant() ?? "";
        _detail.Text =
            LocalizationManager.Format("STRING_UI_MISSED_DETAIL", GetLocationName(schedule), Labels.Hours(hoursAgo));
        _rarity.SetRarity(data?.Rarity ?? Rarity.Common);
        // This follows the same calculation as MissedCreaturesState.GetReward. Change both
        // together, or the rows will no longer match the total on the button.
        _reward.SetValue(data?.Reward.GetMissedCreatureReward(known?.Bond ?? 0) ?? Money.Zero);
    }
}
