using System.Globalization;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using static Thornvale.Profile.ProfilerConstants;
using static Thornvale.Profile.ProfileValueKinds;

namespace Thornvale.Profile;

/// <summary>Every attribute of a profile, said once: its section, its name, the text a new profile
/// holds, the values the game can use, whether it is scrambled, and the model value it carries.
/// The creator, the loader and the saver are driven by these parts.</summary>
internal static class ProfileSections
{
    /// <summary>The chance of a helping stock card, in thousandths.</summary>
    const int mostChance = 1000;

    /// <summary>The highest card-back design a profile may name: room for designs a later game adds
    /// (the table draws one it lacks as the first).</summary>
    const int mostBackStyle = 15;

    /// <summary>The stored star count of a finished jigsaw level; it counts as no star.</summary>
    const int jigsawDone = -1;

    /// <summary>Money, the store, and the lives with the time of the next life.</summary>
    public static readonly ProfilePart shop = new(shop_NodeName, () =>
    [
        Int(shop_Money_AttributeName, "0", () => Game.money, v => Game.money = v, 0, ProfilerLoader.mostMoney),
        Bool(shop_Active_Item_AttributeName, "True", () => Game.activeItem, v => Game.activeItem = v),
        .. Each(Const.shopeObjectCount, i => Bool(shop_Hero_AttributeName[i], "False", () => Game.boughtShopItem[i], v => Game.boughtShopItem[i] = v)),
        // a profile from before lives were kept starts with them full
        Int(shop_Lifes_AttributeName, () => Number(Game.lifesMax), () => Game.lifes, v => Game.lifes = v, 0, Game.lifesMax),
        // no wait for a life is longer than the longest of the table; a later time would never come
        new ProfileAttribute<DateTime>(shop_NewLife_AttributeName, moment, () => moment.Write(DateTime.Now), () => Game.newLifeDate, v => Game.newLifeDate = v,
            usable: v => Min(v, DateTime.Now + Game.lifeRestoreTime.Max())),
    ]);

    public static readonly ProfilePart settings = new(settings_NodeName, () =>
    [
        // "음량" holds the music volume and "음악볼륨" the sound volume, as the file always had them
        Fraction(settings_Sound_AttributeName, "0.5", () => Options.musicVolume, v => Options.musicVolume = v),
        Fraction(settings_Music_AttributeName, "0.5", () => Options.soundVolume, v => Options.soundVolume = v),
        new ProfileAttribute<bool>(settings_Cursor_AttributeName, boolean, () => Status.isMobile ? "FALSE" : "TRUE", () => Options.gameCursor, v => Options.gameCursor = v),
        // a chance that cannot be read is no help
        Int(settings_Chance_AttributeName, "0", () => LevelCash.chanceGetNeededCard, v => LevelCash.chanceGetNeededCard = v, 0, mostChance),
        // stored as four times the style: 0 or 4
        new ProfileAttribute<int>(settings_Face_AttributeName, integer, () => "0", () => Options.faceSelected, v => Options.faceSelected = v, usable: v => v >= 2 ? 4 : 0),
        Int(settings_Back_AttributeName, "0", () => Options.backSelected, v => Options.backSelected = v, 0, mostBackStyle),
        Bool(settings_Help_AttributeName, "TRUE", () => Options.help, v => Options.help = v),
        new ProfileAttribute<bool>(settings_Screen_AttributeName, boolean, () => boolean.Write(Screen.fullScreen), () => Options.fullScreen, v => Options.fullScreen = v),
        // added later: a profile saved before them loads them off
        Bool(settings_FourColours_AttributeName, "FALSE", () => Options.fourColours, v => Options.fourColours = v),
        Bool(settings_ReducedMotion_AttributeName, "FALSE", () => Options.reducedMotion, v => Options.reducedMotion = v),
        Bool(settings_LargerText_AttributeName, "FALSE", () => Options.largerText, v => Options.largerText = v),
    ]);

    public static readonly ProfilePart minigames = Flags(minigame_NodeName, minigame_AttributeName, () => Game.minigames);
    public static readonly ProfilePart beans = Flags(beans_NodeName, beans_AttributName, () => Game.beansOpen);
    public static readonly ProfilePart dialogues = Flags(dialogues_NodeName, dialogues_AttributeName, () => Game.dialogues);
    public static readonly ProfilePart hidden = Flags(hidden_NodeName, hidden_AttributeName, () => Game.hidden);

