using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Thornvale;

/// <summary>The desktop program's command line: every option with its line of help and its check.
/// The help, the refusals and the values all come from here.</summary>
internal sealed class LaunchCommand
{
    readonly Option<bool> windowed = new("--windowed") { Description = "stay in a window (never switch to full screen)" };

    readonly Option<(int width, int height)?> size = new("--size")
    {
        HelpName = "WxH",
        Description = "window size in pixels (default: as it was left, else 1366x768)",
        CustomParser = ParseSize,
    };

    readonly Option<string> language = new("--lang")
    {
        HelpName = "CODE",
        Description = "interface language: en ru de cz fr sp it du br (default: the system's)",
    };

    readonly Option<string> dataDir = new("--data-dir") { HelpName = "DIR", Description = "folder for the saves" };

    readonly Option<long?> seed = new("--seed")
    {
        HelpName = "N",
        Description = "seed the random generator (the same seed deals the same cards)",
        CustomParser = r => Whole<long>(r, "--seed wants a whole number"),
    };

    readonly Option<string> scene = new("--scene") { HelpName = "NAME" };

    readonly Option<int?> level = new("--level") { HelpName = "N" };

    readonly Option<string> font = new("--font") { HelpName = "FILE", Description = "a TrueType font file to write with" };
    readonly Option<bool> dumpTable = new("--dump-table") { Description = "print the table of the level as text once it is dealt" };
    readonly Option<bool> cheats = new("--cheats") { Description = "switch on the developer keys of the numeric keypad (F1 lists them)" };

    readonly Option<string> smoke = new("--smoke")
    {
        HelpName = "DIR",
        Description = "run a scripted session, write screenshots into DIR, and exit non-zero if anything was logged as an error "
                      + "(with --level: the level table's own tour, which always starts from level 1, whatever N; with --scene MainMenu: the menu in all nine languages, laid out on menu-languages.png, and the options with "
                      + "larger text on options-languages-larger-text.png; with --cheats and no "
                      + "scene: the whole game, a new profile from level 1 to the ending, which takes about half an hour)",
    };

    const int helpWidth = 100;

    readonly RootCommand root = new("Thornvale — a fairy-tale card solitaire.");

    /// <param name="scenes">The scenes the game has, by name.</param>
    /// <param name="levelCount">How many levels there are.</param>
    public LaunchCommand(IReadOnlyCollection<string> scenes, int levelCount)
    {
        scene.Description = "start in the named scene, skipping the splash and the loader: " + string.Join(", ", scenes);
        scene.CustomParser = r =>
        {
            string name = r.Tokens[0].Value;
            // a scene is named in any letter case, as a player types it
            string? known = scenes.FirstOrDefault(s => string.Equals(s, name, StringComparison.OrdinalIgnoreCase));
            if (known == null) r.AddError($"there is no scene '{name}'; the scenes are {string.Join(", ", scenes)}");
            return known ?? name;
        };
        level.Description = $"start level N, from 1 to {levelCount}, at once";
        level.CustomParser = r =>
        {
            int? n = Whole<int>(r, "--level wants a level number");
            if (n is < 1 || n > levelCount) r.AddError($"--level wants a level number from 1 to {levelCount} (got '{n}')");
            return n;
        };
        foreach (Option option in new Option[] { windowed, size, language, dataDir, seed, scene, level, font, dumpTable, cheats, smoke })
            root.Options.Add(option);
        foreach (var option in root.Options)
        {
            // the library's own two, in the words of the others and wrapped as a terminal shows them
            if (option is HelpOption help)
            {
                help.Description = "list the options";
                if (help.Action is HelpAction action) action.MaxWidth = helpWidth;
            }
            else if (option is VersionOption version) version.Description = "print the version";
        }
    }

    /// <summary>The words read against the options. A word beginning with '@' stays a word: no file is read for it.</summary>
    public ParseResult Parse(string[] args) => root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

    /// <summary>What was asked, once <see cref="Refusal"/> found nothing wrong.</summary>
    public LaunchOptions Options(ParseResult parsed)
    {
        var options = new LaunchOptions
        {
            windowed = parsed.GetValue(windowed),
            language = parsed.GetValue(language),
            dataDir = parsed.GetValue(dataDir),
            seed = parsed.GetValue(seed),
            scene = parsed.GetValue(scene),
            level = parsed.GetValue(level),
            smokeDir = parsed.GetValue(smoke),
            fontPath = parsed.GetValue(font),
            dumpTable = parsed.GetValue(dumpTable),
            cheats = parsed.GetValue(cheats),
        };
        if (parsed.GetValue(size) is var (width, height))
        {
            (options.width, options.height) = (width, height);
            options.sizeGiven = true;
        }
        return options;
    }

    /// <summary>The first thing wrong with the words, in the program's own terms; null when there is nothing.</summary>
    public static string? Refusal(ParseResult parsed)
    {
        if (parsed.UnmatchedTokens.Count > 0) return $"unknown option '{parsed.UnmatchedTokens[0]}'";
        if (parsed.Errors.Count == 0) return null;
        var error = parsed.Errors[0];
        // an option at the end of the line with nothing after it
        if (error.SymbolResult is OptionResult { Tokens.Count: 0 } missing && missing.Option.Arity.MinimumNumberOfValues > 0)
            return $"{missing.IdentifierToken?.Value} needs a value";
        return error.Message;
    }

    /// <summary>The help text, as --help prints it.</summary>
    public void WriteHelp(TextWriter output) => Parse(["--help"]).Invoke(new InvocationConfiguration { Output = output });

    /// <summary>The smallest window the game is laid out for; a larger one than the screen is fitted to the screen.</summary>
    const int leastWidth = 320, leastHeight = 200;

    static (int, int)? ParseSize(ArgumentResult r)
    {
        string v = r.Tokens[0].Value;
        var parts = v.Split('x', 'X');
        if (parts is [var w, var h] && int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width >= leastWidth && height >= leastHeight)
            return (width, height);
        r.AddError($"--size wants WIDTHxHEIGHT of at least {leastWidth}x{leastHeight}, such as 1366x768; a window larger than the screen is fitted to it (got '{v}')");
        return null;
    }

    static T? Whole<T>(ArgumentResult r, string wants) where T : struct, IBinaryInteger<T>
    {
        string v = r.Tokens[0].Value;
        if (T.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out T n)) return n;
        r.AddError($"{wants} (got '{v}')");
        return null;
    }
}
