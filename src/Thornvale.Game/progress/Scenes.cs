namespace Thornvale.Progress;

/// <summary>The names of the game's scenes.</summary>
public readonly struct Scenes
{
    /// <summary>The first scene: the logos.</summary>
    public static string splash => "Splash";
    public static string loader => "Loader";
    public static string mainMenu => "MainMenu";
    public static string map => "Map";
    public static string level => "Level";
    public static string dialogue => "Dialogue";
    public static string minigame => "MiniGame";
    public static string trophies => "Trophies";
    public static string hidden => "HiddenObjects";

    /// <summary>The daily deal: the level's table, dealt from the day.</summary>
    public static string daily => "DailyDeal";

    /// <summary>Whether the scene is a card table: a level, or the daily deal.</summary>
    public static bool IsTable(string name) => name == level || name == daily;
}
