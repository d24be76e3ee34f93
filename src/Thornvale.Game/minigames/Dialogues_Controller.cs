using System.Collections;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>Plays the story dialogue of the current level page by page: marks it seen (and opens
/// the bean it finds), turns the pages on a press, by their timers or by skip, and goes on to the
/// hidden-object scene, the level or the map.</summary>
public sealed class Dialogues_Controller : Behaviour
{
    public static Dialogues_Controller? gate { get => Gate<Dialogues_Controller>.live; set => Gate<Dialogues_Controller>.live = value; }

    /// <summary>The cover the dialogue leaves behind for a hidden-object scene or a level.</summary>
    public LoadingScreen? LS;

    public SpriteRenderer? background;
    public Dialogues_Data[] data = System.Array.Empty<Dialogues_Data>();
    public Animator? anim;

    /// <summary>The sign that a press turns the page; it goes once the last page shows, as presses
    /// no longer count then.</summary>
    public GameObject? nextHint;

    /// <summary>The next page to show.</summary>
    public int page;

    public bool lockScreen;
    public int index;

    int pageCount => (uint)index < (uint)data.Length ? data[index].pages.Length : 0;

    /// <summary>The entry of <paramref name="level"/> in <paramref name="dialogues"/> (the last one when
    /// several match), or -1.</summary>
    public static int fFind(IReadOnlyList<Dialogues_Data> dialogues, int level)
    {
        int found = -1;
        for (int i = 0; i < dialogues.Count; i++)
            if (dialogues[i].pack == level) found = i;
        return found;
    }

    protected override void Awake() => gate = this;

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    protected override void Start()
    {
        index = Math.Max(0, fFind(data, Game.currentLevel));
        if (data.Length == 0) return;
        var dialogue = data[index];
        dialogue.fPrepare();
        if (anim != null && dialogue.controller != null) anim.controller = dialogue.controller;
        if (background != null && dialogue.background != null) background.sprite = dialogue.background;
        dialogue.bean?.SetActive(true);

        // the ending after the last level has no flag of its own: the finished level is its record
        int seen = GameSystems.fGetDialog();
        if ((uint)seen < (uint)Game.dialogues.Length) Game.dialogues[seen] = true;
        if (index is 2 or 4 or 6 or 8 or 10)
        {
            int world = GameSystems.fConvertPackToWorld(Game.packSelect);
            if ((uint)world < (uint)Game.beansOpen.Length) Game.beansOpen[world] = true;
        }
        PlayerProfile.fSave(SavePoint.DialogueStarted);
        if (index == 3) AudioManager.fPlaySound(AudioKey.sound17);
        fNextPage();
    }

    public void fNextPage()
    {
        if (page >= pageCount)
        {
            fFinish();
            return;
        }
        if (index % 2 == 0 && index != 0)
        {
            if (page == 0) AudioManager.fPlaySound(AudioKey.sound50);
            else if (page == 1) AudioManager.fPlaySound(AudioKey.sound51);
        }
        var current = data[index].pages[page];
        if (current.text.Length > 0 && current.windowText != null) current.windowText.text = current.text;
        if (current.animation.Length > 0) anim?.Play(current.animation);
        if (current.autoClick > 0f) Invoke(nameof(fNextPage), current.autoClick);
        StopAllCoroutines();
        StartCoroutine(fLockScreen(current.lockScreen));
        page++;
        nextHint?.SetActive(page < pageCount);
    }

    protected override void Update()
    {
        if (page >= pageCount)
        {
            enabled = false;
            return;
        }
        // a page just shown holds presses back, so a double click does not pass it unread
        if (lockScreen || !Input.anyKeyDown) return;
        CancelInvoke(nameof(fNextPage));
        fNextPage();
    }

    /// <summary>Shows the last page at once; it still ends by its own timer.</summary>
    public void fSkip()
    {
        if (page >= pageCount) return;
        AudioManager.fPlaySound(AudioKey.sound1);
        // the timer of the page that was showing would otherwise cut the last page short
        CancelInvoke(nameof(fNextPage));
        page = pageCount - 1;
        fNextPage();
    }

    public IEnumerator fLockScreen(float timeout)
    {
        lockScreen = true;
        yield return new WaitForSeconds(timeout);
        lockScreen = false;
    }

    public void fFinish()
    {
        if (GameSystems.fHiddenTime())
        {
            Load(Scenes.hidden);
            return;
        }
        int level = Game.currentLevel;
        if (GameSystems.fIsWorldStart(level))
        {
            Load(Scenes.level);
            return;
        }
        if (level % 8 == 0)
        {
            if (Game.packSelect + 1 > Game.packAmount - 1)
            {
                Game.packSelect = Game.packAmount - 1;
                Game.levelSelect = 0;
            }
            else if (GameSystems.fCanOpenNextWorld())
            {
                Game.packSelect += 1;
                Game.levelSelect = 0;
            }
        }
        // straight to the map, leaving the sound as it is
        SceneSystem.Load(Scenes.map);
    }

    void Load(string scene)
    {
        if (LS != null) LS.fLoad(scene);
        else SceneManager.fLoadScene(scene);
    }
}
