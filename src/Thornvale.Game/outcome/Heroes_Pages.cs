using Thornvale.Engine;

namespace Thornvale.Outcome;

/// <summary>One page of a hero's introduction.</summary>
public sealed class Heroes_Pages
{
    /// <summary>The text's key; empty for a page without text, which leaves the label as it was.</summary>
    public string key = "";

    /// <summary>The animation state the page plays; empty for none.</summary>
    public string animation = "";

    /// <summary>The text as prepared for this player.</summary>
    public string text = "";

    public Text? windowText;

    /// <summary>Seconds after which the page turns by itself; 0 for never.</summary>
    public float autoClick;

    /// <summary>Seconds for which clicks are held back after the page shows.</summary>
    public float lockScreen;
}
