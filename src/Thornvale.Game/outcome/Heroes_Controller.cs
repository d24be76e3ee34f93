using System.Collections;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>A hero's introduction on the level where the hero joins: before the deal the hero and
/// a few story pages show, the hero is marked met, and then the cards are dealt.</summary>
public sealed class Heroes_Controller : Behaviour, IIntroduction
{
    public static Heroes_Controller? gate { get => Gate<Heroes_Controller>.live; set => Gate<Heroes_Controller>.live = value; }

    public const int none = -999;

    public LevelLoader? LL;

    /// <summary>The card table, hidden while an introduction runs.</summary>
    public GameObject? cards;

    /// <summary>The hero figures, in hero order.</summary>
    public GameObject?[] heroes = new GameObject?[Const.heroCount];

    /// <summary>The introduction's stage and page, shown while it runs.</summary>
    public GameObject? window;

    public Heroes_Data[] data = System.Array.Empty<Heroes_Data>();
    public Animator? anim;

    /// <summary>Raised when a page shows, with its number.</summary>
    public event Action<int>? pageShown;

    public int page;
    public bool isFinish;
    public bool lockScreen;
    public int index = none;

    /// <summary>This level plays its hero's introduction before the deal: decided when the scene
    /// is made, before the introduction marks the hero met.</summary>
    public bool introducing { get; set; }

    Coroutine? lockSequence;
    bool running;

    protected override void Awake()
    {
        gate = this;
        index = fIndexOf(data, Game.currentLevel);
        // a hero joins on the road, never in the daily deal
        introducing = index >= 0 && index < Game.heroOpen.Length && !Game.heroOpen[index] && !DailyDeal.playing;
        // a hidden table does not wake its cards, and the deal starts at once when the hero is met already
        cards?.SetActive(!introducing);
        window?.SetActive(false);
        foreach (var hero in heroes) hero?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    /// <summary>The introduction of <paramref name="level"/>: the last entry that names it, or <see cref="none"/>.</summary>
    public static int fIndexOf(Heroes_Data[] data, int level)
    {
        int found = none;
        for (int i = 0; i < data.Length; i++)
            if (data[i].level == level) found = i;
        return found;
    }

    protected override void Start()
    {
        if (!introducing)
        {
            cards?.SetActive(true);
            isFinish = true;
            return;
        }
        var intro = data[index];
        intro.fPrepare();
        window?.SetActive(true);
        if (index < heroes.Length) heroes[index]?.SetActive(true);
        Game.heroOpen[index] = true;
        // kept at once: a game left before the story's end has still met the hero
        PlayerProfile.fSave(SavePoint.Heroes);
        if (anim != null) anim.controller = intro.controller;
        running = true;
        fNextPage();
    }

    protected override void Update()
    {
        // a click or any key turns the page, as in the story's dialogues, so a level is played from the keyboard alone
        if (!running || isFinish || lockScreen || !Input.anyKeyDown) return;
        CancelInvoke(nameof(fNextPage));
        fNextPage();
    }

    public void fNextPage()
    {
        var pages = index >= 0 ? data[index].pages : System.Array.Empty<Heroes_Pages>();
        if (page >= pages.Length)
        {
            fFinish();
            return;
        }
        var p = pages[page];
        if (p.text.Length > 0 && p.windowText != null) p.windowText.text = p.text;
        if (p.animation.Length > 0) anim?.Play(p.animation);
        if (p.autoClick > 0f) Invoke(nameof(fNextPage), p.autoClick);
        StopCoroutine(lockSequence);
        lockSequence = StartCoroutine(Lock(p.lockScreen));
        if (page == pages.Length - 1) AudioManager.fPlaySound(AudioKey.sound16);
        pageShown?.Invoke(page);
        page++;
    }

    IEnumerator Lock(float seconds)
    {
        lockScreen = true;
        yield return new WaitForSeconds(seconds);
        lockScreen = false;
    }

    /// <summary>Ends the introduction (once): the table shows and the deal begins.</summary>
    public void fFinish()
    {
        if (isFinish) return;
        CancelInvoke();
        StopAllCoroutines();
        lockScreen = false;
        isFinish = true;
        running = false;
        if (index >= 0 && index < heroes.Length) heroes[index]?.SetActive(false);
        window?.SetActive(false);
        cards?.SetActive(true);
        // the hero just met takes its place among the icons before the deal, for the page that speaks of it
        Heroes.gate?.fSetHeroActive();
        LL?.fStartAfterAnimation();
        PlayerProfile.fSave(SavePoint.Heroes);
    }
}
