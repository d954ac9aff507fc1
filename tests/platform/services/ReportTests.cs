/*
 * Checks the lines that usage, attribution and social calls append to a report file, and what
 * attribution answers and logs. The clock stands still, so the time in a line is known in advance.
 * Lines cuts off the shared beginning and turns double quotes into single ones to keep the
 * expected texts readable.
 */
namespace Tamsel.Tests;

public sealed class ReportTests : ServiceTest
{
    private static string CloseApp => BuildSettings.Current.AttributionEventTokens["CloseApp"];

    private string FilePath => Path.Combine(Folder, "Logs", "reports.jsonl");

    private IEnumerable<string> Lines => File.ReadLines(FilePath)
        .Select(line => line.Replace("""{"time":"2026-03-02T09:00:00Z","service":""", "").Replace('"', '\''));

    [Fact]
    public void An_event_is_one_line_with_its_values_in_their_own_types()
    {
        // JSON has no number for NaN, so it goes out as text. The key keeps its trailing space,
        // and the line break is escaped so that the event stays on one line.
        UsageReports.Event("Win", ("ID ", "a\nb"), ("n", 3), ("x", 1.5f), ("odd", float.NaN), ("won", true));
        UsageReports.Event("Open", ("day", DayOfWeek.Monday), ("at", Time.UtcNow));
        UsageReports.TutorialStep("Main", 4);

        Assert.Equal(
            [
                @"'analytics','call':'event','name':'Win','values':{'ID ':'a\nb','n':3,'x':1.5,'odd':'NaN','won':true}}",
                "'analytics','call':'event','name':'Open','values':{'day':'Monday','at':'2026-03-02T09:00:00Z'}}",
                "'analytics','call':'tutorial_step','name':'Main','step':4}",
            ],
            Lines);
    }

    [Fact]
    public void Attribution_reports_known_events_after_its_start_and_writes_no_token()
    {
        // Before Start an event is refused and not even the file is created.
        Assert.False(Attribution.Track(CloseApp));
        Assert.False(File.Exists(FilePath));

        Assert.Equal(
            [true, true, false, false],
            [Attribution.Start(), Attribution.Track(CloseApp), Attribution.Track("CloseApp"), Attribution.Track("?")]);

        Assert.Equal(
            [
                "'attribution','call':'start','environment':'production'}",
                "'attribution','call':'event','name':'CloseApp'}",
            ],
            Lines);
    }

    /// <summary>
    /// Verbose logs the start, the event and the failure, Error just the failure. Suppress counts
    /// as Error unless it is expressly allowed.
    /// </summary>
    [Theory]
    [InlineData(AttributionLogLevel.Verbose, false, 3)]
    [InlineData(AttributionLogLevel.Error, false, 1)]
    [InlineData(AttributionLogLevel.Suppress, false, 1)]
    [InlineData(AttributionLogLevel.Suppress, true, 0)]
    public void Attribution_answers_each_call_and_says_only_as_much_as_it_is_let(
        AttributionLogLevel level, bool allowSuppress, int lines)
    {
        List<string> answers = [], said = [];
        DiagnosticLog.OnEntry += entry => said.Add(entry.Text);

        Attribution.Start(new AttributionSetup
        {
            LogLevel = level,
            AllowSuppress = allowSuppress,
            OnSessionTracked = message => answers.Add($"session {message}"),
            OnEventTracked = (name, _) => answers.Add($"tracked {name}"),
            OnEventFailed = (name, _) => answers.Add($"failed {name}"),
        });
        Attribution.Track(CloseApp);
        Attribution.Track("?");
        // The answers come in the next frame, in the order of the calls, and don't depend on the
        // log level.
        Assert.Empty(answers);
        Step();

        Assert.Equal(["session Session started in production", "tracked CloseApp", "failed unknown"], answers);
        Assert.Equal(lines, said.Count(text => text.StartsWith("Attribution:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_report_that_cannot_be_written_troubles_nobody()
    {
        // A folder in the file's place makes writing fail. The social network still starts, and
        // attribution answers false without throwing.
        Directory.CreateDirectory(FilePath);

        Assert.True(Ask<bool>(answer => SocialNetwork.Initialize(() => answer(SocialNetwork.IsInitialized))));
        Assert.False(Attribution.Start());
    }
}
