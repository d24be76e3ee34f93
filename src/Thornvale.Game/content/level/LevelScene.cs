/*
 * Assembles the level scene in code. Build makes the camera, the table that cards and effects hang
 * under, the HUD, and one "Level" object that carries the controllers, which it joins by assigning
 * their fields and events. AddHeroes, AddEnd and AddKeys carry the wiring on, partly by looking up
 * components that earlier steps put on "Level", so the order of steps matters. AddBackground makes
 * the backdrop apart from the table, and PaintAhead is a separate entry that starts the slow
 * painting early.
 */
using System.Numerics;
using Thornvale.Content.Menu;
using Thornvale.Content.Store;
using Thornvale.Content.Trophies;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>Builds the level scene: the camera and background, the table that holds the cards,
/// every controller of the level wired to the others, and the canvas.</summary>
public static class LevelScene
{
    public static string sceneName => Scenes.level;

    /// <summary>Where the coins land: under the money counter, in table units, at the depth coins
    /// start from (they fly in depth too, and are drawn over the cards by their order).</summary>
    static Vector3 MoneyCounterOnTable => new(LevelHud.moneyAt.X * Unit, LevelHud.moneyAt.Y * Unit, 0f);

    /// <summary>Table units per reference pixel.</summary>
    static float Unit => TableGeometry.cameraSize * 2f / Canvas.referenceHeight;

    /// <summary>
    /// AddEnd asks "Level" for the LevelLoader and the CardCreator instead of taking them as
    /// arguments, so both must be added before it is called; a lookup made too early finds nothing.
    /// </summary>
    public static void Build()
    {
        // At z -400 the camera stands in front of the hero effects, which rest at -320 and -330,
        // and far in front of the background at 500. Anything placed nearer than -400 would fall
        // behind it.
        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -400f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = TableGeometry.cameraSize;
        camera.backgroundColor = new Color(0.06f, 0.07f, 0.09f);
        TableCamera.Fit(camera);

        var table = new GameObject("Table").transform;
        var hud = LevelHud.Build();
        var level = new GameObject("Level");
        AudioTemplates.AddTo(level);

        var cc = level.AddComponent<CardConst>();
        CardPictures.Fill(cc);

        // AddEnd reads this parent back to hand the table to the hero introduction, so it must be
        // set before that call.
        var storage = level.AddComponent<CardStorage>();
        storage.parent = table;
        storage.s_ObjectPrefab = LevelTemplates.CarriedTool();

        var creator = level.AddComponent<CardCreator>();
        creator.cardPrefab = CardTemplate.Create(LevelTemplates.ToolIcon());
        creator.cardParent = table;
        creator.CC = cc;

        var money = level.AddComponent<Money>();
        money.moneyLabel = hud.money;

        var bonus = level.AddComponent<Bonus>();
        bonus.bonusLabel = hud.multiplier;
        bonus.progressBar = hud.comboBar;
        bonus.comboObject = hud.comboBanner;
        bonus.particlePrefab = LevelTemplates.Spark(LevelHud.multiplierAt);
        bonus.particleParent = hud.root;

        // Coins fly in table units while the counter is laid out in reference pixels. Unit
        // converts between them: the camera's full height, twice cameraSize, divided by the canvas
        // reference height.
        var coins = level.AddComponent<CointCreator>();
        coins.coinPrefab = LevelTemplates.Coin(MoneyCounterOnTable);
        coins.parent = table;

        var loader = level.AddComponent<LevelLoader>();
        loader.levelLabel = hud.title;
        loader.failureLabel = hud.failure;
        // CC holds a different type from class to class: the CardConst in the creator, the
        // CardCreator here, and the CointCreator in Bonuses and Finish.
        loader.CC = creator;
        loader.startDeckPosition = TableGeometry.stockStart;
        loader.endDeckPosition = TableGeometry.stockEnd;
        // The way back opens the first level. Its button is switched on only when the loader
        // raises levelFailed, so the handler is attached now and waits for that.
        hud.back.onClick += LevelLaunch.Back;
        loader.levelFailed += () => hud.back.gameObject.SetActive(true);

        var bonuses = level.AddComponent<Bonuses>();
        bonuses.LL = loader;
        bonuses.CC = coins;
        bonuses.bonusNeeded = TableTuning.bonusNeeded;
        bonuses.bonusDeactivationTime = TableTuning.bonusDeactivationTime;
        bonuses.moneyBonus = TableTuning.moneyBonus;

        level.AddComponent<CardController>().cardsInDeckList = hud.stockCount;
        AddHeroes(level, table, hud);

        var lives = level.AddComponent<LifeController>();
        lives.lifes = hud.lives;
        lives.time = hud.lifeTime;
        lives.updatingLifes = true;

        hud.undo.onClick += () => storage.fCancel();
        // Must come before AddEnd, because AddKeys looks up the HintController on "Level" and
        // keeps what it finds at that moment.
        HintParts.Build(level, hud, table);
        // The view controller and RestingBreath share this one animator, and RestingBreath
        // switches its enabled flag on and off during play.
        level.AddComponent<LevelVeiw_Controller>().anim = AddBackground();
        AddEnd(level, storage, coins, hud);
    }

