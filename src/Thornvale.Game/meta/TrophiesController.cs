using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Meta;

/// <summary>The trophies of the run, indexed in the order of the authored list: a trophy's index is
/// its identity. Event rules add to a counter when something happens; state rules look at the
/// game and raise a counter, never lowering one.</summary>
public static partial class TrophiesController
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Trophie[] trophies = System.Array.Empty<Trophie>();
    }

    static Record live => Hosted<Record>.value;

    public static Trophie[] trophies { get => live.trophies; set => live.trophies = value; }

    public const int seeker = 0, firstPuzzle = 1, combo = 2, collector = 3, treasure = 4, puzzleMaster = 5, worldStars = 6,
        knight = 7, goblin = 8, golem = 9, dragon = 10, mage = 11, beans = 13, legend = 14;

    /// <summary>The best combo of a level that wins the combo trophy is more than this.</summary>
    public const int comboGoal = 14;

    /// <summary>Builds the run's trophies from the authored list, with counters at 0 and nothing shown;
    /// a list built again discards the counters loaded before.</summary>
    public static void fPrepareTrophies(TrophieData[] t)
    {
        var built = new Trophie[t.Length];
        for (int i = 0; i < t.Length; i++)
        {
            built[i] = new Trophie
            {
                amountToGet = t[i].amountToGet,
                reward = t[i].reward,
                name = Localizator.fGetText(t[i].key + "_name"),
                description = Localizator.fGetText(t[i].key + "_description"),
                rewardText = Localizator.fGetText(t[i].key + "_reward"),
                sprite = t[i].sprite.Length > 0 ? Resources.LoadSprite(t[i].sprite) : null,
            };
        }
        trophies = built;
    }

    public static bool fTrophieDone(int key) => Has(key) && trophies[key].amount >= trophies[key].amountToGet;

    public static void fAddTrophie(int key, int value)
    {
        if (!Has(key)) return;
        // a counter that has reached int.MaxValue stays there
        trophies[key].amount = (int)Math.Min(int.MaxValue, (long)trophies[key].amount + value);
    }

    public static void fAddKnight() => fAddTrophie(knight, 1);

    public static void fAddGoblin() => fAddTrophie(goblin, 1);

    public static void fAddGolem() => fAddTrophie(golem, 1);

    public static void fAddDragon() => fAddTrophie(dragon, 1);

    public static void fAddMage() => fAddTrophie(mage, 1);

    /// <summary>A level's best combo: more than fourteen wins the combo trophy.</summary>
    public static void fAddCombo(int value)
    {
        if (value > comboGoal) Raise(combo, 1);
    }

    public static void fCheckStaticTrophies()
    {
        fAddAmulets();
        fAddWordStars();
        fAddLevel();
        fAddMiniGame();
        fAddMoney();
        fAddBeans();
        fAddObject();
    }

    public static void fAddObject()
    {
        if (Count(Game.hidden) > 9) Raise(seeker, 1);
    }

    public static void fAddMiniGame()
    {
        int done = Count(Game.minigames);
        if (done < 1) return;
        Raise(firstPuzzle, 1);
        if (done > 9) Raise(puzzleMaster, 1);
    }

    public static void fAddAmulets()
    {
        if (GameSystems.fGetStoreObject() == Const.shopeObjectCount) Raise(collector, 1);
    }

    public static void fAddMoney()
    {
        if (Has(treasure) && Game.money >= trophies[treasure].amountToGet) Raise(treasure, trophies[treasure].amountToGet);
    }

    public static void fAddWordStars()
    {
        int p = Game.packsInWorld;
        int most = p * Game.levelsInPack * 3 - 6;
        for (int w = 0; w < Game.worldAmount && w < 5; w++)
            if (GameSystems.fGetAllStars(w * p, (w + 1) * p) >= most) Raise(worldStars, 1);
    }

    public static void fAddBeans()
    {
        if (Count(Game.beansOpen) > 4) Raise(beans, 1);
    }

    public static void fAddLevel()
    {
        if (Game.worldAmount > 0 && GameSystems.fGetAllStars() >= Game.worldAmount * (Game.packsInWorld * Game.levelsInPack * 3 - 6)) Raise(legend, 1);
    }

    /// <summary>The first trophy that is done and not yet announced, or −1.</summary>
    public static int fNextToShow()
    {
        for (int i = 0; i < trophies.Length; i++)
            if (!trophies[i].showed && fTrophieDone(i)) return i;
        return -1;
    }

    static void Raise(int key, int value)
    {
        if (Has(key) && trophies[key].amount < value) trophies[key].amount = value;
    }

    static bool Has(int key) => key >= 0 && key < trophies.Length;

    static int Count(bool[] flags)
    {
        int n = 0;
        foreach (bool f in flags)
            if (f) n++;
        return n;
    }
}
