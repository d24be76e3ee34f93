using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The jigsaw's button on the puzzle panel: a question mark until the jigsaw of the
/// pack's background is done, then the done mark.</summary>
public sealed class Map_PuzzleLevelState : Map_LevelButton
{
    public GameObject? buttonImageQuetion;
    public GameObject? buttonImageDone;

    public override void fRefresh()
    {
        base.fRefresh();
        int back = GameSystems.fGetCurrentBack();
        bool done = back >= 0 && back < Game.minigames.Length && Game.minigames[back];
        buttonImageQuetion?.SetActive(open && !done);
        buttonImageDone?.SetActive(open && done);
    }
}
