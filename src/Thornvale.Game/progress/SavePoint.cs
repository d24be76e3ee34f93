namespace Thornvale.Progress;

/// <summary>The moments at which the game keeps the player's progress. Game code says which moment
/// has come (<see cref="PlayerProfile.fSave"/>); the profile writes what that moment keeps, and
/// then the file.</summary>
public enum SavePoint
{
    /// <summary>A level ended and its stars were recorded: the levels, the wild cards, the shop, the
    /// heroes, the trophies and the statistics.</summary>
    LevelEnd,

    /// <summary>The level menu restarts the level or leaves it, a hero's story is finished, or the
    /// finish window shows: the heroes, the trophies and the statistics.</summary>
    Heroes,

    /// <summary>A life is spent, or the time of the next life is set: the shop.</summary>
    Lives,

    /// <summary>A wild card is taken into the tray on the table: the levels and the wild cards.</summary>
    WildCardTaken,

    /// <summary>A hidden-object scene is finished: the hidden-object scenes and the statistics.</summary>
    HiddenObjectsFinished,

    /// <summary>A jigsaw minigame is solved or skipped: the levels, the minigames and the statistics.</summary>
    JigsawDone,

    /// <summary>The map showed a pack's opening on its first visit: the levels.</summary>
    PackOpened,

    /// <summary>Something was bought in the store or the highlighter switched, or the store was
    /// closed: the shop.</summary>
    Purchase,

    /// <summary>A wild card was bought for the tray: the shop, the levels and the wild cards.</summary>
    WildCardBought,

    /// <summary>A closed world was bought: the shop and the levels.</summary>
    WorldBought,

    /// <summary>A trophy was announced and its reward paid: the shop and the trophies.</summary>
    TrophyShown,

    /// <summary>The options window closes, or full screen is switched: the settings.</summary>
    Options,

    /// <summary>A profile's first play from the main menu: the game's parameters.</summary>
    FirstPlay,

    /// <summary>A story dialogue starts, and counts as seen from then on: the dialogues and the beans.</summary>
    DialogueStarted,

    /// <summary>The daily deal is started, and its day used: the daily deal.</summary>
    DailyDealStarted,

    /// <summary>The daily deal ended and its result was kept: the daily deal, the wild cards, the
    /// heroes, the trophies and the statistics.</summary>
    DailyDealEnded,

    /// <summary>A developer key changed the money, the lives or the levels: the shop and the levels.</summary>
    DeveloperKeys,
}
