/*
 * Assembles the hidden-object scene in one run of Build, which stops early and loads another scene
 * when the level has no picture data. The page object holds the picture and its things in picture
 * pixels, while the canvas takes the panel controls and the speech. Both panel layouts are built
 * before the things, because each thing takes its resting place from a hollow of the layout in
 * use. The controller is created ahead of the parts that point back to it and receives their
 * references at the end. A find's index ties together its thing, its hollow and its outline.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Hidden;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Content.Hidden;

/// <summary>Builds the hidden-object scene of the current background: the picture with its things
/// and front layer, the tongs where the scene has lizards, the panel in its small or large layout,
/// the speaker's speech and the windows, all wired to the controller.</summary>
public static class HiddenObjectsScene
{
    public static string sceneName => Scenes.hidden;

    /// <summary>Picture pixels per scene unit: the picture fills the camera's height.</summary>
    static float PixelsPerUnit => BackgroundArt.pixelsPerUnit;

    /// <summary>Where a found thing rests in a hollow: it is drawn this many pixels across.</summary>
    const float restingSize = 50f;

    static readonly PauseMenu.Words words = new("hidden_scene_txt_pause", "hidden_scene_txt_continue", "mainmenu_btn_options", "hidden_scene_txt_restart",
        "hidden_scene_txt_to_map", "hidden_scene_txt_restart_question", "hidden_scene_txt_to_map_question", "hidden_scene_txt_yes", "hidden_scene_txt_no");

    /// <summary>
    /// Reads the level and the background from global state, so both must be set before the scene
    /// loads. The camera is made before the data check and so exists on the fallback path too.
    /// </summary>
    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -400f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = TableGeometry.cameraSize;
        camera.backgroundColor = new Color(0.06f, 0.07f, 0.09f);
        // a window narrower than the picture sees all of its width, so no thing lies off screen
        TableCamera.Fit(camera);

        int back = GameSystems.fGetCurrentBack();
        // Null in two cases: the level is not in the hidden pack (IndexOf gives -1), or the book
        // has no scene for this background.
        var data = System.Array.IndexOf(Game.hiddenPack, Game.currentLevel) >= 0 ? HiddenSceneBook.Find(back) : null;
        if (data == null)
        {
            // The map is preferred, but it may not be registered; the level scene is then the way
            // out. The return below matters, since the rest of the method reads data without
            // checking it.
            string next = SceneSystem.IsRegistered(Scenes.map) ? Scenes.map : Scenes.level;
            Exeptions.fLog(Logs.loadScene, Exeptions.warning + $"Level {Game.currentLevel} has no hidden-object scene (background {back}); going to the {next} scene.", Exeptions.warning);
            SceneManager.fLoadScene(next);
            return;
        }

        var root = new GameObject("HiddenObjects");
        AudioTemplates.AddTo(root);
        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 100;
        var canvas = canvasObject.transform;

        var hc = root.AddComponent<HiddenController>();
        hc.targetCount = data.targetCount;
        var page = new GameObject("Page");
        // Only x and y are scaled, so children are placed in picture pixels while their z stays in
        // scene units. The camera stands at z -400, so a smaller z is nearer to it.
        page.transform.localScale = new Vector3(1f / PixelsPerUnit, 1f / PixelsPerUnit, 1f);
        // Indexed by background number, with only this background's slot filled; back must be
        // below Const.hiddenObjectsCount or the next line throws.
        hc.pages = new GameObject?[Const.hiddenObjectsCount];
        hc.pages[back] = page;
        var light = SceneLight.Of(back);
        // Sorting orders stack the picture: back layer 0, shadows 5, things 10, falling lizard 15,
        // front layer 20, hint glow 30, outlines 42, miss puff 45, flying pictures 50, tongs 60. A
        // new sprite needs a number that fits between these.
        Layer(page.transform, "Back", HiddenPictures.Back(data), 0, 10);
        Layer(page.transform, "Front", HiddenPictures.Front(data), 20, 0);

        var things = new List<HiddenObject>();
        // Stays null without tongs. A scene with tongs needs at least one lizard, because the
        // first one supplies the picture.
        var lizardSprite = data.tongs is { } t ? ThingArt.Get(t.lizards[0].thing, 48, light) : null;
        bool small = back is 1 or 2 or 4 or 6 or 7 or 8;
        var names = data.finds.Select(f => f.thing).ToList();
        // The controller holds references to both layouts, so both are built, from the same names
        // in the same order; the things are fitted only to the shown one.
        var large = HiddenPanel.Build(page.transform, canvas, hc, "PanelLarge", 1366, names, lizardSprite);
        var compact = HiddenPanel.Build(page.transform, canvas, hc, "PanelSmall", 1040, names, lizardSprite);
        var shown = small ? compact : large;
        for (int i = 0; i < data.finds.Count; i++)
        {
            var ho = Thing(page.transform, hc, data.finds[i], light, back, i);
            ho.finishPosition = shown.hollows[i];
            // Scales the thing to 50 pixels across: size 100 gives 0.5 and size 25 gives 2. Sizes
            // below 1 count as 1, which avoids a division by zero.
            ho.finishScale = restingSize / MathF.Max(data.finds[i].size, 1f);
            ho.button = ho.gameObject.AddComponent<Button>();
            things.Add(ho);
            // Relies on the board's first children being the hollows, in the order of the finds. A
            // child put before them would shift the outlines to the wrong places.
            Outline(shown.board.transform.GetChild(i), ThingArt.Get(data.finds[i].thing, (int)data.finds[i].size, light), ho.finishScale);
        }
        if (data.tongs != null) AddTongs(page.transform, hc, data.tongs, light, back, shown, things);

        hc.panel_large = large.board;
        hc.panel_small = compact.board;
        Miss(page.transform, hc, large.board, compact.board);
        large.controls.gameObject.SetActive(!small);
        compact.controls.gameObject.SetActive(small);
        hc.hintProgressLarge = large.bar;
        hc.hintProgressSmall = compact.bar;
        hc.parctileLargeEnable = large.sparksReady;
        hc.parctileSmallEnable = compact.sparksReady;
        hc.parctileLargeLoad = large.sparksLoad;
        hc.parctileSmallLoad = compact.sparksLoad;
        hc.textTarget = shown.target;
        hc.textCounter = shown.counter;

        var pageAnimator = shown.board.AddComponent<Animator>();
        // The clips keep the list itself and read each thing's state while they play:
        // Hide_GUI_Finish lowers only things that are found, not hidden and no longer moving.
        pageAnimator.controller = HiddenClips.Page(shown.board.transform, shown.controls, HiddenPanel.shownY, HiddenPanel.drop, things);
        var hp = shown.board.AddComponent<HiddenPage>();
        hp.animator = pageAnimator;
        hc.HP = hp;

        var speech = HiddenSpeech.Build(canvas, data.speaker);
        hc.textDescriptionTarget = speech.line;
        hc.animator = speech.animator;

        var pause = shown.menu;
        var windows = PauseMenu.Build(words, new PauseMenu.Choices(
            () =>
            {
                // the pause button's next press opens the menu again
                pause.value = false;
                hc.fMenu(false);
            },
            hc.fOption, hc.fRules, hc.fRestartWindow, hc.fToMapWindow, hc.fRestart, hc.fToMap));
        hc.menuWindow = windows.menu;
        hc.toMapWindow = windows.toMap;
        hc.restartWindow = windows.restart;
        hc.options = Menu.OptionsWindow.Build();
        hc.rules = Menu.RulesWindow.Build();
        hc.LS = Menu.LoadingPanel.Cover(root);
    }

    /// <summary>Picture pixels from the top-left to the page's units, centred with y up.</summary>
    public static Vector3 OnPage(Vector2 picture, float z) => new(picture.X - Scenery.width / 2f, Scenery.height / 2f - picture.Y, z);

    /// <summary>A hit area over the whole picture, behind the things: what a click on it finds is
    /// nothing, and a puff says so.</summary>
    static void Miss(Transform page, HiddenController hc, params GameObject[] panels)
    {
        var go = new GameObject("Picture", page);
        // At z 30 the hit area lies behind the back layer at 10 and the things near -1.
        go.transform.localPosition = new Vector3(0, 0, 30);
        go.AddComponent<BoxCollider2D>().size = new Vector2(Scenery.width, Scenery.height);
        var miss = go.AddComponent<HiddenMiss>();
        miss.HC = hc;
        miss.panels = panels;
        var puff = Sprite(page, "MissPuff", ThingArt.MissPuff(), 45, false);
        // Clear until the puff's clip plays, which sets the colour itself: opacity starts at 0.9
        // and falls to 0 while the scale grows from 0.55 to 1.
        puff.GetComponent<SpriteRenderer>()!.color = Color.clear;
        miss.puff = puff.AddComponent<Animator>();
        miss.puff.controller = HiddenClips.missPuff;
        miss.puff.enabled = false;
        miss.puffDepth = -3f / PixelsPerUnit;
    }

    static void Layer(Transform page, string name, Sprite sprite, int order, float z)
    {
        var go = new GameObject(name, page);
        go.transform.localPosition = new Vector3(0, 0, z);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
    }

    /// <summary>A thing in the picture: its picture, its hint glow and its flying picture, on a root
    /// that carries the hit area and the vanish animation.</summary>
    static HiddenObject Thing(Transform page, HiddenController hc, HiddenFind find, SceneLight light, int background, int index)
    {
        var go = new GameObject(find.thing, page);
        // Gives each thing a depth of its own, although their images share one sorting order:
        // index 0 lies at -1 and index 5 at -1.05, a little nearer the camera.
        go.transform.localPosition = OnPage(find.at, -1f - index * 0.01f);
        // The minus sign makes a positive turn clockwise on screen, since y points up here.
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -find.turn * MathF.PI / 180f);
        var sprite = ThingArt.Get(find.thing, (int)find.size, light);
        // Must stay the first child, because the Vanish clip fades whatever GetChild(0) returns.
        var image = Sprite(go.transform, "Image", sprite, 10, find.flip);
        var shadow = Sprite(go.transform, "Shadow", HiddenPictures.Shadow((int)find.size, background), 5, false);
        // the shadow lies flat on the ground however the thing is turned
        var upright = Quaternion.Inverse(go.transform.localRotation);
        shadow.transform.localRotation = upright;
        // The offset is turned back as well, so the shadow drops straight down on screen. With a
        // turn of 90, (0, -d) becomes (d, 0) locally, and the root's rotation brings it back to
        // (0, -d).
        shadow.transform.localPosition = Vector3.Transform(new Vector3(0, -HiddenPictures.ShadowDrop(find.size), 0.5f), upright);
        var flying = Sprite(go.transform, "FinishImage", sprite, 50, find.flip);
        flying.SetActive(false);
        var glow = Sprite(go.transform, "Light", ThingArt.Glow(), 30, false);
        // Grows with the thing: size 80 gives a scale of 0.75.
        float glowScale = find.size * 1.5f / 160f;
        glow.transform.localScale = new Vector3(glowScale, glowScale, 1);
        var glowAnimator = glow.AddComponent<Animator>();
        glowAnimator.controller = HiddenClips.glow;
        glowAnimator.Play("Glow");
        glow.SetActive(false);
        var hit = go.AddComponent<PolygonCollider2D>();
        float k = find.size / 100f;
        // Outline points are hundredths of the thing's size with y down. At size 50, (20, -40)
        // becomes (10, 20), or (-10, 20) when flipped. The mirroring is done here because the flip
        // scales only the child sprites, not the root that carries this collider.
        hit.points = find.outline.Select(p => new Vector2((find.flip ? -p.X : p.X) * k, -p.Y * k)).ToArray();
        var animator = go.AddComponent<Animator>();
        animator.controller = HiddenClips.vanish;
        animator.enabled = false;
        var ho = go.AddComponent<HiddenObject>();
        ho.HC = hc;
        ho.animator = animator;
        ho.light = glow;
        ho.image = image;
        ho.shadow = shadow;
        ho.finishImage = flying;
        ho.hide = find.hide;
        ho.time = find.time;
        return ho;
    }

    /// <summary>The dark shape of a thing in its hollow, so the player knows what is still to find.</summary>
    static void Outline(Transform hollow, Sprite sprite, float scale)
    {
        var go = Sprite(hollow, "Outline", sprite, 42, false);
        // Uses the thing's own finishScale, so the shape is as large as the thing will be at rest.
        go.transform.localScale = new Vector3(scale, scale, 1);
        go.GetComponent<SpriteRenderer>()!.color = new Color(0.12f, 0.07f, 0.03f, 0.75f);
    }

    /// <summary>
    /// The flip is a negative x scale, so a caller that sets localScale afterwards must pass false
    /// or it loses the mirroring.
    /// </summary>
    static GameObject Sprite(Transform parent, string name, Sprite sprite, int order, bool flip)
    {
        var go = new GameObject(name, parent);
        if (flip) go.transform.localScale = new Vector3(-1, 1, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return go;
    }

    /// <summary>The tongs, their vessel in the picture and the lizards to catch; each lizard is a
    /// thing that vanishes, found once it has dropped into the vessel.</summary>
    static void AddTongs(Transform page, HiddenController hc, HiddenTongsData data, SceneLight light, int background, HiddenPanel panel, List<HiddenObject> things)
    {
        var go = new GameObject("Tongs", page);
        var tongs = go.AddComponent<Tongs>();
        tongs.HC = hc;
        tongs.maxCount = data.maxCount;
        tongs.counter = panel.lizards;
        // The count starts at the full maxCount. A panel may have no lizard counter, and the
        // tongs' counter is then null.
        if (panel.lizards != null) panel.lizards.text = data.maxCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var zone = data.zone;
        var vessel = new GameObject("DropZone", page);
        vessel.transform.localPosition = OnPage(zone.at, -2f);
        Sprite(vessel.transform, "Image", ThingArt.Get(zone.thing, (int)zone.size, light), 10, zone.flip);
        float k = zone.size / 100f;
        vessel.AddComponent<PolygonCollider2D>().points = zone.outline.Select(p => new Vector2(p.X * k, -p.Y * k)).ToArray();
        tongs.trigger = vessel.AddComponent<TriggerEnter>();
        vessel.AddComponent<TongsDrop>().tongs = tongs;

        // The first lizard alone decides which tongs are drawn, for both the open and the closed
        // picture.
        bool fire = data.lizards.Count > 0 && data.lizards[0].thing == "salamander";
        var picture = new GameObject("TongsPicture", page);
        picture.transform.localPosition = new Vector3(0, 0, -60);
        tongs.Object = picture;
        // Reach and tail are converted to scene units, unlike the positions under the page, which
        // stay in picture pixels.
        tongs.reach = PanelArt.tongsReach / PixelsPerUnit;
        tongs.tail = PanelArt.tongsTail / PixelsPerUnit;
        tongs.close = Sprite(picture.transform, "Close", PanelArt.Tongs(false, fire), 60, false);
        tongs.open = Sprite(picture.transform, "Open", PanelArt.Tongs(true, fire), 60, false);
        tongs.open.SetActive(false);

        // The mouth lies a fifth of the vessel's size above its centre: 30 pixels for a size of
        // 150. The falling lizard starts 170 pixels higher and ends here.
        var mouth = OnPage(zone.at, -3f) + new Vector3(0, zone.size * 0.2f, 0);
        tongs.lizard = Sprite(page, "FallingLizard", ThingArt.Get(data.lizards[0].thing, 44, light), 15, false);
        tongs.lizard.transform.localPosition = mouth + new Vector3(0, 170, 0);
        tongs.finishPosition = mouth;
        tongs.lizard.SetActive(false);

        tongs.lizards = new GameObject?[data.lizards.Count];
        for (int i = 0; i < data.lizards.Count; i++)
        {
            // Lizards are not added to things, so they get no hollow and the closing panel does
            // not move them. Their depths carry on after the finds: with 12 finds the first lizard
            // has index 12 and z -1.12.
            var ho = Thing(page, hc, data.lizards[i], light, background, things.Count + i);
            var picker = ho.gameObject.AddComponent<TongsObject>();
            picker.tongs = tongs;
            // Must match the slot in tongs.lizards filled below, so that the index leads back to
            // this lizard.
            picker.index = i;
            tongs.lizards[i] = ho.gameObject;
        }
    }
}
