using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The finish window: the level and its world, three star sockets that fill one by one,
/// the rating (or, for a lost level, that no move was left), the time, the longest combo and the
/// coins, and the ways on: the map and Play on, and for a lost level Try again between them. The
/// daily deal's window has its score, its best and the days in a row, and leads to the main menu.</summary>
public static class FinishWindow
{
    static readonly Color gold = new(0.62f, 0.38f, 0.02f);
    static readonly Color ink = new(0.23f, 0.16f, 0.1f);

    /// <summary>Builds the window and hands its parts to <paramref name="finish"/>; the level's
    /// number is its title.</summary>
    public static void Build(Finish finish)
    {
        var size = new Vector2(620f, 620f);
        var window = WindowBuilder.Create("FinishWindow", "", "", size);
        // the level is over: the way on is chosen with the window's buttons, never by Escape
        window.cancel = () => { };
        finish.finishWindow = window.gameObject;
        finish.level = window.title;
        var panel = window.panel!;
        finish.world = Label(panel, "World", "", new Vector2(0f, 210f), new Vector2(540f, 30f), 22f, TextAnchor.MiddleCenter);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2(-130f + 130f * i, i == 1 ? 132f : 118f);
            float star = i == 1 ? 120f : 100f;
            UiBuilder.Picture(panel, "Socket_" + i, WindowArt.Star(false), at, new Vector2(star, star));
            finish.stars[i] = UiBuilder.Picture(panel, "Star_" + i, WindowArt.Star(true), at, new Vector2(star, star)).gameObject;
        }
        finish.quality = Label(panel, "Quality", "", new Vector2(0f, 44f), new Vector2(540f, 44f), 32f, TextAnchor.MiddleCenter, bold: true);
        finish.quality.minFontSize = 20f;
        // the daily deal pays nothing: its rows are its score, the best score and the days in a row
        bool daily = DailyDeal.playing;
        finish.time = Row(panel, "Time", "finish_txt_time", 0);
        finish.maxCombo = Row(panel, "MaxCombo", "finish_txt_combo", 1);
        finish.money = Row(panel, "Money", daily ? "daily_txt_score" : "finish_txt_money", 2);
        finish.getMoney = Row(panel, "GetMoney", daily ? "daily_txt_best_score" : "finish_txt_get_money", 3);
        finish.allMoney = Row(panel, "AllMoney", daily ? "daily_txt_streak" : "finish_txt_all_money", 4);
        finish.getMoney.color = gold;
        // what the level paid counts up, and the purse with it
        foreach (var label in new[] { finish.getMoney, finish.allMoney })
            label.gameObject.AddComponent<CountingLabel>().label = label;
        finish.best = Label(panel, "Best", "", new Vector2(0f, -180f), new Vector2(560f, 30f), 21f, TextAnchor.MiddleCenter, bold: true);
        finish.best.color = gold;
        finish.best.wrap = false;
        finish.best.minFontSize = 14f;

        float row = -size.Y / 2f + WindowBuilder.margin + WindowBuilder.rowHeight / 2f - 8f;
        var buttonSize = new Vector2(168f, 64f);
        if (daily)
        {
            var menu = UiBuilder.Button(panel, "ToMap", Localizator.fGetText("daily_btn_menu"), new Vector2(0f, row), new Vector2(240f, 64f), finish.fToMap, ButtonStyle.Primary, windowButton: true);
            window.scope!.firstSelected = menu.buttonButton;
            return;
        }
        var buttons = new[]
        {
            UiBuilder.Button(panel, "ToMap", Localizator.fGetText("finish_btn_map"), new Vector2(0f, row), buttonSize, finish.fToMap, windowButton: true),
            UiBuilder.Button(panel, "Restart", Localizator.fGetText("finish_btn_restart"), new Vector2(0f, row), buttonSize, finish.fRestart, windowButton: true),
            UiBuilder.Button(panel, "NextLevel", Localizator.fGetText("finish_btn_next"), new Vector2(0f, row), buttonSize, finish.fNextLevel, ButtonStyle.Primary, windowButton: true),
        };
        finish.restartButton = buttons[1].gameObject;
        window.scope!.firstSelected = buttons[2].buttonButton;
        finish.shown += () => Arrange(finish, buttons);
    }

    /// <summary>The buttons that the level's end offers stand side by side in the middle; a lost
    /// level's rating is written in ink rather than gold.</summary>
    static void Arrange(Finish finish, GUI_ButtonState[] buttons)
    {
        const float gap = 20f;
        var shown = buttons.Where(b => b.gameObject.activeSelf).Select(b => (RectTransform)b.transform).ToList();
        float x = -(shown.Sum(b => b.sizeDelta.X) + gap * (shown.Count - 1)) / 2f;
        foreach (var b in shown)
        {
            b.anchoredPosition = new Vector2(x + b.sizeDelta.X / 2f, b.anchoredPosition.Y);
            x += b.sizeDelta.X + gap;
        }
        if (finish.quality != null) finish.quality.color = finish.maxStar > 0 ? gold : ink;
    }

    static Text Label(Transform panel, string name, string text, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment, bool bold = false)
    {
        var label = UiBuilder.Label(panel, name, text, at, size, fontSize, alignment, bold);
        label.color = ink;
        return label;
    }

    static Text Row(Transform panel, string name, string key, int row)
    {
        float y = -8f - row * 34f;
        Label(panel, name + "Caption", Localizator.fGetText(key), new Vector2(-95f, y), new Vector2(330f, 32f), 22f, TextAnchor.MiddleLeft);
        return Label(panel, name, "", new Vector2(175f, y), new Vector2(160f, 32f), 24f, TextAnchor.MiddleRight, bold: true);
    }

    /// <summary>The end button, offered when the stock is empty and nothing fits.</summary>
    public static GameObject EndButton(Transform root, Validator validator)
    {
        var button = UiBuilder.Button(root, "EndLevel", Localizator.fGetText("level_btn_end"), new Vector2(-470f, -290f), new Vector2(190f, 64f),
            validator.EndGame, ButtonStyle.Primary);
        var hint = UiBuilder.InkLabel(button.transform, "Hint", Localizator.fGetText("level_txt_end"), new Vector2(0f, 48f), new Vector2(260f, 28f), 18f, TextAnchor.MiddleCenter);
        hint.color = new Color(1f, 0.86f, 0.7f);
        return button.gameObject;
    }

    /// <summary>A clear cover that keeps the pointer off the table while the stock turns into coins.</summary>
    public static GameObject Blocker(Transform root)
    {
        var blocker = UiBuilder.Rect(root, "FinishBlocker", Vector2.Zero, new Vector2(6000f, 6000f)).gameObject;
        blocker.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        blocker.SetActive(false);
        return blocker;
    }
}
