/*
 * Carries one line from DiagnosticLog to its listeners, any source already prefixed to the text.
 */
namespace Tamsel.Platform;

public readonly record struct LogEntry(LogKind Kind, string Text);
