/*
 * Checks where TextLayout puts pieces of text and the caret, and how it shrinks a label. The
 * measure halfSize stands in for a font, so positions can be worked out by hand. Lay runs a fresh
 * layout and writes the pieces as one string, such as "ab@40,14" for text, x and y; LayOnly is for
 * tests that need just the layout.
 */
using System.Globalization;
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class TextLayoutTests
{
    /// <summary>Every letter, the space included, is half the letter height wide.</summary>
    static readonly TextMeasure halfSize = (text, size, bold) => text.Length * size * 0.5f;

    static string Lay(IReadOnlyList<TextRun> runs, TextBox box, out TextLayout layout)
    {
        layout = new TextLayout();
        layout.Lay(runs, box, halfSize);
        return string.Join(" ", layout.texts.Select(t => string.Create(CultureInfo.InvariantCulture, $"{t.text}@{t.at.X:0.#},{t.at.Y:0.#}")));
    }

    // letter height 20: 10 a letter, lines 24 apart, the letters 2 below the top of their line
    [Theory]
    [InlineData("one two three", 75f, 100f, TextAnchor.UpperLeft, true, "one@0,2 two@40,2 three@0,26")]
    [InlineData("one two three", 75f, 100f, TextAnchor.UpperLeft, false, "one@0,2 two@40,2 three@80,2")]
    [InlineData("a\nb", 100f, 100f, TextAnchor.UpperLeft, true, "a@0,2 b@0,26")]
    [InlineData("a\n\nb", 100f, 100f, TextAnchor.UpperLeft, true, "a@0,2 b@0,50")]
    [InlineData("ab", 100f, 48f, TextAnchor.MiddleCenter, true, "ab@40,14")]
    [InlineData("ab", 100f, 48f, TextAnchor.LowerRight, true, "ab@80,26")]
    [InlineData("ab cd", 100f, 48f, TextAnchor.UpperRight, true, "ab@50,2 cd@80,2")]
    [InlineData("abcdefghij", 45f, 100f, TextAnchor.UpperLeft, true, "abcd@0,2 efgh@0,26 ij@0,50")]
    [InlineData("abcdefghij", 45f, 100f, TextAnchor.UpperLeft, false, "abcdefghij@0,2")]
    [InlineData("ab  cd", 100f, 48f, TextAnchor.UpperLeft, true, "ab@0,2 cd@40,2")]
    [InlineData("one   two", 45f, 100f, TextAnchor.UpperCenter, true, "one@7.5,2 two@7.5,26")]
    public void Plain_text_wraps_breaks_and_aligns(string text, float width, float height, TextAnchor alignment, bool wrap, string expected)
    {
        // Aligning shares out the space left over: "ab" is 20 wide, so in the middle of 100 x 48
        // it stands at (100 - 20) / 2 = 40 and (48 - 24) / 2 + 2 = 14. A word too long for the box
        // is cut where it must be: at 45 wide four letters fit and a fifth does not. Spaces at a
        // wrap do not count, so "one" is centred by its own 30.
        var box = new TextBox(width, height, 20f, alignment, wrap, false);
        Assert.Equal(expected, Lay(new[] { new TextRun(text, Color.white) }, box, out _));
    }

    [Fact]
    public void A_word_made_of_two_colours_moves_to_the_next_line_whole()
    {
        var red = new Color(1f, 0f, 0f);
        var runs = RichTextParser.Parse("x <color=#ff0000>An</color>na.", Color.white);
        // After "x " the red "An" would end at 40 and fit in 55, but the whole word "Anna." would
        // end at 70. Both pieces therefore go down together, and "na." follows at 20.
        string laid = Lay(runs, new TextBox(55f, 100f, 20f, TextAnchor.UpperLeft, true, false), out var layout);
        Assert.Equal("x@0,2 An@0,26 na.@20,26", laid);
        Assert.Equal(red, layout.texts[1].color);
        Assert.Equal(Color.white, layout.texts[2].color);
    }

    [Theory]
    [InlineData("ab cd", 3, 100f, TextAnchor.UpperLeft, 30f, 2f)]
    [InlineData("ab cd", 5, 100f, TextAnchor.UpperLeft, 50f, 2f)]
    [InlineData("ab cd", 0, 100f, TextAnchor.UpperLeft, 0f, 2f)]
    [InlineData("ab ", 3, 100f, TextAnchor.UpperLeft, 30f, 2f)]
    [InlineData("ab\n", 3, 100f, TextAnchor.UpperLeft, 0f, 26f)]
    [InlineData("ab\ncd", 2, 100f, TextAnchor.UpperLeft, 20f, 2f)]
    [InlineData("", 0, 100f, TextAnchor.UpperLeft, 0f, 2f)]
    [InlineData("", 0, 100f, TextAnchor.UpperCenter, 50f, 2f)]
    [InlineData("abcdefghij", 6, 45f, TextAnchor.UpperLeft, 20f, 26f)]
    [InlineData("ab cd", 3, 25f, TextAnchor.UpperLeft, 0f, 26f)]
    public void The_caret_stands_before_its_character(string text, int caret, float width, TextAnchor alignment, float x, float y)
    {
        // The caret goes with the character it precedes: at 25 wide, index 3 of "ab cd" is the "c"
        // that wrapped, so it stands at the start of the second line. In "abcdefghij" at 45 wide,
        // index 6 is the third letter of the second line, hence 20 across. A line break at the end
        // opens an empty line for it.
        var box = new TextBox(width, 100f, 20f, alignment, true, false, caret);
        Lay(new[] { new TextRun(text, Color.white) }, box, out var layout);
        Assert.Equal(new Vector2(x, y), layout.caret);
    }

    [Fact]
    public void Without_a_caret_index_there_is_no_caret() =>
        Assert.Null(LayOnly("ab", new TextBox(100f, 100f, 20f, TextAnchor.UpperLeft, true, false)).caret);

    [Theory]
    [InlineData(false, 60f, 24f)]
    [InlineData(true, 60f, 40f)]
    public void A_label_with_a_smallest_size_shrinks_until_it_fits(bool wrap, float width, float height)
    {
        // At size 20 both cases are too big: unwrapped, the eleven letters take 110 of 60 across;
        // wrapped, the two lines take 48 of 40 down.
        var box = new TextBox(width, height, 20f, TextAnchor.MiddleCenter, wrap, false, minSize: 8f);
        var layout = LayOnly("Hello world", box);
        Assert.True(layout.fits);
        // The upper bound lies below 20, so the label must really have shrunk.
        Assert.InRange(layout.size, 8f, 20f * 0.92f);
        Assert.All(layout.texts, t => Assert.True(t.at.X + t.text.Length * layout.size * 0.5f <= width + 0.01f));
    }

    [Fact]
    public void Shrinking_stops_at_the_smallest_size_and_a_fitting_label_keeps_its_size()
    {
        // Even at size 8 the text is 44 wide in a box of 20, so the smallest size is kept and the
        // layout reports that it does not fit.
        var tooLong = LayOnly("Hello world", new TextBox(20f, 24f, 20f, TextAnchor.MiddleCenter, false, false, minSize: 8f));
        Assert.Equal(8f, tooLong.size);
        Assert.False(tooLong.fits);
        Assert.Equal(20f, LayOnly("Hi", new TextBox(100f, 24f, 20f, TextAnchor.MiddleCenter, false, false, minSize: 8f)).size);
    }

    static TextLayout LayOnly(string text, TextBox box)
    {
        Lay(new[] { new TextRun(text, Color.white) }, box, out var layout);
        return layout;
    }
}
