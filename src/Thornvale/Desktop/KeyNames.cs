/*
 * Build makes the table of codes and names once, and the lookup and the repeating subset are
 * derived from it. Static fields are initialised in the order they are written, so the table must
 * stay above both. DeviceEvents drops a key for which Of returns null.
 */
namespace Thornvale.Desktop;

/// <summary>The device keys the game reads, by the engine's names (keyboard codes of the window system).</summary>
internal static class KeyNames
{
    public static readonly (int code, string name)[] all = Build();
    /// <summary>
    /// ToDictionary throws on a repeated code, so each code may be listed only once in Build.
    /// </summary>
    static readonly Dictionary<int, string> byCode = all.ToDictionary(k => k.code, k => k.name);

    public static string? Of(int code) => byCode.GetValueOrDefault(code);

    /// <summary>The keys that repeat while held: the editing and moving keys.</summary>
    public static readonly (int code, string name)[] repeating =
        all.Where(k => k.name is "backspace" or "delete" or "left" or "right" or "up" or "down").ToArray();

    static (int, string)[] Build()
    {
        var list = new List<(int, string)>
        {
            (32, "space"), (256, "escape"), (257, "return"), (258, "tab"), (259, "backspace"), (260, "insert"), (261, "delete"),
            (262, "right"), (263, "left"), (264, "down"), (265, "up"), (266, "page up"), (267, "page down"), (268, "home"), (269, "end"),
            (335, "enter"), (340, "left shift"), (341, "left ctrl"), (342, "left alt"), (344, "right shift"), (345, "right ctrl"), (346, "right alt"),
            (39, "'"), (44, ","), (45, "-"), (46, "."), (47, "/"), (59, ";"), (61, "="), (91, "["), (92, "\\"), (93, "]"), (96, "`"),
        };
        // The code stays that of the capital while the name is lower case: 65 becomes "a".
        for (int c = 'A'; c <= 'Z'; c++) list.Add((c, ((char)(c + 32)).ToString()));
        for (int d = 0; d <= 9; d++) list.Add((48 + d, d.ToString()));
        // F1 is 290 and F12 is 301.
        for (int f = 1; f <= 12; f++) list.Add((289 + f, "f" + f));
        // Brackets keep keypad digits apart from the top row: 320 is "[0]", 48 is "0".
        for (int d = 0; d <= 9; d++) list.Add((320 + d, "[" + d + "]"));
        return list.ToArray();
    }
}
