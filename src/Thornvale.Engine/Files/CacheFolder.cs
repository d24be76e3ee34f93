namespace Thornvale.Engine.Files;

/// <summary>The per-user folder for what the game can make again but would rather keep: by the
/// platform's convention, or where the environment variable THORNVALE_CACHE_DIR points.</summary>
public static class CacheFolder
{
    public static string path => PerUserFolder.Find("THORNVALE_CACHE_DIR",
        Path.Combine("Thornvale", "Cache"), Path.Combine("Library", "Caches", "Thornvale"), "XDG_CACHE_HOME", ".cache");
}
