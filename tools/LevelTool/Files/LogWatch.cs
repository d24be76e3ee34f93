
namespace Thornvale.LevelTool.Files;

/// <summary>Collects the warnings and errors the game logs while it is alive, so that reading
/// a file through the game's own code fails the check when the game would complain.</summary>
public sealed class LogWatch : IDisposable
{
    public List<string> Complaints { get; } = new();

    public LogWatch() => Log.messageLogged += Listen;

    void Listen(LogEntry e)
    {
        if (e.level >= LogLevel.Warning) Complaints.Add(e.message);
    }

    public void Dispose() => Log.messageLogged -= Listen;
}
