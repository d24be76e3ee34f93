using System.Text.RegularExpressions;
using Thornvale.Content;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Services;

/// <summary>What every table's words must keep to: the player's name put into a story page as
/// the game puts it, the game's terms as the glossary beside the story bible gives them, and
/// French spacing.</summary>
public class WordingTests : HostFixture
{
    const string name = "Anna";

    readonly Dictionary<string, Dictionary<string, string>> tables;

    public WordingTests()
    {
        GameSetup.Register();
        tables = Status.languages.ToDictionary(l => l, l => StringTable.Packaged(l, out _) ?? new Dictionary<string, string>());
    }

    [Fact]
    public void A_name_filled_into_a_story_page_never_runs_into_the_next_sentence()
    {
        PlayerProfile.Connect(_ => { }, () => name, () => { });
        var pages = DialogueBook.Load(Resources.LoadText(DialogueBook.file)).SelectMany(d => d.ToData().pages).Cast<StoryPage>()
            .Concat(Heroes_Data.LoadList().SelectMany(h => h.pages)).Where(p => p.key.Length > 0).ToList();
        Assert.NotEmpty(pages);
        var faults = new List<string>();
        foreach (var (language, rows) in tables)
        {
            Localizator.text = rows;
            StoryPage.fPrepare(pages);
            foreach (var page in pages.Where(p => rows.TryGetValue(p.key, out var t) && t.Contains("%s")))
            {
                // a stop written after the name is swallowed by the filling, so the next sentence
                // would follow the name without one
                if (Regex.IsMatch(page.text, name + @"(\s+\p{Lu}|\p{L})")) faults.Add($"{language} {page.key}: {page.text}");
                if (page.text.Contains("  ", StringComparison.Ordinal)) faults.Add($"{language} {page.key} has a double space: {page.text}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_table_keeps_to_the_glossary()
    {
        var glossary = Glossary.Read(Path.Combine(Repository.Root(), "src", "Thornvale.Game", "Resources", "Story", "Glossary.md"));
        Assert.Contains(glossary.terms, t => t.name.StartsWith("wild card", StringComparison.Ordinal));
        Assert.Contains(glossary.terms, t => t.name.StartsWith("joker", StringComparison.Ordinal));
        var faults = new List<string>();
        var english = tables["en"];
        foreach (var term in glossary.terms)
        {
            var keys = term.keys.Count > 0 ? term.keys : english.Where(e => Glossary.Uses(e.Value, term.words["en"])).Select(e => e.Key).ToList();
            if (keys.Count == 0) faults.Add($"no English text uses '{term.name}'");
            foreach (var (language, rows) in tables)
                foreach (string key in keys)
                    if (rows.TryGetValue(key, out var text) && !Glossary.Uses(text, term.words[language]))
                        faults.Add($"{language} {key} does not say '{string.Join(" / ", term.words[language])}' ({term.name}): {text}");
        }
        foreach (var (language, rows) in tables)
        {
            foreach (var (instead, words) in glossary.avoided)
                foreach (var (key, text) in rows)
                    if (words[language].Find(w => Glossary.Uses(text, new List<string> { w })) is { } word)
                        faults.Add($"{language} {key} says '{word}' for {instead}: {text}");
            // two terms in one word would be two cards, or two buttons, a player cannot tell apart
            foreach (var shared in glossary.terms.GroupBy(t => t.words[language][0].ToLowerInvariant()).Where(g => g.Count() > 1))
                faults.Add($"{language} says '{shared.Key}' for {string.Join(" and ", shared.Select(t => t.name))}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A plain space, or none, where French wants a no-break one: before : ; ! ? and »,
    /// after «. A time such as 1:05 and a run such as "?!" are no faults.</summary>
    static readonly Regex frenchSpacingFault = new(@"(?<![\u00a0\u202f!?]|\d(?=:\d))[:;!?»]|«(?![\u00a0\u202f])");

    [Fact]
    public void French_sets_its_high_punctuation_and_guillemets_apart_with_a_no_break_space()
    {
        var french = tables["fr"];
        Assert.Matches(frenchSpacingFault, "lu : %2");
        Assert.DoesNotMatch(frenchSpacingFault, "lu\u202f: %2, «\u00a0Réessayer\u202f», 1:05\u202f?!");
        Localizator.text = french;
        // the rating's words have their "!" put after them by the game
        var texts = french.Concat(Enumerable.Range(1, 3).Select(stars => KeyValuePair.Create($"rating of {stars} stars", LevelRating.Words(stars))));
        var faults = texts.Where(t => frenchSpacingFault.IsMatch(t.Value)).Select(t => $"{t.Key}: {t.Value}").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
