/*
 * Exercises one-line text editing: placing the caret by pointer, selecting everything, the editing
 * keys, pasting and characters outside the basic plane. Field builds a canvas with an input field
 * and its label and clicks it, so each test starts with the field taking the keyboard. Input then
 * goes through the host as key presses, typed text or pastes, and the tests read back the text and
 * the caret, which counts UTF-16 code units.
 */
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class InputFieldTests : HostFixture
{
    /// <summary>
    /// A limit of 0 means no limit, as the unshortened pastes below show.
    /// </summary>
    InputField Field(int limit = 0)
    {
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var go = GameObject.CreateUI("field", canvas.transform);
        ((RectTransform)go.transform).sizeDelta = new Vector2(300f, 40f);
        go.AddComponent<Image>();
        var label = GameObject.CreateUI("label", go.transform).AddComponent<Text>();
        var field = go.AddComponent<InputField>();
        field.textComponent = label;
        field.characterLimit = limit;
        host.Step();
        host.Click(go);
        return field;
    }

    // a click in the field once left the caret at the end, and Ctrl+A did nothing
    [Fact]
    public void A_click_puts_the_caret_between_the_letters_it_lands_on()
    {
        var field = Field();
        var label = field.textComponent!;
        ((RectTransform)label.transform).sizeDelta = new Vector2(300f, 40f);
        label.fontSize = 20f;
        label.alignment = TextAnchor.MiddleCenter;
        field.text = "abcdefghij";
        // ten letters of 11 units each, centred: the gap after the third lies 22 units left of the middle
        var middle = ScreenPoints.Of(field.gameObject);
        // The text spans 110 units, from -55 to 55, so the third gap is at -55 + 33 = -22 and the
        // fourth at -11. A click at -19 is nearer the third.
        host.ClickAt(middle + new Vector2(-22f + 3f, 0f));
        Assert.Equal(3, field.caretPosition);
        // 140 is past the text's end at 55 but inside the field's half width of 150, so the click
        // still lands in the field and the caret goes to the nearest end.
        host.ClickAt(middle + new Vector2(140f, 0f));
        Assert.Equal(10, field.caretPosition);
        host.ClickAt(middle - new Vector2(140f, 0f));
        Assert.Equal(0, field.caretPosition);
    }

    /// <summary>
    /// Left only drops the selection and keeps the text, while typing and backspace both remove it.
    /// In all three cases the box must be hidden again.
    /// </summary>
    [Theory]
    [InlineData("type", "Zoë")]
    [InlineData("backspace", "")]
    [InlineData("left", "Anna Maria")]
    public void Ctrl_A_selects_the_whole_text_which_what_is_typed_replaces(string then, string expected)
    {
        var field = Field();
        var box = GameObject.CreateUI("selection", field.transform);
        field.selectionBox = (RectTransform)box.transform;
        field.text = "Anna Maria";
        host.devices.Hold("left ctrl");
        host.PressKey("a");
        host.devices.Release("left ctrl");
        Assert.True(field.isAllSelected);
        Assert.True(box.activeSelf);
        if (then == "type") host.Type("Zoë");
        else host.PressKey(then);
        Assert.Equal(expected, field.text);
        Assert.False(field.isAllSelected);
        Assert.False(box.activeSelf);
    }

    [Fact]
    public void Editing_keys_move_and_remove_at_the_caret_as_in_any_text_box()
    {
        var field = Field();
        host.Type("Снежана");
        host.PressKey("home");
        host.PressKey("delete");
        host.Type("С");
        // End and left put the caret at 6, before the last letter. Backspace removes the letter at
        // index 5, and typing it again restores the word and brings the caret back to 6.
        host.PressKey("end");
        host.PressKey("left");
        host.PressKey("backspace");
        host.Type("н");
        Assert.Equal("Снежана", field.text);
        Assert.Equal(6, field.caretPosition);
        host.PressKey("home");
        host.PressKey("right");
        host.Paste("ø");
        Assert.Equal("Сøнежана", field.text);
    }

    /// <summary>
    /// In the last case three letters fill three of the four units and the flower needs two, so it
    /// is left out whole. The \"d\" after it would fit but is dropped too: the cut ends the paste.
    /// </summary>
    [Theory]
    [InlineData("Zoë Ünal-Ødegård $1", 0, "Zoë Ünal-Ødegård $1")]
    // a one-line field: a line break or a tab becomes a space, other control characters are left out
    [InlineData("Anna\r\nMaria\tLee\u0007!\nX", 0, "Anna Maria Lee! X")]
    [InlineData("\u0001\u0002\u001b", 0, "")]
    // what passes the limit is cut, never a letter in half
    [InlineData("abcdefghij", 4, "abcd")]
    [InlineData("abc\U0001F339d", 4, "abc")]
    public void Pasted_text_goes_in_at_the_caret_filtered_and_within_the_limit(string pasted, int limit, string expected)
    {
        var field = Field(limit);
        host.Paste(pasted);
        Assert.Equal(expected, field.text);
        Assert.Equal(expected.Length, field.caretPosition);
    }

    [Fact]
    public void A_letter_made_of_two_code_units_is_removed_and_stepped_over_whole()
    {
        var field = Field();
        // Four code units: a, two for the flower, b. The caret goes from 4 to 3 and then over the
        // pair to 1, and delete removes both halves.
        host.Type("a\U0001F339b");
        host.PressKey("left");
        host.PressKey("left");
        Assert.Equal(1, field.caretPosition);
        host.PressKey("delete");
        Assert.Equal("ab", field.text);
    }
}
