using System.Collections;
using System.Globalization;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>Runs a hidden-object scene: the goal text, the finds, the recharging hint, the closing
/// text and the way on to the dialogue or the level.</summary>
public sealed class HiddenController : Behaviour
{
    public static HiddenController? gate { get => Gate<HiddenController>.live; set => Gate<HiddenController>.live = value; }

    public GameObject? panel_small, panel_large;
    public GameObject?[] pages = System.Array.Empty<GameObject?>();
    public HiddenPage? HP;
    public readonly List<HiddenObject> HOs = new();
    public Text? textTarget, textCounter, textDescriptionTarget;
    /// <summary>
    /// The number the counter starts from. Awake already shows it, so it must be set before then.
    /// </summary>
    public int targetCount;
    public int done;
    public Animator? animator;
    public GameObject? menuWindow, toMapWindow, restartWindow;
    public Options_GUI? options;

    /// <summary>The rules, opened from the pause menu.</summary>
    public RulesPage? rules;

    /// <summary>The cover the scene is left behind at its end.</summary>
    public LoadingScreen? LS;
    public Image? hintProgressSmall, hintProgressLarge;
    public GameObject? parctileSmallEnable, parctileLargeEnable, parctileSmallLoad, parctileLargeLoad;
    public bool finish;
    public bool lockScreen;
    /// <summary>
    /// True while the hint charges or is full, false while it drains after use.
    /// </summary>
    public bool hint;
    /// <summary>
    /// True once the goal text has been dismissed; until then the hint does not charge.
    /// </summary>
    public bool veiw;
    public string curentIndex = "";
    /// <summary>
    /// Hint charge per second: a full bar of 1 takes about 1 / 0.028 ≈ 36 seconds.
    /// </summary>
    public readonly float offset = 0.028f;

    /// <summary>Seconds the closing line stands before a press may lead on: it slides in, and a
    /// double click on the last thing must not skip it unread.</summary>
    public const float closingLock = 1f;

    /// <summary>The background whose scene this is, read when the controller wakes.</summary>
    public int background { get; private set; }

    protected override void Awake()
    {
        gate = this;
        finish = false;
        done = 0;
        background = GameSystems.fGetCurrentBack();
        curentIndex = HiddenSceneBook.SceneNumber(background);
        SetText(textTarget, Localizator.fGetText("hidden_scene_txt_description_goal_" + curentIndex));
        ShowCounter();
        SetText(textDescriptionTarget, Localizator.fGetText("hidden_scene_txt_goal_" + curentIndex));
        // The background number chooses the panel here and also the entry of pages to show, so
        // reordering pages changes which picture a background gets.
        bool small = background is 1 or 2 or 4 or 6 or 7 or 8;
        panel_small?.SetActive(small);
        panel_large?.SetActive(!small);
        for (int i = 0; i < pages.Length; i++) pages[i]?.SetActive(i == background);
    }

    protected override void OnDestroy()
    {
        // A newer controller may already have put itself in gate, so only its own entry is
        // cleared.
        if (gate == this) gate = null;
    }

    /// <summary>When the scene started, on the game's clock, for the time played.</summary>
    double startTime;

    protected override void Start()
    {
        startTime = Time.timeAsDouble;
        veiw = false;
        animator?.Play("Veiw_target_text");
        StartCoroutine(fLockScreen(1f));
    }

