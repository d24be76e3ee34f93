namespace Thornvale.Engine.Core;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel level, string message, string stackTrace);

/// <summary>The log stream of the live host: information, warning and error. Listeners receive
/// every line logged while their host runs, and go with it. A line logged where no host runs has
/// no listener; a warning or an error then goes to the standard error stream, so it is not lost.</summary>
public static class Log
{
    /// <summary>Raised for every line logged on the live host.</summary>
    public static event Action<LogEntry>? messageLogged
    {
        add => Host.Live.logged += value;
        remove => Host.Live.logged -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message, "");
    public static void Warning(string message) => Write(LogLevel.Warning, message, "");
    public static void Error(string message) => Write(LogLevel.Error, message, "");

    /// <summary>An exception caught around a callback: logged at error level with where it happened.</summary>
    public static void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, $"{exception.GetType().Name} in {where}: {exception.Message}", exception.StackTrace ?? "");

    public static void Write(LogLevel level, string message, string stackTrace)
    {
        var host = Host.current;
        if (host == null)
        {
            if (level != LogLevel.Info) Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
            return;
        }
        var handlers = host.logged;
        if (handlers == null) return;
        var entry = new LogEntry(level, message, stackTrace);
        foreach (Action<LogEntry> handler in handlers.GetInvocationList())
        {
            try { handler(entry); }
            catch (Exception) { /* a broken listener must not silence the others */ }
        }
    }
}
