namespace Thornvale.Profile;

/// <summary>Tells the player, in words they can act on, what start-up did about an unreadable save.</summary>
internal static class ProfileRecoveryNotice
{
    public static string Describe(string folder, ProfileFileReader.Result main, string mainAside, ProfileFileReader.Result backup, string backupAside)
    {
        string file = ProfilerConstants.fileName;
        string first = main.exists
            ? $"Your save file {file} could not be read: {main.problem}. {Kept(folder, mainAside)}"
            : $"Your save file {file} was missing.";
        string second = backup.document != null
            ? "Your progress was restored from the backup made at the save before, so only the latest changes may be missing."
            : backup.exists
                ? $"Its backup could not be read either: {backup.problem}. {Kept(folder, backupAside)} A new save was started."
                : "There was no backup to restore, so a new save was started.";
        return first + " " + second;
    }

    static string Kept(string folder, string aside) => aside.Length > 0
        ? $"It was kept as {Path.GetFileName(aside)} in {folder}; nothing was deleted."
        : $"It could not be moved aside, so copy it from {folder} to a safe place before the game saves again.";
}