    /// <summary>The end of the level and what stands over the table: the end button, the finish
    /// window, the tutorial, a hero's introduction and the level menu, topmost last.</summary>
    static void AddEnd(GameObject level, CardStorage storage, CointCreator coins, LevelHud hud)
    {
        // One canvas at order 200 takes the parts built under root, so among them the order of the
        // calls below decides what covers what.
        var canvasObject = GameObject.CreateUI("Windows");
        canvasObject.AddComponent<Canvas>().sortingOrder = 200;
        var root = canvasObject.transform;
        var loader = level.GetComponent<LevelLoader>()!;

        var finish = level.AddComponent<Finish>();
        finish.CC = coins;
        finish.statistics = level.AddComponent<LevelStatistics>();
        storage.FINISH = finish;
        // The button needs the validator for its click and the validator needs the button, so the
        // component is added first and the button stored afterwards. It hangs under the HUD root,
        // not under this canvas.
        var validator = level.AddComponent<Validator>();
        validator.FINISH = finish;
        validator.buttonEnd = FinishWindow.EndButton(hud.root, validator);
        AddKeys(level, hud, validator.buttonEnd);

        // The store and the rules are built ahead of the tutorial because its pages take their
        // open actions. The same rules window also goes to the level menu.
        var store = StoreWindow.Build(level, level.GetComponent<CardCreator>());
        var rules = RulesWindow.Build();
        loader.TC = TutorialPages.Build(level, root, hud, store.fOpen, rules.fOpen);
        finish.blocker = FinishWindow.Blocker(root);
        FinishWindow.Build(finish);

        // Loader and introduction refer to each other, so the link back through loader.HC is set
        // once the introduction has its data and its window.
        var intro = level.AddComponent<Heroes_Controller>();
        intro.LL = loader;
        intro.cards = storage.parent!.gameObject;
        intro.data = Heroes_Data.LoadList();
        HeroIntroduction.Build(root, intro);
        loader.HC = intro;

        var menu = level.AddComponent<LevelMenu>();
        // The menu's resetButton is the HUD's undo button, the same one TableKeys uses.
        menu.resetButton = hud.undo.gameObject;
        menu.givingUp += finish.statistics.fGivenUp;
        MenuWindows.Build(root, menu, rules);
        menu.store = store;
        UiBuilder.Anchor(UiBuilder.Button(root, "Store", Localizator.fGetText("level_btn_store"), LevelHud.storeAt, LevelHud.sideButton, menu.fStore), UiBuilder.topRight);

        validator.trophieGUI = TrophyAnnouncement.Build(level, null);
        validator.trophieGUI.FINISH = finish;
    }

    /// <summary>The table by keyboard: the focus kept on the table, and the table's own keys.</summary>
    static void AddKeys(GameObject level, LevelHud hud, GameObject endButton)
    {
        level.AddComponent<TableFocus>().endButton = endButton.GetComponent<Button>();
        var keys = level.AddComponent<TableKeys>();
        keys.undo = hud.undo;
        // Copies by index, so keys.heroes, heroButtons and, in AddHeroes, heroIcons must each hold
        // at least heroCount entries.
        for (int i = 0; i < Const.heroCount; i++) keys.heroes[i] = hud.heroButtons[i];
        keys.hint = level.GetComponent<HintController>();
    }

