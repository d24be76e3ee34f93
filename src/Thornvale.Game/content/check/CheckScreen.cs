/*
 * Builds the check scene in one pass: the camera, a few sprites in the world, then a canvas that
 * holds the labels, the button and the slider. Each helper makes one group of objects and wires
 * its events, and the canvas helpers take the parent to build under. The sample window is the
 * exception, as WindowBuilder gives it a canvas of its own. Nothing is stored in this class; after
 * Build the state lives in the components, such as the slider's value and the button's click
 * count.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Content.Check;

/// <summary>A screen that shows the backend at work: scene sprites in drawing order and colour, a
/// button that changes its look under the pointer, a slider, a line of text in each of the game's
/// languages, and every sound of the game played in turn.</summary>
public static class CheckScreen
{
    public const string sceneName = "Check";

    public static void Build()
    {
        // The camera stands at z = -300 and the sprites lie at z 0 to 5, so a larger depth means
        // further from it.
        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -300f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = TableGeometry.cameraSize;
        camera.backgroundColor = new Color(0.09f, 0.13f, 0.2f);
        TableCamera.Fit(camera);

        AddDrawingOrderSprites();

        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.transform;

        UiBuilder.Label(root, "Title", Localizator.fGetText("check_txt_title"), new Vector2(0f, 345f), new Vector2(1200f, 50f), 34f, TextAnchor.MiddleCenter, bold: true);
        UiBuilder.Label(root, "OrderNote", Localizator.fGetText("check_txt_order"),
            new Vector2(-420f, -10f), new Vector2(480f, 60f), 17f, TextAnchor.UpperCenter);

        // every language's own line, read from its table, so the font shows each one's letters
        for (int i = 0; i < Status.languages.Count; i++)
        {
            string code = Status.languages[i];
            // A language without a table and a table without this key both end in the missing
            // text, so a gap shows up on the screen instead of stopping the build.
            string line = StringTable.Packaged(code, out _)?.GetValueOrDefault("check_txt_sample") ?? Localizator.missing;
            UiBuilder.Label(root, "Line_" + code, code + "   " + line, new Vector2(250f, 250f - i * 38f), new Vector2(820f, 36f), 21f, TextAnchor.MiddleLeft);
        }

        AddButton(root);
        AddSampleWindow(root);
        var slider = AddSlider(root);
        var sliderLabel = UiBuilder.Label(root, "SliderValue", "", new Vector2(-420f, -330f), new Vector2(400f, 30f), 20f, TextAnchor.MiddleCenter);
        // The slider got its value before this handler was attached, so the label is also filled
        // once by hand below; without that it would stay empty until the slider is first moved.
        slider.onValueChanged += v => sliderLabel.text = SliderText(v);
        sliderLabel.text = SliderText(slider.value);

        canvasObject.AddComponent<AudioCreator>().template = AudioTemplates.sounds;
        var parade = canvasObject.AddComponent<SoundParade>();
        parade.label = UiBuilder.Label(root, "SoundName", "", new Vector2(250f, -330f), new Vector2(820f, 36f), 22f, TextAnchor.MiddleLeft, bold: true);

    }

    /// <summary>
    /// The number follows the game's culture, so 0.5 reads 0.50 or 0,50 depending on its decimal
    /// separator.
    /// </summary>
    static string SliderText(float v) => Localizator.fGetRegexText("check_txt_slider", "%s", v.ToString("0.00", Localizator.culture));

    /// <summary>
    /// Sets depth against sorting order. Red, Green and Gold share order 0 and come nearer step by
    /// step, at depths 2, 1 and 0. Blue is the furthest at depth 5 but has order 1, so where it
    /// overlaps another sprite the picture shows which of the two rules wins.
    /// </summary>
    static void AddDrawingOrderSprites()
    {
        var parent = new GameObject("Sprites");
        (string name, Color color, int order, float depth, Vector2 at)[] sprites =
        {
            ("Red", new Color(0.85f, 0.25f, 0.25f), 0, 2f, new Vector2(-7.2f, 2.2f)),
            ("Green", new Color(0.3f, 0.75f, 0.35f), 0, 1f, new Vector2(-6.4f, 1.7f)),
            ("Gold", new Color(0.95f, 0.78f, 0.3f), 0, 0f, new Vector2(-5.6f, 1.2f)),
            ("Blue", new Color(0.35f, 0.5f, 0.95f, 0.85f), 1, 5f, new Vector2(-4.8f, 1.7f)),
        };
        foreach (var s in sprites)
        {
            var go = new GameObject(s.name, parent.transform);
            go.transform.localPosition = new Vector3(s.at, s.depth);
            go.transform.localScale = new Vector3(1.3f, 1.95f, 1f);
            // Only Blue has order 1, so it alone is tilted.
            go.transform.localEulerAngles = new Vector3(0f, 0f, s.order == 1 ? -12f : 0f);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = PlainPictures.RoundedRect;
            r.color = s.color;
            r.sortingOrder = s.order;
        }
    }

    /// <summary>A button that opens a sample window, to see the windows, the buttons and the keyboard at work.</summary>
    static void AddSampleWindow(Transform parent)
    {
        var window = WindowBuilder.Create("SampleWindow", Localizator.fGetText("check_dlg_title"), Localizator.fGetText("check_dlg_text"),
            new Vector2(640f, 390f), closeButton: true);
        // Both answers just close the window. The primary style makes this one the row's main
        // button, which takes the focus on opening.
        window.AddButton(Localizator.fGetText("check_btn_agree"), window.Close, ButtonStyle.Primary);
        window.AddButton(Localizator.fGetText("check_btn_later"), window.Close);
        // The opener sits on the screen's canvas, since the window's own root stays inactive until
        // Show.
        UiBuilder.Button(parent, "OpenWindow", Localizator.fGetText("check_btn_window"), new Vector2(-420f, -95f), new Vector2(260f, 64f), window.Show, ButtonStyle.Primary);
    }

    /// <summary>
    /// Puts the button together by hand instead of through UiBuilder.Button, so that
    /// CheckButtonLook alone sets its colours and caption.
    /// </summary>
    static Text AddButton(Transform parent)
    {
        var go = GameObject.CreateUI("CheckButton", parent);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = new Vector2(-420f, -170f);
        rt.sizeDelta = new Vector2(260f, 64f);
        var image = go.AddComponent<Image>();
        image.sprite = PlainPictures.RoundedRect;
        image.sliced = true;
        go.AddComponent<Button>();
        var look = go.AddComponent<CheckButtonLook>();
        look.image = image;
        var label = UiBuilder.Label(go.transform, "Label", "", Vector2.Zero, rt.sizeDelta, 24f, TextAnchor.MiddleCenter, bold: true);
        label.color = new Color(0.15f, 0.1f, 0.05f);
        look.label = label;
        // Must come after the image and the label are assigned: Normal skips whatever is null,
        // which would leave the button without its idle tint and caption.
        look.Normal();
        go.GetComponent<Button>()!.onClick += look.Clicked;
        return label;
    }

    static Slider AddSlider(Transform parent)
    {
        var go = GameObject.CreateUI("CheckSlider", parent);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = new Vector2(-420f, -285f);
        rt.sizeDelta = new Vector2(320f, 26f);
        var track = go.AddComponent<Image>();
        track.sprite = PlainPictures.RoundedRect;
        track.color = new Color(0.25f, 0.3f, 0.4f);
        track.sliced = true;

        var fillObject = GameObject.CreateUI("Fill", go.transform);
        var fill = fillObject.AddComponent<Image>();
        fill.sprite = PlainPictures.RoundedRect;
        fill.color = new Color(0.95f, 0.7f, 0.3f);
        fill.sliced = true;
        // The fill and the handle let the pointer through, so it meets the track's image, which is
        // on the same object as the Slider.
        fill.raycastTarget = false;
        ((RectTransform)fillObject.transform).sizeDelta = new Vector2(0f, 26f);

        // At 40 units the handle is 14 taller than the 26-unit track, so it stands out from it.
        var handleObject = GameObject.CreateUI("Handle", go.transform);
        var handle = handleObject.AddComponent<Image>();
        handle.sprite = PlainPictures.RoundedRect;
        handle.raycastTarget = false;
        handle.sliced = true;
        ((RectTransform)handleObject.transform).sizeDelta = new Vector2(34f, 40f);

        var slider = go.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fillObject.transform;
        slider.handleRect = (RectTransform)handleObject.transform;
        // Set once the fill and the handle are known to the slider. No listener exists yet, so
        // Build writes the first caption itself.
        slider.SetValueWithoutNotify(0.5f);
        return slider;
    }
}
