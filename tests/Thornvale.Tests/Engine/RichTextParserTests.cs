using Xunit;

namespace Thornvale.Tests.Engine;

public class RichTextParserTests
{
    /// <summary>The runs as text: each run's characters, with "|" between runs and the red channel
    /// (0 or 1) of a run that is not white after it.</summary>
    static string Runs(string text) => string.Join("|", RichTextParser.Parse(text, Color.white)
        .Select(r => r.color == Color.white ? r.text : $"{r.text}:{r.color.r:0}{r.color.g:0}"));

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a<color=#ff0000>b</color>c", "a|b:10|c")]
    [InlineData("<color=\"#00ff00ff\">g<color=#ff0000>r</color>g</color>", "g:01|r:10|g:01")]
    // broken tags, and a closing tag with nothing open, stand as they are
    [InlineData("a</color>b", "a</color>b")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#ff0000", "<color=#ff0000")]
    [InlineData("<color=#ff00000000000000>x", "<color=#ff00000000000000>x")]
    public void Colour_tags_split_the_text_and_anything_else_shows_as_it_stands(string text, string expected) =>
        Assert.Equal(expected, Runs(text));

    public static TheoryData<string, Func<int, string>> HostileShapes => new()
    {
        { "openings with the closing mark at the very end", n => string.Concat(Enumerable.Repeat("<color=", n)) + ">" },
        { "openings that never close", n => string.Concat(Enumerable.Repeat("<color=#", n)) },
        { "one opening with an endless value", n => "<color=#" + new string('f', 8 * n) + ">" },
        { "tags nested as deep as they go", n => string.Concat(Enumerable.Repeat("<color=#ff0000>a", n)) },
        { "closings with nothing open", n => string.Concat(Enumerable.Repeat("</color>", n)) },
    };

    /// <summary>The work is counted as the memory the parse takes, which a scan that goes back over
    /// the text for every tag makes grow with the square of the length.</summary>
    [Theory]
    [MemberData(nameof(HostileShapes))]
    public void The_work_grows_with_the_length_of_the_text(string shape, Func<int, string> make)
    {
        long Work(string text)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RichTextParser.Parse(text, Color.white);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Work(make(16));
        string small = make(2_000), large = make(16_000);
        double perCharacterSmall = (double)Work(small) / small.Length, perCharacterLarge = (double)Work(large) / large.Length;
        Assert.True(perCharacterLarge < 2 * perCharacterSmall + 16,
            $"{shape}: {perCharacterSmall:F1} bytes a character at {small.Length} characters, {perCharacterLarge:F1} at {large.Length}");
    }
}
