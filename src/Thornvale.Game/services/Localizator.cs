using System.Globalization;
using System.Text.RegularExpressions;
using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>The texts the player reads, by key, in the language of <see cref="Status.language"/>.
/// The table is read once at start-up: the loose file beside the game when there is a usable one,
/// else the packaged table; a key the language's table lacks shows the English text.</summary>
public static class Localizator
{
    /// <summary>Shown in place of a text whose key no table holds.</summary>
    public const string missing = "IExeption";

    const string english = "en";

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Dictionary<string, string> text = new();
        public CultureInfo? cultureValue;
    }

    static Record live => Hosted<Record>.value;

    public static Dictionary<string, string> text { get => live.text; set => live.text = value; }

    static CultureInfo? cultureValue { get => live.cultureValue; set => live.cultureValue = value; }

    /// <summary>The culture of the language in use: its upper case, its numbers.</summary>
    public static CultureInfo culture => cultureValue ??= CultureOf(Status.language);

    /// <summary>Reads the table of <see cref="Status.language"/>.</summary>
    public static void fSetLocalization()
    {
        string language = Status.language;
        cultureValue = CultureOf(language);
        text = new Dictionary<string, string>();

        var loose = StringTable.Loose(language, out string? looseProblem);
        if (looseProblem != null)
            Log.Warning($"{Exeptions.warning}The string table '{Path.GetFullPath(StringTable.LoosePath(language))}' cannot be used ({looseProblem}); the packaged one is read instead.");
        var packaged = StringTable.Packaged(language, out string? packagedProblem);
        if (packaged == null) Log.Warning($"{Exeptions.warning}The '{language}' string table cannot be read ({packagedProblem}); texts are shown in English.");

        Add(loose);
        int fromPackage = Add(packaged);
        if (loose != null && fromPackage > 0)
            Log.Info($"{Exeptions.message}{fromPackage} texts are not in the loose '{language}' string table; the packaged ones are shown.");
        if (language == english) return;
        int fromEnglish = Add(StringTable.Packaged(english, out _));
        if (fromEnglish > 0 && packaged != null)
            Log.Warning($"{Exeptions.warning}The '{language}' string table has no text for {fromEnglish} of {text.Count} keys; they are shown in English.");
    }

    /// <summary>Adds the rows whose keys are not there yet; returns how many.</summary>
    static int Add(Dictionary<string, string>? rows)
    {
        if (rows == null) return 0;
        int added = 0;
        foreach (var (key, value) in rows)
        {
            if (!text.TryAdd(key, value)) continue;
            Glyphs.Require(value);
            added++;
        }
        return added;
    }

    /// <summary>The text of <paramref name="key"/>, or "IExeption" when there is none.</summary>
    public static string fGetText(string key) => text.TryGetValue(key, out var t) ? t : missing;

    /// <summary>The text of <paramref name="key"/> with every <paramref name="symbol"/> (a pattern),
    /// and a full stop right after it, replaced by <paramref name="replace"/> as it stands.</summary>
    public static string fGetRegexText(string key, string symbol, string replace)
    {
        string t = fGetText(key);
        // taken literally: a name such as "$1" must not be read as a group of the pattern
        return Regex.Replace(t, "(" + symbol + "\\.?)", _ => replace, RegexOptions.None, TimeSpan.FromSeconds(1));
    }

    /// <summary>The text of <paramref name="key"/> for <paramref name="count"/> things, with "%s" filled
    /// by the number. A table may hold one row per plural form of its language, keyed
    /// "key#one", "key#few", "key#many" or "key#other"; without the form's row the plain key's
    /// text is used.</summary>
    public static string fGetCountText(string key, int count)
    {
        string form = key + "#" + PluralForm(Status.language, count);
        string chosen = text.ContainsKey(form) ? form : key;
        return fGetRegexText(chosen, "%s", count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The plural form a number takes in a language: "one", "few", "many" or "other".</summary>
    public static string PluralForm(string language, int count)
    {
        int n = Math.Abs(count), last = n % 10, lastTwo = n % 100;
        return language switch
        {
            "ru" => last == 1 && lastTwo != 11 ? "one"
                : last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? "few"
                : "many",
            "cz" => n == 1 ? "one" : n is >= 2 and <= 4 ? "few" : "other",
            "fr" or "br" => n <= 1 ? "one" : "other",
            _ => n == 1 ? "one" : "other",
        };
    }

    /// <summary>The text in upper case, by the rules of the language in use.</summary>
    public static string ToUpper(string s) => s.ToUpper(culture);

    /// <summary>The culture of a language code of <see cref="Status.languages"/>.</summary>
    public static CultureInfo CultureOf(string language)
    {
        string name = language switch
        {
            "ru" => "ru-RU",
            "de" => "de-DE",
            "cz" => "cs-CZ",
            "fr" => "fr-FR",
            "sp" => "es-ES",
            "it" => "it-IT",
            "du" => "nl-NL",
            "br" => "pt-BR",
            _ => "en-GB",
        };
        try { return CultureInfo.GetCultureInfo(name); }
        catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
    }
}
