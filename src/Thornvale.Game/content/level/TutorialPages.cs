/*
 * Builds the tutorial of the level scene: Build adds the TutorialController, the blocker and one
 * page per loaded entry, and Page makes the panel, its text frames, the arrow and the buttons
 * bound to the controller. Pages and frames are built up front and left inactive, so showing a
 * text means activating both its page and its frame. The blocker is made before the pages and so
 * lies under them.
 */
using System.Numerics;
using Thornvale.Content.Art;
using Thornvale.Engine;
using Thornvale.Minigames;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The tutorial of the level scene: a clear blocker over the table, and one page per
/// authored entry, each a panel with its frames' texts and its buttons, and an arrow that the
/// frames aim at the table.</summary>
public static class TutorialPages
{
    public static TutorialController Build(GameObject level, Transform root, LevelHud hud, Action? store)
    {
        var tutorial = level.AddComponent<TutorialController>();
        // Must be set before the pages are built, because Page tests it when deciding on the store
        // button.
        tutorial.SC = store;
        var blocker = UiBuilder.Rect(root, "TutorialBlocker", Vector2.Zero, new Vector2(6000f, 6000f)).gameObject;
        blocker.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        tutorial.blocker = blocker;

        var data = TutorialPageData.LoadList();
        // The two arrays run in step: level[i] is the level that pages[i] belongs to, both in the
        // order of the loaded list.
        tutorial.pages = new TutorialPage?[data.Length];
        tutorial.level = new int[data.Length];
        for (int i = 0; i < data.Length; i++)
        {
            tutorial.level[i] = data[i].level;
            tutorial.pages[i] = Page(root, tutorial, data[i], hud);
        }
        return tutorial;
    }

    static TutorialPage Page(Transform root, TutorialController tutorial, TutorialPageData data, LevelHud hud)
    {
        var go = UiBuilder.Rect(root, "Tutorial_" + data.level, Vector2.Zero, new Vector2(1366f, 768f)).gameObject;
        // One arrow serves the whole page: the TutorialPointer of each frame below gets this same
        // transform, so two frames active at once would compete for it.
        var arrow = (RectTransform)UiBuilder.Picture(go.transform, "Arrow", WindowArt.Pointer(), Vector2.Zero, new Vector2(72f, 96f)).transform;
        arrow.gameObject.SetActive(false);
        // the page is a small sheet of the windows' parchment, so the tutorial speaks in the windows' voice
        var panelImage = UiBuilder.Picture(go.transform, "Panel", UiArt.WindowFrame(), new Vector2(0f, TutorialPointer.panelLow), new Vector2(760f, 196f), sliced: true);
        var panel = (RectTransform)panelImage.transform;

        var page = go.AddComponent<TutorialPage>();
        page.animation = new GameObject?[data.frames.Length];
        for (int f = 0; f < data.frames.Length; f++)
        {
            var frame = UiBuilder.Rect(panel, "Frame_" + f, new Vector2(0f, 28f), new Vector2(680f, 92f)).gameObject;
            var text = UiBuilder.Label(frame.transform, "Text", Localizator.fGetText(data.frames[f].key), Vector2.Zero, new Vector2(680f, 92f), 24f, TextAnchor.MiddleCenter);
            text.color = WindowBuilder.textInk;
            text.minFontSize = 15f;
            text.wrap = true;
            var pointer = frame.AddComponent<TutorialPointer>();
            pointer.point = data.frames[f].point;
            pointer.arrow = arrow;
            pointer.panel = panel;
            pointer.undo = hud.undo.gameObject;
            pointer.heroIcons = hud.heroIcons;
            frame.SetActive(false);
            page.animation[f] = frame;
        }

        var buttons = UiBuilder.Rect(panel, "Buttons", new Vector2(0f, -52f), new Vector2(700f, 50f));
        page.buttons = buttons.gameObject;
        // At 150 wide, the centres -255, -90, 80 and 255 leave gaps of 15, 20 and 25, and the row
        // runs from -330 to 330 inside its 700. Without the store button the right end stays
        // empty.
        var size = new Vector2(150f, 50f);
        page.back = UiBuilder.Button(buttons, "Back", Localizator.fGetText("tutorial_btn_back"), new Vector2(-255f, 0f), size, tutorial.fBack).buttonButton;
        page.next = UiBuilder.Button(buttons, "Next", Localizator.fGetText("tutorial_btn_next"), new Vector2(-90f, 0f), size, tutorial.fNext).buttonButton;
        UiBuilder.Button(buttons, "Close", Localizator.fGetText("tutorial_btn_close"), new Vector2(80f, 0f), size, tutorial.fClose, ButtonStyle.Primary);
        // the store page's button joins once the game has a store to open
        if (data.store && tutorial.SC != null)
            UiBuilder.Button(buttons, "Store", Localizator.fGetText("tutorial_btn_store"), new Vector2(255f, 0f), size, tutorial.fTutorStor);
        go.SetActive(false);
        return page;
    }
}
