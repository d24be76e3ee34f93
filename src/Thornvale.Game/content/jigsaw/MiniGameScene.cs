using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Jigsaw;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Jigsaw;

/// <summary>Builds the jigsaw scene for the selected level: the camera and the world's table
/// behind, the board with the picture's ghost, the pieces, their slots and the border zones
/// under the puzzle controller, the fanfare, and the canvas with the scene's controller. A level
/// with no jigsaw goes to the map instead.</summary>
public static class MiniGameScene
{
    public static string sceneName => Scenes.minigame;

    /// <summary>Where the middle of the board lies: a little above the screen's, clear of the skip bar.</summary>
    static readonly Vector2 boardCentre = new(0f, 0.3f);

    const float shuffleSpeed = 11f;
    const float borderPush = 0.06f;

    /// <summary>The room the deal leaves between the board and a loose piece, in scene units.</summary>
    const float boardGap = 0.12f;

    /// <summary>Placed pieces sink a shade into the board, so the loose ones stand out.</summary>
    static readonly Color placedTint = new(0.93f, 0.93f, 0.93f, 1f);

    public static void Build()
    {
        int back = GameSystems.fGetCurrentBack();
        if (!HasJigsaw(back))
        {
            Exeptions.fLog(Logs.loadScene, Exeptions.warning + "Level " + Game.currentLevel + " has no jigsaw; going to the map.", Exeptions.warning);
            WayOn.fToMap();
            return;
        }

        var cameraObject = new GameObject("Main Camera");
        cameraObject.transform.position = new Vector3(0f, 0f, -400f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.backgroundColor = new Color(0.06f, 0.07f, 0.09f);
        TableCamera.Fit(camera);

        var scene = new GameObject("MiniGame");
        AudioTemplates.AddTo(scene);
        var controls = scene.AddComponent<MiniGameController>();
        controls.backs = Backgrounds(scene.transform);

        var cut = JigsawBoards.Cut(back);
        var sheet = JigsawBoards.Sheet(back);
        // both pictures paint on workers, side by side, while the scene is built
        sheet.texture.PaintAhead();
        BackgroundArt.Table(back / 2, back % 2).texture.PaintAhead();
        float ppu = JigsawBoards.pixelsPerUnit;
        SpriteObject.Make(scene.transform, "Board", sheet.Board, new Vector3(boardCentre, 0f), -50);

        var hud = MiniGameHud.Build(Localizator.fGetText, controls);
        var help = SpriteObject.Make(scene.transform, "HelpImage", sheet.Picture, new Vector3(boardCentre, 0f), 20).gameObject;
        help.SetActive(false);
        controls.backHelpImage = help;
        controls.imageHelpButton = hud.imageHelpButton;
        controls.windowMenu = hud.windowMenu;
        controls.windowHelp = hud.windowHelp;
        controls.windowToMap = hud.windowToMap;
        controls.windowRestart = hud.windowRestart;
        controls.options = Menu.OptionsWindow.Build();
        controls.rules = Menu.RulesWindow.Build();
        controls.progress = hud.progress;
        controls.skip = hud.skip;
        controls.skipColor = MiniGameHud.skipReady;

        var field = new GameObject("Field");
        var area = JigsawPieces.Field(field);
        var slots = new GameObject("Slots", field.transform);
        var puzzles = new GameObject("Puzzles");
        var jigsaw = puzzles.AddComponent<PuzzlesController>();
        JigsawPieces.Build(puzzles.transform, slots.transform, cut, sheet, boardCentre, ppu);
        jigsaw.speed = shuffleSpeed;
        jigsaw.field = area;
        var board = sheet.Board.size + new Vector2(2f * boardGap);
        jigsaw.board = new Rect(boardCentre.X - board.X / 2f, boardCentre.Y - board.Y / 2f, board.X, board.Y);
        jigsaw.useBorder = true;
        jigsaw.borderDownOffset = jigsaw.borderUpOffset = jigsaw.borderLeftOffset = jigsaw.borderRightOffset = borderPush;
        jigsaw.final = placedTint;
        jigsaw.hiders = hud.hiders;
        (jigsaw.anim, jigsaw.fanfar) = JigsawFanfare.Build(field.transform, sheet.Picture, boardCentre, hud.banner);
    }

    /// <summary>The jigsaws belong to the puzzle levels: those the settings list, and the last level
    /// of every puzzle pack; each background has one.</summary>
    static bool HasJigsaw(int back) =>
        GameSystems.fJigsawTime()
        && JigsawBoards.Has(back)
        && Game.packSelect >= 0 && Game.packSelect < Game.levelStars.GetLength(0)
        && Game.levelSelect >= 0 && Game.levelSelect < Game.levelStars.GetLength(1);

    /// <summary>Every background of the table, hidden; the controller shows the current one.</summary>
    static GameObject?[] Backgrounds(Transform parent)
    {
        var backs = new GameObject?[BackgroundArt.worldCount * BackgroundArt.variants];
        for (int i = 0; i < backs.Length; i++)
        {
            var go = SpriteObject.Make(parent, "Background_" + i, BackgroundArt.Table(i / 2, i % 2), new Vector3(0f, 0f, 500f), -100).gameObject;
            go.AddComponent<BackgroundCover>();
            go.SetActive(false);
            backs[i] = go;
        }
        return backs;
    }
}
