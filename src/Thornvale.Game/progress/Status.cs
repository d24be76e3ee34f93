
namespace Thornvale.Progress;

/// <summary>Platform flags and the interface language.</summary>
public static class Status
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public string language = "en";
        public bool isMobile;
        public bool useTrophies = true;
        public bool useCheats;
        public bool pause;
        public string? languageOverride;
    }

    static Record live => Hosted<Record>.value;

    public static string language { get => live.language; set => live.language = value; }
    public static bool isMobile { get => live.isMobile; set => live.isMobile = value; }
    public static bool useTrophies { get => live.useTrophies; set => live.useTrophies = value; }
    /// <summary>The developer's keys answer; only the --cheats flag of the program switches them on,
    /// as keypad 9 deletes a player's profile without asking.</summary>
    public static bool useCheats { get => live.useCheats; set => live.useCheats = value; }

    /// <summary>The level's pause menu is open: the table's clock stands still.</summary>
    public static bool pause { get => live.pause; set => live.pause = value; }

    /// <summary>A language code chosen on the command line; it wins over the system's language.</summary>
    public static string? languageOverride { get => live.languageOverride; set => live.languageOverride = value; }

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
