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

        var window = WindowBuilder.Create("MenuWindow", Localizator.fGetText("menu_txt_title"), "", new Vector2(460f, 420f));
        // the level menu itself answers Escape: it closes the menu and whatever question is open over it
        window.cancel = () => { };
        menu.menuWindow = window.gameObject;
        var panel = window.panel!;
        var size = new Vector2(280f, 64f);
        var play = UiBuilder.Button(panel, "Continue", Localizator.fGetText("menu_btn_continue"), new Vector2(0f, 70f), size, () => menu.fShowMenuWindow(false), ButtonStyle.Primary, windowButton: true);
        UiBuilder.Button(panel, "Restart", Localizator.fGetText("menu_btn_restart"), new Vector2(0f, -6f), size, () => menu.fShowRestartWindow(true), windowButton: true);
        UiBuilder.Button(panel, "ToMap", Localizator.fGetText("menu_btn_map"), new Vector2(0f, -82f), size, () => menu.fShowToMapWindow(true), windowButton: true);
        window.scope!.firstSelected = play.buttonButton;

        menu.toMapWindow = Confirmation("ToMapWindow", "confirm_txt_map", menu.fToMap, () => menu.fShowToMapWindow(false));
        menu.restartWindow = Confirmation("RestartWindow", "confirm_txt_restart", menu.fRestart, () => menu.fShowRestartWindow(false));
    }

    /// <summary>A question over the pause menu, its buttons on the panel where a window's row has them.</summary>
    static GameObject Confirmation(string name, string key, Action yes, Action no)
    {
        var size = new Vector2(560f, 320f);
        var window = WindowBuilder.Create(name, Localizator.fGetText("menu_txt_title"), Localizator.fGetText(key), size);
        window.cancel = () => { };
        var panel = window.panel!;
        float row = -size.Y / 2f + WindowBuilder.margin + WindowBuilder.rowHeight / 2f - 8f;
        var buttonSize = new Vector2(190f, 64f);
        var yesButton = UiBuilder.Button(panel, "Yes", Localizator.fGetText("confirm_btn_yes"), new Vector2(-110f, row), buttonSize, yes, ButtonStyle.Primary, windowButton: true);
        UiBuilder.Button(panel, "No", Localizator.fGetText("confirm_btn_no"), new Vector2(110f, row), buttonSize, no, windowButton: true);
        window.scope!.firstSelected = yesButton.buttonButton;
        return window.gameObject;
    }
}
