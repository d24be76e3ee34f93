/*
 * Creates the map screen in code, with no scene asset: Build makes the objects, and the private
 * helpers return the windows, labels and components that later steps need. The components do the
 * work at run time; this class only creates them, fills their fields and ties button clicks to
 * methods of Map_Systems, Map_OpenWorld or the windows. Map_Systems is the hub, holding the mover,
 * the panels, the notices, the store and the money counter. The order of steps in Build matters,
 * because one helper's result is passed to the next: the marker to the packs, the world window to
 * the locks, the bar's counter to the trophy announcement.
 */
using System.Globalization;
using System.Numerics;
using Thornvale.Content.Menu;
using Thornvale.Content.Store;
using Thornvale.Content.Trophies;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Map;

/// <summary>Builds the map scene: the long map of the five worlds with every pack's button, the
/// marker, the star boards and the locks of closed worlds; the bar with the money, the beans and
/// the buttons; the level panels, the locked windows, the store and the trophy announcement.</summary>
public static class MapScene
{
    public static string sceneName => Scenes.map;

    /// <summary>
    /// Light text that relies on the dark outline below it to stay readable over painted scenery;
    /// Shadowed applies the pair together.
    /// </summary>
    static readonly Color ink = new(0.98f, 0.94f, 0.82f);
    static readonly Color shade = new(0f, 0f, 0f, 0.75f);

    public static void Build()
    {
        // the small pictures paint on workers side by side while the scene is built; the big
        // stretches of the map paint when they come into view, the others after the first frame
        foreach (var sprite in MapArt.All())
            if (sprite.texture.width < WorldMapPainter.width) sprite.texture.PaintAhead();

        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -400f);
        cameraObject.AddComponent<Camera>().backgroundColor = new Color(0.08f, 0.07f, 0.1f);

        var owner = new GameObject("Map_Systems");
        AudioTemplates.AddTo(owner);
        var systems = owner.AddComponent<Map_Systems>();
        // One MapData instance is shared by the packs and both level panels, so a picture changed
        // here changes for all of them. Go by the values, not the field names: levelCloseSelect
        // holds the lit picture of a closed pack.
        var data = new MapData
        {
            packOpen = MapArt.PackOpen(),
            packDone = MapArt.PackDone(),
            packClose = MapArt.PackClosed(),
            levelCloseSelect = MapArt.PackClosedLit(),
            levelOpen = MapArt.Level(0),
            levelClose = MapArt.Level(3),
        };

        // Sorting order 0 keeps the map beneath the bar, whose canvas has order 100.
        var mapCanvas = GameObject.CreateUI("MapCanvas");
        mapCanvas.AddComponent<Canvas>().sortingOrder = 0;
        var map = UiBuilder.Rect(mapCanvas.transform, "Map", Vector2.Zero, new Vector2(MapLayout.width, MapLayout.height));
        var mover = map.gameObject.AddComponent<MapMove>();
        // The rectangle is handed over before fFit is called, as fFit takes no argument that would
        // tell it what to fit.
        mover.map = map;
        mover.fFit();
        systems.MM = mover;
        mover.pieces = new RectTransform?[MapLayout.worlds];
        var titles = map.gameObject.AddComponent<WorldTitles>();
        titles.MM = mover;
        // The three arrays run in parallel: index w means the same world in titles, homes and
        // lefts, and the loop below fills them together. A new array for WorldTitles needs the
        // same length and order.
        titles.titles = new Text?[MapLayout.worlds];
        titles.homes = new float[MapLayout.worlds];
        titles.lefts = new float[MapLayout.worlds];
        titles.worldWidth = MapLayout.worldWidth;
        for (int w = 0; w < MapLayout.worlds; w++)
        {
            // Positions are centres, so half the world's width is added to its left edge: a world
            // 1000 wide starting at -2500 would be placed at -2000.
            var picture = UiBuilder.Picture(map, "World_" + w, MapArt.World(w), new Vector2(MapLayout.WorldLeft(w) + MapLayout.worldWidth / 2f, 0f), new Vector2(MapLayout.worldWidth, MapLayout.height));
            picture.raycastTarget = true;
            mover.pieces[w] = (RectTransform)picture.transform;
            // Worlds count from 0 but text keys from 1, so world 0 reads map_txt_pack01_name. The
            // zero in the key is a literal, which keeps two digits only up to the ninth world.
            // Width and font size come from WorldTitles, so the label starts with the limits that
            // component holds.
            var name = UiBuilder.Label(map, "WorldName_" + w, Localizator.fGetText("map_txt_pack0" + (w + 1).ToString(CultureInfo.InvariantCulture) + "_name"),
                new Vector2(MapLayout.WorldLeft(w) + 300f, 255f), new Vector2(titles.widest, 50f), titles.largest, TextAnchor.MiddleCenter, bold: true);
            name.wrap = false;
            name.color = ink;
            name.outline = shade;
            titles.titles[w] = name;
            // The same 300 from the world's left edge as in the label's position above; change
            // both together, or the recorded home will differ from where the title was placed.
            titles.homes[w] = MapLayout.WorldLeft(w) + 300f;
            titles.lefts[w] = MapLayout.WorldLeft(w);
        }

