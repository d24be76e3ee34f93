using Thornvale.Frontend;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>The level's menu: the pause menu (Escape, or the window losing focus), the confirmations
/// to leave for the map and to restart, and the reset button (the undo control, which stays in view
/// and looks disabled while no move can be undone). While the pause menu is open the table's clock
/// stands still.</summary>
public sealed class LevelMenu : Behaviour, IApplicationFocusHandler
{
    public static LevelMenu? gate { get => Gate<LevelMenu>.live; set => Gate<LevelMenu>.live = value; }

    public GameObject? menuWindow;
    public GameObject? toMapWindow;
    public GameObject? restartWindow;
    public GameObject? resetButton;

    /// <summary>The pause menu's Restart, switched off in the daily deal, which is played once.</summary>
    public GUI_ButtonState? restartButton;

    /// <summary>The options window, opened from the pause menu.</summary>
    public Options_GUI? oGUI;

    /// <summary>The rules, opened from the pause menu.</summary>
    public RulesPage? rules;

    /// <summary>The store, opened from the level's store button and the tutorial's store page.</summary>
    public StoreController? store;

    /// <summary>Raised when the player leaves the level or deals it again from the menu, before the save.</summary>
    public event Action? givingUp;

    protected override void Awake()
    {
        gate = this;
        TableEvents.undoAvailable += fShowResetButton;
        TableEvents.movesHeld = fAnyWindowActive;
        menuWindow?.SetActive(false);
        toMapWindow?.SetActive(false);
        restartWindow?.SetActive(false);
        fShowResetButton(false);
        Pause(false);
    }

    protected override void OnDestroy()
    {
        TableEvents.undoAvailable -= fShowResetButton;
        if (TableEvents.movesHeld == fAnyWindowActive) TableEvents.movesHeld = null;
        if (gate != this) return;
        gate = null;
        // a scene left from the menu must not leave the next one standing still
        Pause(false);
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown("escape") || oGUI is { isShown: true } || rules is { isShown: true }) return;
        // Escape closes what is on top: a tutorial page or a window over the table takes it, the
        // menu and its questions leave it to the menu
        if (Focus.escapeHeldBy is { } holder && holder != menuWindow && holder != toMapWindow && holder != restartWindow) return;
        fShowMenuWindow(!Shown(menuWindow));
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) fShowMenuWindow(true);
    }

    /// <summary>Opens or closes the pause menu; it does not open over another window, nor over a
    /// level that has ended.</summary>
    public void fShowMenuWindow(bool active)
    {
        if (active && (State.anyWindowsActive || Shown(menuWindow) || LevelLoader.finish)) return;
        if (active) Logger.fAddLog(Logs.pause, SceneSystem.activeSceneName);
        menuWindow?.SetActive(active);
        if (active && DailyDeal.playing) restartButton?.fShowSwitched(false);
        if (!active)
        {
            toMapWindow?.SetActive(false);
            restartWindow?.SetActive(false);
        }
        Pause(active);
    }

    /// <summary>Opens the options over the pause menu; the level stays paused under them.</summary>
    public void fOptions() => oGUI?.fSetActive(true);

    /// <summary>Opens the rules over the pause menu, as the options are.</summary>
    public void fRules() => rules?.fOpen();

    public void fShowToMapWindow(bool active) => toMapWindow?.SetActive(active);

    public void fShowRestartWindow(bool active) => restartWindow?.SetActive(active);

    /// <summary>True while the menu or one of its confirmations is shown.</summary>
    public bool fAnyWindowActive() => Shown(menuWindow) || Shown(toMapWindow) || Shown(restartWindow);

    /// <summary>Leaves for the map (the daily deal for the main menu); the level pays nothing, the heroes' waits are kept.</summary>
    public void fToMap()
    {
        givingUp?.Invoke();
        SaveHeroes();
        WayOn.fLeaveTable();
    }

    /// <summary>Plays the same level again from the deal; the daily deal is played once.</summary>
    public void fRestart()
    {
        if (DailyDeal.playing) return;
        givingUp?.Invoke();
        SaveHeroes();
        SceneManager.fLoadScene(Scenes.level);
    }

    /// <summary>Opens the store while no other window is open.</summary>
    public void fStore()
    {
        if (State.anyWindowsActive || store == null) return;
        store.fOpen();
    }

    /// <summary>Switches the reset button on or off: a painted button shows itself disabled, anything else hides.</summary>
    public void fShowResetButton(bool active)
    {
        if (resetButton == null) return;
        if (resetButton.GetComponent<GUI_ButtonState>() is { } look) look.enabled = active;
        else resetButton.SetActive(active);
    }

    static void SaveHeroes()
    {
        PlayerProfile.fSave(SavePoint.Heroes);
    }

    static bool Shown(GameObject? window) => window != null && window.activeSelf;

    static void Pause(bool on)
    {
        Status.pause = on;
        Time.timeScale = on ? 0f : 1f;
    }
}
