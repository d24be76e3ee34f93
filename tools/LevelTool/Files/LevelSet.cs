/*
 * Loads the settings once, then the campaign's level files in plan order, pairs each layout with
 * its settings row, and has the bot play the levels it is given. Load turns read and parse
 * failures into text instead of throwing, so a bad level file costs only its own level. Measure
 * takes a plain list, so a caller can filter what Load returned before playing it.
 */
using Thornvale.Progress;
namespace Thornvale.LevelTool.Files;

/// <summary>One level as it ships: its file and its row of the settings.</summary>
public sealed record ShippedLevel(int Number, string Path, LevelLayout Layout, int Chance, bool Joker);

/// <summary>Reads the shipped levels and settings, and measures them with the bot.</summary>
public static class LevelSet
{
    public static List<ShippedLevel> Load(RepositoryPaths paths, out List<string> problems)
    {
        problems = new List<string>();
        var levels = new List<ShippedLevel>();
        LevelSettings settings;
        try { settings = LevelSettings.Parse(File.ReadAllText(paths.SettingsFile)); }
        catch (Exception e) when (e is IOException or System.Xml.XmlException or FormatException or InvalidDataException)
        {
            // Without settings no level can get its chance or joker, so the list stays empty and
            // this is the one problem reported.
            problems.Add($"{paths.SettingsFile}: {e.Message}");
            return levels;
        }
        foreach (var plan in Campaign.Plans())
        {
            string file = paths.LevelFile(plan.FilePath);
            try
            {
                var layout = LevelFile.Read(File.ReadAllText(file));
                int i = plan.Number - 1;
                // Levels count from 1 and rows from 0. With 40 rows, level 41 has i = 40: it is
                // kept with chance 0 and no joker, and also reported.
                bool inSettings = i < settings.levelsChanceGetNeededCard.Length;
                levels.Add(new ShippedLevel(plan.Number, plan.FilePath, layout,
                    inSettings ? settings.levelsChanceGetNeededCard[i] : 0, inSettings && settings.levelJoker[i]));
                if (!inSettings) problems.Add($"{plan.FilePath}: the settings have no row for level {plan.Number}");
            }
            catch (Exception e) when (e is IOException or System.Xml.XmlException or FormatException or InvalidDataException)
            {
                problems.Add($"{plan.FilePath}: {e.Message}");
            }
        }
        return levels;
    }

    public static LevelStats[] Measure(IReadOnlyList<ShippedLevel> levels, int deals, int searchBudget)
    {
        var results = new LevelStats[levels.Count];
        // Each pass writes only its own slot, so results[i] belongs to levels[i] whatever order
        // the levels finish in.
        Parallel.For(0, levels.Count, i =>
        {
            var l = levels[i];
            results[i] = LevelStats.Measure(l.Layout.Board(l.Chance, l.Joker), l.Number, deals, searchBudget);
        });
        return results;
    }
}
