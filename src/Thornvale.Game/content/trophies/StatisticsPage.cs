/*
 * Lays out the statistics page in one pass: totals on the left as fixed text, level times on the
 * right as an empty table. Build reads the totals while it runs, so they show the values of that
 * moment and do not follow later changes. Times creates the table's cells and buttons and hands
 * them to a LevelTimesList, which fills them and turns the pages. Heading and Label give the texts
 * a common look, and N and Time format the values.
 */
using System.Globalization;
using System.Numerics;
using Thornvale.Engine;
using Thornvale.Media.Art;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Trophies;

/// <summary>The trophy room's last page: the player's statistics and the daily deal's bests on the
/// left, and on the right the levels won with their best and average times, a few at a time.</summary>
public static class StatisticsPage
{
    static readonly Color ink = new(0.29f, 0.16f, 0.06f);
    static readonly Color faint = new(0.45f, 0.33f, 0.2f);

    /// <summary>
    /// The number of table rows created, and so the most levels one page of the list can show.
    /// </summary>
    const int listRows = 8;
    /// <summary>
    /// Thirteen statistics at 34 apart run from y = 186 down to -222, inside the plate's lower edge
    /// at -280. Another row or a larger step uses up that room.
    /// </summary>
    const float rowStep = 38f, statisticsStep = 34f;

    public static void Build(RectTransform page)
    {
        var plate = UiBuilder.Picture(page, "StatisticsPlate", UiArt.WindowFrame(), Vector2.Zero, new Vector2(1100f, 560f), sliced: true);
        var root = plate.transform;
        Heading(root, "Title", "stats_txt_title", new Vector2(-270f, 232f));
        // Each key serves both as the text to look up and as the name of the label object, so the
        // keys must differ for the names to stay distinct. An average of zero or less is shown as
        // a dash rather than as a time of zero.
        var rows = new (string key, string value)[]
        {
            ("stats_txt_played", N(Statistics.played)),
            ("stats_txt_won", N(Statistics.won)),
            ("stats_txt_lost", N(Statistics.lost)),
            ("stats_txt_stars", N(GameSystems.fGetAllStars()) + " / " + N(Game.maxWorldStars * Game.worldAmount)),
            ("stats_txt_combo", N(Statistics.longestCombo)),
            ("stats_txt_stock", N(Statistics.stockTurns)),
            ("stats_txt_heroes", N(Statistics.heroPowers)),
            ("stats_txt_scenes", N(Statistics.scenesDone)),
            ("stats_txt_jigsaws", N(Statistics.jigsawsDone)),
            ("stats_txt_time", Time(Statistics.secondsPlayed)),
            ("stats_txt_average", Statistics.fAverageWinSeconds() > 0 ? Time(Statistics.fAverageWinSeconds()) : "–"),
            ("stats_txt_daily_best", N(DailyDeal.bestScore)),
            ("stats_txt_daily_streak", N(DailyDeal.longestStreak)),
        };
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 186f - i * statisticsStep;
            Label(root, rows[i].key, Localizator.fGetText(rows[i].key), new Vector2(-320f, y), new Vector2(380f, 34f), 20f, TextAnchor.MiddleLeft, ink);
            Label(root, rows[i].key + "_value", rows[i].value, new Vector2(-60f, y), new Vector2(140f, 34f), 21f, TextAnchor.MiddleRight, ink, bold: true);
        }
        Times(root);
    }

    /// <summary>The list of the levels won, with its column heads and its two page buttons.</summary>
    static void Times(Transform root)
    {
        // Heads, column positions and cells are matched by index alone: level, best, average,
        // wins. A change of order must be made in both arrays, in the hand-over to the list and in
        // the bold test, which picks column 1, the best time.
        Heading(root, "TimesTitle", "stats_txt_times_title", new Vector2(270f, 232f));
        float[] columns = { 90f, 210f, 340f, 460f };
        string[] heads = { "stats_txt_level", "stats_txt_best", "stats_txt_average_short", "stats_txt_wins" };
        for (int c = 0; c < columns.Length; c++)
            Label(root, heads[c], Localizator.fGetText(heads[c]), new Vector2(columns[c], 186f), new Vector2(120f, 30f), 17f, TextAnchor.MiddleCenter, faint, bold: true);
        var list = root.gameObject.AddComponent<LevelTimesList>();
        // The list gets the formatter as a delegate, so its times look the same as those on the
        // left.
        list.time = Time;
        var cells = new Text?[columns.Length][];
        for (int c = 0; c < columns.Length; c++)
        {
            // Cells start empty. With eight rows the last lies at 148 - 7 * 38 = -118, which keeps
            // it clear of the page buttons at -178.
            cells[c] = new Text?[listRows];
            for (int row = 0; row < listRows; row++)
                cells[c][row] = Label(root, $"Times_{c}_{row}", "", new Vector2(columns[c], 148f - row * rowStep), new Vector2(120f, 32f), 20f, TextAnchor.MiddleCenter, ink, bold: c == 1);
        }
        (list.levels, list.best, list.average, list.wins) = (cells[0], cells[1], cells[2], cells[3]);
        // This note lies across the same area as the rows, so the list receives its whole object
        // to show or hide. Wrapping has to be turned on after the call, because Label turns it
        // off.
        var empty = Label(root, "TimesEmpty", Localizator.fGetText("stats_txt_none"), new Vector2(275f, 60f), new Vector2(440f, 60f), 20f, TextAnchor.MiddleCenter, faint);
        empty.wrap = true;
        list.empty = empty.gameObject;
        var size = new Vector2(96f, 50f);
        list.previous = UiBuilder.Button(root, "TimesPrevious", "«", new Vector2(215f, -178f), size, list.fPrevious);
        list.next = UiBuilder.Button(root, "TimesNext", "»", new Vector2(335f, -178f), size, list.fNext);
    }

    static void Heading(Transform root, string name, string key, Vector2 at) =>
        Label(root, name, Localizator.fGetText(key), at, new Vector2(480f, 40f), 28f, TextAnchor.MiddleCenter, ink, bold: true);

    /// <summary>
    /// Keeps each text on one line with 12 as its smallest font size, so a long translation does
    /// not run into the row below. Callers that want several lines change wrap on the result.
    /// </summary>
    static Text Label(Transform root, string name, string text, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment, Color color, bool bold = false)
    {
        var label = UiBuilder.Label(root, name, text, at, size, fontSize, alignment, bold);
        label.color = color;
        label.wrap = false;
        label.minFontSize = 12f;
        return label;
    }

    /// <summary>
    /// Takes whole seconds and leaves the format to TheTime, the one place that decides how times
    /// look here.
    /// </summary>
    static string Time(int seconds) => TheTime.fGetTime(TimeSpan.FromSeconds(seconds));

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
