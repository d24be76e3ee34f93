using Thornvale.Engine;

namespace Thornvale.Profile;

/// <summary>What is wrong with the save folder itself, in the player's words, when a save fails for
/// it: a file standing where the folder should be, or a folder that cannot be made or written.
/// These are no crash of the game, so they are told plainly, with what the game does about them.</summary>
internal static class SaveFolder
{
    /// <summary>The problem told last, so that the save points after it do not repeat it.</summary>
    static string? told;

    const string whatHappens = "Your progress is kept while the game runs, and it is saved as soon as the folder can be written; "
                             + "choose another save folder with --data-dir DIR (or THORNVALE_DATA_DIR) to keep it for good.";

    /// <summary>The message for a save that failed with <paramref name="e"/>, when the folder is at
    /// fault; null when it is not. <paramref name="folderMade"/> says whether the folder was there.</summary>
    public static string? Problem(Exception e, IProfileFiles files, string folder, bool folderMade)
    {
        if (files.Exists(folder))
            return $"The game cannot save: {folder} is a file, where its save folder should be. {whatHappens}";
        if (!folderMade)
            return $"The game cannot save: its save folder {folder} cannot be made ({e.Message}). {whatHappens}";
        if (e is UnauthorizedAccessException)
            return $"The game cannot save: its save folder {folder} cannot be written ({e.Message}). {whatHappens}";
        return null;
    }

    /// <summary>Logs the problem, once while it stays the same.</summary>
    public static void Tell(string problem)
    {
        if (problem == told) return;
        told = problem;
        Log.Error(problem);
    }
}
