using System.Globalization;

namespace Thornvale.Engine.Devices;

/// <summary>Told when the game window gains or loses the input focus.</summary>
public interface IApplicationFocusHandler { void OnApplicationFocus(bool hasFocus); }

/// <summary>The running program: its folders and the system's language. The folders belong to the
/// live host, so a new host starts from the defaults (which are also what is read while no host runs).</summary>
public static class Application
{
    /// <summary>The folder of the game's installed data, beside the program.</summary>
    public static string dataPath
    {
        get => Host.current?.dataFolder ?? Path.Combine(AppContext.BaseDirectory, "Thornvale_Data");
        set => Host.Live.dataFolder = value;
    }

    /// <summary>The writable per-user folder for saves. The command line or the environment
    /// variable THORNVALE_DATA_DIR can point it elsewhere.</summary>
    public static string persistentDataPath
    {
        get => Host.current?.persistentFolder ?? DefaultPersistentPath();
        set => Host.Live.persistentFolder = value;
    }

    /// <summary>The game asked to end: the program closes after the current frame.</summary>
    public static bool quitRequested => Host.current?.quitRequested ?? false;

    /// <summary>Ends the game after the current frame.</summary>
    public static void Quit() => Host.Live.quitRequested = true;

    /// <summary>The language of the user's system.</summary>
    /// <summary>The system's language: the first known one of the LANGUAGE list on Unix systems, as
    /// programs there read it, else that of the user's culture.</summary>
    public static SystemLanguage systemLanguage =>
        (OperatingSystem.IsWindows() ? null : FromLanguageList(Environment.GetEnvironmentVariable("LANGUAGE"))) ?? LanguageOf(CultureInfo.CurrentUICulture);

    public static SystemLanguage LanguageOf(CultureInfo culture) => LanguageOf(culture.TwoLetterISOLanguageName);

    /// <summary>The first language of a list such as "de_AT:de:en" (LANGUAGE's form) that the game
    /// knows, or null when none of them is.</summary>
    public static SystemLanguage? FromLanguageList(string? list)
    {
        foreach (string entry in (list ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var language = LanguageOf(entry.Split('_', '.', '@', '-')[0].ToLowerInvariant());
            if (language != SystemLanguage.Other) return language;
        }
        return null;
    }

    static SystemLanguage LanguageOf(string twoLetters) => twoLetters switch
    {
        "en" => SystemLanguage.English,
        "ru" => SystemLanguage.Russian,
        "de" => SystemLanguage.German,
        "cs" => SystemLanguage.Czech,
        "fr" => SystemLanguage.French,
        "es" => SystemLanguage.Spanish,
        "it" => SystemLanguage.Italian,
        "nl" => SystemLanguage.Dutch,
        "pt" => SystemLanguage.Portuguese,
        _ => SystemLanguage.Other,
    };

    static string DefaultPersistentPath()
    {
        string? fromEnvironment = Environment.GetEnvironmentVariable("THORNVALE_DATA_DIR");
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Thornvale");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", "Thornvale");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".local", "share") : xdg, "Thornvale");
    }
}
