using Thornvale.Engine;

namespace Thornvale.Progress;

/// <summary>Platform flags and the interface language.</summary>
public static class Status
{
    public static string language = "en";
    public static bool isMobile;
    public static bool useTrophies = true;
    /// <summary>The developer's keys answer; only the --cheats flag of the program switches them on,
    /// as keypad 9 deletes a player's profile without asking.</summary>
    public static bool useCheats;

    /// <summary>The level's pause menu is open: the table's clock stands still.</summary>
    public static bool pause;

    /// <summary>A language code chosen on the command line; it wins over the system's language.</summary>
    public static string? languageOverride;

    static readonly string[] languageCodes = { "en", "ru", "de", "cz", "fr", "sp", "it", "du", "br" };

    /// <summary>The codes of the languages the game speaks.</summary>
    public static IReadOnlyList<string> languages => languageCodes;

    public static void fSetDifferences(bool mobile, bool trophies)
    {
        isMobile = mobile;
        useTrophies = trophies;
    }

    /// <summary>Sets the platform flags and picks the language from the system's.</summary>
    public static void fSetPlatform()
    {
        fSetDifferences(true, true);
        language = Application.systemLanguage switch
        {
            SystemLanguage.Russian => "ru",
            SystemLanguage.German => "de",
            SystemLanguage.Czech => "cz",
            SystemLanguage.French => "fr",
            SystemLanguage.Spanish => "sp",
            SystemLanguage.Italian => "it",
            SystemLanguage.Dutch => "du",
            SystemLanguage.Portuguese => "br",
            _ => "en",
        };
        if (languageOverride == null) return;
        if (System.Array.IndexOf(languageCodes, languageOverride) >= 0) language = languageOverride;
        else Log.Warning($"WARNING! Language '{languageOverride}' is not one of {string.Join(", ", languageCodes)}; using '{language}'.");
    }
}
