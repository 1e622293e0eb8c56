/*
 * Grades log entries; an Error may or may not be a defect, so LogEntry.IsDefect tells.
 */
namespace Tumbleroo.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
