/*
 * Holds what each weekday's page needs as localization keys and picture ids, which become texts
 * and sprites only when a property is read. Week is built once and serves each DailyEventView that
 * is given no table of its own. Find picks a weekday's entry from the table passed to it, and
 * DailyEventDayView.Populate reads the result.
 */
namespace Tamsel.UserInterface;

public sealed partial class DailyEventView
{
    /// <summary>What a weekday's page says and shows besides its creature.</summary>
    public sealed class DailyEventDayInfo(
        Weekday weekday, string dayKey, string eventKey, string typeKey, string defaultPicture, string thumbnail)
    {
        private const string Tag = "Daily Event View";

        /// <summary>The week as the valley keeps it.</summary>
        public static DailyEventDayInfo[] Week { get; } =
        [
            new(Weekday.Monday, "STRING_UI_CALENDAR_DAY_MONDAY", "STRING_UI_CALENDAR_EVENT_MONDAY", "STRING_UI_CALENDAR_TYPE_PIRREL", "sketch-pirrel", "pirrel"),
            new(Weekday.Tuesday, "STRING_UI_CALENDAR_DAY_TUESDAY", "STRING_UI_CALENDAR_EVENT_TUESDAY", "STRING_UI_CALENDAR_TYPE_ELF", "sketch-elf", "elf"),
            new(Weekday.Wednesday, "STRING_UI_CALENDAR_DAY_WEDNESDAY", "STRING_UI_CALENDAR_EVENT_WEDNESDAY", "STRING_UI_CALENDAR_TYPE_NISSE", "sketch-nisse", "nisse"),
            new(Weekday.Thursday, "STRING_UI_CALENDAR_DAY_THURSDAY", "STRING_UI_CALENDAR_EVENT_THURSDAY", "STRING_UI_CALENDAR_TYPE_VITTRA", "sketch-vittra", "vittra"),
            new(Weekday.Friday, "STRING_UI_CALENDAR_DAY_FRIDAY", "STRING_UI_CALENDAR_EVENT_FRIDAY", "STRING_UI_CALENDAR_TYPE_FOX", "sketch-fox", "fox"),
            new(Weekday.Saturday, "STRING_UI_CALENDAR_DAY_SATURDAY", "STRING_UI_CALENDAR_EVENT_SATURDAY", "STRING_UI_CALENDAR_TYPE_DOG", "sketch-dog", "dog"),
            new(Weekday.Sunday, "STRING_UI_CALENDAR_DAY_SUNDAY", "STRING_UI_CALENDAR_EVENT_SUNDAY", "STRING_UI_CALENDAR_TYPE_BIRD", "sketch-bird", "bird"),
        ];

        public Weekday Weekday => weekday;

        public string DayKey => dayKey;

        public string EventKey => eventKey;

        public string TypeKey => typeKey;

        /// <summary>
        /// Looked up at each read and not stored here, while DayKey gives the bare key. Event and
        /// Type work the same way.
        /// </summary>
        public string Day => LocalizationManager.Text(dayKey);

        public string Event => LocalizationManager.Text(eventKey);

        public string Type => LocalizationManager.Text(typeKey);

        /// <summary>Shown while the day's creature has no photo.</summary>
        public Sprite DefaultPicture => CalendarArt.Named(defaultPicture);

        /// <summary>The sign of the kind that the day favours.</summary>
        public Sprite Thumbnail => CalendarArt.Named(thumbnail);

        /// <summary>
        /// Takes the first entry for the weekday, so a second one for the same day would go unused.
        /// With no match it logs an error and returns null, which DailyEventDayView.Populate
        /// accepts and answers with false. For Wednesday, Week yields the entry whose thumbnail id
        /// is "nisse".
        /// </summary>
        public static DailyEventDayInfo? Find(DailyEventDayInfo[] dailyEventDayInfos, Weekday weekday)
        {
            var info = Array.Find(dailyEventDayInfos, each => each.Weekday == weekday);
            if (info is null)
            {
                Log.Error(Tag, "Daily event view info for weekday {0} not found", weekday);
            }

            return info;
        }
    }
}
