namespace Tamsel.Platform;

/// <summary>Where every log line ends up. The host decides who listens.</summary>
public static class DiagnosticLog
{
    public static event Action<LogEntry>? OnEntry;

    public static void Message(string text, object? source = null) => Write(LogKind.Message, text, source);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    public static void Error(string text, object? source = null) => Write(LogKind.Error, text, source);

    /// <summary>Logs an exception with its stack, and the thing that it came from.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Write(LogKind.Exception, $"{exception}", source);

    /// <summary>Calls into game code. Whatever it throws is logged, and the frame goes on.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Exception(exception, target);
        }
    }

    private static void Write(LogKind kind, string text, object? source = null) =>
        OnEntry?.Invoke(new LogEntry(kind, source is null ? text : $"{source}: {text}"));
}
