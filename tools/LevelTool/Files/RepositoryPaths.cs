namespace Thornvale.LevelTool.Files;

/// <summary>Where the tool reads and writes, found from the solution folder above the working folder.</summary>
public sealed record RepositoryPaths(string Root)
{
    public string Resources => Path.Combine(Root, "src", "Thornvale.Game", "Resources");
    public string SettingsFile => Path.Combine(Resources, "Settings", "LevelSettings.xml");
    public string ReportFile => Path.Combine(Root, "levels-report", "report.md");
    public string PlotFile => Path.Combine(Root, "levels-report", "difficulty.png");

    public string LevelFile(string levelPath) => Path.Combine(Resources, levelPath + ".xml");

    public static RepositoryPaths Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Thornvale.slnx"))) return new RepositoryPaths(dir.FullName);
        throw new DirectoryNotFoundException("run the level tool inside the Thornvale folder");
    }

    /// <summary>Writes a file through a temporary file beside it, so a broken run leaves the old one whole.</summary>
    public static void WriteText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }

    public static void WriteBytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
