
namespace Thornvale.Services;

/// <summary>The game's own warnings and messages, with their fixed prefixes, on the log.</summary>
public static class Exeptions
{
    public const string message = "MESSAGE : ";
    public const string warning = "WARNING! ";
    public const string exeption = "ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! ";

    /// <summary>Logs <paramref name="key"/> at the level its prefix <paramref name="type"/> names
    /// (exactly; any other type logs nothing) and returns it.</summary>
    public static string fLog(string logName, string key, string type)
    {
        switch (type)
        {
            case message: Log.Info(key); break;
            case warning: Log.Warning(key); break;
            case exeption: Log.Error(key); break;
        }
        return key;
    }

    public static string fCardTypeNotFound(string key) =>
        fLog(Logs.cardTypeNotFound, warning + "CardType '" + key + "' not found. CardType.type will be set to 'N'", warning);

    public static string fLogNotFound(string key) =>
        fLog(Logs.logNotFound, message + "Log '" + key + "' not found.", message);

    public static string fLevelNotFound(int[] pl) =>
        fLog(Logs.levelNotFound, warning + "Level '{" + pl[0] + "," + pl[1] + "}' not found. Selected level will be set to {0,0}", warning);
}
