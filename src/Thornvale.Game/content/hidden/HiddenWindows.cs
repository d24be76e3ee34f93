/*
 * Build creates the three windows hidden and puts this component on the owner, which then
 * republishes on each Update whether one of them is open. The buttons never show or hide a window
 * themselves: they call the controller, which is told which window and whether to open it. Window
 * is the shared builder, and its choices run in the order they are passed.
 */
using System.Numerics;
using Thornvale.Content.Art;
using Thornvale.Content.Art.Hidden;
using Thornvale.Content.Check;
using Thornvale.Engine;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Hidden;

/// <summary>The scene's windows: the pause menu and the two questions behind its choices, each
/// over a shade that keeps the picture from being clicked; and the window flag kept from them.</summary>
public sealed class HiddenWindows : Behaviour
{
    /// <summary>
    /// Each holds the shade, the root of its window, so switching it off also hides the box and
    /// blocks no more clicks.
    /// </summary>
    public GameObject menu = null!, toMap = null!, restart = null!;

    static readonly Color ink = Ink.Hex(0x3A2410);

    /// <summary>
    /// The flag is rewritten from the windows on each Update, so a value set elsewhere lasts only
    /// until the next one.
    /// </summary>
    protected override void Update() => State.anyWindowsActive = menu.activeSelf || toMap.activeSelf || restart.activeSelf;

    /// <summary>
    /// The flag is static and outlives this object; without the reset, leaving with a window open
    /// would keep it true.
    /// </summary>
    protected override void OnDestroy() => State.anyWindowsActive = false;

    /// <summary>Builds the windows; "continue" also tells the pause button the menu is closed, so its next press opens it.</summary>
    public static HiddenWindows Build(GameObject owner, Transform canvas, HiddenController hc, MenuObject pause)
    {
        var w = owner.AddComponent<HiddenWindows>();
        w.menu = Window(canvas, "MenuWindow", "hidden_scene_txt_pause", 330,
            ("hidden_scene_txt_continue", () =>
            {
                pause.value = false;
                hc.fMenu(false);
            }
        ),
            ("hidden_scene_txt_restart", () => hc.fRestartWindow(true)),
            ("hidden_scene_txt_to_map", () => hc.fToMapWindow(true)));
        w.toMap = Window(canvas, "ToMapWindow", "hidden_scene_txt_to_map_question", 250,
            ("hidden_scene_txt_yes", hc.fToMap),
            ("hidden_scene_txt_no", () => hc.fToMapWindow(false)));
        w.restart = Window(canvas, "RestartWindow", "hidden_scene_txt_restart_question", 250,
            ("hidden_scene_txt_yes", hc.fRestart),
            ("hidden_scene_txt_no", () => hc.fRestartWindow(false)));
        return w;
    }

    /// <summary>
    /// Titles and captions are looked up once, here, so a later change of language does not reach a
    /// window already built.
    /// </summary>
    static GameObject Window(Transform canvas, string name, string titleKey, float height, params (string key, Action act)[] choices)
    {
        var shade = UiBuilder.Picture(canvas, name, PlainPictures.RoundedRect, Vector2.Zero, new Vector2(Canvas.referenceWidth + 400, Canvas.referenceHeight + 400));
        shade.color = Ink.Hex(0x0A0604, 0.55f);
        shade.raycastTarget = true;
        var box = UiBuilder.Picture(shade.transform, "Box", PanelArt.Parchment(), Vector2.Zero, new Vector2(440, height), sliced: true);
        var title = UiBuilder.Label(box.transform, "Title", Localizator.fGetText(titleKey), new Vector2(0, height / 2 - 50), new Vector2(380, 60), 24, TextAnchor.MiddleCenter, bold: true);
        title.color = ink;
        // Two choices stand side by side near the bottom; any other number is stacked from the
        // top.
        bool row = choices.Length == 2;
        for (int i = 0; i < choices.Length; i++)
        {
            // In the 330-high menu the three buttons land at y = 45, -17 and -79, 12 apart. In a
            // 250-high question both lie at y = -65, with 30 between them. A fourth stacked choice
            // needs a taller box.
            var at = row ? new Vector2(i == 0 ? -95 : 95, -height / 2 + 60) : new Vector2(0, height / 2 - 120 - i * 62);
            var (key, act) = choices[i];
            var face = UiBuilder.Picture(box.transform, "Choice", PlainPictures.RoundedRect, at, new Vector2(row ? 160 : 260, 50), sliced: true);
            face.color = Ink.Hex(0x4E7A36);
            face.raycastTarget = true;
            var label = UiBuilder.Label(face.transform, "Label", Localizator.fGetText(key), Vector2.Zero, new Vector2(row ? 150 : 250, 44), 21, TextAnchor.MiddleCenter, bold: true);
            label.color = Ink.Hex(0xFFF4D8);
            var button = face.gameObject.AddComponent<Button>();
            // Subscribed before the action, so the click is requested first even when the action
            // leaves the scene.
            button.onClick += () => AudioManager.fPlaySound(AudioKey.click);
            button.onClick += act;
        }
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }
}
