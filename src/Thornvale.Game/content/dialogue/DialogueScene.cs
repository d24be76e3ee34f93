/*
 * Sets up the dialogue for Game.currentLevel. Build makes the camera first, then looks the level
 * up; if no dialogue matches, it logs a warning, asks for the map and returns before any
 * controller or stage exists. Otherwise it builds the controller, background, window and stage in
 * turn, and finally hands the animation states, bean and text label to the data the controller
 * plays from.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Content.Dialogue;

/// <summary>Builds the dialogue scene for the current level: every authored dialogue for the
/// controller, and the stage, background and speech window of the one it plays. A level without
/// a dialogue goes on to the map.</summary>
public static class DialogueScene
{
    public static string sceneName => Scenes.dialogue;

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -400f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = TableGeometry.cameraSize;
        camera.backgroundColor = new Color(0.05f, 0.04f, 0.07f);
        TableCamera.Fit(camera);

        var scripts = DialogueBook.all;
        // Kept in the same order as scripts, so the index found below serves both lists.
        var data = scripts.Select(s => s.ToData()).ToArray();
        int chosen = Dialogues_Controller.fFind(data, Game.currentLevel);
        if (chosen < 0)
        {
            Exeptions.fLog(Logs.loadScene, Exeptions.warning + $"Level {Game.currentLevel} has no story dialogue; going to the map.", Exeptions.warning);
            SceneManager.fLoadScene(Scenes.map);
            return;
        }
        var script = scripts[chosen];

        var root = new GameObject("Dialogue");
        AudioTemplates.AddTo(root);
        var dc = root.AddComponent<Dialogues_Controller>();
        dc.LS = Menu.LoadingPanel.Cover(root);

        var background = new GameObject("Background");
        background.transform.position = new Vector3(0f, 0f, 50f);
        dc.background = background.AddComponent<SpriteRenderer>();
        dc.background.sortingOrder = -100;
        background.AddComponent<BackgroundCover>();

        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 100;
        // The order matters: the stage needs the window to show who speaks, and stage.ending is
        // set only while the stage is built, so the credits roll has to follow it.
        var window = DialogueWindow.Build(canvasObject.transform, dc.fSkip);
        var stage = DialogueStage.Build(script, window);
        stage.ending?.BuildRoll(canvasObject.transform);

        var played = data[chosen];
        // The states are made from the figures and the ending on the stage, so both must be in
        // place by now.
        played.controller = DialogueClips.For(stage, script.key);
        played.background = BackgroundArt.Table(script.world, script.variant);
        played.bean = stage.bean;
        // The pages share the window's one text label.
        foreach (var page in played.pages) page.windowText = window.text;
        dc.data = data;
        dc.anim = stage.animator;
        dc.nextHint = window.hint;
    }
}
