/*
 * Builds the daily deal's entry button and window for the main menu and wires them to a
 * DailyDealMenu component. The labels for the date, status and figures start empty and are handed
 * to that component, while fixed texts are written at once. The entry button goes through
 * MainMenu, the window's Play button straight to DailyDealMenu.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>The daily deal in the main menu: its button beside Play with a note under it, and its
/// window: the day, how today's deal stands, what it is played for, the days in a row, the longest
/// run of days, the best score and the deals played, and Play.</summary>
public static class DailyDealWindow
{
    static readonly Color ink = WindowBuilder.textInk;
    static readonly Color gold = new(0.62f, 0.38f, 0.02f);

    /// <summary>
    /// Call it after menu.loading has been assigned, because the loading bar is copied from there.
    /// It also sets menu.daily, and the returned component lets the caller refresh the figures when
    /// a profile loads.
    /// </summary>
    public static DailyDealMenu Build(GameObject scene, Transform menuRoot, MainMenu menu)
    {
        var daily = scene.AddComponent<DailyDealMenu>();
        daily.loading = menu.loading;
        menu.daily = daily;
        var entry = UiBuilder.Button(menuRoot, "DailyDeal", Localizator.fGetText("daily_btn_entry"), new Vector2(-420f, 36f), new Vector2(260f, 64f), menu.fDaily);
        // A child of the button, so it moves and hides with it.
        var note = UiBuilder.InkLabel(entry.transform, "Note", "", new Vector2(0f, -50f), new Vector2(300f, 30f), 19f, TextAnchor.MiddleCenter, bold: true);
        note.wrap = false;
        note.minFontSize = 13f;
        daily.entryNote = note;

        var size = new Vector2(660f, 600f);
        var window = WindowBuilder.Create("DailyDealWindow", Localizator.fGetText("daily_txt_title"), "", size);
        daily.window = window;
        var panel = window.panel!;
        daily.date = Label(panel, "Date", new Vector2(0f, 200f), new Vector2(560f, 34f), 24f, TextAnchor.MiddleCenter, bold: true);
        // room for three lines: the longer languages need them
        var rules = Label(panel, "Rules", new Vector2(0f, 130f), new Vector2(570f, 84f), 19f, TextAnchor.MiddleCenter);
        rules.text = Localizator.fGetText("daily_txt_rules");
        rules.wrap = true;
        daily.status = Label(panel, "Status", new Vector2(0f, 50f), new Vector2(570f, 56f), 20f, TextAnchor.MiddleCenter, bold: true);
        daily.status.color = gold;
        daily.status.wrap = true;
        daily.streak = Row(panel, "Streak", "daily_txt_streak", 0);
        daily.longestStreak = Row(panel, "LongestStreak", "daily_txt_longest_streak", 1);
        daily.bestScore = Row(panel, "BestScore", "daily_txt_best_score", 2);
        daily.dealsPlayed = Row(panel, "DealsPlayed", "daily_txt_deals_played", 3);
        window.AddButton(Localizator.fGetText("daily_btn_close"), window.Close);
        daily.play = window.AddButton(Localizator.fGetText("daily_btn_play"), daily.fPlay, ButtonStyle.Primary, width: 240f);
        return daily;
    }

    /// <summary>
    /// Creates an empty single-line label; the rules and the status turn wrapping back on
    /// afterwards because they may need several lines.
    /// </summary>
    static Text Label(Transform panel, string name, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment, bool bold = false)
    {
        var label = UiBuilder.Label(panel, name, "", at, size, fontSize, alignment, bold);
        label.color = ink;
        label.wrap = false;
        label.minFontSize = 13f;
        return label;
    }

    /// <summary>
    /// Rows go down in steps of 36: row 0 is at y -8, row 3 at -116. The caption spans x -270 to 90
    /// and the value 115 to 265, so they do not overlap. The caption is filled here and only the
    /// value's label is returned.
    /// </summary>
    static Text Row(Transform panel, string name, string key, int row)
    {
        float y = -8f - row * 36f;
        Label(panel, name + "Caption", new Vector2(-90f, y), new Vector2(360f, 32f), 21f, TextAnchor.MiddleLeft).text = Localizator.fGetText(key);
        return Label(panel, name, new Vector2(190f, y), new Vector2(150f, 32f), 23f, TextAnchor.MiddleRight, bold: true);
    }
}