    /// <summary>Starts painting the selected level's background on a worker, the longest picture of
    /// a level to paint, before its scene is built.</summary>
    public static void PaintAhead()
    {
        // The table back number packs two choices, the quotient and remainder by 2: a value of 5
        // asks for Table(2, 1), and 4 for Table(2, 0).
        int back = GameSystems.fGetTableBack();
        BackgroundArt.Table(back / 2, back % 2).texture.PaintAhead();
    }

    /// <summary>The painted scene of the pack's background behind the table, covering the whole
    /// window; it breathes gently while the player is about.</summary>
    static Animator AddBackground()
    {
        var go = new GameObject("Background");
        go.transform.localPosition = new Vector3(0f, 0f, 500f);
        var controller = go.AddComponent<BackgroundController>();
        controller.background2 = go.AddComponent<SpriteRenderer>();
        controller.backgroundList = BackgroundArt.All().ToArray();
        go.AddComponent<BackgroundCover>();
        var animator = go.AddComponent<Animator>();
        animator.controller = EffectClips.background;
        // RestingBreath lets go of an animator that is already disabled at its Start, so a
        // background meant to stand still has to be disabled before then.
        go.AddComponent<RestingBreath>().animator = animator;
        return animator;
    }

    /// <summary>
    /// Gives Heroes its icons, rocks and effect pictures, then connects each hero button to its
    /// power.
    /// </summary>
    static void AddHeroes(GameObject level, Transform table, LevelHud hud)
    {
        var heroes = level.AddComponent<Heroes>();
        heroes.powerUsed += Statistics.fHeroUsed;
        for (int i = 0; i < Const.heroCount; i++) heroes.heroes[i] = hud.heroIcons[i];
        heroes.rockPrefab = LevelTemplates.Rock();
        heroes.rockParent = table;
        // The same two constants are passed to the sword and staff effects below as their length.
        // Change both uses together, or the hero's timing and the picture's drift apart.
        heroes.swordAnimationTime = TableTuning.swordAnimationTime;
        heroes.staffAnimationTime = TableTuning.staffAnimationTime;
        heroes.knightSword = Effect(table, "KnightSword", HeroArt.Sword(), HeroEffect.Kind.Sword, Const.finishPosition + new Vector3(0f, 0.3f, -30f), TableTuning.swordAnimationTime);
        heroes.goblinStaff = Effect(table, "GoblinStaff", HeroArt.Staff(), HeroEffect.Kind.Staff, new Vector3(0f, 1.2f, -320f), TableTuning.staffAnimationTime);
        heroes.dragonFire = Effect(table, "DragonFire", HeroArt.DragonFire(), HeroEffect.Kind.Flame, new Vector3(0f, 0f, -330f), 1f);
        heroes.dragonFireTail = Effect(table, "DragonFireTail", HeroArt.FireTail(), HeroEffect.Kind.Flame, new Vector3(0f, 0f, -330f), 1f);

        // The position in this array is the hero's index: 0 is the knight and 4 the mage. It must
        // match the order of heroButtons, or a click fires another hero's power.
        Action[] powers = { heroes.fKnight, heroes.fGoblin, heroes.fGolem, heroes.fDragoon, heroes.fMage };
        for (int i = 0; i < powers.Length; i++)
        {
            var power = powers[i];
            // An empty slot is passed over, leaving that hero without a click handler.
            if (hud.heroButtons[i] is Button button) button.onClick += power;
        }
    }

    /// <summary>
    /// Makes an effect once, hidden, for Heroes to reuse. Its order is overCards + 3 = 13, above
    /// the carried tool at 12 and coins and rocks at 11.
    /// </summary>
    static GameObject Effect(Transform table, string name, Sprite sprite, HeroEffect.Kind kind, Vector3 rest, float length)
    {
        var go = SpriteObject.Make(table, name, sprite, rest, LevelTemplates.overCards + 3).gameObject;
        var effect = go.AddComponent<HeroEffect>();
        effect.kind = kind;
        effect.rest = rest;
        effect.length = length;
        go.SetActive(false);
        return go;
    }
}
