using System.Globalization;
using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>The log keeper: one object for the whole run, kept across scene changes. It records the
/// game's events by their <see cref="Logs"/> keys where they happen, and the errors of the engine's
/// log, oldest first and at most <see cref="maxLogs"/>; and it writes its records, with every line of
/// the engine's log, to the log file for bug reports in <see cref="path"/>, on a thread of its own.</summary>
public sealed class Logger : Behaviour
{
    /// <summary>One record: when it was made, the kind of event, and the event's data.</summary>
    public readonly record struct Log(string time, string key, object? item);

    /// <summary>The most records kept; the oldest go first.</summary>
    public const int maxLogs = 10_000;

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public readonly List<Log> logs = new();
        public LogFile? file;
        public string? folder;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The records, oldest first.</summary>
    public static List<Log> logList => live.logs;

    /// <summary>The folder of the log file: the per-user state folder, or the one the program named.
    /// (Beside the program, where an installed game cannot write, it would never be kept.)</summary>
    public static string path => live.folder ?? StateFolder.path;

    /// <summary>The run's header, written at the top of the log file: the game's version and options.</summary>
    public string header = "";

    /// <summary>Where the log file goes; the per-user state folder when empty.</summary>
    public string folder = "";

    Action<LogEntry>? listener;

    /// <summary>Makes the run's keeper, writing to <paramref name="logFolder"/> under <paramref name="runHeader"/>.</summary>
    public static Logger fCreate(string logFolder, string runHeader)
    {
        var keeper = new GameObject("Logger").AddComponent<Logger>();
        keeper.folder = logFolder;
        keeper.header = runHeader;
        return keeper;
    }

    protected override void Awake() => GameObject.DontDestroyOnLoad(gameObject);

    protected override void Start()
    {
        listener = entry => HandleLog(entry.message, entry.stackTrace, entry.level);
        Engine.Core.Log.messageLogged += listener;
        SceneSystem.sceneLoaded += RecordScene;
        ProgressEvents.levelOpened += RecordLevelOpened;
        ProgressEvents.worldOpened += RecordWorldOpened;
        ProgressEvents.fullScreenSet += RecordFullScreen;
        if (folder.Length > 0) live.folder = folder;
        if (!fPrepare()) return;
        try { live.file = new LogFile(path, header); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Core.Log.Warning($"{Exeptions.warning}The log file cannot be written in {path} ({e.Message}); the game goes on without it.");
        }
    }

    protected override void OnDestroy()
    {
        fAddLog(Logs.exitGame, "the run ends");
        if (listener != null) Engine.Core.Log.messageLogged -= listener;
        SceneSystem.sceneLoaded -= RecordScene;
        ProgressEvents.levelOpened -= RecordLevelOpened;
        ProgressEvents.worldOpened -= RecordWorldOpened;
        ProgressEvents.fullScreenSet -= RecordFullScreen;
        fSaveLogToFile();
        live.file?.Dispose();
        live.file = null;
    }

    static void RecordScene(string scene) => fAddLog(Logs.loadScene, scene);

    static void RecordLevelOpened(int level) => fAddLog(Logs.openNextLevel, level);

    static void RecordWorldOpened(int world) => fAddLog(Logs.openMaxWorld, world);

    static void RecordFullScreen(bool on) => fAddLog(Logs.fullScreen, on);

    /// <summary>Records an event of kind <paramref name="key"/> and hands it on to the log file.</summary>
    public static void fAddLog(string key, object? item)
    {
        Keep(new Log(Now(), key, item));
        live.file?.Add(LogLevel.Info, key + Logs.separator + item);
    }

    /// <summary>Waits, a few seconds at most, until everything recorded is in the log file. Lines reach
    /// the file by themselves; this is for the end of the run, when no frame waits.</summary>
    public static void fSaveLogToFile() => live.file?.Flush(TimeSpan.FromSeconds(5));

    /// <summary>Makes the folder of the log file, where the device keeps one (not on a phone); false when
    /// there is none. The device is asked of the system: start-up counts every build as a phone build
    /// in <see cref="Status.isMobile"/>, so that flag cannot tell a desktop.</summary>
    public static bool fPrepare()
    {
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()) return false;
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Engine.Core.Log.Warning($"{Exeptions.warning}The folder of the log file, {path}, cannot be made ({e.Message}); the game goes on without it.");
            return false;
        }
    }

    /// <summary>The item of the oldest record of kind <paramref name="key"/>, or the message that there is none.</summary>
    public static object? fGetLogItemOnStart(string key)
    {
        lock (logList)
            foreach (var record in logList)
                if (record.key == key) return record.item;
        return Exeptions.fLogNotFound(key);
    }

    /// <summary>The item of the newest record of kind <paramref name="key"/>, or the message that there is none.</summary>
    public static object? fGetLogItemOnEnd(string key)
    {
        lock (logList)
            for (int i = logList.Count - 1; i >= 0; i--)
                if (logList[i].key == key) return logList[i].item;
        return Exeptions.fLogNotFound(key);
    }

    /// <summary>Receives each line of the engine's log: it goes to the file, and an error is recorded too.</summary>
    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        live.file?.Add(type, stackTrace.Length == 0 ? logString : logString + "\n" + stackTrace);
        if (type == LogLevel.Error) Keep(new Log(Now(), Logs.engineExeption, logString));
    }

    static void Keep(Log record)
    {
        var list = logList;
        // the painting workers log too
        lock (list)
        {
            list.Add(record);
            if (list.Count > maxLogs) list.RemoveRange(0, list.Count - maxLogs);
        }
    }

    static string Now() => DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
}
