/*
 * Tells a log listener which DiagnosticLog method a line came through.
 */
namespace Tamsel.Platform;

public enum LogKind
{
    Message,
    Warning,
    Error,
    Exception,
}
