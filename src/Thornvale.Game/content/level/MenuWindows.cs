using Thornvale.Content.Menu;
using Thornvale.Frontend;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The level menu: its button beside the table, the pause menu, its two questions, the options window and the rules.</summary>
public static class MenuWindows
{
    public static void Build(Transform root, LevelMenu menu, RulesPage rules)
    {
        UiBuilder.Anchor(UiBuilder.Button(root, "Menu", Localizator.fGetText("level_btn_menu"), LevelHud.menuAt, LevelHud.sideButton,
            () => menu.fShowMenuWindow(true)), UiBuilder.topRight);

        bool daily = DailyDeal.playing;
        var windows = PauseMenu.Build(daily ? PauseMenu.dailyWords : PauseMenu.levelWords,
            new PauseMenu.Choices(() => menu.fShowMenuWindow(false), menu.fOptions, menu.fRules, menu.fShowRestartWindow, menu.fShowToMapWindow, menu.fRestart, menu.fToMap));
        // the daily deal is played once: its menu shows that it cannot start again
        if (daily && windows.menu.transform.Find("Panel")?.Find("Restart")?.GetComponent<GUI_ButtonState>() is { } restart)
        {
            restart.enabled = false;
            menu.restartButton = restart;
        }
        menu.menuWindow = windows.menu;
        menu.toMapWindow = windows.toMap;
        menu.restartWindow = windows.restart;
        menu.oGUI = OptionsWindow.Build();
        menu.rules = rules;
    }
}
