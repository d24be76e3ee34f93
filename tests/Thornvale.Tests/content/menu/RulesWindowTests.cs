/*
 * Builds the rules window once per language and lays out the text of each label on each page at
 * the larger text size, failing with the label's own words when they overflow its box.
 */
using Thornvale.Content.Menu;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Content.Menu;

public class RulesWindowTests : HostFixture
{
    /// <summary>A little wider than the game's font on a line of prose, so a cell that passes here
    /// has room to spare in the window.</summary>
    static float ProseWidth(string text, float size, bool bold) => text.Length * size * (bold ? 0.45f : 0.42f);

    /// <summary>
    /// The cases come from Status.languages, so a language added there is checked without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Languages => new(Status.languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_of_every_tab_fits_its_cell_at_the_larger_text_size(string language)
    {
        Status.language = language;
        // The texts are loaded before the window is built, so that its labels hold the language
        // under test.
        Localizator.fSetLocalization();
        RulesPage rules = null!;
        LoadScene("rules", () => rules = RulesWindow.Build());

        var layout = new TextLayout();
        var labels = new List<Text>();
        foreach (var page in rules.pages) page.GetComponentsInChildren(labels, includeInactive: true);
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var box = ((RectTransform)label.transform).sizeDelta;
            float size = label.fontSize * Options.largerTextScale;
            // ProseWidth stands in for the font: 40 plain characters at size 20 measure 40 × 20 ×
            // 0.42 = 336 wide.
            layout.Lay(label.Runs(), new TextBox(box.X, box.Y, size, label.alignment, label.wrap, label.bold), ProseWidth);
            Assert.True(layout.fits, $"{language}: '{label.text}' needs more room than {box.X:0}×{box.Y:0}");
        }
    }
}
