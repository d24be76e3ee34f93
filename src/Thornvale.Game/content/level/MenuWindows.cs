using System.Numerics;
using Thornvale.Content.Art;
using Thornvale.Engine;
using Thornvale.Outcome;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The level menu: its button on the table, the pause menu and the two confirmations.</summary>
public static class MenuWindows
{
    public static void Build(Transform root, LevelMenu menu)
    {
        UiBuilder.Anchor(UiBuilder.Button(root, "Menu", Localizator.fGetText("level_btn_menu"), new Vector2(505f, 335f), new Vector2(118f, 56f),
            () => menu.fShowMenuWindow(true)), UiBuilder.topRight);

        var (window, panel) = UiBuilder.Window(root, "MenuWindow", new Vector2(420f, 380f));
        menu.menuWindow = window;
        UiBuilder.InkLabel(panel, "Title", Localizator.fGetText("menu_txt_title"), new Vector2(0f, 135f), new Vector2(380f, 56f), 42f, TextAnchor.MiddleCenter, bold: true);
        var size = new Vector2(280f, 64f);
        UiBuilder.Button(panel, "Continue", Localizator.fGetText("menu_btn_continue"), new Vector2(0f, 45f), size, () => menu.fShowMenuWindow(false), ButtonStyle.Primary);
        UiBuilder.Button(panel, "Restart", Localizator.fGetText("menu_btn_restart"), new Vector2(0f, -35f), size, () => menu.fShowRestartWindow(true));
        UiBuilder.Button(panel, "ToMap", Localizator.fGetText("menu_btn_map"), new Vector2(0f, -115f), size, () => menu.fShowToMapWindow(true));

        menu.toMapWindow = Confirmation(root, "ToMapWindow", "confirm_txt_map", menu.fToMap, () => menu.fShowToMapWindow(false));
        menu.restartWindow = Confirmation(root, "RestartWindow", "confirm_txt_restart", menu.fRestart, () => menu.fShowRestartWindow(false));
    }

    static GameObject Confirmation(Transform root, string name, string key, Action yes, Action no)
    {
        var (window, panel) = UiBuilder.Window(root, name, new Vector2(520f, 280f));
        var question = UiBuilder.InkLabel(panel, "Question", Localizator.fGetText(key), new Vector2(0f, 45f), new Vector2(460f, 120f), 28f, TextAnchor.MiddleCenter);
        question.wrap = true;
        var size = new Vector2(170f, 64f);
        UiBuilder.Button(panel, "Yes", Localizator.fGetText("confirm_btn_yes"), new Vector2(-110f, -80f), size, yes, ButtonStyle.Primary);
        UiBuilder.Button(panel, "No", Localizator.fGetText("confirm_btn_no"), new Vector2(110f, -80f), size, no);
        return window;
    }
}
