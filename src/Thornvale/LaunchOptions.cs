/*
 * Turns the argument array into one options object or a refusal. Main calls Parse before the
 * game's resources are registered, so Parse judges only the form of the arguments. Once the scene
 * names and the level count can be asked for, Main calls CheckAgainst, and then goes on to read
 * the fields. A null result from Parse comes with an error message, which Main prints with the
 * usage text before it returns 2.
 */
using System.Globalization;

namespace Thornvale.Desktop;

/// <summary>The command line of the desktop program.</summary>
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
    /// <summary>
    /// Null means that Main does not seed the generator, so 0 stays a seed that can be asked for.
    /// </summary>
    public long? seed;
    public string? scene;
    /// <summary>
    /// Counted from 1. Null is kept apart from 1 because a given level also makes Main open the
    /// level scene when no scene is named.
    /// </summary>
    public int? level;
    public string? smokeDir;
    public string? fontPath;
    public bool dumpTable;
    public bool cheats;
    public bool help;

    public const string usage = """
        Thornvale — a fairy-tale card solitaire.

        Usage: Thornvale [options]

          --windowed          stay in a window (never switch to full screen)
          --size WxH          window size in pixels (default: as the window was left, else 1366x768)
          --lang CODE         interface language: en ru de cz fr sp it du br (default: the system's)
          --data-dir DIR      folder for the saves (default: the per-user data folder)
          --seed N            seed the random generator (the same seed deals the same cards)
          --scene NAME        start in the named scene, skipping the splash and the loader
                              (MainMenu, Level, HiddenObjects, Check, ...)
          --level N           start level N (1-based) at once
          --font FILE         a TrueType font file to write with
          --dump-table        print the table of the level as text once it is dealt
          --cheats            switch on the developer keys of the numeric keypad (F1 lists them)
          --smoke DIR         run a scripted session, write screenshots into DIR, and exit
                              non-zero if anything was logged as an error
          --help              show this text
        """;

    /// <summary>Reads the arguments; null and an error message when they make no sense.</summary>
    public static LaunchOptions? Parse(string[] args, out string? error)
    {
        var o = new LaunchOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Moves i on to the following argument, so the loop does not read the value again as
            // an option. What follows is taken as it stands: --lang --cheats gives the language
            // "--cheats" and leaves the cheats off. Null means the line has ended.
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                return null;
            }
            switch (a)
            {
                case "--windowed": o.windowed = true; break;
                case "--help" or "-h": o.help = true; break;
                case "--dump-table": o.dumpTable = true; break;
                case "--cheats": o.cheats = true; break;
                case "--size":
                {
                    string? v = Next();
                    var parts = v?.Split('x', 'X');
                    // A missing value leaves parts null, and 800x600x32 gives three parts; both
                    // fail the length test before a part is read. A failed TryParse writes 0 into
                    // the field, but o is then dropped with the null result.
                    if (parts is not { Length: 2 } || !int.TryParse(parts[0], out o.width) || !int.TryParse(parts[1], out o.height)
                        || o.width < 320 || o.height < 200 || o.width > 16384 || o.height > 16384)
                    {
                        error = $"--size wants WIDTHxHEIGHT, such as 1366x768 (got '{v}')";
                        return null;
                    }
                    o.sizeGiven = true;
                    break;
                }
                case "--lang": o.language = Next() ?? Missing(a, ref error); break;
                case "--data-dir": o.dataDir = Next() ?? Missing(a, ref error); break;
                case "--scene": o.scene = Next() ?? Missing(a, ref error); break;
                case "--smoke": o.smokeDir = Next() ?? Missing(a, ref error); break;
                case "--font": o.fontPath = Next() ?? Missing(a, ref error); break;
                case "--seed":
                {
                    string? v = Next();
                    if (!long.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out long seed))
                    {
                        error = $"--seed wants a whole number (got '{v}')";
                        return null;
                    }
                    o.seed = seed;
                    break;
                }
                case "--level":
                {
                    string? v = Next();
                    // Only the form is checked here: 0 or -3 passes, and CheckAgainst turns it
                    // down once the number of levels is known.
                    if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
                    {
                        error = $"--level wants a level number (got '{v}')";
                        return null;
                    }
                    o.level = level;
                    break;
                }
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
            // Missing is called inside an expression and can only set the message, so the options
            // that use it are stopped here.
            if (error != null) return null;
        }
        return o;
    }

    /// <summary>What the game itself must say about the choices: a scene it has, a level it has.
    /// Null when both are fine.</summary>
    public string? CheckAgainst(IEnumerable<string> scenes, int levelCount)
    {
        if (scene != null && !scenes.Contains(scene))
            return $"there is no scene '{scene}'; the scenes are {string.Join(", ", scenes)}";
        if (level is int n && (n < 1 || n > levelCount))
            return $"--level wants a level number from 1 to {levelCount} (got '{n}')";
        return null;
    }

    static string? Missing(string flag, ref string? error)
    {
        error = $"{flag} needs a value";
        return null;
    }
}
