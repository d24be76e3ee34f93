namespace Thornvale.Engine;

/// <summary>The per-user folder for what the game can make again but would rather keep: by the
/// platform's convention, or where the environment variable THORNVALE_CACHE_DIR points.</summary>
public static class CacheFolder
{
    public static string path
    {
        get
        {
            string? fromEnvironment = Environment.GetEnvironmentVariable("THORNVALE_CACHE_DIR");
            if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
            if (OperatingSystem.IsWindows())
                return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Thornvale", "Cache");
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", "Thornvale");
            string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            // a relative XDG_CACHE_HOME is to be ignored
            return Path.Combine(string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg) ? Path.Combine(home, ".cache") : xdg, "Thornvale");
        }
    }
}
