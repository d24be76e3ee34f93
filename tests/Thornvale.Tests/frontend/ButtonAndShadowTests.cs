/*
 * Checks how buttons change their picture and sound, how Shadow groups dim and restore colours,
 * and how a watcher derives the shared window flag. MakeButton and MakeGroup each load a small
 * scene and hand back the component under test; the tests then call its handlers directly or step
 * the host, and compare sprite names, sounds and colours. State.anyWindowsActive and
 * State.shadowPowerNow are shared by the code under test, so a test sets them just before the step
 * that reads them.
 */
using Thornvale.Content;
using Thornvale.Frontend;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class ButtonAndShadowTests : HostFixture
{
    /// <summary>
    /// The tests tell the looks apart by sprite name alone, so a single blank pixel is enough of a
    /// picture.
    /// </summary>
    static Sprite Picture(string name) => new(new Texture(name, 1, 1, new uint[1]), name: name);

    /// <summary>
    /// The look is added after the Image and the Button it works on, and AudioTemplates goes on the
    /// canvas so that a press has a sound to play.
    /// </summary>
    GUI_ButtonState MakeButton(bool windowButton = false)
    {
        GUI_ButtonState look = null!;
        LoadScene("buttons", () =>
        {
            var canvas = GameObject.CreateUI("canvas");
            canvas.AddComponent<Canvas>();
            AudioTemplates.AddTo(canvas);
            var go = GameObject.CreateUI("button", canvas.transform);
            go.AddComponent<Image>();
            go.AddComponent<Button>();
            look = go.AddComponent<GUI_ButtonState>();
            look.normal = Picture("normal");
            look.hover = Picture("hover");
            look.pressed = Picture("pressed");
            look.disable = Picture("disable");
            look.windowButton = windowButton;
        });
        return look;
    }

    /// <summary>
    /// Each case gives a list of events, the picture shown at the end and how often the press sound
    /// was heard. With "enter down exit enter" the button ends as pressed with one sound: the press
    /// is remembered while the pointer is away, and coming back does not sound again.
    /// </summary>
    [Theory]
    [InlineData("enter", "hover", 0)]
    [InlineData("enter down", "pressed", 1)]
    [InlineData("enter down up", "hover", 1)]
    [InlineData("down up", "normal", 1)]
    [InlineData("enter down exit", "normal", 1)]
    [InlineData("enter down exit enter", "pressed", 1)]
    [InlineData("enter off", "disable", 0)]
    [InlineData("enter off enter down up", "disable", 0)]
    [InlineData("enter off on", "normal", 0)]
    // a window is open: a button behind it neither changes nor sounds, but leaving still resets it
    [InlineData("window enter down", "normal", 0)]
    [InlineData("enter window exit", "normal", 0)]
    [InlineData("windowButton window enter down", "pressed", 1)]
    [InlineData("focus", "hover", 0)]
    [InlineData("focus enter exit", "hover", 0)]
    [InlineData("focus submit", "pressed", 1)]
    [InlineData("focus submit wait", "hover", 1)]
    public void A_button_shows_its_four_looks(string events, string picture, int sounds)
    {
        // The word windowButton is read here, before the button exists. It has no case in the
        // switch below, so the loop passes over it.
        var look = MakeButton(events.StartsWith("windowButton", StringComparison.Ordinal));
        var data = new PointerEventData(0, default);
        // Sounds from loading the scene are dropped, so the count covers the events alone.
        host.sounds.Clear();
        foreach (var e in events.Split(' '))
        {
            switch (e)
            {
                case "enter": look.OnPointerEnter(data); break;
                case "exit": look.OnPointerExit(data); break;
                case "down": look.OnPointerDown(data); break;
                case "up": look.OnPointerUp(data); break;
                case "off": look.enabled = false; break;
                case "on": look.enabled = true; break;
                case "window": State.anyWindowsActive = true; break;
                case "focus": look.OnFocus(true); break;
                case "submit": look.OnSubmit(); break;
                // A submit has no release to end it, so the pressed look ends by time: 0.2 seconds
                // later the focused button is back to hover.
                case "wait": host.Advance(0.2f); break;
            }
        }
        Assert.Equal(picture, look.buttonImage!.sprite!.name);
        Assert.Equal(sounds, host.sounds.Count(s => s.clip == "sound1"));
        // Only a button switched off and not on again may refuse input. The words are searched for
        // in the whole string, and "off" does not itself contain "on".
        Assert.Equal(events.Contains("off") && !events.Contains("on"), !look.buttonButton!.interactable);
    }

    [Fact]
    public void A_switched_off_button_ignores_a_real_click_until_it_is_switched_on()
    {
        var look = MakeButton();
        int clicks = 0;
        look.buttonButton!.onClick += () => clicks++;
        look.enabled = false;
        // This goes through the host's pointer and not through the handlers, so it also shows that
        // disabling the look stops the Button's own onClick.
        host.Click(look.gameObject);
        Assert.Equal(0, clicks);
        Assert.Equal("disable", look.buttonImage!.sprite!.name);
        look.enabled = true;
        host.Click(look.gameObject);
        Assert.Equal(1, clicks);
        // switched on, it starts from normal even under the pointer
        Assert.Equal("normal", look.buttonImage.sprite.name);
    }

    /// <summary>
    /// Makes a group with one of each coloured component. Their colours and alphas differ, so a
    /// factor applied to the wrong one, or to the wrong starting colour, shows up in the numbers.
    /// </summary>
    Shadow MakeGroup(float timeout, out Image image, out SpriteRenderer sprite, out Text label, out RichText rich)
    {
        Shadow group = null!;
        // A lambda cannot capture out parameters, so the parts go into locals first and are copied
        // out after the scene has loaded.
        Image i = null!;
        SpriteRenderer r = null!;
        Text t = null!;
        RichText m = null!;
        LoadScene("group", () =>
        {
            var root = GameObject.CreateUI("group");
            i = GameObject.CreateUI("image", root.transform).AddComponent<Image>();
            i.color = new Color(0.8f, 0.6f, 0.4f, 1f);
            var hidden = GameObject.CreateUI("hidden", root.transform);
            t = hidden.AddComponent<Text>();
            t.color = new Color(0.5f, 0.5f, 0.5f, 0.5f);
            // The label sits on an inactive object, so the tests also show that a group reaches
            // children that are not shown.
            hidden.SetActive(false);
            r = new GameObject("sprite", root.transform).AddComponent<SpriteRenderer>();
            r.color = new Color(1f, 1f, 1f, 0.8f);
            m = GameObject.CreateUI("rich", root.transform).AddComponent<RichText>();
            m.color = new Color(0.2f, 0.4f, 0.6f, 1f);
            group = root.AddComponent<Shadow>();
            group.timeout = timeout;
        });
        (image, sprite, label, rich) = (i, r, t, m);
        return group;
    }

    [Fact]
    public void Dimming_applies_to_the_recorded_colours_so_it_never_adds_up_and_white_restores_them_exactly()
    {
        var group = MakeGroup(0f, out var image, out var sprite, out var label, out var rich);
        var half = new Color(0.5f, 0.5f, 0.5f, 1f);
        group.fShadow(half);
        // The same factor twice must give 0.8 × 0.5 = 0.4 for the image's red. Multiplying the
        // colour already dimmed would give 0.2.
        group.fShadow(half);
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f, 1f), image.color);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 0.5f), label.color);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), sprite.color);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1f), rich.color);
        // Alpha is multiplied as well: the sprite's recorded 0.8 × 0.25 = 0.2, while its red,
        // green and blue return to 1 from the earlier half.
        group.fShadow(new Color(1f, 1f, 1f, 0.25f));
        Assert.Equal(new Color(1f, 1f, 1f, 0.2f), sprite.color);

        // With one member destroyed, the group must still restore the others.
        GameObject.Destroy(image.gameObject);
        host.Step();
        group.fShadow(Color.white);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), label.color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.8f), sprite.color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), rich.color);
    }

    [Fact]
    public void A_group_that_records_late_ignores_factors_until_then_and_one_kept_bright_restores_every_frame()
    {
        var group = MakeGroup(1f, out var image, out _, out _, out _);
        group.fShadow(new Color(0.5f, 0.5f, 0.5f, 1f));
        Assert.Equal(new Color(0.8f, 0.6f, 0.4f, 1f), image.color);
        // The colour is changed while the group is still waiting out its timeout of one second.
        // The later result is 0.5 and not 0.4, so the group recorded this white and not the colour
        // it was built with.
        image.color = Color.white;
        host.Advance(1.1f);
        group.fShadow(new Color(0.5f, 0.5f, 0.5f, 1f));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), image.color);

        group.shadowOff = true;
        // One step alone brings the colour back, with no call to fShadow.
        host.Step();
        Assert.Equal(Color.white, image.color);
    }

    [Fact]
    public void The_scene_dimming_dims_its_groups_by_the_shared_power_and_keeps_the_others_bright()
    {
        var dim = MakeGroup(0f, out var image, out _, out _, out _);
        var keep = new GameObject("keep").AddComponent<Shadow>();
        var bright = new GameObject("bright", keep.transform).AddComponent<SpriteRenderer>();
        // No step of the host runs before the next line, so fStart is called by hand to have the
        // colours recorded before they are dimmed.
        keep.fStart();
        keep.fShadow(new Color(0.1f, 0.1f, 0.1f, 1f));
        var controller = new GameObject("shadows").AddComponent<ShadowController>();
        controller.shadows = new[] { dim };
        controller.offShadows = new[] { keep };
        State.shadowPowerNow = 0.5f;
        // Without an argument the power comes from State.shadowPowerNow, so the image's red is 0.8
        // × 0.5 = 0.4. The call with 0.25 below starts again from the recorded 0.8 and gives 0.2.
        // Alpha stays 1 both times.
        controller.fSetShadowOf();
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f, 1f), image.color);
        Assert.Equal(Color.white, bright.color);
        controller.fSetShadowOf(0.25f);
        Assert.Equal(new Color(0.2f, 0.15f, 0.1f, 1f), image.color);
    }

    [Fact]
    public void The_watcher_keeps_the_window_flag_from_the_windows_shown()
    {
        GameObject a = null!, b = null!;
        WindowsController watcher = null!;
        LoadScene("windows", () =>
        {
            a = new GameObject("a");
            b = new GameObject("b");
            watcher = new GameObject("watcher").AddComponent<WindowsController>();
            watcher.windows = new[] { a, b };
        });
        host.Step();
        Assert.True(State.anyWindowsActive);
        Assert.Equal(2, watcher.activeWindowCount);
        a.SetActive(false);
        host.Step();
        Assert.Equal(1, watcher.activeWindowCount);
        b.SetActive(false);
        // The flag is raised by hand so that the step has something to clear: with no window
        // shown, the watcher must lower it.
        State.anyWindowsActive = true;
        host.Step();
        Assert.False(State.anyWindowsActive);
        Assert.Equal(0, watcher.activeWindowCount);
    }
}
