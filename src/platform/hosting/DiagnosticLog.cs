namespace Tamsel.Platform;

/// <summary>Where every log line ends up. The host decides who listens.</summary>
public static class DiagnosticLog
{
    public static event Action<LogEntry>? OnEntry;

    public static void Message(string text) => Write(LogKind.Message, text);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    public static void Error(string text) => Write(LogKind.Error, text);

    /// <summary>Logs an exception with its stack, and the thing that it came from.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Write(LogKind.Exception, source is null ? $"{exception}" : $"{source}: {exception}");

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

    private static void Write(LogKind kind, string text) => OnEntry?.Invoke(new LogEntry(kind, text));
}