    public IEnumerator fLockScreen(float timeout)
    {
        lockScreen = true;
        yield return new WaitForSeconds(timeout);
        lockScreen = false;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown("escape") && options is not { isShown: true } && rules is not { isShown: true }) fMenu(menuWindow is not { activeSelf: true });
        bool pressed = Input.anyKeyDown || Input.GetMouseButtonDown(0);
        if (!veiw && !lockScreen && pressed)
        {
            CancelInvoke();
            fHideTargetText();
        }
        if (finish)
        {
            // the closing line waits for the player, but not for a press meant for the last thing
            if (pressed && !lockScreen) fFinish();
            return;
        }
        float step = offset * Time.deltaTime;
        if (!hint && (Fill(hintProgressSmall) > 0f || Fill(hintProgressLarge) > 0f))
        {
            AddFill(-20f * step);
        }
        else if (veiw)
        {
            hint = true;
            AddFill(step);
        }
        if (Fill(hintProgressLarge) >= 1f)
        {
            AudioManager.fPlaySound(AudioKey.sound35);
            parctileSmallLoad?.SetActive(false);
            parctileLargeLoad?.SetActive(false);
            parctileSmallEnable?.SetActive(true);
            parctileLargeEnable?.SetActive(true);
            enabled = false;
        }
    }

    static float Fill(Image? bar) => bar?.fillAmount ?? 0f;

    void AddFill(float change)
    {
        if (hintProgressSmall != null) hintProgressSmall.fillAmount += change;
        if (hintProgressLarge != null) hintProgressLarge.fillAmount += change;
    }

    /// <summary>
    /// The length of this list decides when the scene is complete, so every object has to be
    /// registered before fDone is first called.
    /// </summary>
    public void fAdd(HiddenObject ho) => HOs.Add(ho);

    public void fHideTargetText()
    {
        veiw = true;
        animator?.Play("Hide_target_text");
        HP?.fVeiwGUI();
    }

    public void fHint()
    {
        if (Fill(hintProgressLarge) < 1f) return;
        AudioManager.fPlaySound(AudioKey.sound15);
        // Lights the first object not yet found, in the order of registration. With none left the
        // charge is kept.
        foreach (var ho in HOs)
        {
            if (ho.founded) continue;
            ho.fLight();
            // Clearing hint makes Update drain the bars, and enabled must be set again because
            // Update turned itself off when they filled.
            hint = false;
            parctileSmallLoad?.SetActive(true);
            parctileLargeLoad?.SetActive(true);
            parctileSmallEnable?.SetActive(false);
            parctileLargeEnable?.SetActive(false);
            enabled = true;
            return;
        }
    }

    public void fDone()
    {
        done++;
        ShowCounter();
        if (done < HOs.Count) return;
        AudioManager.fPlaySound(AudioKey.sound49);
        done = HOs.Count;
        finish = true;
        SetText(textDescriptionTarget, Localizator.fGetText("hidden_scene_txt_goal_" + curentIndex + "_end"));
        HP?.fHideGUIFinish();
        animator?.Play(background switch { 3 => "Veiw_target_text_knight", 8 => "Veiw_target_text_dwarf", _ => "Veiw_target_text" });
        // a hint waiting ready has switched the per-frame step off; the player's press must still be heard
        enabled = true;
        StartCoroutine(fLockScreen(closingLock));
    }

    public void fFinish()
    {
        enabled = false;
        animator?.Play(background switch { 3 => "Hide_target_text_knight", 8 => "Hide_target_text_dwarf", _ => "Hide_target_text" });
        // Leaves 2 seconds for the hiding animation. This relies on Invoke still firing while the
        // component is disabled.
        Invoke(nameof(Finish), 2f);
    }

    public void Finish()
    {
        if ((uint)background < (uint)Game.hidden.Length) Game.hidden[background] = true;
        Statistics.fSceneDone(Time.timeAsDouble - startTime);
        PlayerProfile.fSave(SavePoint.HiddenObjectsFinished);
        // a build without the dialogue scene (a test's) goes on to the level
        bool dialogue = (GameSystems.fDialogueTime() || GameSystems.fDialogueTimeLvl()) && SceneSystem.IsRegistered(Scenes.dialogue);
        string next = dialogue ? Scenes.dialogue : Scenes.level;
        if (LS != null) LS.fLoad(next);
        else SceneManager.fLoadScene(next);
    }

    public void fMenu(bool value)
    {
        if (value) Logger.fAddLog(Logs.pause, SceneSystem.activeSceneName);
        if (value) AudioManager.fPlaySound(AudioKey.sound1);
        // the scene stands still from this frame on, before the window watcher next looks
        if (value) State.anyWindowsActive = true;
        menuWindow?.SetActive(value);
        if (value) return;
        // closing the menu closes a question open over it too
        toMapWindow?.SetActive(false);
        restartWindow?.SetActive(false);
    }

    public void fOption() => options?.fSetActive(true);

    public void fRules() => rules?.fOpen();

    public void fToMapWindow(bool value) => toMapWindow?.SetActive(value);

    public void fRestartWindow(bool value) => restartWindow?.SetActive(value);

    /// <summary>
    /// Leaves without marking the background as done or saving, so the finds made so far are not
    /// kept.
    /// </summary>
    public void fToMap() => SceneManager.fLoadScene(Scenes.map);

    public void fRestart() => SceneManager.fLoadScene(Scenes.hidden);

    void ShowCounter() =>
        SetText(textCounter, Localizator.fGetText("hidden_scene_txt_counter") + " " + (targetCount - done).ToString(CultureInfo.InvariantCulture));

    static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
