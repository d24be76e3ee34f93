namespace Thornvale.Engine.Files;

/// <summary>Loose files that replace packaged data. They are looked for in the player's own data
/// folder first and then beside the program, each read as the folder that holds the data folder,
/// so an installed game that its player cannot write to still takes them.</summary>
public static class LooseFiles
{
    /// <summary>The folders looked in, in order: the per-user data folder, then the program's.</summary>
    public static IEnumerable<string> roots
    {
        get
        {
            yield return Application.persistentDataPath;
            yield return programFolder;
        }
    }

    /// <summary>The folder that holds the program and its data folder.</summary>
    public static string programFolder => Path.GetFullPath(Path.Combine(Application.dataPath, ".."));

    /// <summary>Where the file or folder at <paramref name="parts"/> under a root is: under the first
    /// root that has it, else (for saying where it would be) beside the program.</summary>
    public static string Find(params string[] parts)
    {
        string relative = Path.Combine(parts);
        foreach (string root in roots)
        {
            string path = Path.Combine(root, relative);
            if (File.Exists(path) || Directory.Exists(path)) return path;
        }
        return Path.Combine(programFolder, relative);
    }
}
