using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>One story dialogue: the level it plays at, the animations of its characters, its
/// background, the bean it finds (if any) and its pages.</summary>
public sealed class Dialogues_Data
{
    public string key = "";

    /// <summary>The level number (1-based over the whole game) at which the dialogue plays.</summary>
    public int pack;

    public AnimationSet? controller;
    public Sprite? background;
    public GameObject? bean;
    public Dialogues_Pages[] pages = System.Array.Empty<Dialogues_Pages>();

    /// <summary>Fills each page's text from the string table, the player's name in place of "%s".</summary>
    public void fPrepare() => StoryPage.fPrepare(pages);
}