    /// <summary>A counter and a shown flag for every trophy of the prepared trophy list.</summary>
    public static readonly ProfilePart trophies = new(trophies_NodeName, () => [], () =>
    [
        new(trophies_Count_NodeName, () => Each(TrophiesController.trophies.Length, i =>
            Int(IndexedName(trophies_AttributeName, i), "0", () => TrophiesController.trophies[i].amount, v => TrophiesController.trophies[i].amount = v, 0, int.MaxValue))),
        new(trophies_Showed_NodeName, () => Each(TrophiesController.trophies.Length, i =>
            Bool(IndexedName(trophies_AttributeName, i), "FALSE", () => TrophiesController.trophies[i].showed, v => TrophiesController.trophies[i].showed = v))),
    ]);

    /// <summary>The four wild-card values of the tray, the only values of a section in the clear.</summary>
    public static IEnumerable<ProfileAttribute> wilds => Each(levels_wildCard_AttributeName.Length, i =>
        new ProfileAttribute<int>(levels_wildCard_AttributeName[i], integer, () => "0", () => LevelCash.wildValues[i], v => LevelCash.wildValues[i] = v,
            usable: NearestTrayValue, scrambled: false));

    /// <summary>The selection, the tray, and one element per level, of which a new profile opens only the first.</summary>
    public static readonly ProfilePart levels = new(levels_NodeName, () =>
    [
        Int(levels_levelSelect, "0", () => Game.levelSelect, v => Game.levelSelect = v, 0, Math.Max(0, Game.levelsInPack - 1)),
        Int(levels_packSelect, "0", () => Game.packSelect, v => Game.packSelect = v, 0, Math.Max(0, Game.packAmount - 1)),
        .. wilds,
    ], () => Each(Game.packAmount, pack => Each(Game.levelsInPack, level => Level(pack, level))).SelectMany(p => p));

    static ProfilePart Level(int pack, int level) => new(LevelElementName(pack, level), () =>
    [
        Bool(levels_Status_AttributeName, pack == 0 && level == 0 ? "TRUE" : "FALSE", () => Game.levelOpen[pack, level], v => Game.levelOpen[pack, level] = v),
        Int(levels_Stars_AttributeName, "0", () => Game.levelStars[pack, level], v => Game.levelStars[pack, level] = v, jigsawDone, 3),
        // one flag per pack, written into each of its levels: the pack's last level that has it stands
        new ProfileAttribute<bool>(levels_PlayOpen_AttributeName, boolean, () => "FALSE", () => Game.levelPlayOpen[pack], v => Game.levelPlayOpen[pack] = v,
            fallback: level == 0 ? null : () => Game.levelPlayOpen[pack]),
        Bool(levels_Wild_Card_Got_AttributeName, "FALSE", () => Game.wildCardGot[pack * Game.levelsInPack + level], v => Game.wildCardGot[pack * Game.levelsInPack + level] = v),
    ]);

    /// <summary>Each hero's open flag, then its remaining wait, hero by hero.</summary>
    public static readonly ProfilePart heroes = new(heroes_NodeName, () => Each(Const.heroCount, i => new ProfileAttribute[]
    {
        Bool(heroes_Open_AttributeName[i], "False", () => Game.heroOpen[i], v => Game.heroOpen[i] = v),
        Int(heroes_AttributeName[i], "0", () => Heroes.heroesCurrentTimeout[i], v => Heroes.heroesCurrentTimeout[i] = v, 0, Heroes.heroesTimeout[i]),
    }).SelectMany(a => a));

    public static readonly ProfilePart gameParameters = new(game_Parameters_NodeName, () =>
    [
        Bool(game_First_Entry_AttributeName, "False", () => Game.firstEntry, v => Game.firstEntry = v),
    ]);

