namespace Thornvale.Progress;

/// <summary>The rules of moving through the game: the next level, opening levels and worlds,
/// stars, backgrounds, and which story scene is due. Static operations on <see cref="Game"/>.</summary>
public class GameSystems : Game
{
    protected GameSystems() { }

    public static int fConvertPackToWorld(int pack) => Div(pack, packsInWorld);

    /// <summary>The background of the selected pack: the first half of a world's packs shows its
    /// first background, the second half its second.</summary>
    public static int fGetCurrentBack() => fGetBackOf(packSelect);

    /// <summary>The background of the table: that of the pack its layout belongs to, which for the
    /// daily deal may lie in another world than the selected pack.</summary>
    public static int fGetTableBack() => fGetBackOf(DailyDeal.tablePack);

    static int fGetBackOf(int pack) => Div(pack, Div(packsInWorld, backsInWorld));

    /// <summary>The end of the unbroken run of open levels from (0, 0).</summary>
    public static int[] fGetMaxOpenLevel()
    {
        var result = new[] { 0, 0 };
        for (int i = 0; i < packAmount; i++)
            for (int j = 0; j < levelsInPack; j++)
            {
                if (!IsOpen(i, j)) return result;
                result[0] = i;
                result[1] = j;
            }
        return result;
    }

    static bool IsOpen(int pack, int level) =>
        pack < levelOpen.GetLength(0) && level < levelOpen.GetLength(1) && levelOpen[pack, level];

    /// <summary>The level after (pack, lvl); its pack may be <see cref="Game.packAmount"/>, past the last.</summary>
    public static int[] fGetNextLevel(int pack, int lvl)
    {
        int n = lvl + 1;
        return n < levelsInPack ? new[] { pack, n } : new[] { pack + 1, 0 };
    }

    /// <summary>Opens what follows a finished level: the next world's first level when the furthest
    /// open level ends a world and the gate passes, else the next level when its world's gate passes.</summary>
    public static void fOpenNextLevel(int pack, int level)
    {
        int[] next = fGetNextLevel(pack, level);
        if (next[0] >= packAmount) return;
        if (fOpenMaxWorld()) return;
        if (!fCanOpenNextWorld(next[0])) return;
        levelOpen[next[0], next[1]] = true;
        ProgressEvents.LevelOpened(next[0] * levelsInPack + next[1] + 1);
    }

    public static bool fOpenMaxWorld()
    {
        int[] max = fGetMaxOpenLevel();
        int[] next = fGetNextLevel(max[0], max[1]);
        if (next[0] >= packAmount) return false;
        if (Mod(max[0], packsInWorld) != packsInWorld - 1 || max[1] != levelsInPack - 1) return false;
        if (!fCanOpenNextWorld(next[0])) return false;
        levelOpen[next[0], 0] = true;
        ProgressEvents.WorldOpened(fConvertPackToWorld(next[0]));
        return true;
    }

    /// <summary>The world gate for the pack after the selected one.</summary>
    public static bool fCanOpenNextWorld() => fCanOpenNextWorld(packSelect + 1);

    /// <summary>A world opens when all levels of the world before it but at most two have a star;
    /// the first world and the world already reached always pass.</summary>
    public static bool fCanOpenNextWorld(int value)
    {
        int w = fConvertPackToWorld(value);
        int reached = fConvertPackToWorld(fGetMaxOpenLevel()[0]);
        if (w < 1 || w == reached) return true;
        return fStarredLevels(w - 1) >= worldGateLevels;
    }

    /// <summary>How many levels of the world before a world must have a star for it to open.</summary>
    public static int worldGateLevels => packsInWorld * levelsInPack - 2;

    /// <summary>The levels of world <paramref name="world"/> that have at least one star.</summary>
    public static int fStarredLevels(int world)
    {
        int starred = 0;
        for (int i = Math.Max(0, world * packsInWorld); i < (world + 1) * packsInWorld && i < levelStars.GetLength(0); i++)
            for (int j = 0; j < levelsInPack; j++)
                if (levelStars[i, j] > 0) starred++;
        return starred;
    }

    public static void fIncrementLevel()
    {
        levelSelect++;
        if (levelSelect < levelsInPack) return;
        if (fCanOpenNextWorld(packSelect)) packSelect++;
        levelSelect = 0;
    }

    public static bool fIsLastLevelInPack() => levelSelect >= levelsInPack - 1;

    public static int fGetAllStars() => fGetAllStars(0, packAmount);

    /// <summary>Stars of packs <paramref name="min"/> to <paramref name="max"/> − 1; negative entries count as none.</summary>
    public static int fGetAllStars(int min, int max)
    {
        int sum = 0;
        for (int i = Math.Max(0, min); i < max && i < levelStars.GetLength(0); i++)
            for (int j = 0; j < levelsInPack; j++)
                if (levelStars[i, j] >= 0) sum += levelStars[i, j];
        return sum;
    }

    public static int fGetAllStars(int current) => fGetAllStars(current, current + 1);

    /// <summary>The highest of the first 40 packs whose first level is open, or 0.</summary>
    public static int fGetLastPackOpen()
    {
        int last = 0;
        for (int i = 0; i < 40; i++)
            if (i < packAmount && IsOpen(i, 0)) last = i;
        return last;
    }

    public static bool fDialogueTime()
    {
        for (int i = 0; i < dialoguesPack.Length; i++)
            if (dialoguesPack[i] == currentLevel && i < dialogues.Length && !dialogues[i]) return true;
        return false;
    }

    public static bool fDialogueTimeLvl() => fIsWorldStart(currentLevel) && fDialogueTime();

    /// <summary>The level is the first of a world: its dialogue is followed by the level itself.</summary>
    public static bool fIsWorldStart(int level) => level is 1 or 33 or 65 or 97 or 129;

    /// <summary>The first dialogue of the current level, seen or not; the table's length when none.</summary>
    public static int fGetDialog()
    {
        for (int i = 0; i < dialoguesPack.Length; i++)
            if (dialoguesPack[i] == currentLevel) return i;
        return dialoguesPack.Length;
    }

    /// <summary>Selects level <paramref name="number"/> (1-based, clamped to the game's levels).</summary>
    public static void fSelectLevel(int number)
    {
        int perPack = Math.Max(1, levelsInPack);
        int last = Math.Max(1, packAmount * perPack);
        int index = Math.Clamp(number, 1, last) - 1;
        packSelect = index / perPack;
        levelSelect = index % perPack;
    }

    /// <summary>The selected level is the game's last; finishing it is followed by the ending.</summary>
    public static bool fIsLastLevel() => packAmount > 0 && packSelect == packAmount - 1 && levelSelect == levelsInPack - 1;

    public static bool fMinigameTime() => System.Array.IndexOf(minigamePack, currentLevel) >= 0;

    public static bool fMiniGamePack() => (packSelect + 1) % 4 == 0;

    /// <summary>The selected level is a jigsaw's: one the settings name, or the last of a puzzle pack.</summary>
    public static bool fJigsawTime() => fMinigameTime() || (fMiniGamePack() && fIsLastLevelInPack());

    public static bool fHiddenTime()
    {
        for (int i = 0; i < hiddenPack.Length; i++)
            if (hiddenPack[i] == currentLevel && i < hidden.Length && !hidden[i]) return true;
        return false;
    }

    public static int fGetStoreObject()
    {
        int n = 0;
        foreach (bool bought in boughtShopItem)
            if (bought) n++;
        return n;
    }
}
