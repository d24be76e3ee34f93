/*
 * Fixes the vocabulary of the saved profile: constants and arrays for names used once or in small
 * sets, and two helpers that build numbered names. ProfileSections pairs these names with model
 * values, and ProfilePart uses the same name to write an element and to find it again. A changed
 * string therefore orphans what existing saves hold: ProfileValues.Read takes the missing
 * attribute as the fallback, without a warning. A name has to be unique only among its siblings,
 * so several strings repeat at different depths. SectionNames follows the order of
 * ProfileSections.all, so a new section belongs in both.
 */
using System.Globalization;

namespace Thornvale.Profile;

/// <summary>The names of the profile file: the file itself, every element and every attribute.</summary>
public class ProfilerConstants
{
    /// <summary>
    /// Stops outside code from creating an instance, yet lets a class derive from this one and use
    /// the names unqualified.
    /// </summary>
    protected ProfilerConstants() { }

    /// <summary>
    /// The recovery notices also quote this name to the player.
    /// </summary>
    public const string fileName = "Players.xml";

    /// <summary>
    /// Same string as playerNodeName, so the element name alone does not tell the two apart;
    /// ProfileValues.ProfileOf recognises a profile by its name attribute instead.
    /// </summary>
    public const string generalNodeName = "플레이어";
    public const string selectPlayer_AttributeName = "고르다";
    public const string playerNodeName = "플레이어";
    public const string playerNodeAttributeName = "이름";

    public const string shop_NodeName = "가게";
    public const string shop_Money_AttributeName = "돈";
    public const string shop_Active_Item_AttributeName = "유효한";
    /// <summary>
    /// Indexed like Game.boughtShopItem up to Const.shopeObjectCount; with fewer names than that,
    /// building the shop section would throw.
    /// </summary>
    public static readonly string[] shop_Hero_AttributeName = { "반지_0", "반지_1", "반지_2", "반지_3", "반지_4", "부적_0", "부적_1" };
    public const string shop_Lifes_AttributeName = "생명";
    public const string shop_NewLife_AttributeName = "새로운삶";

    public const string settings_NodeName = "설정";
    /// <summary>
    /// Carries Options.musicVolume, while the next name carries Options.soundVolume; swapping them
    /// to match their names would exchange the two volumes in existing saves.
    /// </summary>
    public const string settings_Sound_AttributeName = "음량";
    public const string settings_Music_AttributeName = "음악볼륨";
    public const string settings_Cursor_AttributeName = "게임커서";
    public const string settings_Chance_AttributeName = "기회를놓치다";
    public const string settings_Face_AttributeName = "카드얼굴";
    public const string settings_Back_AttributeName = "카드뒷면";
    public const string settings_Help_AttributeName = "도움";
    public const string settings_Screen_AttributeName = "전체화면";
    public const string settings_FourColours_AttributeName = "네가지색";
    public const string settings_ReducedMotion_AttributeName = "움직임줄이기";
    public const string settings_LargerText_AttributeName = "큰글씨";

    public const string minigame_NodeName = "미니게임";
    /// <summary>
    /// A stem, not a whole name: IndexedName adds the entry number, so entry 0 is stored as 경기0.
    /// </summary>
    public const string minigame_AttributeName = "경기";
    public const string beans_NodeName = "콩";
    public const string beans_AttributName = "콩";
    public const string dialogues_NodeName = "대화";
    public const string dialogues_AttributeName = "대화";
    public const string hidden_NodeName = "숨겨진";
    public const string hidden_AttributeName = "숨겨진";

    public const string trophies_NodeName = "트로피";
    public const string trophies_Count_NodeName = "카운트";
    public const string trophies_Showed_NodeName = "보여주었다";
    /// <summary>
    /// Used in both the count and the shown element, so 트로피0 occurs twice per profile and its
    /// parent tells which value it is.
    /// </summary>
    public const string trophies_AttributeName = "트로피";

