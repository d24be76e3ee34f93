/*
 * Builds one scene for each test, with a plain canvas button and, made after it, a closable window
 * with the row buttons Later and Yes, then drives it through the host's clock, clicks and keys.
 * The buttons write their names into one shared list, so an exact comparison shows both what was
 * pressed and that nothing else was. A test calls Show and lets the fade run before it reads final
 * colours or sends keys, since colours are partway until then.
 */
using System.Numerics;
using Thornvale.Content;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Content;

public class WindowBuilderTests : HostFixture
{
    UiWindow window = null!;
    Button behind = null!;
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> pressed = new();

    public WindowBuilderTests()
    {
        LoadScene("windows", () =>
        {
            var canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            behind = UiBuilder.Button(canvas.transform, "Behind", "Behind", Vector2.Zero, new Vector2(300f, 300f), () => pressed.Add("behind")).buttonButton!;
            window = WindowBuilder.Create("Question", "A question", "Shall we?", new Vector2(600f, 380f), closeButton: true);
            window.AddButton("Later", () => pressed.Add("later"));
            window.AddButton("Yes", () => pressed.Add("yes"), ButtonStyle.Primary);
        });
    }

    Image Panel => window.panel!.GetComponent<Image>()!;
    Image Backdrop => GameObject.Find("Backdrop")!.GetComponent<Image>()!;

    [Fact]
    public void A_window_fades_in_to_its_exact_colours_keeps_the_pointer_off_the_scene_and_sets_the_window_flag()
    {
        Assert.False(State.anyWindowsActive);
        // This click, made before the window is shown, proves that the button does react, so the
        // unchanged list at the end can only be due to the open window.
        host.Click(behind.gameObject);
        Assert.Equal(new[] { "behind" }, pressed);

        window.Show();
        // Half a fade must leave the alpha between its ends. The full fadeTime that follows brings
        // the total to one and a half fades, so the final colours can be compared exactly.
        host.Advance(UiWindow.fadeTime / 2f);
        Assert.InRange(Panel.color.a, 0.05f, 0.95f);
        Assert.True(State.anyWindowsActive);
        host.Advance(UiWindow.fadeTime);
        Assert.Equal(Color.white, Panel.color);
        Assert.Equal(new Color(0.03f, 0.02f, 0.05f, 0.6f), Backdrop.color);

        // the backdrop covers the button behind
        host.ClickAt(ScreenPoints.Of(behind.gameObject) + new Vector2(0f, -140f));
        Assert.Equal(new[] { "behind" }, pressed);
    }

    [Fact]
    public void Enter_presses_the_main_button_Escape_closes_and_the_flag_clears_once_it_has_faded_out()
    {
        bool closed = false;
        window.closed += () => closed = true;
        window.Show();
        host.Advance(0.3f);
        host.PressKey("return");
        Assert.Equal(new[] { "yes" }, pressed);

        host.PressKey("escape");
        // Closing clears isOpen at once, while the closed event, the inactive object and the
        // cleared flag are checked only after the fade.
        Assert.False(window.isOpen);
        // a click on a closing window's button does nothing
        window.rowButtons[1].buttonButton!.Press();
        Assert.Equal(new[] { "yes" }, pressed);
        host.Advance(0.3f);
        Assert.True(closed);
        Assert.False(window.gameObject.activeSelf);
        Assert.False(State.anyWindowsActive);
        Assert.Equal(Color.white, Panel.color);
    }

    [Fact]
    public void A_window_shown_again_while_it_fades_out_comes_back_to_its_true_colours()
    {
        window.Show();
        host.Advance(0.3f);
        window.Close();
        // Show comes while the colours are half faded. A window that took those as its target
        // would come back too faint.
        host.Advance(UiWindow.fadeTime / 2f);
        window.Show();
        host.Advance(0.3f);
        Assert.True(window.gameObject.activeSelf);
        Assert.Equal(Color.white, Panel.color);
        Assert.Equal(0.6f, Backdrop.color.a, 5);
    }

    [Fact]
    public void The_close_button_cancels_and_a_screen_can_say_what_cancel_does()
    {
        int cancelled = 0;
        // Setting cancel replaces the closing, so the window stays open and both ways out, the
        // button and Escape, add one to the count.
        window.cancel = () => cancelled++;
        window.Show();
        host.Advance(0.3f);
        host.Click(GameObject.Find("Close")!);
        host.PressKey("escape");
        Assert.Equal(2, cancelled);
        Assert.True(window.isOpen);
    }
}
