/*
 * Checks which object receives the pointer and the keys when the host's input devices are driven
 * by hand. Clicks records the pointer callbacks of a scene object made by Card, and MakeCamera
 * gives the scene tests a view to aim through. The canvas tests lay controls over the scene or on
 * their own and read the state of the controls. Input takes effect as the host steps, so a drag
 * needs a step after each change of the pointer or button.
 */
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class PointerTests : HostFixture
{
    sealed class Clicks : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> events = new();
        public void OnPointerDown(PointerEventData d) => events.Add("down" + d.button);
        public void OnPointerUp(PointerEventData d) => events.Add("up" + d.button);
        public void OnPointerEnter(PointerEventData d) => events.Add("enter");
        public void OnPointerExit(PointerEventData d) => events.Add("exit");
    }

    /// <summary>
    /// The collider gives the pointer something to hit, and Clicks sits on the same object to hear
    /// about it.
    /// </summary>
    static Clicks Card(string name, Vector2 at, float depth)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, depth);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1.5f);
        return go.AddComponent<Clicks>();
    }

    static void MakeCamera()
    {
        var cam = new GameObject("camera");
        cam.transform.position = new Vector3(0f, 0f, -300f);
        cam.AddComponent<Camera>().orthographicSize = 5.4f;
    }

    [Fact]
    public void The_nearest_scene_object_under_the_pointer_gets_the_press()
    {
        MakeCamera();
        var below = Card("below", Vector2.Zero, 0f);
        // This card spans -0.2 to 0.8 across, so it also covers the middle of the other one. Its
        // depth of -1 puts it nearer the camera at -300.
        var above = Card("above", new Vector2(0.3f, 0f), -1f);
        // The click aims at the middle of the lower card, where the two overlap, so depth alone
        // decides.
        host.ClickAt(ScreenPoints.Of(below.gameObject));
        Assert.Equal(new[] { "enter", "down0", "up0" }, above.events);
        Assert.Empty(below.events);
        host.MovePointer(new Vector2(5f, 5f));
        Assert.Equal("exit", above.events[^1]);
    }

    [Fact]
    public void A_canvas_control_over_a_scene_object_takes_the_pointer_first()
    {
        MakeCamera();
        var card = Card("card", Vector2.Zero, 0f);
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var panel = GameObject.CreateUI("panel", canvas.transform);
        ((RectTransform)panel.transform).sizeDelta = new Vector2(200f, 200f);
        panel.AddComponent<Image>();
        var button = panel.AddComponent<Button>();
        int clicked = 0;
        button.onClick += () => clicked++;
        // The click is aimed at the card, but the panel in the middle of the canvas lies over that
        // point.
        host.Click(card.gameObject);
        Assert.Equal(1, clicked);
        Assert.Empty(card.events);

        // A button that cannot be used still blocks what lies behind it: the click neither counts
        // nor reaches the card, which does not even get an enter.
        button.interactable = false;
        host.Click(card.gameObject);
        Assert.Equal(1, clicked);
        Assert.Empty(card.events);
    }

    [Fact]
    public void A_slider_follows_a_drag_and_a_text_field_takes_typing_once_focused()
    {
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var sliderObject = GameObject.CreateUI("slider", canvas.transform);
        ((RectTransform)sliderObject.transform).sizeDelta = new Vector2(300f, 30f);
        sliderObject.AddComponent<Image>();
        var slider = sliderObject.AddComponent<Slider>();
        var rt = (RectTransform)sliderObject.transform;
        // The press lands at 0.9 and the pointer then moves to 0.2 with the button held. A slider
        // that heeded the press alone would end near 0.9.
        host.devices.pointer = ScreenPoints.Along(rt, 0.9f);
        host.devices.SetButton(0, true);
        host.Step();
        host.devices.pointer = ScreenPoints.Along(rt, 0.2f);
        host.Step();
        host.devices.SetButton(0, false);
        host.Step();
        Assert.InRange(slider.value, 0.19f, 0.21f);

        var fieldObject = GameObject.CreateUI("field", canvas.transform);
        fieldObject.transform.localPosition = new Vector3(0f, 200f, 0f);
        ((RectTransform)fieldObject.transform).sizeDelta = new Vector2(300f, 40f);
        fieldObject.AddComponent<Image>();
        var field = fieldObject.AddComponent<InputField>();
        // Nothing has the focus yet, so these letters must be lost and not kept for later.
        host.Type("ignored");
        Assert.Equal("", field.text);
        host.Click(fieldObject);
        Assert.True(field.isFocused);
        // The marks used by colour tags must stay plain characters in what was typed; backspace
        // then takes off the last one.
        host.Type("Anna & <Bob>");
        host.PressKey("backspace");
        Assert.Equal("Anna & <Bob", field.text);
        // A click away from the field takes its focus.
        host.ClickAt(new Vector2(10f, 10f));
        Assert.False(field.isFocused);
    }
}
