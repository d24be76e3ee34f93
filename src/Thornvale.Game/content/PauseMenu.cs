using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Services;

namespace Thornvale.Content;

/// <summary>The pause menu of a level, a hidden-object scene and a jigsaw: play on, the options,
/// the rules, start again and leave for the map, the last two behind a question each. The scenes differ only in
/// their words and in what the choices do.</summary>
public static class PauseMenu
{
    /// <summary>The keys of the menu's words: its title, its four choices, the two questions and their answers.</summary>
    public sealed record Words(string title, string resume, string options, string restart, string map,
        string restartQuestion, string mapQuestion, string yes, string no);

    /// <summary>What the choices do; the two questions are shown and hidden by <paramref name="askRestart"/>
    /// and <paramref name="askMap"/>.</summary>
    public sealed record Choices(Action resume, Action options, Action rules, Action<bool> askRestart, Action<bool> askMap, Action restart, Action toMap);

    public sealed record Windows(GameObject menu, GameObject restart, GameObject toMap);

    public static readonly Words levelWords = new("menu_txt_title", "menu_btn_continue", "mainmenu_btn_options", "menu_btn_restart", "menu_btn_map",
        "confirm_txt_restart", "confirm_txt_map", "confirm_btn_yes", "confirm_btn_no");

    /// <summary>The daily deal's: its way out leads to the main menu, and says the day is used.</summary>
    public static readonly Words dailyWords = levelWords with { map = "daily_btn_menu", mapQuestion = "daily_txt_leave" };

    public static Windows Build(Words words, Choices choices)
    {
        var window = WindowBuilder.Create("MenuWindow", Localizator.fGetText(words.title), "", new Vector2(460f, 566f));
        // the scene itself answers Escape: it closes the menu and whatever question is open over it
        window.cancel = () => { };
        var panel = window.panel!;
        var size = new Vector2(280f, 64f);
        var resume = UiBuilder.Button(panel, "Continue", Localizator.fGetText(words.resume), new Vector2(0f, 143f), size, choices.resume, ButtonStyle.Primary, windowButton: true);
        UiBuilder.Button(panel, "Options", Localizator.fGetText(words.options), new Vector2(0f, 67f), size, choices.options, windowButton: true);
        UiBuilder.Button(panel, "Rules", Localizator.fGetText("mainmenu_btn_rules"), new Vector2(0f, -9f), size, choices.rules, windowButton: true);
        UiBuilder.Button(panel, "Restart", Localizator.fGetText(words.restart), new Vector2(0f, -85f), size, () => choices.askRestart(true), windowButton: true);
        UiBuilder.Button(panel, "ToMap", Localizator.fGetText(words.map), new Vector2(0f, -161f), size, () => choices.askMap(true), windowButton: true);
        window.scope!.firstSelected = resume.buttonButton;

        var restart = Question("RestartWindow", words, words.restart, words.restartQuestion, choices.restart, () => choices.askRestart(false));
        var toMap = Question("ToMapWindow", words, words.map, words.mapQuestion, choices.toMap, () => choices.askMap(false));
        return new Windows(window.gameObject, restart, toMap);
    }

    /// <summary>A question over the pause menu, titled with the choice it asks about, its buttons on
    /// the panel where a window's row has them. No, which keeps the level, is the gold one that
    /// Enter presses.</summary>
    static GameObject Question(string name, Words words, string title, string key, Action yes, Action no)
    {
        var size = new Vector2(560f, 320f);
        var window = WindowBuilder.Create(name, Localizator.fGetText(title), Localizator.fGetText(key), size);
        window.cancel = () => { };
        var panel = window.panel!;
        float row = -size.Y / 2f + WindowBuilder.margin + WindowBuilder.rowHeight / 2f - 8f;
        var buttonSize = new Vector2(190f, 64f);
        UiBuilder.Button(panel, "Yes", Localizator.fGetText(words.yes), new Vector2(-110f, row), buttonSize, yes, windowButton: true);
        var noButton = UiBuilder.Button(panel, "No", Localizator.fGetText(words.no), new Vector2(110f, row), buttonSize, no, ButtonStyle.Primary, windowButton: true);
        window.scope!.firstSelected = noButton.buttonButton;
        return window.gameObject;
    }
}
