using System.Globalization;

namespace Thornvale.Services;

/// <summary>What the player is told when a save cannot be used: what is wrong and what the game does
/// about it. Kept together so that the string tables can take them over as they stand.</summary>
public static class Notices
{
    public static string SaveUnreadable(string file, string problem) => $"Your save file {file} could not be read: {problem}.";

    public static string SaveMissing(string file) => $"Your save file {file} was missing.";

    public static string KeptAside(string keptAs, string folder) => $"It was kept as {keptAs} in {folder}; nothing was deleted.";

    public static string NotMovedAside(string folder) =>
        $"It could not be moved aside, so copy it from {folder} to a safe place before the game saves again.";

    public const string restoredFromBackup =
        "Your progress was restored from the backup made at the save before, so only the latest changes may be missing.";

    public static string BackupUnreadable(string problem) => $"Its backup could not be read either: {problem}.";

    public const string newSaveStarted = "A new save was started.";

    public const string noBackup = "There was no backup to restore, so a new save was started.";

    public static string SaveFailed(string file, string reason) =>
        $"The game could not be saved to {file}: {reason} Your progress is kept while the game runs, and it is saved " +
        "again at the next chance; check that the disk has free space and that the folder can be written.";

    public static string NotMovedAsideError(string file, string reason) => $"The unreadable save {file} could not be moved aside: {reason}";

    // why a save cannot be read; each completes "could not be read: ..."
    public const string folderInPlace = "a folder stands where the file should be";
    public const string empty = "it is empty";
    public const string notText = "it holds bytes that are not text, so it is damaged";

    public static string TooLong(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"it is {bytes} bytes long, far more than a save can be");

    public static string NotOpened(string reason) => $"it could not be opened ({reason})";

    public static string Damaged(string detail) => $"it is damaged or incomplete ({detail})";

    public static string NotOurs(string? top) => $"its top element is '{top}', so it is not a save of this game";

    public static string SectionMissing(string profile, string section) =>
        $"the part {section} of profile '{profile}' is gone, though its backup still holds it";
}
