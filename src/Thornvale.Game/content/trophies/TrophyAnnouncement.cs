/*
 * Builds the banner and the window that announce a won trophy, and binds both to a TrophieGUI.
 * Build adds that controller first, because the banner's click opens the window through it and the
 * window's button and cancel action call it as well. The controller keeps references to the
 * pictures and labels, which hold no trophy's details yet, and Build returns it to the caller.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
using Thornvale.Services;

namespace Thornvale.Content.Trophies;

/// <summary>Builds the announcement of a trophy won (a banner with a cup that opens the trophy's
/// window when clicked) and the window itself, on the map and in a level.</summary>
public static class TrophyAnnouncement
{
    /// <summary>
    /// The money display is optional: null is passed on to the controller as it is.
    /// </summary>
    public static TrophieGUI Build(GameObject owner, CountingLabel? money)
    {
        var gui = owner.AddComponent<TrophieGUI>();
        gui.money = money;

        var canvasObject = GameObject.CreateUI("TrophyBanner");
        // Ten below the windows' order, so an open window covers the banner.
        canvasObject.AddComponent<Canvas>().sortingOrder = WindowBuilder.windowOrder - 10;
        var banner = UiBuilder.Rect(canvasObject.transform, "Banner", new Vector2(0f, 250f), new Vector2(460f, 110f));
        var plate = banner.gameObject.AddComponent<Image>();
        plate.sprite = UiArt.Button(ButtonStyle.Primary, 0);
        plate.sliced = true;
        banner.gameObject.AddComponent<Button>().onClick += gui.fShowWindow;
        // The first cup is only a starting picture; the controller holds the image and can change
        // its sprite for the trophy being announced.
        gui.trophieIcon = UiBuilder.Picture(banner, "Cup", MapArt.Trophy(0), new Vector2(-170f, 4f), new Vector2(96f, 96f));
        var title = UiBuilder.Label(banner, "Text", Localizator.fGetText("trophies_txt_won"), new Vector2(50f, 14f), new Vector2(320f, 40f), 28f, TextAnchor.MiddleCenter, bold: true);
        title.color = new Color(0.29f, 0.16f, 0.03f);
        var hint = UiBuilder.Label(banner, "Hint", Localizator.fGetText("trophies_txt_click"), new Vector2(50f, -24f), new Vector2(320f, 28f), 18f, TextAnchor.MiddleCenter);
        hint.color = new Color(0.4f, 0.24f, 0.08f);
        gui.trophie = banner.gameObject;

        var window = WindowBuilder.Create("TrophyWindow", Localizator.fGetText("trophies_txt_window_title"), "", new Vector2(640f, 470f));
        window.text!.gameObject.SetActive(false);
        var content = window.content!;
        gui.trophieImage = UiBuilder.Picture(content, "Picture", null, new Vector2(-190f, 0f), new Vector2(170f, 170f));
        // The name field of the controller holds a text label here, not a string. The three labels
        // lie 70 apart and are 64 high, which leaves 6 between them.
        gui.name = Label(content, "Name", new Vector2(90f, 70f), 28f, bold: true);
        gui.discription = Label(content, "Description", new Vector2(90f, 0f), 20f);
        gui.reward = Label(content, "Reward", new Vector2(90f, -70f), 22f, bold: true);
        gui.reward.color = new Color(0.62f, 0.36f, 0.02f);
        window.AddButton(Localizator.fGetText("trophies_btn_next"), gui.fNextTrophie, ButtonStyle.Primary);
        gui.trophieWindow = window;
        // Cancelling does the same as the button, so closing the window either way moves on to the
        // next trophy.
        window.cancel = gui.fNextTrophie;
        // Hides only the banner, not its canvas, so activating the object held in gui.trophie is
        // enough to show it.
        banner.gameObject.SetActive(false);
        return gui;
    }

    /// <summary>
    /// Texts start empty and may wrap, with 12 as the smallest font size, since names and
    /// descriptions differ in length. The colour is a default that the reward label replaces.
    /// </summary>
    static Text Label(Transform parent, string name, Vector2 at, float size, bool bold = false)
    {
        var label = UiBuilder.Label(parent, name, "", at, new Vector2(370f, 64f), size, TextAnchor.MiddleLeft, bold);
        label.wrap = true;
        label.minFontSize = 12f;
        label.color = new Color(0.23f, 0.16f, 0.1f);
        return label;
    }
}
