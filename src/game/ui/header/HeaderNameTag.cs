/*
 * Fades a ribbon with a name in and out, with rarity and taste below it where there is something
 * to tell. SetCreature and SetLocation just store what to name; the content is read when the tag
 * is enabled, so they must come before Show. OnEnable fills in the parts and starts the fade,
 * which ends by switching the tag off and so readies it for the next Show.
 */
namespace Tamsel.UserInterface;

/// <summary>Names the place or the creature on show for a few seconds.</summary>
public sealed class HeaderNameTag : Component
{
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 3;
    private const float RibbonEnds = 150;
    private const float MaxWidth = 720;

    private readonly Group _group = new() { BlocksPointer = false };
    private readonly Label _name = Labels.Caption();
    private readonly Image _ribbon;
    private readonly RarityFrame _rarity = new();
    private readonly TasteDisplay _tasteDisplay = new(TasteDisplay.StatType.Creature, size: 56);
    private readonly PaperShape _tastePaper = new(Palette.Cream);
    private string _creatureId = "";
    private LocationId _locationId;
    private Routine? _animation;

    public HeaderNameTag()
    {
        _ribbon = Panels.Ribbon(_name, MaxWidth);
        _tastePaper.Sized(0, 76).With(new Row { Padding = new(28, 0) }).Holding(_tasteDisplay);
        this.With(_group, new Column(gap: 12)).Inactive()
            .Holding(_ribbon, new Row(gap: 18).Holding(_rarity, _tastePaper));
    }

    /// <summary>The place's own and that of all that stands there, even what is broken or spoilt.</summary>
    public static Taste GetLocationTaste(LocationId location)
    {
        // Without a loaded profile or an arrangement for the place, the sum is the place's own
        // taste.
        var placed = App.LoadedProfile?.Locations.Find(arrangement => arrangement.LocationId == location)?.Everything();
        var taste = (placed ?? [])
            .Select(item => App.DataManager.GetItemData(item.ItemId)?.Taste)
            .Prepend(App.DataManager.GetLocationData(location)?.Taste)
            .OfType<Taste>()
            .Aggregate(new Taste(), (sum, next) => sum + next);
        Log.Debug("Location Taste", taste.ToString());
        return taste;
    }

    public void SetCreature(CreatureSchedule creature) => _creatureId = creature.CreatureId;

    public void SetLocation(LocationId locationId) => _locationId = locationId;

    public void Show()
    {
        if (Owner.IsActiveInScene)
        {
            // Setting Active on a tag already showing would not enable it again, so the refresh is
            // called directly.
            OnEnable();
        }

        Owner.Active = true;
    }

    public void HideQuick() => Owner.Active = false;

    protected override void OnEnable()
    {
        // A stored creature id takes precedence over the location, and SetLocation leaves that id
        // as it is.
        if (_creatureId.Length > 0)
        {
            ShowCreature(_creatureId);
        }
        else
        {
            ShowLocation(_locationId);
        }

        // Replaces a fade still under way, whose closing HideQuick would otherwise cut the new one
        // short.
        Restart(ref _animation, _group.FadeInAndOut(FadeSeconds, StaySeconds).Then(HideQuick));
    }

    private void ShowLocation(LocationId location)
    {
        SetName(App.DataManager.LocationList.Find(location)?.Name);
        _rarity.Owner.Active = false;
        // A true result from SetTaste hides the paper.
        _tastePaper.Owner.Active = !_tasteDisplay.SetTaste(GetLocationTaste(location), TasteDisplay.StatType.Location);
    }

    private void ShowCreature(string creatureId)
    {
        SetName(App.DataManager.CreatureInfoList.Find(creatureId)?.Name);
        var data = App.DataManager.GetCreatureData(creatureId);
        // An unknown creature shows neither part. For a known one the paper is decided again
        // below, by its taste.
        _rarity.Owner.Active = _tastePaper.Owner.Active = data is not null;
        if (data is not null)
        {
            _rarity.SetRarity(data.Rarity);
            _tastePaper.Owner.Active = !_tasteDisplay.SetTaste(data.EffectsModifier, TasteDisplay.StatType.Creature);
        }
    }

    private void SetName(string? name)
    {
        _name.Text = name?.ToUpperInvariant() ?? "";
        // A name 300 wide gets a ribbon of 450; from 570 on, the ribbon stays at 720.
        _ribbon.Sized(MathF.Min(_name.PreferredWidth + RibbonEnds, MaxWidth), 96);
    }
}
