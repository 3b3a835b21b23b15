/*
 * Severity of a log entry; LogEntry.LevelTag prints anything but Info and Warning as ERROR.
 */
namespace Vesk.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
