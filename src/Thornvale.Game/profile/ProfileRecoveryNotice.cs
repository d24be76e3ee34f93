using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Tells the player, in words they can act on, what start-up did about an unreadable save.</summary>
internal static class ProfileRecoveryNotice
{
    public static string Describe(string folder, ProfileFileReader.Result main, string mainAside, ProfileFileReader.Result backup, string backupAside)
    {
        string file = ProfilerConstants.fileName;
        string first = main.exists
            ? Notices.SaveUnreadable(file, main.problem) + " " + Kept(folder, mainAside)
            : Notices.SaveMissing(file);
        // A document wins over everything else; without one, only a backup that exists has a
        // problem to report.
        string second = backup.document != null
            ? Notices.restoredFromBackup
            : backup.exists
                ? Notices.BackupUnreadable(backup.problem) + " " + Kept(folder, backupAside) + " " + Notices.newSaveStarted
                : Notices.noBackup;
        return first + " " + second;
    }

    /// <summary>What was lost, that the file was kept, and that the rest of it is used.</summary>
    public static string DescribeLoss(string folder, LostValues.Loss loss, string aside)
    {
        string file = ProfilerConstants.fileName;
        return Notices.PartLost(file, loss.profile) + " " + Kept(folder, aside) + " " + Notices.restKept;
    }

    /// <summary>
    /// An empty name means that the move aside failed.
    /// </summary>
    static string Kept(string folder, string aside) => aside.Length > 0
        ? Notices.KeptAside(Path.GetFileName(aside), folder)
        : Notices.NotMovedAside(folder);
}
