using System.Numerics;
using Thornvale.Engine;
using Thornvale.Outcome;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The level menu: its button on the table, the pause menu and the two confirmations.</summary>
public static class MenuWindows
{
    public static void Build(Transform root, LevelMenu menu)
    {
        var open = UiBuilder.TextButton(root, "Menu", Localizator.fGetText("level_btn_menu"), new Vector2(505f, 335f), 110f, 56f);
        open.onClick += () => menu.fShowMenuWindow(true);

        var (window, panel) = UiBuilder.Window(root, "MenuWindow", new Vector2(420f, 380f));
        menu.menuWindow = window;
        UiBuilder.InkLabel(panel, "Title", Localizator.fGetText("menu_txt_title"), new Vector2(0f, 135f), new Vector2(380f, 56f), 42f, TextAnchor.MiddleCenter, bold: true);
        UiBuilder.TextButton(panel, "Continue", Localizator.fGetText("menu_btn_continue"), new Vector2(0f, 45f), 280f).onClick += () => menu.fShowMenuWindow(false);
        UiBuilder.TextButton(panel, "Restart", Localizator.fGetText("menu_btn_restart"), new Vector2(0f, -35f), 280f).onClick += () => menu.fShowRestartWindow(true);
        UiBuilder.TextButton(panel, "ToMap", Localizator.fGetText("menu_btn_map"), new Vector2(0f, -115f), 280f).onClick += () => menu.fShowToMapWindow(true);

        menu.toMapWindow = Confirmation(root, "ToMapWindow", "confirm_txt_map", menu.fToMap, () => menu.fShowToMapWindow(false));
        menu.restartWindow = Confirmation(root, "RestartWindow", "confirm_txt_restart", menu.fRestart, () => menu.fShowRestartWindow(false));
    }

    static GameObject Confirmation(Transform root, string name, string key, Action yes, Action no)
    {
        var (window, panel) = UiBuilder.Window(root, name, new Vector2(520f, 280f));
        var question = UiBuilder.InkLabel(panel, "Question", Localizator.fGetText(key), new Vector2(0f, 45f), new Vector2(460f, 120f), 28f, TextAnchor.MiddleCenter);
        question.wrap = true;
        var yesButton = UiBuilder.TextButton(panel, "Yes", Localizator.fGetText("confirm_btn_yes"), new Vector2(-110f, -80f), 170f);
        yesButton.onClick += yes;
        yesButton.gameObject.GetComponent<Image>()!.color = new Color(0.62f, 0.2f, 0.16f, 0.97f);
        UiBuilder.TextButton(panel, "No", Localizator.fGetText("confirm_btn_no"), new Vector2(110f, -80f), 170f).onClick += no;
        return window;
    }
}
