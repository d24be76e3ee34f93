using System.Globalization;
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Meta;

/// <summary>The map's controller: the beans found, the money, trophies newly done, the pack and
/// level panels, the Play button, and the way into a level or the scene due before it.</summary>
public sealed class Map_Systems : Behaviour
{
    public static Map_Systems? gate { get => Gate<Map_Systems>.live; set => Gate<Map_Systems>.live = value; }

    public UiWindow? levelPanel, levelPuzzlePanel;
    public UiWindow? levelLockedWindow, levelLockedOnMapWindow, levelLockedByStarsOnMapWindow;
    public StoreController? store;
    public GameObject?[] beans = System.Array.Empty<GameObject?>();
    public BackgroundController? BC_Level, BC_Puzzle;
    public CountingLabel? moneyLabel;
    public TrophieGUI? trophieGUI;
    public Options_GUI? oGUI;

    /// <summary>The bar every scene the map leads to is loaded behind.</summary>
    public LoadingBar? loading;

    /// <summary>The map's scroller: a press that dragged the map is no click on a pack.</summary>
    public MapMove? MM;

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public int shownMoney = -1;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The money the map showed last, so a new visit counts up from it; −1 before the first.</summary>
    public static int shownMoney { get => live.shownMoney; set => live.shownMoney = value; }

    protected override void Awake() => gate = this;

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    protected override void Start()
    {
        for (int i = 0; i < beans.Length; i++) beans[i]?.SetActive(i < Game.beansOpen.Length && Game.beansOpen[i]);
        if (moneyLabel != null)
        {
            if (shownMoney < 0) moneyLabel.fSet(Game.money);
            else moneyLabel.fCount(shownMoney, Game.money);
        }
        TrophiesController.fCheckStaticTrophies();
        trophieGUI?.fCheck();
    }

    protected override void Update()
    {
        if (moneyLabel == null) return;
        // money spent in the store or paid by a trophy counts on the bar too
        if (moneyLabel.value != Game.money) moneyLabel.fCount(Game.money);
        shownMoney = moneyLabel.value;
    }

    public void fShowLevelPanel(int pack)
    {
        if (State.anyWindowsActive || MM is { dragged: true }) return;
        if (!Map_PackState.Opened(pack))
        {
            AudioManager.fPlaySound(AudioKey.sound52);
            bool worldGate = Game.packsInWorld > 0 && pack % Game.packsInWorld == 0;
            (worldGate ? levelLockedByStarsOnMapWindow : levelLockedOnMapWindow)?.Show();
            return;
        }
        Game.packSelect = pack;
        BC_Level?.fSetBackground();
        BC_Puzzle?.fSetBackground();
        var panel = GameSystems.fMiniGamePack() ? levelPuzzlePanel : levelPanel;
        if (panel != null)
        {
            if (panel.title != null) panel.title.text = Localizator.fGetRegexText("map_txt_pack_title", "%s", (pack + 1).ToString(CultureInfo.InvariantCulture));
            var buttons = new List<Map_LevelButton>();
            panel.gameObject.GetComponentsInChildren(buttons, includeInactive: true);
            foreach (var b in buttons) b.fRefresh();
            panel.Show();
        }
        AudioManager.fPlaySound(AudioKey.click);
    }

    public void fLoadLevel(int level)
    {
        if (!Map_LevelButton.IsOpen(Game.packSelect, level))
        {
            levelLockedWindow?.Show();
            return;
        }
        State.anyWindowsActive = false;
        Game.levelSelect = level;
        fStartSelected(minigame: false);
    }

    public void fLoadMiniGame(int level)
    {
        if (!Map_LevelButton.IsOpen(Game.packSelect, level))
        {
            levelLockedWindow?.Show();
            return;
        }
        State.anyWindowsActive = false;
        Game.levelSelect = level;
        Load(Scenes.minigame);
    }

    /// <summary>Continues from the furthest open level; after a finished jigsaw at the end of a
    /// background, from the first open level still without a star.</summary>
    public void fPlay()
    {
        if (State.anyWindowsActive) return;
        fChoosePlay();
        fStartSelected(minigame: GameSystems.fJigsawTime());
    }

    /// <summary>Selects the level Play starts.</summary>
    public static void fChoosePlay()
    {
        int[] max = GameSystems.fGetMaxOpenLevel();
        Game.packSelect = max[0];
        Game.levelSelect = max[1];
        int back = GameSystems.fGetCurrentBack();
        bool jigsawDone = back >= 0 && back < Game.minigames.Length && Game.minigames[back];
        if (max[0] is not (7 or 15 or 23 or 31 or 39) || max[1] + 1 != Game.levelsInPack || !jigsawDone) return;
        for (int p = 0; p < Game.levelOpen.GetLength(0); p++)
            for (int l = 0; l < Game.levelOpen.GetLength(1); l++)
                if (Game.levelOpen[p, l] && Game.levelStars[p, l] == 0)
                {
                    Game.packSelect = p;
                    Game.levelSelect = l;
                    return;
                }
    }

    /// <summary>The dialogue or hidden-object scene due before the selected level, else the level
    /// (or the jigsaw); a story scene this build lacks is passed over.</summary>
    void fStartSelected(bool minigame)
    {
        if (GameSystems.fDialogueTimeLvl() && LoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fHiddenTime() && LoadIfBuilt(Scenes.hidden)) return;
        Load(minigame ? Scenes.minigame : Scenes.level);
    }

    public void fOptions()
    {
        if (State.anyWindowsActive) return;
        oGUI?.fSetActive(true);
    }

    public void fStore()
    {
        if (State.anyWindowsActive) return;
        store?.fOpen();
    }

    public void fTrophies()
    {
        if (State.anyWindowsActive) return;
        LoadIfBuilt(Scenes.trophies);
    }

    public void fToMoainMenu()
    {
        if (State.anyWindowsActive) return;
        LoadIfBuilt(Scenes.mainMenu);
    }

    bool LoadIfBuilt(string scene) => loading != null && loading.fLoadIfBuilt(scene);

    void Load(string scene) => loading?.fLoad(scene);
}
