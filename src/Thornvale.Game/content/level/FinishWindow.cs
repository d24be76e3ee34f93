using System.Numerics;
using Thornvale.Content.Art;
using Thornvale.Engine;
using Thornvale.Outcome;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The finish window: the level and its world, three star sockets that fill one by one,
/// the rating, the time, the longest combo and the coins, and the two ways on.</summary>
public static class FinishWindow
{
    static readonly Color gold = new(1f, 0.84f, 0.36f);

    /// <summary>Builds the window under <paramref name="root"/> and hands its parts to <paramref name="finish"/>.</summary>
    public static void Build(Transform root, Finish finish)
    {
        var (window, panel) = UiBuilder.Window(root, "FinishWindow", new Vector2(600f, 560f));
        finish.finishWindow = window;
        finish.level = UiBuilder.InkLabel(panel, "Level", "", new Vector2(0f, 235f), new Vector2(560f, 50f), 40f, TextAnchor.MiddleCenter, bold: true);
        finish.world = UiBuilder.InkLabel(panel, "World", "", new Vector2(0f, 195f), new Vector2(560f, 30f), 22f, TextAnchor.MiddleCenter);
        finish.world.color = new Color(0.8f, 0.76f, 0.9f);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector2(-130f + 130f * i, i == 1 ? 115f : 100f);
            float size = i == 1 ? 120f : 100f;
            UiBuilder.Picture(panel, "Socket_" + i, WindowArt.Star(false), at, new Vector2(size, size));
            finish.stars[i] = UiBuilder.Picture(panel, "Star_" + i, WindowArt.Star(true), at, new Vector2(size, size)).gameObject;
        }
        finish.quality = UiBuilder.InkLabel(panel, "Quality", "", new Vector2(0f, 25f), new Vector2(560f, 44f), 32f, TextAnchor.MiddleCenter, bold: true);
        finish.quality.color = gold;
        finish.time = Row(panel, "Time", "finish_txt_time", 0);
        finish.maxCombo = Row(panel, "MaxCombo", "finish_txt_combo", 1);
        finish.money = Row(panel, "Money", "finish_txt_money", 2);
        finish.getMoney = Row(panel, "GetMoney", "finish_txt_get_money", 3);
        finish.allMoney = Row(panel, "AllMoney", "finish_txt_all_money", 4);
        finish.getMoney.color = gold;

        var buttonSize = new Vector2(200f, 64f);
        UiBuilder.Button(panel, "ToMap", Localizator.fGetText("finish_btn_map"), new Vector2(-130f, -230f), buttonSize, finish.fToMap);
        UiBuilder.Button(panel, "NextLevel", Localizator.fGetText("finish_btn_next"), new Vector2(130f, -230f), buttonSize, finish.fNextLevel, ButtonStyle.Primary);
    }

    static Text Row(Transform panel, string name, string key, int row)
    {
        float y = -30f - row * 34f;
        UiBuilder.InkLabel(panel, name + "Caption", Localizator.fGetText(key), new Vector2(-95f, y), new Vector2(330f, 32f), 22f, TextAnchor.MiddleLeft);
        return UiBuilder.InkLabel(panel, name, "", new Vector2(175f, y), new Vector2(160f, 32f), 24f, TextAnchor.MiddleRight, bold: true);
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
