
namespace Thornvale.Profile;

/// <summary>What is wrong with the save folder itself, in the player's words, when a save fails for
/// it: a file standing where the folder should be, or a folder that cannot be made or written.
/// These are no crash of the game, so they are told plainly, with what the game does about them.</summary>
internal static class SaveFolder
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public string? told;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The problem told last (what is wrong, and where), so that the save points after it do not repeat it.</summary>
    static string? told { get => live.told; set => live.told = value; }

    const string whatHappens = "Your progress is kept while the game runs, and it is saved as soon as the folder can be written; "
                             + "choose another save folder with --data-dir DIR (or THORNVALE_DATA_DIR) to keep it for good.";

    /// <summary>Logs what is wrong with the folder when a save failed with <paramref name="e"/> for
    /// it, once while it stays the same; false when the folder is not at fault.
    /// <paramref name="folderMade"/> says whether the folder was there.</summary>
    public static bool Tell(Exception e, IProfileFiles files, string folder, bool folderMade)
    {
        string? message;
        string kind;
        // a folder that stands is made again without complaint; what stands and cannot be made is a file
        if (!folderMade && files.Exists(folder))
            (kind, message) = ("file", $"The game cannot save: {folder} is a file, where its save folder should be. {whatHappens}");
        else if (!folderMade)
            (kind, message) = ("not made", $"The game cannot save: its save folder {folder} cannot be made ({e.Message}). {whatHappens}");
        else if (e is UnauthorizedAccessException)
            (kind, message) = ("not written", $"The game cannot save: its save folder {folder} cannot be written ({e.Message}). {whatHappens}");
        else return false;
        string problem = kind + " " + folder;
        if (problem != told) Log.Error(message);
        told = problem;
        return true;
    }
}