    /// <summary>The player's statistics, and one element per level with its wins and their times.</summary>
    public static readonly ProfilePart statistics = new(statistics_NodeName, () =>
    [
        Count(statistics_Won_AttributeName, () => Statistics.won, v => Statistics.won = v),
        Count(statistics_Lost_AttributeName, () => Statistics.lost, v => Statistics.lost = v),
        Count(statistics_Combo_AttributeName, () => Statistics.longestCombo, v => Statistics.longestCombo = v),
        Count(statistics_Stock_AttributeName, () => Statistics.stockTurns, v => Statistics.stockTurns = v),
        Count(statistics_Heroes_AttributeName, () => Statistics.heroPowers, v => Statistics.heroPowers = v),
        Count(statistics_Scenes_AttributeName, () => Statistics.scenesDone, v => Statistics.scenesDone = v),
        Count(statistics_Jigsaws_AttributeName, () => Statistics.jigsawsDone, v => Statistics.jigsawsDone = v),
        Count(statistics_Time_AttributeName, () => Statistics.secondsPlayed, v => Statistics.secondsPlayed = v),
    ], () => Each(Game.packAmount, pack => Each(Game.levelsInPack, level => LevelStatistics(pack * Game.levelsInPack + level, LevelElementName(pack, level)))).SelectMany(p => p));

    static ProfilePart LevelStatistics(int index, string name) => new(name, () =>
    [
        Count(statistics_Wins_AttributeName, () => Statistics.wins[index], v => Statistics.wins[index] = v),
        Count(statistics_Best_AttributeName, () => Statistics.bestSeconds[index], v => Statistics.bestSeconds[index] = v),
        Count(statistics_Total_AttributeName, () => Statistics.winSeconds[index], v => Statistics.winSeconds[index] = v),
    ]);

    /// <summary>The daily deal: the last day one was started, the days in a row, the best score and the last result.</summary>
    public static readonly ProfilePart daily = new(daily_NodeName, () =>
    [
        Count(daily_LastDay_AttributeName, () => DailyDeal.lastDay, v => DailyDeal.lastDay = v),
        Count(daily_Streak_AttributeName, () => DailyDeal.streak, v => DailyDeal.streak = v),
        Count(daily_LongestStreak_AttributeName, () => DailyDeal.longestStreak, v => DailyDeal.longestStreak = v),
        Count(daily_Played_AttributeName, () => DailyDeal.dealsPlayed, v => DailyDeal.dealsPlayed = v),
        Count(daily_BestScore_AttributeName, () => DailyDeal.bestScore, v => DailyDeal.bestScore = v),
        Int(daily_LastStars_AttributeName, Number(DailyDeal.unfinished), () => DailyDeal.lastStars, v => DailyDeal.lastStars = v, DailyDeal.unfinished, 3),
        Count(daily_LastScore_AttributeName, () => DailyDeal.lastScore, v => DailyDeal.lastScore = v),
    ]);

    /// <summary>The sections, in the order a new profile has them.</summary>
    public static readonly IReadOnlyList<ProfilePart> all = [shop, settings, minigames, beans, dialogues, hidden, trophies, levels, heroes, gameParameters, statistics, daily];

    static ProfilePart Flags(string section, string stem, Func<bool[]> flags) => new(section, () =>
        Each(flags().Length, i => Bool(IndexedName(stem, i), "FALSE", () => flags()[i], v => flags()[i] = v)));

    static ProfileAttribute Count(string name, Func<int> get, Action<int> set) => Int(name, "0", get, set, 0, int.MaxValue);

    static ProfileAttribute Int(string name, string newText, Func<int> get, Action<int> set, int min, int max) =>
        Int(name, () => newText, get, set, min, max);

    static ProfileAttribute Int(string name, Func<string> newText, Func<int> get, Action<int> set, int min, int max) =>
        new ProfileAttribute<int>(name, integer, newText, get, set, usable: v => Math.Clamp(v, min, max));

    static ProfileAttribute Bool(string name, string newText, Func<bool> get, Action<bool> set) =>
        new ProfileAttribute<bool>(name, boolean, () => newText, get, set);

    static ProfileAttribute Fraction(string name, string newText, Func<float> get, Action<float> set) =>
        new ProfileAttribute<float>(name, fraction, () => newText, get, set, usable: v => Math.Clamp(v, 0f, 1f));

    static IEnumerable<T> Each<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static DateTime Min(DateTime a, DateTime b) => a > b ? b : a;

    /// <summary>A tray slot holds nothing (0), a value from 1 to 13, or a joker.</summary>
    static int NearestTrayValue(int value) =>
        value <= 0 ? 0 : value <= 13 ? value : value - 13 < Const.jokerValue - value ? 13 : Const.jokerValue;
}
