namespace Thornvale.Services;

/// <summary>The kinds of events the game reports on the log.</summary>
public readonly struct Logs
{
    public static string loadScene => "LoadScene";
    public static string levelNotFound => "LevelNotFound";
    public static string cardTypeNotFound => "CardTypeNotFound";
    public static string playSound => "PlaySound";
    public static string load => "Load";
}
