using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>The log keeper: kept across scene changes and hooked to the log stream. It keeps no
/// records and writes no file in this game; lookups therefore always report a missing record.</summary>
public sealed class Logger : Behaviour, IApplicationQuitHandler
{
    /// <summary>One keyed record.</summary>
    public readonly record struct Log(string time, string key, object? item);

    public static List<Log> logList = new();
    public static int maxLogs = 10000;

    /// <summary>Where a log file would be kept.</summary>
    public static string path => Path.GetFullPath(Application.dataPath + "/../Logs");

    public static void fAddLog(string key, object? item) { }

    public static void fSaveLogToFile() { }

    /// <summary>Creates the log folder on a device that is not a phone.</summary>
    public static void fPrepare()
    {
        if (Status.isMobile) return;
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Exeptions.fLog(Logs.logNotFound, Exeptions.warning + "The log folder '" + path + "' cannot be made: " + e.Message, Exeptions.warning);
        }
    }

    public static object fGetLogItemOnStart(string key)
    {
        foreach (var record in logList)
            if (record.key == key) return record.item!;
        return Exeptions.fLogNotFound(key);
    }

    public static object fGetLogItemOnEnd(string key)
    {
        for (int i = logList.Count - 1; i >= 0; i--)
            if (logList[i].key == key) return logList[i].item!;
        return Exeptions.fLogNotFound(key);
    }

    public void HandleLog(string logString, string stackTrace, LogLevel type) { }

    void Receive(LogEntry entry) => HandleLog(entry.message, entry.stackTrace, entry.level);

    protected override void Awake() => GameObject.DontDestroyOnLoad(gameObject);

    protected override void Start() => Engine.Log.messageLogged += Receive;

    public void OnApplicationQuit() => Engine.Log.messageLogged -= Receive;

    protected override void OnDestroy() => Engine.Log.messageLogged -= Receive;

    internal static void Reset() => logList = new List<Log>();
}
