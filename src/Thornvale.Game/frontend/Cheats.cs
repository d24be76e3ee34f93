using System.Globalization;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Frontend;

/// <summary>The developer's keys on the numeric keypad, alive for the whole run: money and lives,
/// whole packs finished with stars, the running level or jigsaw finished, the moves that can be
/// made lit, the current profile deleted; F1 shows or hides the list of keys over the screen. They
/// work only when the game was started with them (<see cref="Status.useCheats"/>), and only one copy
/// ever answers the keys.</summary>
public sealed class Cheats : Behaviour
{
    public static Cheats? gate { get => Gate<Cheats>.live; set => Gate<Cheats>.live = value; }

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Action? finishMinigame;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>How the jigsaw on the screen is completed at once; it says so while it runs.</summary>
    public static Action? finishMinigame { get => live.finishMinigame; set => live.finishMinigame = value; }

    public bool showCheats;

    public readonly string[] txt =
    {
        "F1 - скрыть/показать",
        "Numpad 0 - пройти левел",
        "Numpad 1 - добавить 10000 денег",
        "Numpad 2 - пройти последний пак(3 звезды/уровень)",
        "Numpad 3 - пройти последний пак(1 звезда/уровень)",
        "Numpad 5 - пройти выбраный пак на 3 звезды/уровень(работает в окне выбора уровня)",
        "Numpad 6 - показать возможные ходы",
        "Numpad 7 - пройти все паки на 3 звезды/уровень",
        "Numpad 8 - получить все трофеи",
        "Numpad 9 - удалить все сейвы (работает с карты)",
    };

    /// <summary>A money display to refresh after money is added, when the scene has one.</summary>
    public Text? moneyLabel;

    public int i;

    public const int moneyStep = 10000;

    /// <summary>Makes the cheat object; it lasts the whole run, and takes itself away when cheats are off.</summary>
    public static void fCreate() => new GameObject("Cheats").AddComponent<Cheats>();

    protected override void Awake()
    {
        // a scene entered again must not bring a second copy that acts on every key as well
        if (gate != null && gate.isAlive && gate != this)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        gate = this;
        GameObject.DontDestroyOnLoad(gameObject);
        foreach (string line in txt) Glyphs.Require(line);
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    protected override void Start()
    {
        if (!Status.useCheats) GameObject.Destroy(this);
    }

    protected override void Update()
    {
        if (gate != this) return;
        if (ButtonController.fButtonDown("f1")) showCheats = !showCheats;
        if (!Input.anyKeyDown) return;
        if (ButtonController.fButtonDown(Buttons.addMoney)) fAddMoney();
        if (ButtonController.fButtonDown(Buttons.addLifes)) fAddLifes();
        if (ButtonController.fButtonDown(Buttons.finishLastPack_3)) fFinishLastPack(3);
        if (ButtonController.fButtonDown(Buttons.finishLastPack_1)) fFinishLastPack(1);
        if (ButtonController.fButtonDown(Buttons.finishCurrentPack)) fFinishCurrentPack();
        if (ButtonController.fButtonDown(Buttons.finishAllPacks)) fFinishAllPacks();
        if (ButtonController.fButtonDown(Buttons.deleteSave)) fDeleteSave();
        if (ButtonController.fButtonDown(Buttons.finishLevel))
        {
            // a level that has ended, by the sweep or by its own finish, is not finished again
            if (SceneManager.fTableActive() && CardStorage.gate is { finish: false } && !LevelLoader.finish) fFinishLevel();
            else if (SceneManager.fActiveSceneIs(Scenes.minigame)) fSkipMinigame();
        }
        if (ButtonController.fButtonDown(Buttons.lightCard)) CardStorage.fLightCard();
    }

    public void fAddMoney()
    {
        Game.money += moneyStep;
        if (moneyLabel != null) moneyLabel.text = Game.money.ToString(CultureInfo.InvariantCulture);
        PlayerProfile.fSave(SavePoint.DeveloperKeys);
    }

    public void fAddLifes()
    {
        Game.lifes = Game.lifesMax;
        fRestartMap();
    }

    /// <summary>Every level of the highest open pack gets <paramref name="stars"/> and is opened, and what follows the pack opens.</summary>
    public void fFinishLastPack(int stars)
    {
        if (!SceneManager.fActiveSceneIs(Scenes.map)) return;
        FinishPack(GameSystems.fGetMaxOpenLevel()[0], stars);
        fRestartMap();
    }

    public void fFinishCurrentPack()
    {
        if (!SceneManager.fActiveSceneIs(Scenes.map)) return;
        FinishPack(Game.packSelect, 3);
        fRestartMap();
    }

    static void FinishPack(int pack, int stars)
    {
        if ((uint)pack >= (uint)Game.levelStars.GetLength(0)) return;
        for (int j = 0; j < Game.levelsInPack; j++)
        {
            Game.levelStars[pack, j] = stars;
            Game.levelOpen[pack, j] = true;
        }
        GameSystems.fOpenNextLevel(pack, Game.levelsInPack - 1);
    }

    public void fFinishAllPacks()
    {
        if (!SceneManager.fActiveSceneIs(Scenes.map)) return;
        for (int pack = 0; pack < Game.levelStars.GetLength(0); pack++)
            for (int j = 0; j < Game.levelStars.GetLength(1); j++)
            {
                Game.levelStars[pack, j] = 3;
                Game.levelOpen[pack, j] = true;
            }
        fRestartMap();
    }

    public void fFinishLevel() => CardStorage.gate?.fFinishLevel();

    /// <summary>Completes the jigsaw at once, however full its skip bar was.</summary>
    public void fSkipMinigame() => finishMinigame?.Invoke();

    /// <summary>Deletes the current profile (only that one), selects the first left, and goes to the main menu.</summary>
    public void fDeleteSave()
    {
        if (!SceneManager.fActiveSceneIs(Scenes.map)) return;
        PlayerProfile.fDeleteSelected();
        if (SceneSystem.IsRegistered(Scenes.mainMenu)) SceneManager.fLoadScene(Scenes.mainMenu);
    }

    /// <summary>Saves the levels (and the shop) and reloads the map to show what changed.</summary>
    public void fRestartMap()
    {
        PlayerProfile.fSave(SavePoint.DeveloperKeys);
        if (SceneSystem.IsRegistered(Scenes.map)) SceneManager.fLoadScene(Scenes.map);
    }

    protected override void OnGUI()
    {
        if (!showCheats) return;
        for (i = 0; i < txt.Length; i++)
            Gui.Label(new Rect(20, 20 + 20 * i, 800, 50), "<color=#ff0055>" + txt[i] + "</color>");
    }
}
