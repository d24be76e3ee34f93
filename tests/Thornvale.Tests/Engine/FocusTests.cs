/*
 * Drives keyboard focus through simulated key presses and clicks, then checks which control is
 * selected, what was pressed and whether the focus ring shows. The constructor makes one canvas
 * for each test, and MakeButton fills it with buttons that write their names to the shared pressed
 * list. Focus is static, so the tests read the selection from there and not from the controls.
 * Covered are Tab order, arrow movement, sliders, toggles, text fields, focus scopes, ring drawing
 * and scene objects reached through a camera.
 */
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class FocusTests : HostFixture
{
    /// <summary>
    /// Records each focus notice in order, so a test can check that none is missing or repeated as
    /// well as what the last one said.
    /// </summary>
    sealed class Shown : Behaviour, IFocusHandler
    {
        public readonly List<bool> told = new();
        public void OnFocus(bool shown) => told.Add(shown);
    }

    readonly Transform canvas;
    readonly List<string> pressed = new();

    public FocusTests()
    {
        var go = GameObject.CreateUI("canvas");
        go.AddComponent<Canvas>();
        canvas = go.transform;
    }

    Button MakeButton(Transform parent, string name, Vector2 at)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = new Vector2(100f, 40f);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.onClick += () => pressed.Add(name);
        return button;
    }

    /// <summary>
    /// Null while nothing is selected, which lets a test compare names without checking for a
    /// selection first.
    /// </summary>
    static string? Selected => Focus.selected?.name;

    [Fact]
    public void Tab_steps_through_the_usable_controls_in_order_and_Enter_or_Space_presses()
    {
        var a = MakeButton(canvas, "a", new Vector2(0f, 100f));
        var b = MakeButton(canvas, "b", new Vector2(0f, 0f));
        MakeButton(canvas, "off", new Vector2(0f, -50f)).interactable = false;
        MakeButton(canvas, "hidden", new Vector2(0f, -70f)).gameObject.SetActive(false);
        var c = MakeButton(canvas, "c", new Vector2(0f, -100f));
        var shown = b.gameObject.AddComponent<Shown>();
        host.Step();
        Assert.Null(Selected);

        // Four presses over three usable controls: the fourth must wrap to \"a\", with \"off\" and
        // \"hidden\" passed over.
        var order = new List<string?>();
        for (int i = 0; i < 4; i++)
        {
            host.PressKey("tab");
            order.Add(Selected);
        }
        Assert.Equal(new[] { "a", "b", "c", "a" }, order);
        // Shift+Tab goes backwards and wraps as well, from \"a\", the first, to \"c\", the last.
        host.devices.Hold("left shift");
        host.PressKey("tab");
        host.devices.Release("left shift");
        Assert.Equal("c", Selected);
        Assert.True(Focus.visible);

        // From \"c\" the first Tab wraps to \"a\" and the second reaches \"b\", so Enter and Space
        // both press \"b\".
        host.PressKey("tab");
        host.PressKey("tab");
        host.PressKey("return");
        host.PressKey("space");
        Assert.Equal(new[] { "b", "b" }, pressed);
        // \"b\" gained the focus in the first round, lost it to \"c\", and has just gained it
        // again. The Shift+Tab from \"a\" to \"c\" did not pass through it.
        Assert.Equal(new[] { true, false, true }, shown.told);

        // a pointer press hides the ring and moves the focus to what was pressed
        host.Click(c.gameObject);
        Assert.False(Focus.visible);
        Assert.Equal("c", Selected);
        Assert.Equal(new[] { true, false, true, false }, shown.told);
        Assert.Equal(new[] { "b", "b", "c" }, pressed);
    }

    /// <summary>
    /// The layout makes distance and direction compete. Down picks \"sw\", 10 units aside but 200
    /// below, over \"far\", which is straight below but 400 away. Up stays on \"nw\": \"ne\" is
    /// only 10 units higher and 300 to the side, so it does not count as lying upwards.
    /// </summary>
    [Theory]
    [InlineData("right", "ne")]
    [InlineData("down", "sw")]
    [InlineData("left", "nw")]
    [InlineData("up", "nw")]
    public void The_arrow_keys_move_to_the_nearest_control_that_way(string key, string expected)
    {
        var nw = MakeButton(canvas, "nw", new Vector2(-150f, 100f));
        MakeButton(canvas, "ne", new Vector2(150f, 110f));
        MakeButton(canvas, "sw", new Vector2(-140f, -100f));
        MakeButton(canvas, "far", new Vector2(-150f, -300f));
        Focus.Select(nw);
        // the first arrow only shows where the focus is
        host.PressKey(key);
        Assert.Equal("nw", Selected);
        host.PressKey(key);
        Assert.Equal(expected, Selected);
    }

    [Fact]
    public void A_focused_slider_takes_left_and_right_and_a_toggle_flips_with_Space()
    {
        var sliderObject = GameObject.CreateUI("slider", canvas);
        ((RectTransform)sliderObject.transform).sizeDelta = new Vector2(300f, 30f);
        sliderObject.AddComponent<Image>();
        var slider = sliderObject.AddComponent<Slider>();
        slider.SetValueWithoutNotify(0.5f);
        var toggleObject = GameObject.CreateUI("toggle", canvas);
        toggleObject.transform.localPosition = new Vector3(0f, -100f, 0f);
        toggleObject.AddComponent<Image>();
        var toggle = toggleObject.AddComponent<Toggle>();

        // Tab both selects the slider and shows the ring, so the first arrow after it already acts
        // on the value.
        host.PressKey("tab");
        host.PressKey("right");
        host.PressKey("right");
        host.PressKey("left");
        // Each arrow moves the value by 0.1: 0.5 + 0.1 + 0.1 - 0.1 = 0.6. It is compared to four
        // decimals because the steps add up in floating point.
        Assert.Equal(0.6f, slider.value, 4);
        // The slider uses only left and right, so down still moves the focus, here to the toggle
        // below it.
        host.PressKey("down");
        Assert.Equal("toggle", Selected);
        host.PressKey("space");
        Assert.True(toggle.isOn);
    }

    [Fact]
    public void A_scope_keeps_the_keyboard_in_its_window_Escape_cancels_it_and_the_focus_returns_to_the_opener()
    {
        var open = MakeButton(canvas, "open", new Vector2(0f, -200f));
        MakeButton(canvas, "behind", new Vector2(0f, -300f));
        var window = GameObject.CreateUI("window", canvas);
        var scope = window.AddComponent<FocusScope>();
        var yes = MakeButton(window.transform, "yes", new Vector2(-80f, 0f));
        MakeButton(window.transform, "no", new Vector2(80f, 0f));
        scope.firstSelected = yes;
        scope.onCancel += () => window.SetActive(false);
        // The window is closed only once it is fully wired, so that pressing \"open\" activates a
        // scope which already knows its first control and its cancel handler.
        window.SetActive(false);
        open.onClick += () => window.SetActive(true);

        host.PressKey("tab");
        host.PressKey("return");
        // The focus moves into the scope by the end of this frame; the Step after Escape plays the
        // same part for the way back.
        host.Step();
        Assert.Equal("yes", Selected);
        // Five Tabs are more than enough to go round two buttons, so a leak to \"open\" or
        // \"behind\" would turn up in the set.
        var visited = new HashSet<string?>();
        for (int i = 0; i < 5; i++)
        {
            host.PressKey("tab");
            visited.Add(Selected);
        }
        Assert.Equal(new HashSet<string?> { "yes", "no" }, visited);

        host.PressKey("escape");
        Assert.False(window.activeSelf);
        host.Step();
        Assert.Equal("open", Selected);
    }

    [Fact]
    public void Tab_into_a_text_field_starts_editing_where_Space_is_a_letter_and_Enter_finishes()
    {
        var fieldObject = GameObject.CreateUI("field", canvas);
        ((RectTransform)fieldObject.transform).sizeDelta = new Vector2(300f, 40f);
        fieldObject.AddComponent<Image>();
        var field = fieldObject.AddComponent<InputField>();
        string? submitted = null;
        field.onSubmit += t => submitted = t;
        MakeButton(canvas, "ok", new Vector2(0f, -100f));

        host.PressKey("tab");
        Assert.True(field.isFocused);
        host.Type("Anna");
        // The space is given both as a character and as a key, as a real keyboard sends it. Only
        // the character may count here: the key must neither press anything nor end the editing.
        host.devices.Type(" ");
        host.PressKey("space");
        host.Type("B");
        host.PressKey("return");
        Assert.Equal("Anna B", submitted);
        Assert.Empty(pressed);
        // Enter submitted the text but left the field as the place to go on from, so Tab moves to
        // the next control.
        host.PressKey("tab");
        Assert.Equal("ok", Selected);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void The_ring_is_drawn_round_the_focused_control_only_while_it_is_shown()
    {
        var texture = new Texture("ring", 8, 8, new uint[64]);
        // A border of 3 on an 8 x 8 picture cuts it into a 3 x 3 grid, so one ring is drawn as
        // nine items. Rings counts items by this texture, which nothing else in the test uses.
        Focus.ring = new Sprite(texture) { border = (3, 3, 3, 3) };
        MakeButton(canvas, "a", Vector2.Zero);
        host.Step();
        int Rings() => host.BuildDrawList().Items.ToArray().Count(i => i.texture == texture);
        Assert.Equal(0, Rings());
        host.PressKey("tab");
        Assert.Equal(9, Rings());
        // The point is by the window's corner, far from the button in the middle, so the click
        // hits no control and still hides the ring.
        host.ClickAt(new Vector2(5f, 5f));
        Assert.Equal(0, Rings());
    }

    /// <summary>A scene object the keyboard can reach while <see cref="open"/> is set.</summary>
    sealed class Piece : Selectable
    {
        public bool open = true;
        public override bool focusable => open;
    }

    [Fact]
    public void The_arrows_reach_scene_objects_by_their_hit_areas_skip_those_that_refuse_and_say_when_nothing_is_that_way()
    {
        var cameraObject = new GameObject("camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().orthographicSize = 5f;
        Piece Place(string name, float x, float y)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, y, 0f);
            go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1.5f);
            return go.AddComponent<Piece>();
        }
        var start = MakeButton(canvas, "start", new Vector2(0f, -300f));
        // \"near\" is lower than \"far\" and straight in line with the start button, so it would
        // be the likelier choice if it did not refuse the focus.
        Place("near", 0f, -1f).open = false;
        Place("far", 0.5f, 2f);
        var edges = new List<Vector2>();
        Focus.nothingThatWay += edges.Add;
        Focus.Select(start);
        // The first press only shows the ring on \"start\"; the second moves to \"far\".
        host.PressKey("up");
        host.PressKey("up");
        Assert.Equal("far", Selected);
        host.PressKey("up");
        Assert.Equal("far", Selected);
        // Only the last press found nothing. It leaves the selection alone and reports its
        // direction once, as a unit vector pointing up.
        Assert.Equal(new[] { new Vector2(0f, 1f) }, edges);
        // Tab keeps to the canvases' controls
        host.PressKey("tab");
        Assert.Equal("start", Selected);
    }
}
