/*
 * Paints a chart onto one raster and returns it as PNG bytes. Draw sets up two mappings, level
 * index to x and share to y, and everything inside the plot area goes through them or the same
 * arithmetic. Painting runs from back to front: world bands, grid, floor line, curves, win-rate
 * dots, then title and legend, so moving a step can hide what lies beneath it.
 */
namespace Thornvale.LevelTool.Report;

/// <summary>The difficulty curve: per level the bot's win rate, the share of deals that can be won
/// and the win rate the stock was sized for, with the worlds marked.</summary>
public static class DifficultyPlot
{
    const int width = 1400, height = 640, left = 80, right = 30, top = 96, bottom = 70;
    static readonly uint paper = Raster.Rgb(255, 253, 246), ink = Raster.Rgb(40, 40, 48), grid = Raster.Rgb(222, 218, 206);
    static readonly uint win = Raster.Rgb(38, 96, 190), winnable = Raster.Rgb(70, 160, 90), target = Raster.Rgb(150, 150, 150);
    static readonly uint stars = Raster.Rgb(226, 140, 40), floorLine = Raster.Rgb(200, 60, 60);
    static readonly uint[] worldShade = { Raster.Rgb(236, 244, 230), Raster.Rgb(228, 242, 236), Raster.Rgb(234, 240, 248), Raster.Rgb(250, 236, 230), Raster.Rgb(238, 236, 234) };
    static readonly string[] worldNames = { "FOREST", "JUNGLE", "ICE", "LAVA", "STONE" };

    /// <summary>
    /// The three lists run in parallel: index i must mean the same level in each, and results and
    /// targets need an entry for every level.
    /// </summary>
    public static byte[] Draw(IReadOnlyList<ShippedLevel> levels, IReadOnlyList<LevelStats> results, IReadOnlyList<double> targets)
    {
        var r = new Raster(width, height, paper);
        int n = levels.Count;
        float plotW = width - left - right, plotH = height - top - bottom;
        // Each level owns a slot plotW / n wide and its point sits mid-slot, hence the 0.5.
        float X(int i) => left + plotW * (i + 0.5f) / n;
        // Pixel rows grow downwards, so the share is flipped: with plotH = 640 - 96 - 70 = 474,
        // share 1 lands on row 96 and share 0 on row 570.
        float Y(double share) => top + plotH * (1 - (float)share);

        for (int w = 0; w < Campaign.Worlds; w++)
        {
            // Bands go by list position, with to exclusive and cut at n so that a part-filled last
            // world gets a narrower band. An empty list stops here before anything divides by n.
            int from = w * Campaign.LevelsInWorld, to = Math.Min(n, from + Campaign.LevelsInWorld);
            if (from >= n) break;
            r.Fill((int)(left + plotW * from / n), top - 30, (int)(left + plotW * to / n), top + (int)plotH, worldShade[w]);
            string name = $"WORLD {w + 1} {worldNames[w]}";
            r.Text((int)(left + plotW * (from + to) / 2 / n) - Raster.TextWidth(name) / 2, top - 22, name, ink);
            if (w > 0) r.Line(left + plotW * from / n, top - 30, left + plotW * from / n, top + plotH, ink, 2);
        }
        for (int p = 0; p <= 100; p += 25)
        {
            r.Line(left, Y(p / 100.0), width - right, Y(p / 100.0), grid);
            string label = $"{p}%";
            r.Text(left - 10 - Raster.TextWidth(label), (int)Y(p / 100.0) - 7, label, ink);
        }
        r.Line(left, Y(0.15), width - right, Y(0.15), floorLine, 1, 6);
        r.Text(left + 8, (int)Y(0.15) - 18, "NO LEVEL BELOW 15%", floorLine);
        for (int i = 0; i < n; i += 8)
        {
            string label = levels[i].Number.ToString();
            r.Line(X(i), top + plotH, X(i), top + plotH + 6, ink);
            r.Text((int)X(i) - Raster.TextWidth(label) / 2, top + (int)plotH + 12, label, ink);
        }
        for (int i = 0; i + 1 < n; i++)
        {
            // No segment joins a world's last level to the next world's first, so each curve
            // breaks at the band edge.
            bool worldStart = (i + 1) % Campaign.LevelsInWorld == 0;
            if (worldStart) continue;
            r.Line(X(i), Y(targets[i]), X(i + 1), Y(targets[i + 1]), target, 1, 4);
            r.Line(X(i), Y(results[i].Winnable), X(i + 1), Y(results[i + 1].Winnable), winnable, 2);
            // Stars run from 0 to 3, so a third of the mean fits the share axis: 2.4 stars plot at
            // 80%.
            r.Line(X(i), Y(results[i].ExpectedStars / 3), X(i + 1), Y(results[i + 1].ExpectedStars / 3), stars, 2);
            r.Line(X(i), Y(results[i].WinRate), X(i + 1), Y(results[i + 1].WinRate), win, 3);
        }
        // Dots keep a level visible even when it has no neighbour in its world to be joined to.
        for (int i = 0; i < n; i++) r.Fill((int)X(i) - 2, (int)Y(results[i].WinRate) - 2, (int)X(i) + 2, (int)Y(results[i].WinRate) + 2, win);

        r.Text(left, 20, "DIFFICULTY BY LEVEL", ink, 3);
        Legend(r, 560, 24, win, "BOT WINS");
        Legend(r, 740, 24, winnable, "CAN BE WON");
        Legend(r, 930, 24, stars, "STARS / 3");
        Legend(r, 1100, 24, target, "SIZED FOR");
        r.Text(left + (int)plotW / 2 - Raster.TextWidth("LEVEL") / 2, height - 28, "LEVEL", ink);
        return r.Png();
    }

    static void Legend(Raster r, int x, int y, uint colour, string text)
    {
        r.Fill(x, y + 5, x + 24, y + 8, colour);
        r.Text(x + 32, y, text, Raster.Rgb(40, 40, 48));
    }
}
