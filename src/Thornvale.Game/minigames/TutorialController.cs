using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Minigames;

/// <summary>Opens the tutorial page of the current level, while the player's help option is on,
/// over a blocker that keeps the table from being touched.</summary>
public sealed class TutorialController : Behaviour, IAfterDeal
{
    public GameObject? blocker;
    public TutorialPage?[] pages = System.Array.Empty<TutorialPage?>();

    /// <summary>The level number (as <see cref="Game.currentLevel"/>) of each page.</summary>
    public int[] level = System.Array.Empty<int>();

    /// <summary>Opens the store window, from the page that leads to the store.</summary>
    public Action? SC;

    /// <summary>The page that is open.</summary>
    public int page = -1;

    public void fStart()
    {
        for (int i = 0; i < level.Length && i < pages.Length; i++)
        {
            // the pages teach the road's levels; the daily deal shows none
            if (level[i] != Game.currentLevel || !Options.help || DailyDeal.playing) continue;
            pages[i]?.fOpen();
            page = i;
            return;
        }
        blocker?.SetActive(false);
    }

    TutorialPage? open => (uint)page < pages.Length ? pages[page] : null;

    public void fNext() => open?.fNext();

    public void fBack() => open?.fBack();

    public void fClose()
    {
        open?.fClose();
        blocker?.SetActive(false);
    }

    /// <summary>The store page's button: the store opens and the page closes.</summary>
    public void fTutorStor()
    {
        SC?.Invoke();
        fClose();
    }

    public void fFinish() { }
}