    public const string levels_NodeName = "레벨";
    public const string levels_levelSelect = "레벨선택";
    public const string levels_packSelect = "팩선택";
    /// <summary>
    /// The length of this array sets how many tray slots are stored, and each index reads
    /// LevelCash.wildValues, so a further name needs a further slot there.
    /// </summary>
    public static readonly string[] levels_wildCard_AttributeName = { "야생_0", "야생_1", "야생_2", "야생_3" };
    public const string levels_Status_AttributeName = "지위";
    public const string levels_Stars_AttributeName = "별";
    public const string levels_PlayOpen_AttributeName = "열다놀이";
    public const string levels_Wild_Card_Got_AttributeName = "야생의";

    /// <summary>A level element is named <c>팩{pack}_수평{level}</c>.</summary>
    public const string LevelElementPackPrefix = "팩";
    /// <summary>
    /// Separates the two numbers, so pack 1 level 12 (팩1_수평12) cannot collide with pack 11 level 2
    /// (팩11_수평2).
    /// </summary>
    public const string LevelElementLevelPrefix = "_수평";

    public const string heroes_NodeName = "영웅";
    /// <summary>
    /// Holds the remaining wait, at the same hero index as the open flag below; both arrays must
    /// cover Const.heroCount.
    /// </summary>
    public static readonly string[] heroes_AttributeName = { "영웅_0", "영웅_1", "영웅_2", "영웅_3", "영웅_4" };
    public static readonly string[] heroes_Open_AttributeName = { "열린영웅_0", "열린영웅_1", "열린영웅_2", "열린영웅_3", "열린영웅_4" };

    public const string game_Parameters_NodeName = "게임매개변수노드이름";
    public const string game_First_Entry_AttributeName = "게임첫번째속성이름입력";

    public const string statistics_NodeName = "통계";
    public const string statistics_Won_AttributeName = "이긴레벨";
    public const string statistics_Lost_AttributeName = "진레벨";
    public const string statistics_Combo_AttributeName = "최장콤보";
    public const string statistics_Stock_AttributeName = "덱넘기기";
    public const string statistics_Heroes_AttributeName = "영웅의힘";
    public const string statistics_Scenes_AttributeName = "숨은장면";
    public const string statistics_Jigsaws_AttributeName = "퍼즐";
    public const string statistics_Time_AttributeName = "플레이시간";
    /// <summary>
    /// This and the next two sit on the level elements inside the statistics section, not on the
    /// section itself.
    /// </summary>
    public const string statistics_Wins_AttributeName = "승리";
    public const string statistics_Best_AttributeName = "최고시간";
    public const string statistics_Total_AttributeName = "합계시간";

    public const string daily_NodeName = "일일거래";
    public const string daily_LastDay_AttributeName = "마지막날";
    public const string daily_Streak_AttributeName = "연속";
    public const string daily_LongestStreak_AttributeName = "최장연속";
    public const string daily_Played_AttributeName = "판수";
    public const string daily_BestScore_AttributeName = "최고점수";
    /// <summary>
    /// Starts at DailyDeal.unfinished in a new profile, where the section's other values start at
    /// 0.
    /// </summary>
    public const string daily_LastStars_AttributeName = "마지막별";
    public const string daily_LastScore_AttributeName = "마지막점수";

    /// <summary>The sections of a profile, in the order a new profile has them: the ten it always
    /// had, then those added later, which a file from before them lacks.</summary>
    public static readonly IReadOnlyList<string> SectionNames = new[]
    {
        shop_NodeName, settings_NodeName, minigame_NodeName, beans_NodeName, dialogues_NodeName,
        hidden_NodeName, trophies_NodeName, levels_NodeName, heroes_NodeName, game_Parameters_NodeName,
        statistics_NodeName, daily_NodeName,
    };

    /// <summary>The sections added after the first ten: a file without one is older, not damaged,
    /// and loads it with a new profile's values.</summary>
    public static readonly IReadOnlySet<string> LaterSectionNames = new HashSet<string> { statistics_NodeName, daily_NodeName };

    /// <summary>
    /// Both numbers count from zero. The levels and statistics sections share these names, so a
    /// change here moves both.
    /// </summary>
    public static string LevelElementName(int pack, int level) =>
        LevelElementPackPrefix + pack.ToString(CultureInfo.InvariantCulture) + LevelElementLevelPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The attribute of entry <paramref name="index"/> in a flag or trophy section: the stem and the index.</summary>
    public static string IndexedName(string stem, int index) => stem + index.ToString(CultureInfo.InvariantCulture);
}
