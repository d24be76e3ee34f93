using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Minigames;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The tutorial of the level scene: a clear blocker over the table (under the level's own
/// controls, so a hero a page speaks of can be clicked), and one page per authored entry, each a
/// panel with its frames' texts and its buttons (the rules' page among them), and an arrow that the frames aim at the table.</summary>
public static class TutorialPages
{
    public static TutorialController Build(GameObject level, Transform root, LevelHud hud, Action? store, Action rules)
    {
        var tutorial = level.AddComponent<TutorialController>();
        tutorial.SC = store;
        var blocker = UiBuilder.Rect(hud.root, "TutorialBlocker", Vector2.Zero, new Vector2(6000f, 6000f)).gameObject;
        blocker.transform.SetAsFirstSibling();
        blocker.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        tutorial.blocker = blocker;

        var data = TutorialPageData.LoadList();
        tutorial.pages = new TutorialPage?[data.Length];
        tutorial.level = new int[data.Length];
        for (int i = 0; i < data.Length; i++)
        {
            tutorial.level[i] = data[i].level;
            tutorial.pages[i] = Page(root, tutorial, data[i], hud, rules);
        }
        return tutorial;
    }

    static TutorialPage Page(Transform root, TutorialController tutorial, TutorialPageData data, LevelHud hud, Action rules)
    {
        var go = UiBuilder.Rect(root, "Tutorial_" + data.level, Vector2.Zero, new Vector2(1366f, 768f)).gameObject;
        var arrow = (RectTransform)UiBuilder.Picture(go.transform, "Arrow", WindowArt.Pointer(), Vector2.Zero, new Vector2(72f, 96f)).transform;
        arrow.gameObject.SetActive(false);
        // the page is a small sheet of the windows' parchment, so the tutorial speaks in the windows' voice
        var panelImage = UiBuilder.Picture(go.transform, "Panel", UiArt.WindowFrame(), Vector2.Zero, new Vector2(860f, 150f), sliced: true);
        var panel = (RectTransform)panelImage.transform;

        var page = go.AddComponent<TutorialPage>();
        page.panel = panel.gameObject.AddComponent<TutorialPanel>();
        page.frames = new GameObject?[data.frames.Length];
        for (int f = 0; f < data.frames.Length; f++)
        {
            var frame = UiBuilder.Rect(panel, "Frame_" + f, new Vector2(0f, 24f), new Vector2(780f, 70f)).gameObject;
            var text = UiBuilder.Label(frame.transform, "Text", Localizator.fGetText(data.frames[f].key), Vector2.Zero, new Vector2(780f, 70f), 24f, TextAnchor.MiddleCenter);
            text.color = WindowBuilder.textInk;
            text.minFontSize = 15f;
            text.wrap = true;
            var pointer = frame.AddComponent<TutorialPointer>();
            pointer.point = data.frames[f].point;
            pointer.when = data.frames[f].when;
            pointer.arrow = arrow;
            pointer.undo = hud.undo.gameObject;
            pointer.heroIcons = hud.heroIcons;
            frame.SetActive(false);
            page.frames[f] = frame;
            CloseOnUse(tutorial, frame, data.frames[f].point, hud);
        }
        page.animation = page.frames;

        var buttons = UiBuilder.Rect(panel, "Buttons", new Vector2(0f, -42f), new Vector2(700f, 44f));
        page.buttons = buttons.gameObject;
        var size = new Vector2(150f, 44f);
        // the store page's button joins once the game has a store to open; the row stays centred
        bool store = data.store && tutorial.SC != null;
        float gap = store ? 158f : 170f, left = -gap * (store ? 2f : 1.5f);
        page.back = UiBuilder.Button(buttons, "Back", Localizator.fGetText("tutorial_btn_back"), new Vector2(left, 0f), size, tutorial.fBack).buttonButton;
        page.next = UiBuilder.Button(buttons, "Next", Localizator.fGetText("tutorial_btn_next"), new Vector2(left + gap, 0f), size, tutorial.fNext).buttonButton;
        var close = UiBuilder.Button(buttons, "Close", Localizator.fGetText("tutorial_btn_close"), new Vector2(left + 2f * gap, 0f), size, tutorial.fClose, ButtonStyle.Primary).buttonButton;
        // the keyboard keeps to the page while it shows, as in a window: Enter reads on, or closes a page of one frame
        var scope = go.AddComponent<FocusScope>();
        scope.firstSelected = data.frames.Length > 1 ? page.next : close;
        // Escape closes the page, as it closes a window
        scope.onCancel += tutorial.fClose;
        // every page leads on to the whole of the rules and the keys
        UiBuilder.Button(buttons, "Rules", Localizator.fGetText("mainmenu_btn_rules"), new Vector2(left + 3f * gap, 0f), size, rules);
        if (store) UiBuilder.Button(buttons, "Store", Localizator.fGetText("tutorial_btn_store"), new Vector2(left + 4f * gap, 0f), size, tutorial.fTutorStor);
        go.SetActive(false);
        return page;
    }

    /// <summary>A frame that asks for a hero's icon to be clicked closes its page once it is.</summary>
    static void CloseOnUse(TutorialController tutorial, GameObject frame, string point, LevelHud hud)
    {
        if (!point.StartsWith("hero:", StringComparison.Ordinal) || !int.TryParse(point[5..], out int hero) || (uint)hero >= hud.heroButtons.Length) return;
        if (hud.heroButtons[hero] is Button button) button.onClick += () =>
        {
            if (frame.activeInHierarchy) tutorial.fClose();
        };
    }
}
