/*
 * Supplies the fixed texts that tag log events, so that the code recording an event and the code
 * looking it up agree on the spelling. Logger.fAddLog stores the text as a record's key and begins
 * the file line with it. Logger's two lookups compare keys exactly, so two kinds sharing one text
 * could not be told apart.
 */
namespace Thornvale.Services;

/// <summary>The kinds of events the log keeper records, each by a key text of its own.</summary>
public readonly struct Logs
{
    public static string buttonDown => "ButtonDown";
    public static string loadScene => "LoadScene";
    public static string levelNotFound => "LevelNotFound";
    public static string logNotFound => "LogNotFound";
    public static string cardTypeNotFound => "CardTypeNotFound";
    public static string maxOpenLevel => "GetMaxOpenLevel";
    public static string openNextLevel => "OpenNextLevel";
    public static string openMaxWorld => "OpenMaxWorld";
    public static string worldBuyed => "WorldWasBuyed";
    public static string addMoney => "AddMoney";
    public static string addCombo => "AddCombo";
    public static string endCombo => "EndCombo";
    public static string validationResult => "ValidationResult";
    public static string cardCollected => "CardCollected";
    public static string getStars => "LevelStarsGetting";
    public static string activateBonus => "ActivateBonus";
    public static string useBonus => "UsedBonus";
    public static string useHero => "UsedHero";
    public static string playRandomClip => "PlayRandomClip";
    public static string playNextClip => "PlayNextClip";
    public static string playSound => "PlaySound";
    public static string puzzleCompound => "PuzzleCompound";
    public static string instantiate => "InstantiateObject";
    public static string create => "Create";
    public static string load => "Load";
    public static string save => "Save";
    public static string elementRestored => "DeletedElementRestored";
    public static string profileDeleted => "ProfileDeleted";
    public static string pause => "GameOnPause";
    public static string fullScreen => "FullScreenSwitched";
    public static string switchCursor => "SwitchCursor";
    /// <summary>
    /// Recorded in Logger.OnDestroy before the flush and the closing of the file, so the line can
    /// still be written.
    /// </summary>
    public static string exitGame => "ExitGame";
    /// <summary>
    /// Logger.HandleLog keeps errors in memory under this key; their file lines go without it.
    /// </summary>
    public static string engineExeption => "EngineExeption";
    /// <summary>
    /// Joins key and item in the file line: loading "Map" gives "LoadScene||Map".
    /// </summary>
    public static string separator => "||";
}
