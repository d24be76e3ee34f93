namespace Thornvale;

/// <summary>What the command line asked of the desktop program.</summary>
internal sealed class LaunchOptions
{
    public bool windowed;
    /// <summary>
    /// This width and the height below are used when no --size was given and WindowSize.Load finds
    /// no usable file. The usage text repeats both numbers, so change them together.
    /// </summary>
    public int width = 1366;
    public int height = 768;

    /// <summary>The size was asked for; otherwise the window opens as the player last left it.</summary>
    public bool sizeGiven;
    public string? language;
    public string? dataDir;
    public long? seed;
    public string? scene;
    public int? level;
    public string? smokeDir;
    public string? fontPath;
    public bool dumpTable;
    public bool cheats;
}
