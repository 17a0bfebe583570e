/*
 * Pairs a message with its level for the log sink.
 */
namespace Quillbrook.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message);
