namespace Thornvale.Progress;

/// <summary>The player's progress and the current selection of pack and level. Used only through
/// its static members; <see cref="GameSystems"/> derives from it to reach them.</summary>
public class Game
{
    protected Game() { }

    public static bool firstEntry;
    public static int worldAmount;
    public static int packAmount;
    public static int maxStars;
    public static bool[] heroOpen = new bool[Const.heroCount];
    public static bool[] boughtShopItem = new bool[Const.shopeObjectCount];
    public static bool[] beansOpen = new bool[5];
    public static bool activeItem;
    public static int packsInWorld;
    public static int levelsInPack;
    public static int packSelect;
    public static int levelSelect;
    public static int[] worldCost = System.Array.Empty<int>();
    public static bool[] dialogues = new bool[Const.dialogCount];
    public static bool[] minigames = new bool[Const.miniGameCount];
    public static bool[] hidden = new bool[Const.hiddenObjectsCount];
    public static int[] dialoguesPack = System.Array.Empty<int>();
    public static int[] minigamePack = System.Array.Empty<int>();
    public static int[] hiddenPack = System.Array.Empty<int>();
    public static int[] levelsChanceGetNeededCard = System.Array.Empty<int>();
    public static int[] effectsOpen = System.Array.Empty<int>();
    public static bool[] jokerInLevel = System.Array.Empty<bool>();
    public static bool[] wildCardGot = System.Array.Empty<bool>();
    public static bool[,] levelOpen = new bool[0, 0];
    public static bool[] levelPlayOpen = System.Array.Empty<bool>();
    public static int[,] levelStars = new int[0, 0];
    public static int backsInWorld = 2;
    public static int money;
    public static int lifes;
    public static int lifesMax = 5;
    public static DateTime newLifeDate;
    public static TimeSpan[] lifeRestoreTime =
        { TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(15), TimeSpan.FromMinutes(20), TimeSpan.FromMinutes(25) };

    /// <summary>The 1-based number of the selected level over the whole game.</summary>
    public static int currentLevel => levelSelect + levelsInPack * packSelect + 1;

    /// <summary>The most stars one world can give.</summary>
    public static int maxWorldStars => packsInWorld * levelsInPack * 3;

    /// <summary>The resource path of the selected level's file. The folder is numbered by world
    /// and the file by the level's number within its world.</summary>
    public static string levelWay
    {
        get
        {
            int world = Div(packSelect, packsInWorld);
            int n = levelSelect + levelsInPack * Mod(packSelect, packsInWorld) + 1;
            return "Levels/Pack_" + world.ToString(System.Globalization.CultureInfo.InvariantCulture)
                 + "/Level_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Integer division that yields 0 for a zero divisor.</summary>
    protected internal static int Div(int a, int b) => b == 0 ? 0 : a / b;

    /// <summary>Remainder that yields the dividend for a zero divisor.</summary>
    protected internal static int Mod(int a, int b) => b == 0 ? a : a % b;
}
