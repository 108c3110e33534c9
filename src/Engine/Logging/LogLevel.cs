/*
 * Grades log entries; AppLog raises its ErrorCount for Error alone.
 */
namespace Pizza.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
