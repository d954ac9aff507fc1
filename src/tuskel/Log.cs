/*
 * Filters lines by severity, has Formatting build them and hands them to DiagnosticLog. The
 * overloads with a format meet in Write, which checks the level before it formats, so a dropped
 * line costs no text. The two that take a bare message make that check themselves. The level is
 * static and starts at Info, so Debug and Trace lines are dropped until SetSeverity raises it.
 */
namespace Tuskel;

/// <summary>Every line of the log, under a tag that names who wrote it.</summary>
/// <remarks>Text from outside, such as an exception's message, goes in as an argument, never as the format.</remarks>
public static class Log
{
    /// <summary>
    /// The order counts: a line is written if its value is at most SeverityLevel, and Formatting
    /// uses the value as an index into its headers. At Warning (2), Error (1) passes and Info (3)
    /// does not; None (0) drops them all.
    /// </summary>
    public enum Severity
    {
        None,
        Error,
        Warning,
        Info,
        Debug,
        Trace,
    }

    /// <summary>Lines that are chattier than this are not written.</summary>
    public static Severity SeverityLevel { get; private set; } = Severity.Info;

    public static void SetSeverity(Severity severity) => SeverityLevel = severity;

    public static void Trace(string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Trace, context: null, tag, format, args);

    public static void Debug(string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Debug, context: null, tag, format, args);

    public static void Debug(ISceneNode context, string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Debug, context, tag, format, args);

    public static void Info(string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Info, context: null, tag, format, args);

    /// <summary>
    /// A message typed as string binds to the overload with a format instead, where braces are
    /// placeholders.
    /// </summary>
    public static void Info(string tag, object? message)
    {
        if (SeverityLevel >= Severity.Info)
        {
            DiagnosticLog.Message(Formatting.Message(Severity.Info, tag, message));
        }
    }

    public static void Warning(string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Warning, context: null, tag, format, args);

    public static void Error(string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Error, context: null, tag, format, args);

    public static void Error(ISceneNode context, string tag, string format, params ReadOnlySpan<object?> args) =>
        Write(Severity.Error, context, tag, format, args);

    public static void Error(object? message)
    {
        if (SeverityLevel >= Severity.Error)
        {
            DiagnosticLog.Error(Formatting.Message(Severity.Error, message));
        }
    }

    private static void Write(
        Severity severity, ISceneNode? context, string tag, string format, ReadOnlySpan<object?> args)
    {
        if (SeverityLevel < severity)
        {
            return;
        }

        var line = Formatting.Message(severity, tag, format, args);
        switch (severity)
        {
            case Severity.Error:
                DiagnosticLog.Error(line, context);
                break;
            case Severity.Warning:
                // The context is null here, as no Warning overload takes one.
                DiagnosticLog.Warning(line);
                break;
            default:
                // Info, Debug and Trace share this call, so only the header in the line tells them
                // apart.
                DiagnosticLog.Message(line, context);
                break;
        }
    }
}
