/*
 * Checks the text form in which records are stored: which members are written, how times and enums
 * look, and what is refused on reading. Visit is a sample record, and Form combines its generated
 * metadata with the options of Json.Stored, so the tests read and write under the same rules.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tamsel.Tests;

public sealed partial class StoredJsonTests
{
    private static readonly JsonTypeInfo<Visit> Form = new Forms(Json.Stored()).Visit;

    [Fact]
    public void A_record_is_written_in_the_same_form_whatever_the_culture()
    {
        // The local time must come out as UTC with its 999 milliseconds cut off, not rounded up.
        // The duration is stored in ticks: 19 * 60 * 10,000,000 = 11,400,000,000.
        var visit = new Visit
        {
            Day = DayOfWeek.Friday,
            Time = new DateTime(2026, 3, 2, 9, 5, 7, 999, DateTimeKind.Utc).ToLocalTime(),
            Duration = TimeSpan.FromMinutes(19),
            Bond = 2.5f,
        };
        var culture = CultureInfo.CurrentCulture;
        // Its comma and dot would show up in the numbers and times if the writer followed the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = "," },
            DateTimeFormat = { TimeSeparator = "." },
        };

        var text = JsonSerializer.Serialize(visit, Form);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            """{"Met":false,"day":"Friday","time":"2026-03-02T09:05:07Z","for":11400000000,"bond":2.5}""", text);
        Assert.Equal(text, JsonSerializer.Serialize(Read(text), Form));
    }

    /// <summary>
    /// An offset is converted, so 09:00+02:00 becomes 07:00 in UTC, while a time without a suffix
    /// stays unspecified and is not shifted.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T09:00:00Z", DateTimeKind.Utc, "2026-03-02T09:00:00Z")]
    [InlineData("2026-03-02T09:00:00", DateTimeKind.Unspecified, "2026-03-02T09:00:00")]
    [InlineData("0001-01-01T00:00:00", DateTimeKind.Unspecified, "0001-01-01T00:00:00")]
    [InlineData("2026-03-02T09:00:00+02:00", DateTimeKind.Utc, "2026-03-02T07:00:00Z")]
    public void A_time_keeps_its_kind(string stored, DateTimeKind kind, string written)
    {
        var visit = Read($$"""{"time":"{{stored}}"}""");

        Assert.Equal(kind, visit.Time.Kind);
        Assert.Contains($"\"{written}\"", JsonSerializer.Serialize(visit, Form));
    }

    [Fact]
    public void Missing_members_keep_their_initial_values_and_unknown_ones_are_passed_over()
    {
        // The stored name is "bond", so "Bond" counts as unknown and the 7 is passed over.
        var visit = Read("""{"Met":true,"Bond":7,"new":[{}]}""");

        Assert.Equal((true, 1f), (visit.Met, visit.Bond));
    }

    /// <summary>
    /// Enum parsing in .NET would accept "Monday, Saturday" as 1 | 6 = 7, which is no day. 1e30 is
    /// beyond the range of ticks and 1e99 beyond that of a float.
    /// </summary>
    [Theory]
    [InlineData("""{"day":"Someday"}""")]
    [InlineData("""{"day":"Monday, Saturday"}""")]
    [InlineData("""{"day":99}""")]
    [InlineData("""{"day":null}""")]
    [InlineData("""{"time":"yesterday"}""")]
    [InlineData("""{"time":5}""")]
    [InlineData("""{"for":1e30}""")]
    [InlineData("""{"bond":1e99}""")]
    public void Nonsense_is_refused_when_it_is_read_and_not_at_the_next_save(string text) =>
        Assert.Throws<JsonException>(() => Read(text));

    private static Visit Read(string text) => JsonSerializer.Deserialize(text, Form)!;

    private sealed class Visit
    {
        [JsonPropertyName("day")]
        public DayOfWeek Day;

        [JsonPropertyName("time")]
        public DateTime Time;

        [JsonPropertyName("for")]
        public TimeSpan Duration;

        [JsonPropertyName("bond")]
        public float Bond = 1;

        public bool Met { get; set; }

        /// <summary>
        /// Has no setter and is left out of the stored text.
        /// </summary>
        public DateTime End => Time + Duration;
    }

    [JsonSerializable(typeof(Visit))]
    private sealed partial class Forms : JsonSerializerContext;
}
