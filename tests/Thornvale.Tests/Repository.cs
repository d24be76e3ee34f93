namespace Thornvale.Tests;

/// <summary>The checkout the tests run from, for the files they read as written (the sources, the
/// translators' notes).</summary>
public static class Repository
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Thornvale.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository holding Thornvale.slnx was not found");
    }
}
