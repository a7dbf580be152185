/*
 * LogEntry prints these names in lower case, so Warning starts a line with "warning: ".
 */
namespace Kiln.Platform;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
