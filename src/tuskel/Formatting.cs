using System.Globalization;
using System.Text;

namespace Tuskel;

/// <summary>Builds the lines of the log, which read the same whatever the system's culture.</summary>
public static class Formatting
{
    private static readonly string[] SeverityHeadersNormal =
        ["", "[ Error ]", "[ Warning ]", "[ Info ]", "[ Debug ]", "[ Trace ]"];

    // One a thread: lines are logged from workers too.
    [ThreadStatic]
    private static StringBuilder? _builder;

    public static string GetHeader(Log.Severity severity) => SeverityHeadersNormal[(int)severity];

    public static string Message(Log.Severity severity, object? message) =>
        Begin(severity).Append(CultureInfo.InvariantCulture, $"{message}").ToString();

    public static string Message(Log.Severity severity, string title, object? message) =>
        Message(severity, title, "{0}", [message]);

    public static string Message(Log.Severity severity, string title, string format, ReadOnlySpan<object?> args) =>
        Begin(severity).Append(title).Append(": ").AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();

    private static StringBuilder Begin(Log.Severity severity) =>
        (_builder ??= new StringBuilder()).Clear().Append(GetHeader(severity)).Append(' ');
}
