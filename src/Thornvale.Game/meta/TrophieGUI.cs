using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Meta;

/// <summary>Announces trophies newly done, one at a time and lowest index first, on the map and
/// at the end of a level: the reward is paid as the announcement shows, and the window tells of
/// the trophy. In a level, the finish goes on once the last one is dealt with.</summary>
public sealed class TrophieGUI : Behaviour
{
    /// <summary>The small announcement; clicking it opens the window.</summary>
    public GameObject? trophie;

    /// <summary>The trophy's picture on the announcement.</summary>
    public Image? trophieIcon;
    public UiWindow? trophieWindow;
    public Image? trophieImage;
    public new Text? name;
    public Text? discription, reward;

    /// <summary>The level's finish, in the level scene only.</summary>
    public ILevelEnd? FINISH;

    /// <summary>The player's money on the scene, counted up when a reward is paid.</summary>
    public CountingLabel? money;

    /// <summary>The trophy being announced, or −1.</summary>
    public int shown = -1;

    /// <summary>Announces the next trophy not yet shown, or, when none is left, closes the
    /// announcement and lets the level's finish go on.</summary>
    public void fCheck()
    {
        int i = Status.useTrophies ? TrophiesController.fNextToShow() : -1;
        if (i >= 0)
        {
            var t = TrophiesController.trophies[i];
            if (t.sprite != null)
            {
                if (trophieImage != null) trophieImage.sprite = t.sprite;
                if (trophieIcon != null) trophieIcon.sprite = t.sprite;
            }
            Set(name, t.name);
            Set(discription, t.description);
            Set(reward, t.rewardText);
            t.showed = true;
            int before = Game.money;
            Game.money = (int)Math.Min(int.MaxValue, (long)Game.money + t.reward);
            Logger.fAddLog(Logs.addMoney, t.reward);
            money?.fCount(before, Game.money);
            PlayerProfile.fSave(SavePoint.TrophyShown);
            shown = i;
            trophie?.SetActive(true);
            AudioManager.fPlaySound(AudioKey.sound47);
            return;
        }
        shown = -1;
        trophie?.SetActive(false);
        trophieWindow?.Close();
        FINISH?.fFinish();
    }

    /// <summary>Announces what is due on <paramref name="gui"/>; without one, a level's finish goes straight on.</summary>
    public static void fCheck(TrophieGUI? gui, ILevelEnd? finish = null)
    {
        if (gui != null) gui.fCheck();
        else finish?.fFinish();
    }

    public void fShowWindow()
    {
        trophie?.SetActive(false);
        trophieWindow?.Show();
    }

    /// <summary>The window's button: on to the next trophy.</summary>
    public void fNextTrophie()
    {
        trophieWindow?.Close();
        fCheck();
    }

    static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
