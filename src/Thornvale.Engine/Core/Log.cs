namespace Thornvale.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel level, string message, string stackTrace);

/// <summary>The log stream of the program: information, warning and error. Listeners receive every
/// line; whoever attaches one detaches it again when done (a headless host does so when it ends).</summary>
public static class Log
{
    /// <summary>Raised for every line logged, on the main thread.</summary>
    public static event Action<LogEntry>? messageLogged;

    public static void Info(string message) => Write(LogLevel.Info, message, "");
    public static void Warning(string message) => Write(LogLevel.Warning, message, "");
    public static void Error(string message) => Write(LogLevel.Error, message, "");

    /// <summary>An exception caught around a callback: logged at error level with where it happened.</summary>
    public static void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, $"{exception.GetType().Name} in {where}: {exception.Message}", exception.StackTrace ?? "");

    public static void Write(LogLevel level, string message, string stackTrace)
    {
        var handlers = messageLogged;
        if (handlers == null) return;
        var entry = new LogEntry(level, message, stackTrace);
        foreach (Action<LogEntry> handler in handlers.GetInvocationList())
        {
            try { handler(entry); }
            catch (Exception) { /* a broken listener must not silence the others */ }
        }
    }
}
