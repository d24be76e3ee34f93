using System.Collections;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>The end of a level, in its order: the stock left over turns into coins, the level is
/// rated (<see cref="LevelRating"/>) and recorded (<see cref="LevelRecord"/>), the profile is saved,
/// the finish window is filled (<see cref="FinishWindowFields"/>) and shows its stars one by one,
/// and its buttons lead on (<see cref="FinishWayOn"/>).</summary>
public sealed class Finish : Behaviour, ILevelEnd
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

    /// <summary>The window's way to play a lost level again, offered beside Play on.</summary>
    public GameObject? restartButton;

    /// <summary>Says in the window what the level beat: its best time, the longest combo.</summary>
    public Text? best;

    /// <summary>Counts the level into the player's statistics.</summary>
    public LevelStatistics? statistics;

    /// <summary>What the level's end beat, as the save step counted it.</summary>
    public Statistics.Bests bests;

    /// <summary>The daily deal beat the best deal the player had.</summary>
    public bool dailyBest;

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

    /// <summary>Rates the level and records it: stars, the next level, the money, the heroes, the file.
    /// The daily deal keeps its result and pays nothing, and opens nothing on the road.</summary>
    public void fSaveAll()
    {
        maxStar = LevelRating.Stars();
        if (quality != null) quality.text = LevelRating.Words(maxStar);
        bests = statistics?.fEnded(maxStar, endTime - startTime) ?? default;
        if (DailyDeal.playing)
        {
            (savedMoney, paidMoney) = (Money.gate?.money ?? 0, 0);
            dailyBest = DailyDeal.fEnded(maxStar, Money.gate?.moneyWithBonus ?? 0);
            PlayerProfile.fSave(SavePoint.DailyDealEnded);
            return;
        }
        LevelRecord.KeepStars(maxStar);
        (savedMoney, paidMoney) = LevelRecord.PayMoney();
        PlayerProfile.fSave(SavePoint.LevelEnd);
    }

    public void fAddStars()
    {
        if (quality != null) quality.text = LevelRating.Words(maxStar);
        LevelRating.PlaySound(maxStar);
    }

    public void fUpdateFields()
    {
        restartButton?.SetActive(maxStar == 0);
        finishWindow?.SetActive(true);
        FinishWindowFields.Fill(this);
        shown?.Invoke();
    }

    IEnumerator StarDisplay()
    {
        // the words that praise the stars come with the last of them, not before the first is lit
        quality?.gameObject.SetActive(currentStar >= maxStar);
        while (currentStar < maxStar)
        {
            yield return new WaitForSeconds(starTimeout);
            if (currentStar < stars.Length) stars[currentStar]?.SetActive(true);
            currentStar++;
        }
        quality?.gameObject.SetActive(true);
    }

    /// <summary>The finish window's way on.</summary>
    public void fNextLevel() => FinishWayOn.NextLevel(maxStar);

    /// <summary>The finish window's way back into a lost level.</summary>
    public void fRestart() => FinishWayOn.Restart();

    /// <summary>The finish window's other way.</summary>
    public void fToMap() => FinishWayOn.ToMap(maxStar);
}
