using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>The loading bar's panel: a gilded bar under a word of waiting, with the turning rose
/// at its left, on a canvas over everything else of the scene.</summary>
public static class LoadingPanel
{
    public const int order = 500;

    /// <summary>The panel of a scene's loading bar; the loader's own shows no word, as the texts
    /// are read only while it runs.</summary>
    public static LoadingBar Build(GameObject owner, bool shown, bool word = true)
    {
        var canvas = GameObject.CreateUI("Loading");
        canvas.AddComponent<Canvas>().sortingOrder = order;
        var panel = UiBuilder.Rect(canvas.transform, "LoaderBar", new Vector2(0f, -300f), new Vector2(640f, 110f));
        var shade = panel.gameObject.AddComponent<Image>();
        shade.sprite = Check.PlainPictures.RoundedRect;
        shade.sliced = true;
        shade.color = new Color(0.06f, 0.04f, 0.1f, 0.55f);
        shade.raycastTarget = false;
        float barY = word ? -18f : 0f;
        if (word)
        {
            var label = UiBuilder.Label(panel, "Text", Localizator.fGetText("loading_txt_wait"), new Vector2(40f, 24f), new Vector2(480f, 36f), 24f, TextAnchor.MiddleCenter, bold: true);
            label.color = new Color(0.99f, 0.94f, 0.78f);
            label.outline = new Color(0f, 0f, 0f, 0.6f);
        }
        UiBuilder.Picture(panel, "Track", ControlArt.Groove(), new Vector2(40f, barY), new Vector2(500f, 34f), sliced: true);
        var bar = UiBuilder.Picture(panel, "Bar", ControlArt.Fill(), new Vector2(40f, barY), new Vector2(500f, 34f), sliced: true);
        bar.fillMethod = ImageFill.Horizontal;
        bar.fillAmount = 0f;
        var rose = UiBuilder.Picture(panel, "Rose", ControlArt.LoadingRose(), new Vector2(-255f, 0f), new Vector2(84f, 84f));

        var loading = owner.AddComponent<LoadingBar>();
        loading.loaderBar = panel.gameObject;
        loading.bar = bar;
        loading.loadingElement = (RectTransform)rose.transform;
        panel.gameObject.SetActive(shown);
        return loading;
    }

    /// <summary>The plain cover a scene is left behind: the dusk of the tables over the whole
    /// window, with the rose in its middle.</summary>
    public static LoadingScreen Cover(GameObject owner)
    {
        var canvas = GameObject.CreateUI("LoadingCover");
        canvas.AddComponent<Canvas>().sortingOrder = order;
        var cover = UiBuilder.Picture(canvas.transform, "Cover", null, Vector2.Zero, Vector2.Zero);
        var rt = (RectTransform)cover.transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        cover.color = new Color(0.06f, 0.07f, 0.09f);
        // the cover keeps the pointer off the scene it hides
        cover.raycastTarget = true;
        UiBuilder.Picture(cover.transform, "Rose", ControlArt.LoadingRose(), Vector2.Zero, new Vector2(96f, 96f));
        var screen = owner.AddComponent<LoadingScreen>();
        screen.loadingScreen = cover.gameObject;
        cover.gameObject.SetActive(false);
        return screen;
    }
}
