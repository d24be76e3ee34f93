/*
 * Checks how DialogueBook.Load turns the XML of the dialogues into a book: what it keeps, what it
 * drops or fills in, and the warnings it logs on the shared host.
 */
using Thornvale.Minigames;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class DialogueBookTests : HostFixture
{
    const string good = """<dialogue key="a" level="1" cast="hazel" background="0 0"><page key="a_1" /><page key="a_2" autoClick="4" /></dialogue>""";

    [Theory]
    [InlineData(null, "", 0)]
    [InlineData("<dialogues><dialogue", "", 0)]
    [InlineData("<dialogues>" + good + "</dialogues>", "a", 0)]
    [InlineData("<dialogues>" + good + """<dialogue key="b" level="2" background="0 0" /></dialogues>""", "a", 1)]
    [InlineData("<dialogues>" + good + """<dialogue key="b" level="2" background="0"><page key="b_1" autoClick="2" /></dialogue></dialogues>""", "a", 1)]
    [InlineData("<dialogues>" + good + """<dialogue key="b" level="x" background="0 0"><page key="b_1" autoClick="2" /></dialogue></dialogues>""", "a", 1)]
    public void A_file_or_a_dialogue_that_cannot_be_read_is_left_out_with_one_warning(string? xml, string kept, int leftOut)
    {
        var book = DialogueBook.Load(xml);
        Assert.Equal(kept, string.Join(" ", book.Select(d => d.key)));
        int warnings = host.logs.Count(l => l.level == LogLevel.Warning);
        // An unreadable file counts as one fault however much it holds, so an empty result expects
        // one warning though leftOut is 0. Otherwise dialogue "b" is the one dropped: for having
        // no pages, a background of one number, or a level that is no number.
        Assert.Equal(kept.Length == 0 ? 1 : leftOut, warnings);
    }

    [Fact]
    public void A_last_page_without_a_timer_gets_one_so_that_the_dialogue_can_end()
    {
        var book = DialogueBook.Load("""<dialogues><dialogue key="a" level="1" cast="hazel" background="0 0" bean="10 -20"><page key="a_1" autoClick="3" /><page key="a_2" /></dialogue></dialogues>""");
        // Only the untimed last page is given the fallback; the first keeps its 3 s.
        Assert.Equal(new[] { 3f, DialogueBook.lastPageFallback }, book[0].pages.Select(p => p.autoClick));
        Assert.Equal(new System.Numerics.Vector2(10, -20), book[0].beanAt);
        Assert.Single(host.logs, l => l.level == LogLevel.Warning);
    }
}
