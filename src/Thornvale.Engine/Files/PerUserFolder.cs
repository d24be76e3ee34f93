namespace Thornvale.Engine.Files;

/// <summary>A per-user folder of the game's, by the platform's convention, or where an environment
/// variable points.</summary>
internal static class PerUserFolder
{
    /// <param name="variable">The game's own variable that names the folder.</param>
    /// <param name="windows">The folder under the local application data.</param>
    /// <param name="mac">The folder under the home folder.</param>
    /// <param name="xdgVariable">The XDG variable of the kind of folder, and <paramref name="xdgDefault"/> under the home folder when it is not set.</param>
    public static string Find(string variable, string windows, string mac, string xdgVariable, string xdgDefault)
    {
        string? fromEnvironment = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        if (OperatingSystem.IsWindows()) return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), windows);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, mac);
        string? xdg = Environment.GetEnvironmentVariable(xdgVariable);
        // a relative XDG folder is to be ignored
        return Path.Combine(string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg) ? Path.Combine(home, xdgDefault) : xdg, "Thornvale");
    }
}
