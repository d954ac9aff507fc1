/*
 * Checks which lines the log lets through and exactly how they read. Lines are collected from
 * DiagnosticLog.OnEntry, which is static like the severity threshold, so the constructor and
 * Dispose must take and restore them around each test. The last test calls the formatter directly,
 * from several threads.
 */
namespace Tamsel.Tests;

public sealed class LogTests : IDisposable
{
    private readonly List<LogEntry> _lines = [];

    public LogTests()
    {
        GameStatics.Take(this);
        DiagnosticLog.OnEntry += _lines.Add;
    }

    /// <summary>
    /// Info stands twice because the test logs it through two overloads, one with a string and one
    /// with an object.
    /// </summary>
    public static TheoryData<Log.Severity, string[]> Thresholds => new()
    {
        { Log.Severity.Info, ["Error", "Warning", "Info", "Info"] },
        { Log.Severity.Trace, ["Error", "Warning", "Info", "Info", "Debug", "Trace"] },
        { Log.Severity.Error, ["Error"] },
        { Log.Severity.None, [] },
    };

    public void Dispose()
    {
        // This removes the handler although it is a new delegate, since delegates with the same
        // target and method are equal. Left in place, it would go on collecting lines from later
        // tests.
        DiagnosticLog.OnEntry -= _lines.Add;
        Log.SetSeverity(Log.Severity.Info);
        GameStatics.GiveBack(this);
    }

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void A_line_is_written_only_up_to_the_threshold(Log.Severity threshold, string[] written)
    {
        Log.SetSeverity(threshold);

        Log.Error("T", "x");
        Log.Warning("T", "x");
        Log.Info("T", "x");
        Log.Info("T", (object)"x");
        Log.Debug("T", "x");
        Log.Trace("T", "x");

        // Split at spaces, "[ Error ] T: x" has the severity as its second word.
        Assert.Equal(written, _lines.Select(line => line.Text.Split(' ')[1]));
    }

    [Fact]
    public void Each_severity_reaches_the_log_as_its_kind_with_its_header_and_tag()
    {
        Log.SetSeverity(Log.Severity.Trace);

        Log.Error("File Manager", "An exception occurred: {0}", "disk full");
        Log.Warning("Texture Tools", "Failed");
        Log.Info("App", (object?)null);
        // Doubled braces come out as single ones, so {{2}} is text and needs no third argument.
        Log.Debug("Data Manager", "{0} and {1:0.00} and {{2}}", "one", 2.5);
        Log.Trace("In Game Events", "No placeholders");
        // A lone string is the message and not a tag, so no colon follows the header.
        Log.Error("untagged");

        Assert.Equal(
            [
                (LogKind.Error, "[ Error ] File Manager: An exception occurred: disk full"),
                (LogKind.Warning, "[ Warning ] Texture Tools: Failed"),
                (LogKind.Message, "[ Info ] App: "),
                (LogKind.Message, "[ Debug ] Data Manager: one and 2.50 and {2}"),
                (LogKind.Message, "[ Trace ] In Game Events: No placeholders"),
                (LogKind.Error, "[ Error ] untagged"),
            ],
            _lines.Select(line => (line.Kind, line.Text)));
    }

    [Fact]
    public void A_message_is_never_read_as_a_format()
    {
        // The cast picks the object overload. Read as a format, this text would throw, for its
        // last brace is never closed.
        Log.Info("App", (object)"Loaded {0} of {");

        Assert.Equal("[ Info ] App: Loaded {0} of {", Assert.Single(_lines).Text);
    }

    [Fact]
    public void A_bad_format_writes_nothing_and_leaves_nothing_behind()
    {
        // {1} has no argument, so formatting throws. The next line must then come out whole,
        // without the "one and " begun here.
        Assert.Throws<FormatException>(() => Log.Error("App", "{0} and {1}", "one"));
        Log.Error("App", "next");

        Assert.Equal("[ Error ] App: next", Assert.Single(_lines).Text);
    }

    [Fact]
    public void Lines_made_on_several_threads_at_once_stay_whole()
    {
        var lines = new string[8][];
        // Each worker fills only its own element, so the array needs no lock. The shared _lines
        // list is not touched, as Formatting.Message returns its text.
        Parallel.For(0, lines.Length, thread => lines[thread] = [.. Enumerable.Range(0, 2000).Select(line =>
            Formatting.Message(Log.Severity.Info, $"Worker {thread}", "line {0}", [line]))]);

        // The index ties each result to its worker, so text mixed in from another thread would
        // show as a wrong name or number.
        Assert.All(lines.Index(), worker => Assert.Equal(
            Enumerable.Range(0, 2000).Select(line => $"[ Info ] Worker {worker.Index}: line {line}"), worker.Item));
    }
}
