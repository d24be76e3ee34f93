using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>One page of a told story, a dialogue's or a hero's introduction: the key of its text,
/// the animation state it plays, when it turns by itself and how long it holds presses back.</summary>
public class StoryPage
{
    /// <summary>The text's key in the string table; empty for a page without text, which leaves the label as it was.</summary>
    public string key = "";

    /// <summary>The animation state to play; empty to leave the one playing.</summary>
    public string animation = "";

    /// <summary>The text as shown, with the player's name in it; filled when the story starts.</summary>
    public string text = "";

    public Text? windowText;

    /// <summary>Seconds after which the page turns by itself; 0 or less for never.</summary>
    public float autoClick;

    /// <summary>Seconds for which presses are held back once the page shows.</summary>
    public float lockScreen;

    /// <summary>Fills each page's text from the string table, the player's name put in for "%s"
    /// with a space before it.</summary>
    public static void fPrepare(IEnumerable<StoryPage> pages)
    {
        foreach (var page in pages)
            page.text = page.key.Length == 0 ? "" : Localizator.fGetRegexText(page.key, "%s", " " + PlayerProfile.name);
    }
}
