using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>The main menu's buttons: play (zooming into the picture first; a profile's first play
/// goes straight to what is due), the daily deal, the profiles, the options, the store, the trophy
/// room, a dialogue, and leaving the game after a confirmation.</summary>
public sealed class MainMenu : Behaviour
{
    public UiWindow? exitWindow;
    public UiWindow? store;
    public Options_GUI? oGUI;
    public RulesPage? rules;
    public IProfileScreen? pGUI;
    public LoadingBar? loading;
    public ZoomController? ZC;

    /// <summary>The daily deal's button and window.</summary>
    public DailyDealMenu? daily;

    /// <summary>Seconds between the zoom and leaving the menu.</summary>
    public float time = 1.2f;

    public void fPlay()
    {
        if (State.anyWindowsActive) return;
        ZC?.fZoom("+");
        Invoke(nameof(Play), time);
    }

    public void Play()
    {
        if (Game.firstEntry && SceneSystem.IsRegistered(Scenes.map))
        {
            loading?.fLoad(Scenes.map);
            return;
        }
        if (!Game.firstEntry)
        {
            Game.firstEntry = true;
            PlayerProfile.fSave(SavePoint.FirstPlay);
        }
        fLoadFirstEntry();
    }

    /// <summary>Selects the furthest open level and loads what is due there: its dialogue, its
    /// hidden-object scene, its jigsaw, or the level itself. A scene this build lacks is passed over.</summary>
    public void fLoadFirstEntry()
    {
        if (State.anyWindowsActive) return;
        int[] furthest = GameSystems.fGetMaxOpenLevel();
        Game.packSelect = furthest[0];
        Game.levelSelect = furthest[1];
        if (GameSystems.fDialogueTimeLvl() && Load(Scenes.dialogue)) return;
        if (GameSystems.fHiddenTime() && Load(Scenes.hidden)) return;
        if (GameSystems.fJigsawTime() && Load(Scenes.minigame)) return;
        loading?.fLoad(Scenes.level);
    }

    bool Load(string scene) => loading != null && loading.fLoadIfBuilt(scene);

    public void fOptions()
    {
        if (State.anyWindowsActive) return;
        oGUI?.fSetActive(true);
    }

    public void fRules()
    {
        if (State.anyWindowsActive) return;
        rules?.fOpen();
    }

    /// <summary>The menu is on its way out: zooming in before play, or another scene loading.</summary>
    public bool leaving => IsInvoking(nameof(Play)) || SceneSystem.isChanging;

    public void fProfils()
    {
        // a profile chosen now would be loaded only after the next scene has started with the old one
        if (State.anyWindowsActive || leaving) return;
        pGUI?.fShowProfileWindow(true);
    }

    /// <summary>Opens the daily deal's window.</summary>
    public void fDaily()
    {
        if (State.anyWindowsActive || leaving) return;
        daily?.fShow();
    }

    public void fStore()
    {
        if (State.anyWindowsActive) return;
        store?.Show();
    }

    public void fTrophies()
    {
        if (State.anyWindowsActive) return;
        Load(Scenes.trophies);
    }

    /// <summary>The story told last, to read again (Hazel's greeting before any other); its way on
    /// is the one it had the first time.</summary>
    public void fDialog()
    {
        int last = System.Array.LastIndexOf(Game.dialogues, true);
        if (Game.dialoguesPack.Length > 0) GameSystems.fSelectLevel(Game.dialoguesPack[Math.Max(0, last)]);
        Load(Scenes.dialogue);
    }

    /// <summary>Shows or hides the leaving confirmation: when no window is open, or when it is the one open.</summary>
    public void fShowExitWindow(bool active)
    {
        if (exitWindow == null) return;
        if (State.anyWindowsActive && !exitWindow.isOpen) return;
        if (active) exitWindow.Show();
        else exitWindow.Close();
    }

    public void fExit() => Application.Quit();
}
