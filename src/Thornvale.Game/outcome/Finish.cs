using System.Collections;
using System.Globalization;
using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>The end of a level: the stock left over turns into coins, the level is rated with 0 to 3
/// stars by the cards left on the table, its money (times the multiplier) is added to the player's,
/// the next level opens, the profile is saved, and the finish window offers the way on.</summary>
public sealed class Finish : Behaviour
{
    public static Finish? gate { get => Gate<Finish>.live; set => Gate<Finish>.live = value; }

    public GameObject? finishWindow;
    public GameObject? blocker;
    public CointCreator? CC;
    public GameObject?[] stars = new GameObject?[3];

    /// <summary>Pause before each star of the window.</summary>
    public float starTimeout = 0.45f;

    public Text? quality;
    public Text? time;
    public Text? maxCombo;
    public Text? money;
    public Text? getMoney;
    public Text? allMoney;
    public Text? world;
    public Text? level;

    /// <summary>When the level scene started and when the level ended, in seconds of the game's
    /// clock, so that a paused game does not count.</summary>
    public double startTime;
    public double endTime;

    public int currentStar;
    public int maxStar;

    /// <summary>The level's money and what it added to the player's, as the save step counted them;
    /// the window shows these, so that it says what was paid.</summary>
    public int savedMoney;
    public int paidMoney;

    public const float coinWait = 1.5f;
    public const float coinStep = 0.15f;
    public const float saveWait = 0.5f;

    /// <summary>Raised once the window is filled and shown.</summary>
    public event Action? shown;

    protected override void Awake()
    {
        gate = this;
        finishWindow?.SetActive(false);
        blocker?.SetActive(false);
        foreach (var star in stars) star?.SetActive(false);
    }

    protected override void Start() => startTime = Time.timeAsDouble;

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    /// <summary>Starts the end sequence; a level ends once.</summary>
    public void fFinish()
    {
        if (LevelLoader.finish) return;
        LevelLoader.finish = true;
        endTime = Time.timeAsDouble;
        StartCoroutine(Conversion());
    }

    IEnumerator Conversion()
    {
        blocker?.SetActive(true);
        if (CC != null && CC.coins.Count > 0) yield return new WaitForSeconds(coinWait);
        var deck = CardStorage.cardsInDeckList;
        if (deck.Count > 0)
        {
            // from the top card down; each leaves the stock as it turns, so the indices below hold
            for (int i = deck.Count - 1; i >= 0; i--)
            {
                var card = deck[i];
                var at = card.transform.position;
                card.GetComponent<Card_Deck>()?.fCollectCardAfterFinish();
                CC?.fCreate(at);
                yield return new WaitForSeconds(coinStep);
            }
            yield return new WaitForSeconds(coinWait);
        }
        fSaveAll();
        yield return new WaitForSeconds(saveWait);
        blocker?.SetActive(false);
        fAddStars();
        fUpdateFields();
        PlayerProfile.fSave(SavePoint.Heroes);
        StartCoroutine(StarDisplay());
        TrophiesController.fCheckStaticTrophies();
    }

    /// <summary>Rates the level and records it: stars, the next level, the money, the heroes, the file.</summary>
    public void fSaveAll()
    {
        maxStar = StarRule.Stars(CardStorage.cardsOnFieldList.Count(c => StarRule.Counts(c.type.kind)));
        if (quality != null) quality.text = QualityText(maxStar);
        fSaveLevels();
        fSaveShop();
        PlayerProfile.fSave(SavePoint.LevelEnd);
    }

    void fSaveLevels()
    {
        int pack = Game.packSelect, lvl = Game.levelSelect;
        if ((uint)pack < Game.levelStars.GetLength(0) && (uint)lvl < Game.levelStars.GetLength(1))
            Game.levelStars[pack, lvl] = Math.Max(Game.levelStars[pack, lvl], maxStar);
        GameSystems.fOpenNextLevel(pack, lvl);
    }

    void fSaveShop()
    {
        savedMoney = Money.gate?.money ?? 0;
        paidMoney = Money.gate?.moneyWithBonus ?? 0;
        Game.money += paidMoney;
    }

    static string QualityText(int stars) =>
        stars > 0 ? Localizator.fGetText("finish_txt_level_quality_" + stars.ToString(CultureInfo.InvariantCulture)) + "!" : "";

    public void fAddStars()
    {
        if (quality != null) quality.text = QualityText(maxStar);
        AudioManager.fPlaySound(maxStar > 0 ? AudioKey.sound39 : AudioKey.sound40);
    }

    public void fUpdateFields()
    {
        finishWindow?.SetActive(true);
        int combo = Bonus.gate?.maxCombo ?? 0;
        TrophiesController.fAddCombo(combo);
        Set(time, TheTime.fGetTime(TimeSpan.FromSeconds(endTime - startTime)));
        Set(maxCombo, Number(combo));
        Set(money, Number(savedMoney));
        Count(getMoney, 0, paidMoney);
        Count(allMoney, Game.money - paidMoney, Game.money);
        int worldNumber = GameSystems.fConvertPackToWorld(Game.packSelect) + 1;
        Set(world, Localizator.fGetText("map_txt_pack" + worldNumber.ToString("00", CultureInfo.InvariantCulture) + "_name"));
        Set(level, Localizator.fGetRegexText("finish_txt_header", "%s", Number(Game.currentLevel)));
        shown?.Invoke();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Money counts up on a label that can count, and is written at once on one that cannot.</summary>
    static void Count(Text? label, int from, int to)
    {
        if (label?.GetComponent<CountingLabel>() is { } counter) counter.fCount(from, to);
        else Set(label, Number(to));
    }

    static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    IEnumerator StarDisplay()
    {
        while (currentStar < maxStar)
        {
            yield return new WaitForSeconds(starTimeout);
            if (currentStar < stars.Length) stars[currentStar]?.SetActive(true);
            currentStar++;
        }
    }

    /// <summary>The finish window's way on: a story scene that is due, else the next level (or
    /// the same one again after a 0-star finish whose successor is still closed).</summary>
    public void fNextLevel()
    {
        if (fEndingDue() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fDialogueTime() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fHiddenTime() && WayOn.fLoadIfBuilt(Scenes.hidden)) return;
        if (GameSystems.fIsLastLevelInPack())
        {
            SceneManager.fLoadScene(Scenes.map);
            if (GameSystems.fCanOpenNextWorld()) Game.packSelect += 1;
            return;
        }
        int[] next = GameSystems.fGetNextLevel(Game.packSelect, Game.levelSelect);
        bool nextExists = next[0] < Game.packAmount && next[0] < Game.levelOpen.GetLength(0);
        if (nextExists && (maxStar > 0 || Game.levelOpen[next[0], next[1]])) GameSystems.fIncrementLevel();
        if (GameSystems.fHiddenTime() && WayOn.fLoadIfBuilt(Scenes.hidden)) return;
        if (GameSystems.fMinigameTime() && WayOn.fLoadIfBuilt(Scenes.minigame)) return;
        SceneManager.fLoadScene(Scenes.level);
    }

    /// <summary>The last level finished with a star: the ending plays, as the last dialogue.</summary>
    bool fEndingDue() => maxStar > 0 && GameSystems.fIsLastLevel();

    /// <summary>The finish window's other way: a dialogue that is due, else the map.</summary>
    public void fToMap()
    {
        if (fEndingDue() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fDialogueTime() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        WayOn.fToMap();
    }
}
