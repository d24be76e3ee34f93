/*
 * Turns the plans into level files and one settings file: cards are dressed, stocks sized and
 * texts built in parallel, then everything is written in plan order.
 */
namespace Thornvale.LevelTool.Design;

/// <summary>Writes every level file and the settings file from the plans.</summary>
public static class LevelWriter
{
    public static int WriteAll(RepositoryPaths paths, IReadOnlyList<LevelPlan> plans, bool quick, Action<string> progress)
    {
        var files = new string[plans.Count];
        // Each iteration fills only its own slot, so the order in which levels finish does not
        // matter.
        Parallel.For(0, plans.Count, i =>
        {
            var plan = plans[i];
            var cards = LevelDresser.Dress(plan);
            int stock = quick ? StockTuner.Estimate(cards) : StockTuner.Tune(plan, cards);
            files[i] = LevelFile.Write(new LevelLayout(stock, cards));
        });
        for (int i = 0; i < plans.Count; i++)
        {
            RepositoryPaths.WriteText(paths.LevelFile(plans[i].FilePath), files[i]);
            progress($"{plans[i].FilePath}: {LevelFile.Read(files[i]).Stock} stock");
        }
        RepositoryPaths.WriteText(paths.SettingsFile, SettingsFile.Write(plans));
        return plans.Count;
    }
}
