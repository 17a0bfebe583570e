namespace Quillbrook.Engine;

/// <summary>The engine log. From another thread, use the <see cref="RuntimeOptions.Log"/> sink itself.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback; an exception in it is logged and the frame goes on. False when it threw.</summary>
    internal static bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    private static void Write(LogLevel level, string message) => Runtime.Current.Options.Log(new LogEntry(level, message));
}
