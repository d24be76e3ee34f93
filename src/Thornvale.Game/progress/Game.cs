
/*
 * Holds the player's progress and selection for the running host, and turns the selection into a
 * level number and a resource path. The static properties store nothing themselves: each one reads
 * or writes a field of the host's single Record. GameSystems works on the same state, moving the
 * selection and marking levels open. Most tables start empty and the pack and level sizes start at
 * zero, so they have to be set before progress means anything; until then Div and Mod keep the
 * path arithmetic from dividing by zero.
 */
namespace Thornvale.Progress;

/// <summary>The player's progress and the current selection of pack and level. Used only through
/// its static members; <see cref="GameSystems"/> derives from it to reach them.</summary>
public class Game
{
    /// <summary>
    /// A static class cannot be a base class, so this one stays derivable, and the protected
    /// constructor keeps other code from creating instances.
    /// </summary>
    protected Game() { }

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public bool firstEntry;
        public int worldAmount;
        public int packAmount;
        public int maxStars;
        public bool[] heroOpen = new bool[Const.heroCount];
        public bool[] boughtShopItem = new bool[Const.shopeObjectCount];
        public bool[] beansOpen = new bool[5];
        public bool activeItem;
        public int packsInWorld;
        public int levelsInPack;
        /// <summary>
        /// Both selection numbers count from 0, and levelSelect is the place within the pack, not
        /// within the game. With 4 levels in a pack, pack 9 and level 2 give currentLevel 2 + 4 * 9
        /// + 1 = 39.
        /// </summary>
        public int packSelect;
        public int levelSelect;
        /// <summary>
        /// Empty arrays rather than null let loops over the length simply find nothing before the
        /// tables are set.
        /// </summary>
        public int[] worldCost = System.Array.Empty<int>();
        public bool[] dialogues = new bool[Const.dialogCount];
        public bool[] minigames = new bool[Const.miniGameCount];
        public bool[] hidden = new bool[Const.hiddenObjectsCount];
        /// <summary>
        /// Holds 1-based level numbers, not packs: GameSystems compares the entries with
        /// currentLevel. An entry's index is also the index of its seen flag in dialogues, so
        /// reordering one without the other mixes up the scenes; hiddenPack and hidden are paired
        /// in the same way.
        /// </summary>
        public int[] dialoguesPack = System.Array.Empty<int>();
        public int[] minigamePack = System.Array.Empty<int>();
        public int[] hiddenPack = System.Array.Empty<int>();
        public int[] levelsChanceGetNeededCard = System.Array.Empty<int>();
        public int[] effectsOpen = System.Array.Empty<int>();
        public bool[] jokerInLevel = System.Array.Empty<bool>();
        public bool[] wildCardGot = System.Array.Empty<bool>();
        /// <summary>
        /// Indexed by pack, then by place in the pack, both from 0. GameSystems checks bounds when
        /// reading, so an empty table counts as closed, but it writes unchecked: the table must
        /// cover packAmount by levelsInPack before a level is opened.
        /// </summary>
        public bool[,] levelOpen = new bool[0, 0];
        public bool[] levelPlayOpen = System.Array.Empty<bool>();
        /// <summary>
        /// Indexed like levelOpen. Only values above 0 count as starred for the world gate, and
        /// negative ones add nothing to star sums. Those loops bound the pack by the table but the
        /// level by levelsInPack, so rows must be at least that long.
        /// </summary>
        public int[,] levelStars = new int[0, 0];
        /// <summary>
        /// Splits a world's packs between backgrounds: with 8 packs in a world, 8 / 2 = 4 packs
        /// share one, so packs 0 to 3 give 0 and packs 4 to 7 give 1.
        /// </summary>
        public int backsInWorld = 2;
        public int money;
        public int lifes;
        public int lifesMax = 5;
        public DateTime newLifeDate;
        public TimeSpan[] lifeRestoreTime = { TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(15), TimeSpan.FromMinutes(20), TimeSpan.FromMinutes(25) };
    }

    /// <summary>
    /// Looked up at each access; a reference kept in a static field would go on pointing at one
    /// host's values.
    /// </summary>
    static Record live => Hosted<Record>.value;

    public static bool firstEntry { get => live.firstEntry; set => live.firstEntry = value; }
    public static int worldAmount { get => live.worldAmount; set => live.worldAmount = value; }
    public static int packAmount { get => live.packAmount; set => live.packAmount = value; }
    public static int maxStars { get => live.maxStars; set => live.maxStars = value; }
    /// <summary>
    /// The getter hands out the record's own array, so setting an element through the property
    /// changes the progress directly; this holds for the other tables too.
    /// </summary>
    public static bool[] heroOpen { get => live.heroOpen; set => live.heroOpen = value; }
    public static bool[] boughtShopItem { get => live.boughtShopItem; set => live.boughtShopItem = value; }
    public static bool[] beansOpen { get => live.beansOpen; set => live.beansOpen = value; }
    public static bool activeItem { get => live.activeItem; set => live.activeItem = value; }
    public static int packsInWorld { get => live.packsInWorld; set => live.packsInWorld = value; }
    public static int levelsInPack { get => live.levelsInPack; set => live.levelsInPack = value; }
    public static int packSelect { get => live.packSelect; set => live.packSelect = value; }
    public static int levelSelect { get => live.levelSelect; set => live.levelSelect = value; }
    public static int[] worldCost { get => live.worldCost; set => live.worldCost = value; }
    public static bool[] dialogues { get => live.dialogues; set => live.dialogues = value; }
    public static bool[] minigames { get => live.minigames; set => live.minigames = value; }
    public static bool[] hidden { get => live.hidden; set => live.hidden = value; }
    public static int[] dialoguesPack { get => live.dialoguesPack; set => live.dialoguesPack = value; }
    public static int[] minigamePack { get => live.minigamePack; set => live.minigamePack = value; }
    public static int[] hiddenPack { get => live.hiddenPack; set => live.hiddenPack = value; }
    public static int[] levelsChanceGetNeededCard { get => live.levelsChanceGetNeededCard; set => live.levelsChanceGetNeededCard = value; }
    public static int[] effectsOpen { get => live.effectsOpen; set => live.effectsOpen = value; }
    public static bool[] jokerInLevel { get => live.jokerInLevel; set => live.jokerInLevel = value; }
    public static bool[] wildCardGot { get => live.wildCardGot; set => live.wildCardGot = value; }
    public static bool[,] levelOpen { get => live.levelOpen; set => live.levelOpen = value; }
    public static bool[] levelPlayOpen { get => live.levelPlayOpen; set => live.levelPlayOpen = value; }
    public static int[,] levelStars { get => live.levelStars; set => live.levelStars = value; }
    public static int backsInWorld { get => live.backsInWorld; set => live.backsInWorld = value; }
    public static int money { get => live.money; set => live.money = value; }
    public static int lifes { get => live.lifes; set => live.lifes = value; }
    public static int lifesMax { get => live.lifesMax; set => live.lifesMax = value; }
    public static DateTime newLifeDate { get => live.newLifeDate; set => live.newLifeDate = value; }
    public static TimeSpan[] lifeRestoreTime { get => live.lifeRestoreTime; set => live.lifeRestoreTime = value; }

    /// <summary>The 1-based number of the selected level over the whole game.</summary>
    public static int currentLevel => levelSelect + levelsInPack * packSelect + 1;

    /// <summary>The most stars one world can give.</summary>
    public static int maxWorldStars => packsInWorld * levelsInPack * 3;

    /// <summary>The resource path of the selected level's file. The folder is numbered by world
    /// and the file by the level's number within its world.</summary>
    public static string levelWay => fLevelWay(packSelect, levelSelect);

    /// <summary>The resource path of the file of a level by its pack and its place in the pack.</summary>
    public static string fLevelWay(int pack, int level)
    {
        // Worlds count from 0 in the folder name, while files count from 1 and start again in each
        // world. With 8 packs in a world and 4 levels in a pack, pack 9 and level 2 give world 1
        // and n = 2 + 4 * 1 + 1 = 7, so "Levels/Pack_1/Level_7".
        int world = Div(pack, packsInWorld);
        int n = level + levelsInPack * Mod(pack, packsInWorld) + 1;
        return "Levels/Pack_" + world.ToString(System.Globalization.CultureInfo.InvariantCulture)
             + "/Level_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Integer division that yields 0 for a zero divisor.</summary>
    protected internal static int Div(int a, int b) => b == 0 ? 0 : a / b;

    /// <summary>Remainder that yields the dividend for a zero divisor.</summary>
    protected internal static int Mod(int a, int b) => b == 0 ? a : a % b;
}
