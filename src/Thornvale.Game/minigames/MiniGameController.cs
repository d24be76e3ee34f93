using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>The jigsaw scene's controls: the pause menu, the help text and the finished picture
/// shown as help, the confirmations for leaving and restarting, and the skip bar that fills over
/// about a minute and then lets the player skip the jigsaw.</summary>
public sealed class MiniGameController : Behaviour, IApplicationFocusHandler
{
    public static MiniGameController? gate { get => Gate<MiniGameController>.live; set => Gate<MiniGameController>.live = value; }

    /// <summary>The skip bar fills at this rate per second: full after about 58.8 s.</summary>
    public const float chargeRate = 0.017f;

    public GameObject? windowHelp, windowMenu, windowToMap, windowRestart;

    /// <summary>The options window, opened from the pause menu.</summary>
    public Options_GUI? options;

    /// <summary>The rules, opened from the pause menu.</summary>
    public RulesPage? rules;
    public GameObject? backHelpImage;
    public GameObject? imageHelpButton;
    public Image? progress;
    public Text? skip;
    public Color skipColor = Color.white;
    public GameObject?[] backs = System.Array.Empty<GameObject?>();
    public bool helpImageActive;

    protected override void Awake()
    {
        gate = this;
        Cheats.finishMinigame = fSkipAtOnce;
        int back = GameSystems.fGetCurrentBack();
        if (back >= 0 && back < backs.Length) backs[back]?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (Cheats.finishMinigame == fSkipAtOnce) Cheats.finishMinigame = null;
        if (gate == this) gate = null;
    }

    /// <summary>Completes the jigsaw at once, however full its skip bar was (a developer key).</summary>
    void fSkipAtOnce()
    {
        if (progress != null) progress.fillAmount = 1f;
        fSkip();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown("escape") && options is not { isShown: true } && rules is not { isShown: true }) fMenu(windowMenu is { activeSelf: false });
        if (progress == null) return;
        progress.fillAmount = Math.Clamp(progress.fillAmount + Time.deltaTime * chargeRate, 0f, 1f);
        if (progress.fillAmount >= 1f && skip != null) skip.color = skipColor;
    }

    public void OnApplicationFocus(bool focused)
    {
        if (!focused) fMenu(true);
    }

    static bool Ready => PuzzlesController.gate is { ready: true };

    static void StopDrag()
    {
        if (PuzzlesController.gate != null) PuzzlesController.gate.move = false;
    }

    public void fHelp(bool value) => ShowWindow(windowHelp, value);

    /// <summary>Opens or closes the pause menu; closing it closes a question open over it too.</summary>
    public void fMenu(bool value)
    {
        if (value) Logger.fAddLog(Logs.pause, SceneSystem.activeSceneName);
        ShowWindow(windowMenu, value);
        if (value) return;
        windowToMap?.SetActive(false);
        windowRestart?.SetActive(false);
    }

    void ShowWindow(GameObject? window, bool value)
    {
        if (!Ready || (value && State.anyWindowsOpen())) return;
        window?.SetActive(value);
        StopDrag();
    }

    public void fHelpImage()
    {
        if (!Ready || State.anyWindowsOpen()) return;
        helpImageActive = !helpImageActive;
        backHelpImage?.SetActive(helpImageActive);
        imageHelpButton?.SetActive(helpImageActive);
        StopDrag();
    }

    public void fOption() => options?.fSetActive(true);

    public void fRules() => rules?.fOpen();

    public void fShowToMap(bool value) => windowToMap?.SetActive(value);

    public void fShowRestart(bool value) => windowRestart?.SetActive(value);

    public void fToMap() => WayOn.fToMap();

    public void fRestart() => SceneManager.fLoadScene(Scenes.minigame);

    /// <summary>Once the picture is whole the skip bar is the way on: full, lit and saying so, and a
    /// click on it goes on without waiting for the end of the fanfare.</summary>
    public void fSolved()
    {
        if (progress != null) progress.fillAmount = 1f;
        if (skip != null)
        {
            skip.text = Localizator.fGetText("menu_btn_continue");
            skip.color = skipColor;
        }
        if (helpImageActive) fHelpImage();
    }

    /// <summary>Skips the jigsaw once the bar is full: the level counts as done at once, with no fanfare.</summary>
    public void fSkip()
    {
        AudioManager.fPlaySound(AudioKey.sound1);
        if (progress == null || progress.fillAmount < 1f) return;
        PuzzlesController.RecordDone();
        PlayerProfile.fSave(SavePoint.JigsawDone);
        PuzzlesController.gate?.LoadNextScenes();
    }
}
