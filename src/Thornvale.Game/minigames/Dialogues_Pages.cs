using Thornvale.Engine;

namespace Thornvale.Minigames;

/// <summary>One page of a story dialogue: the key of its text, the animation state it plays, when it
/// turns by itself and how long it holds presses back.</summary>
public sealed class Dialogues_Pages
{
    /// <summary>The text's key in the string table; empty for a page without text.</summary>
    public string key = "";

    /// <summary>The animation state to play; empty to leave the one playing.</summary>
    public string animation = "";

    /// <summary>The text as shown, with the player's name in it; filled when the dialogue starts.</summary>
    public string text = "";

    public Text? windowText;

    /// <summary>Seconds after which the page turns by itself; 0 or less for never.</summary>
    public float autoClick;

    /// <summary>Seconds for which presses are held back once the page shows.</summary>
    public float lockScreen;
}