        // Made before the loop because the click handlers of the locks capture it. Its store
        // callback is filled in further down, once the store window exists.
        var openWorld = OpenWorldWindow(owner);
        // Starts at 1, so the first world gets neither a star board nor a lock. A world counts as
        // open when its first pack is: with 6 packs to a world, world 2 would be judged by pack
        // 12. The check is made once, while the scene is built.
        for (int w = 1; w < MapLayout.worlds; w++)
        {
            Board(map, w);
            if (!Map_PackState.Opened(w * Game.packsInWorld)) WorldLock(map, openWorld, w);
        }
        // Created ahead of the packs because each pack keeps a reference to it; its place in the
        // drawing order is corrected after the loop.
        var marker = Marker(map, mover);
        for (int pack = 0; pack < MapLayout.worlds * MapLayout.packsPerWorld; pack++) Pack(map, systems, data, marker, pack);
        // the marker stands over the packs
        marker.transform.SetAsLastSibling();

        // The returned money counter is kept only to be passed to the trophy announcement at the
        // end; Hud itself has already given it to Map_Systems.
        var hud = Hud(systems);
        systems.levelPanel = LevelPanel(systems, data, puzzle: false);
        systems.levelPuzzlePanel = LevelPanel(systems, data, puzzle: true);
        systems.levelLockedWindow = Notice("LevelLockedWindow", "map_txt_locked_title", "map_txt_level_locked");
        systems.levelLockedOnMapWindow = Notice("PackLockedWindow", "map_txt_locked_title", "map_txt_pack_locked");
        systems.levelLockedByStarsOnMapWindow = Notice("WorldLockedByStarsWindow", "map_txt_locked_title", "map_txt_world_locked_stars");
        systems.store = StoreWindow.Build(owner);
        // Passed as a method, so the window for locked worlds can lead to the store without
        // knowing the store's type.
        openWorld.store = systems.store.fOpen;
        systems.oGUI = OptionsWindow.Build();
        systems.loading = LoadingPanel.Build(owner, shown: false);
        systems.trophieGUI = TrophyAnnouncement.Build(owner, hud);
    }

    /// <summary>
    /// Builds one pack's button and hands its parts to Map_PackState. The number, star count,
    /// maximum and tag are created with empty text, so they show nothing until something writes to
    /// them. Taking the index as a parameter also gives the click handler its own copy; a handler
    /// written inside Build's for loop would share one variable and see its final value.
    /// </summary>
    static void Pack(RectTransform map, Map_Systems systems, MapData data, PackState marker, int pack)
    {
        var at = MapLayout.Pack(pack);
        var rt = UiBuilder.Rect(map, "Pack_" + pack, at, new Vector2(Map_PackState.openSize, Map_PackState.openSize));
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = data.packClose;
        rt.gameObject.AddComponent<Button>().onClick += () => systems.fShowLevelPanel(pack);
        var state = rt.gameObject.AddComponent<Map_PackState>();
        state.pack = pack;
        state.currentImage = image;
        state.MAPDATA = data;
        state.packSize = rt;
        state.PS = marker;
        // Shadowed sets the light colour and dark outline, so the brown and the pale outline must
        // be assigned after it, or they would be overwritten.
        state.packNumber = Shadowed(UiBuilder.Label(rt, "Number", "", new Vector2(0f, 2f), new Vector2(70f, 40f), 30f, TextAnchor.MiddleCenter, bold: true));
        state.packNumber.color = new Color(0.36f, 0.2f, 0.06f);
        state.packNumber.outline = new Color(1f, 0.96f, 0.85f, 0.8f);

        var plate = UiBuilder.Rect(rt, "Stars", new Vector2(0f, -56f), new Vector2(110f, 30f));
        var back = plate.gameObject.AddComponent<Image>();
        back.sprite = Check.PlainPictures.RoundedRect;
        back.sliced = true;
        back.color = new Color(0.07f, 0.06f, 0.1f, 0.7f);
        // The plate lies over the pack's button, so its background is kept from being a pointer
        // target.
        back.raycastTarget = false;
        UiBuilder.Picture(plate, "Star", WindowArt.Star(true), new Vector2(-38f, 1f), new Vector2(26f, 26f));
        // Count and maximum are aligned towards the slash: the count is right-aligned and ends at
        // x 22, the maximum is left-aligned and starts at 33, with the slash centred on 28 between
        // them. One or two digits therefore stay close to the slash.
        state.starCount = Shadowed(UiBuilder.Label(plate, "Count", "", new Vector2(2f, 0f), new Vector2(40f, 28f), 20f, TextAnchor.MiddleRight, bold: true));
        state.starCounter = state.starCount.gameObject.AddComponent<CountingLabel>();
        state.starCounter.label = state.starCount;
        Shadowed(UiBuilder.Label(plate, "Slash", "/", new Vector2(28f, 0f), new Vector2(14f, 28f), 18f, TextAnchor.MiddleCenter));
        state.maxStarsCount = Shadowed(UiBuilder.Label(plate, "Most", "", new Vector2(48f, 0f), new Vector2(30f, 28f), 16f, TextAnchor.MiddleLeft));
        state.starsPlate = plate.gameObject;

        var tag = UiBuilder.Picture(rt, "Tag", Check.PlainPictures.RoundedRect, new Vector2(0f, 48f), new Vector2(64f, 32f), sliced: true);
        tag.color = new Color(0.07f, 0.06f, 0.1f, 0.8f);
        state.idPack = Shadowed(UiBuilder.Label(tag.transform, "Text", "", Vector2.Zero, new Vector2(60f, 30f), 20f, TextAnchor.MiddleCenter, bold: true));
        state.id_Pack = tag.gameObject;

        // The clip takes its length from the pack's own animTime. It ends at scale 1, which is the
        // full openSize given to the rectangle above, so changing that size changes where the
        // animation settles. The animator starts disabled so that the clip does not run merely
        // because the scene was built.
        var opening = rt.gameObject.AddComponent<Animator>();
        opening.controller = MapClips.opening(state.animTime);
        opening.enabled = false;
        state.opening = opening;
    }

    /// <summary>
    /// Makes one marker for the whole map. PackState and MapMove get the same rectangle, so a move
    /// made through either is seen by both. The order of the State array matters: index 0 is the
    /// flag, reaching from y -38 to 58, and index 1 the lantern, from -140 to -60.
    /// </summary>
    static PackState Marker(RectTransform map, MapMove mover)
    {
        var rt = UiBuilder.Rect(map, "Marker", Vector2.Zero, new Vector2(96f, 128f));
        var marker = rt.gameObject.AddComponent<PackState>();
        marker.windowState = rt;
        marker.MM = mover;
        mover.windowState = rt;
        // the second variant hangs below the pack, where the first would leave the map or cover a board
        marker.State = new GameObject?[]
        {
            UiBuilder.Picture(rt, "Flag", MapArt.Marker(0), new Vector2(14f, 10f), new Vector2(72f, 96f)).gameObject,
            UiBuilder.Picture(rt, "Lantern", MapArt.Marker(1), new Vector2(56f, -100f), new Vector2(60f, 80f)).gameObject,
        };
        return marker;
    }

    /// <summary>
    /// The amount is created empty and given to Map_StarBoard together with the world's index. The
    /// lookup on the last line finds the component added just before it, hence the null-forgiving
    /// mark.
    /// </summary>
    static void Board(RectTransform map, int world)
    {
        var rt = UiBuilder.Rect(map, "StarBoard_" + world, MapLayout.Board(world), new Vector2(180f, 112f));
        rt.gameObject.AddComponent<Image>().sprite = MapArt.Board();
        UiBuilder.Picture(rt, "Star", WindowArt.Star(true), new Vector2(-58f, 22f), new Vector2(40f, 40f));
        var amount = Shadowed(UiBuilder.Label(rt, "Amount", "", new Vector2(16f, 22f), new Vector2(120f, 40f), 26f, TextAnchor.MiddleCenter, bold: true));
        rt.gameObject.AddComponent<Map_StarBoard>().starAmount = amount;
        rt.gameObject.GetComponent<Map_StarBoard>()!.world = world;
    }

    /// <summary>
    /// Places the lock up and to the left of the world's first pack. The click passes that pack's
    /// index, not the world's, to fShowWindow. The position comes from MapLayout but the index from
    /// Game.packsInWorld, so both must agree on how many packs a world has.
    /// </summary>
    static void WorldLock(RectTransform map, Map_OpenWorld openWorld, int world)
    {
        int pack = world * Game.packsInWorld;
        var rt = UiBuilder.Rect(map, "WorldLock_" + world, MapLayout.Pack(pack) + new Vector2(-58f, 50f), new Vector2(64f, 64f));
        rt.gameObject.AddComponent<Image>().sprite = MapArt.Lock();
        rt.gameObject.AddComponent<Button>().onClick += () => openWorld.fShowWindow(pack);
    }

    /// <summary>
    /// One Map_OpenWorld drives two windows: the offer to open a world and the notice that the
    /// money falls short. Both are created with empty text, and their text labels are handed to the
    /// component. Both refusal buttons call the same fHideWindow.
    /// </summary>
    static Map_OpenWorld OpenWorldWindow(GameObject owner)
    {
        var open = owner.AddComponent<Map_OpenWorld>();
        open.prices = StorePrices.all.worlds;
        var window = WindowBuilder.Create("WorldLockedWindow", Localizator.fGetText("map_txt_world_locked_title"), "", new Vector2(560f, 340f));
        open.worldLockedWindow = window;
        open.openWorldText = window.text;
        open.buttonOk = window.AddButton(Localizator.fGetText("store_btn_ok"), open.fOpenWorld, ButtonStyle.Primary);
        window.AddButton(Localizator.fGetText("confirm_btn_no"), open.fHideWindow);

        var dear = WindowBuilder.Create("WorldTooDearWindow", Localizator.fGetText("map_txt_world_locked_title"), "", new Vector2(680f, 340f));
        open.noMoneyWindow = dear;
        open.noMoneyText = dear.text;
        dear.AddButton(Localizator.fGetText("map_btn_store"), open.fToStore, ButtonStyle.Primary);
        dear.AddButton(Localizator.fGetText("store_btn_close"), open.fHideWindow);
        return open;
    }

    /// <summary>The top bar (money, beans, options, menu, store and trophies) and the Play button; returns the money's counter.</summary>
    static CountingLabel Hud(Map_Systems systems)
    {
        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 100;
        var root = canvasObject.transform;

        var purse = UiBuilder.Anchor(UiBuilder.Picture(root, "Purse", Check.PlainPictures.RoundedRect, new Vector2(-560f, 340f), new Vector2(220f, 60f), sliced: true), UiBuilder.topLeft);
        purse.color = new Color(0.07f, 0.06f, 0.1f, 0.7f);
        UiBuilder.Picture(purse.transform, "Coin", EffectArt.Coin(), new Vector2(-76f, 0f), new Vector2(44f, 44f));
        var money = Shadowed(UiBuilder.Label(purse.transform, "Money", "0", new Vector2(24f, 0f), new Vector2(150f, 44f), 30f, TextAnchor.MiddleLeft, bold: true));
        // The counter sits on the label's own object and is shared by Map_Systems and, through the
        // return value, the trophy announcement.
        var counter = money.gameObject.AddComponent<CountingLabel>();
        counter.label = money;
        systems.moneyLabel = counter;
        // the developer keys show the money they add here at once
        if (Cheats.gate != null) Cheats.gate.moneyLabel = money;

        var beans = UiBuilder.Anchor(UiBuilder.Picture(root, "Beans", Check.PlainPictures.RoundedRect, new Vector2(-250f, 340f), new Vector2(300f, 60f), sliced: true), UiBuilder.topLeft);
        beans.color = new Color(0.07f, 0.06f, 0.1f, 0.7f);
        systems.beans = new GameObject?[Game.beansOpen.Length];
        for (int i = 0; i < Game.beansOpen.Length; i++)
        {
            // Beans stand 56 apart from -112, so five of them end at 112 and are centred on the
            // plate; another number would need a new starting point.
            var at = new Vector2(-112f + i * 56f, 0f);
            // The socket is a separate picture under the bean at the same spot. Only the bean goes
            // into the systems.beans array, so switching a bean off leaves its empty socket in
            // view.
            UiBuilder.Picture(beans.transform, "Socket_" + i, MapArt.BeanSocket(), at, new Vector2(48f, 48f));
            var bean = UiBuilder.Picture(beans.transform, "Bean_" + i, MapArt.Bean(i), at, new Vector2(48f, 48f));
            bean.raycastTarget = true;
            // The tip is a child of its bean, so it disappears with the bean when that is switched
            // off.
            var tip = UiBuilder.Picture(bean.transform, "Tip", Check.PlainPictures.RoundedRect, new Vector2(90f, -70f), new Vector2(260f, 70f), sliced: true);
            tip.color = new Color(0.1f, 0.08f, 0.13f, 0.95f);
            var text = UiBuilder.InkLabel(tip.transform, "Text", Localizator.fGetText("map_txt_bean_0" + (i + 1).ToString(CultureInfo.InvariantCulture)), Vector2.Zero, new Vector2(248f, 62f), 16f, TextAnchor.MiddleCenter);
            text.wrap = true;
            bean.gameObject.AddComponent<Map_Beans_State>().window_items = tip.gameObject;
            systems.beans[i] = bean.gameObject;
        }

        UiBuilder.Anchor(UiBuilder.Button(root, "Options", Localizator.fGetText("mainmenu_btn_options"), new Vector2(90f, 335f), new Vector2(150f, 56f), systems.fOptions), UiBuilder.topRight);
        UiBuilder.Anchor(UiBuilder.Button(root, "Store", Localizator.fGetText("map_btn_store"), new Vector2(420f, 335f), new Vector2(150f, 56f), systems.fStore), UiBuilder.topRight);
        UiBuilder.Anchor(UiBuilder.Button(root, "Trophies", Localizator.fGetText("map_btn_trophies"), new Vector2(585f, 335f), new Vector2(160f, 56f), systems.fTrophies), UiBuilder.topRight);
        // The button is left out when no main menu scene is registered, so it cannot lead to a
        // scene that is not there.
        if (SceneSystem.IsRegistered(Scenes.mainMenu))
            UiBuilder.Anchor(UiBuilder.Button(root, "MainMenu", Localizator.fGetText("map_btn_menu"), new Vector2(255f, 335f), new Vector2(150f, 56f), systems.fToMoainMenu), UiBuilder.topRight);
        UiBuilder.Button(root, "Play", Localizator.fGetText("map_btn_play"), new Vector2(0f, -320f), new Vector2(240f, 72f), systems.fPlay, ButtonStyle.Primary);
        return counter;
    }

    /// <summary>
    /// Builds the ordinary panel or the puzzle one; they differ in the window's name, the
    /// controller field they fill and the last tile, which in the puzzle panel starts the jigsaw.
    /// Tiles hold only an index within the pack, so the same panel serves whichever pack is
    /// selected.
    /// </summary>
    static UiWindow LevelPanel(Map_Systems systems, MapData data, bool puzzle)
    {
        var window = WindowBuilder.Create(puzzle ? "PuzzlePanel" : "LevelPanel", "", "", new Vector2(820f, 460f), closeButton: true);
        window.text!.gameObject.SetActive(false);
        var content = window.content!;
        // Added to the content before the tiles, so they draw over it. It has no picture yet;
        // BackgroundController receives both the image and the list to choose from.
        var scenery = UiBuilder.Picture(content, "Scenery", null, Vector2.Zero, content.sizeDelta);
        scenery.color = new Color(1f, 1f, 1f, 0.85f);
        var backgrounds = content.gameObject.AddComponent<BackgroundController>();
        backgrounds.background = scenery;
        backgrounds.backgroundList = BackgroundArt.All().ToArray();
        if (puzzle) systems.BC_Puzzle = backgrounds;
        else systems.BC_Level = backgrounds;
        window.AddButton(Localizator.fGetText("store_btn_close"), window.Close);

        // The guard keeps last at 0 or more, so at least one tile is made even if levelsInPack
        // were 0.
        int last = Math.Max(1, Game.levelsInPack) - 1;
        for (int level = 0; level <= last; level++)
        {
            bool jigsaw = puzzle && level == last;
            // Centres the row whatever the number of tiles: with four levels last is 3, giving x
            // of -255, -85, 85 and 255. Dividing by 2f keeps the half that integer division would
            // drop.
            float step = 170f, x = (level - last / 2f) * step;
            var rt = UiBuilder.Rect(content, "Level_" + level, new Vector2(x, 10f), jigsaw ? new Vector2(150f, 150f) : new Vector2(120f, 120f));
            var image = rt.gameObject.AddComponent<Image>();
            image.sprite = data.levelOpen;
            // The click handlers need a copy made in this pass; the loop variable is shared and
            // would equal last + 1 by the time of a click.
            int l = level;
            var button = rt.gameObject.AddComponent<Button>();
            var number = UiBuilder.Label(rt, "Number", "", new Vector2(0f, jigsaw ? 14f : 18f), new Vector2(100f, 60f), jigsaw ? 26f : 40f, TextAnchor.MiddleCenter, bold: true);
            number.color = new Color(0.36f, 0.2f, 0.06f);
            // LevelNumberLabel writes the text when it is enabled, counting through the whole
            // game: with 4 levels to a pack, level 1 of pack 2 shows 2 * 4 + 1 + 1 = 10.
            number.gameObject.AddComponent<LevelNumberLabel>().level = l;
            Map_LevelButton state;
            if (jigsaw)
            {
                button.onClick += () => systems.fLoadMiniGame(l);
                var piece = rt.gameObject.AddComponent<Map_PuzzleLevelState>();
                var question = UiBuilder.Label(rt, "Question", "?", new Vector2(0f, -40f), new Vector2(60f, 50f), 40f, TextAnchor.MiddleCenter, bold: true);
                question.color = new Color(0.6f, 0.2f, 0.5f);
                piece.buttonImageQuetion = question.gameObject;
                piece.buttonImageDone = UiBuilder.Picture(rt, "Done", WindowArt.Star(true), new Vector2(0f, -42f), new Vector2(48f, 48f)).gameObject;
                var caption = Shadowed(UiBuilder.Label(rt, "Caption", Localizator.fGetText("map_txt_jigsaw"), new Vector2(0f, -100f), new Vector2(170f, 30f), 20f, TextAnchor.MiddleCenter, bold: true));
                caption.wrap = false;
                state = piece;
            }
            else
            {
                button.onClick += () => systems.fLoadLevel(l);
                var tile = rt.gameObject.AddComponent<Map_LevelState>();
                // Fills three slots of starSprite, so that array must hold at least three. The
                // middle star hangs 6 lower than its neighbours, forming a shallow arc.
                for (int s = 0; s < 3; s++)
                    tile.starSprite[s] = UiBuilder.Picture(rt, "Star_" + s, WindowArt.Star(true), new Vector2(-36f + 36f * s, s == 1 ? -78f : -72f), new Vector2(38f, 38f)).gameObject;
                state = tile;
            }
            // Both kinds of tile are Map_LevelButton, so the shared fields are set once here.
            // currentImage and buttonImage are deliberately the same Image.
            state.level = l;
            state.MAPDATA = data;
            state.currentImage = image;
            state.buttonImage = image;
            state.buttonButton = button;
            state.normal = MapArt.Level(0);
            state.hover = MapArt.Level(1);
            state.pressed = MapArt.Level(2);
            state.disable = MapArt.Level(3);
        }
        return window;
    }

    /// <summary>
    /// For messages that need no decision: the only added button closes the window, so no component
    /// has to stand behind it. Title and text are looked up once, at building.
    /// </summary>
    static UiWindow Notice(string name, string titleKey, string textKey)
    {
        var window = WindowBuilder.Create(name, Localizator.fGetText(titleKey), Localizator.fGetText(textKey), new Vector2(560f, 320f));
        window.AddButton(Localizator.fGetText("store_btn_ok"), window.Close, ButtonStyle.Primary);
        return window;
    }

    /// <summary>
    /// Changes the label it is given and returns that same label, so it can wrap a creation call.
    /// It replaces any colour or outline set earlier.
    /// </summary>
    static Text Shadowed(Text label)
    {
        label.color = ink;
        label.outline = shade;
        return label;
    }
}
