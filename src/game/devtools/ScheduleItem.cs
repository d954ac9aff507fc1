using System.Globalization;

namespace Tamsel.Debug;

/// <summary>
/// One planned visit in the developer's list. Pressing it puts the units to the visit's arrival, or to its end once it
/// has arrived, into the menu's time field.
/// </summary>
public sealed class ScheduleItem : Component
{
    private readonly Label _creature = Labels.Heading().Aligned(Anchors.Left);
    private readonly Label _time = Labels.Body().Aligned(Anchors.Left);
    private readonly Label _duration = Labels.Small().Aligned(Anchors.Right);
    private readonly Label _location = Labels.Body().Aligned(Anchors.Right);
    private readonly Label _locationLabel = Labels.Small().Aligned(Anchors.Right);
    private readonly SquishyButton _button = new();
    private TextField? _textField;
    private long _units;

    public ScheduleItem()
    {
        this.With(new Row()).Holding(_button.Named("Visit").Sized(0, 176).With(new SpareRoom()).Holding(
            Panels.Inlay().Filling().With(new Row(gap: 24) { Padding = new(32, 14) }).Holding(
                new Column(gap: 6).Holding(_creature, _time).Owner.With(new SpareRoom()),
                new Column(gap: 4).Holding(_locationLabel, _location, _duration).Sized(420, 0))));
        _button.ClickSound = UiSound.ButtonPositive;
        _button.OnClick += () => _textField?.Text = Labels.Digits((int)Math.Min(_units, int.MaxValue));
    }

    /// <summary>The units that a press writes into the time field.</summary>
    public long Units => _units;

    public void Initialize(TextField textField) => _textField = textField;

    public void Show(BaseCreatureSchedule visit, DateTime now)
    {
        (_units, var arriving) = Offer(visit, now);
        _creature.Text = visit.CreatureId.ToUpperInvariant();
        _time.Text = string.Format(
            CultureInfo.InvariantCulture, arriving ? "Arrives in {0} unit(s)" : "Leaves in {0} unit(s)", _units);
        _duration.Text = $"{TimeManager.GetUnits(visit.Duration)} unit(s)";
        (_locationLabel.Text, _location.Text) = visit switch
        {
            CreatureSchedule creature => ("LOCATION", $"{creature.Location} ({creature.SpotIndex})"),
            LookoutSchedule lookout => ("LOOKOUT", lookout.Lookout.ToString()),
            _ => ("", ""),
        };
    }

    /// <summary>
    /// Whole units until the visit arrives, one more so that a jump lands inside it; once it has arrived, the units
    /// until it ends.
    /// </summary>
    public static (long Units, bool Arriving) Offer(BaseCreatureSchedule visit, DateTime now)
    {
        var untilArrival = TimeManager.GetUnits(visit.Time - now);
        return untilArrival <= 0
            ? (TimeManager.GetUnits(visit.Time + visit.Duration - now), false)
            : (untilArrival + 1, true);
    }
}
