/*
 * Tells how serious a log entry is, in rising order.
 */
namespace Quillbrook.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
