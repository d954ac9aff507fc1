/*
 * Lays out one weekday's page once, in the constructor, and fills it as often as needed through
 * Populate. Pages are pooled and refilled, so a fill has to set or reset whatever an earlier day
 * may have left behind. Texts come from the localization tables, the picture from the player's
 * collection or the day's sketch. Populate's result tells DailyEventView which page to open on.
 */
using System.Globalization;

namespace Tamsel.UserInterface;

/// <summary>One weekday: who is about, what the day is called and what it brings, with the hours left on today's.</summary>
public sealed class DailyEventDayView : Component
{
    public const float PageWidth = 920;
    public const float PageHeight = 600;
    /// <summary>
    /// The frame and the perks column are both 40 larger, 316, so a change here resizes them too.
    /// </summary>
    public const float PictureSize = 276;

    private const string Tag = "Daily Event Day View";
    private const string SightingsKey = "STRING_UI_CALENDAR_INCREASESIGHTINGS";
    private const string AcornsKey = "STRING_UI_CALENDAR_INCREASEACORNS";

    private static readonly Color PhotoTint = Color.White;
    private static readonly Color SketchTint = Color.FromBytes(250, 240, 220);

    private readonly Label _header = Labels.Caption();
    private readonly Label _event = Labels.Heading();
    private readonly Label _sightingPerkText = Labels.Body().Aligned(Anchors.Left);
    private readonly Label _acornsPerkText = Labels.Body().Aligned(Anchors.Left);
    private readonly Label _timerText = Labels.Body().Colored(Palette.Pine);
    private readonly Countdown _timer;
    private readonly CreatureImage _picture = new();
    private readonly Image _sightingPerkIcon = Icons.Image(null, 84);
    private readonly Image _acornsPerkIcon = Icons.Image(Icons.Acorn, 72);

    public DailyEventDayView()
    {
        _event.FontSize = 56;
        _timer = new Countdown(_timerText);
        var timer = new Row(gap: 14).Holding(Icons.Image(Icons.Clock, 52).Colored(Palette.Pine), _timerText)
            .With(_timer).Owner;
        var photo = new PaperShape(Palette.Cream, cornerRadius: 18) { Lip = 10 }.Sized(PictureSize + 40, PictureSize + 40)
            .Anchored(Anchors.Left).At(56, -122)
            .Holding(_picture.Sized(PictureSize, PictureSize));
        // The picture is held by the frame and tilts with it.
        photo.Transform.Rotation = -3;
        var perks = new Column(gap: 26).Anchored(Anchors.Right).Sized(470, PictureSize + 40).At(-60, -122).Holding(
            Perk(_sightingPerkIcon, _sightingPerkText),
            Perk(_acornsPerkIcon, _acornsPerkText),
            timer);

        this.Named("Day").Sized(PageWidth, PageHeight).Holding(
            Panels.Ribbon(_header, 520).Anchored(Anchors.Top).At(0, -6),
            _event.Anchored(Anchors.Top).Sized(PageWidth - 80, 70).At(0, -126),
            photo,
            perks);
        // The whole row is kept, not just the label, so switching Timer off hides the clock icon
        // together with the countdown.
        Timer = timer;
    }

    /// <summary>The page's own width, which is less than the distance between two pages.</summary>
    public float Width { get; } = PageWidth;

    public SceneObject Timer { get; }

    public string Header => _header.Text;

    public string Event => _event.Text;

    public string SightingPerk => _sightingPerkText.Text;

    public string AcornsPerk => _acornsPerkText.Text;

    public string TimerText => _timerText.Text;

    public CreatureImage Picture => _picture;

    /// <summary>
    /// Compares with the current weekday, so the result goes stale at midnight until the page is
    /// filled again. On a Sunday, Sunday reads as today, Monday as tomorrow, and Wednesday by its
    /// own name.
    /// </summary>
    public static string GetHeaderText(Weekday day, DailyEventView.DailyEventDayInfo eventInfo)
    {
        if (day == TimeManager.GetWeekday())
        {
            return LocalizationManager.Text("STRING_UI_CALENDAR_DAY_TODAY");
        }

        return day == TimeManager.GetTomorrow() ? LocalizationManager.Text("STRING_UI_CALENDAR_DAY_TOMORROW") : eventInfo.Day;
    }

    public static string GetSightingPerkText(string creatureType) => Perk(SightingsKey, creatureType);

    public static string GetAcornsPerkText(string creatureType) => Perk(AcornsKey, creatureType);

    /// <summary>True for today's page. A page without its bonus, its info or its creature is left as it was.</summary>
    public bool Populate(CalendarBonus? bonus, DailyEventView.DailyEventDayInfo? eventInfo)
    {
        // The order matters: bonus must be known not to be null before its Day is used to look up
        // the creature.
        if (bonus is null || eventInfo is null || App.DataManager.GetCreatureData(bonus.Day) is not { } creature)
        {
            // False also comes back from a page that was filled for another day, so it does not by
            // itself mean failure.
            return false;
        }

        _header.Text = GetHeaderText(bonus.Day, eventInfo).ToUpperInvariant();
        var isToday = bonus.Day == TimeManager.GetWeekday();
        // Switched off first, because a reused page may have been today's at its last fill.
        Timer.Active = false;
        if (isToday)
        {
            var now = TimeManager.Now;
            // AddDays(1).Date is the coming midnight: at 21:30 the countdown gets 2 hours 30
            // minutes, and at midnight exactly a full 24 hours. The time is read once, so that
            // start and length agree.
            _timer.StartTimer(now, now.AddDays(1).Date - now, LocalizationManager.Text("STRING_UI_CALENDAR_ENDS"));
            Timer.Active = true;
        }

        _event.Text = eventInfo.Event.ToUpperInvariant();

        // The day's own sketch stands in for a photo whose file is gone or damaged, as for no photo at all.
        _picture.Placeholder = eventInfo.DefaultPicture;
        // Needs both an entry for the creature and at least one screenshot; an entry with an empty
        // list gets the sketch.
        if (App.Profile.Collection.Find(creature.CreatureId) is { ScreenshotIds.Count: > 0 } entry)
        {
            _picture.SetImage(creature.CreatureId, entry.FavoriteScreenshot);
            _picture.Image.Color = PhotoTint;
        }
        else
        {
            // Both branches set image and tint, since a reused page may have shown the other kind
            // before.
            _picture.ClearImage();
            _picture.Image.Color = SketchTint;
        }

        _sightingPerkIcon.Sprite = eventInfo.Thumbnail;
        _sightingPerkText.Text = GetSightingPerkText(eventInfo.Type);
        _acornsPerkText.Text = GetAcornsPerkText(eventInfo.Type);
        return isToday;
    }

    /// <summary>
    /// The translation is a format string whose {0} takes the creature type: "More {0}" with "Fox"
    /// gives "More Fox". A missing key is logged and gives an empty text, so the rest of the page
    /// still fills. A malformed placeholder makes string.Format throw.
    /// </summary>
    private static string Perk(string key, string creatureType)
    {
        if (!LocalizationManager.GetString(key, out var text))
        {
            Log.Error(Tag, "Could not find string for localization key {0}", key);
            return "";
        }

        return string.Format(CultureInfo.InvariantCulture, text, creatureType);
    }

    private static Row Perk(Image icon, Label text) =>
        new Row(gap: 22).Holding(
            new PaperShape(Palette.Inlay) { Lip = 6 }.Sized(110, 110).Holding(icon),
            text.With(new SpareRoom()));
}
