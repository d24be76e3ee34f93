using System.Globalization;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The whole game in one scripted session, with the developer keys: a new profile from
/// the main menu's Play through every level to the ending, each level finished by keypad 0 and
/// left by the finish window's way on, every dialogue read with the keyboard, every hidden-object
/// scene searched by real clicks and every jigsaw solved by real drags, wherever the game's own
/// way leads. Then the profile read back from the disk must hold every one of them seen or done.</summary>
internal static class JourneyScript
{
    /// <summary>More turns than the game has scenes to visit; a journey that loops stops here.</summary>
    const int mostTurns = 700;

    /// <summary>Seconds the whole journey may take before it counts as hung.</summary>
    public const float limit = 3600f;

    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Until("the main menu", () => SceneManager.fActiveSceneIs(Scenes.mainMenu) && GameObject.Find("Play") != null, 20f);
        yield return new SmokeStep.Wait(0.5f);
        bool ended = false;
        for (int turn = 0; turn < mostTurns && !ended; turn++)
        {
            string scene = SceneManager.fGetActiveSceneName();
            if (scene == Scenes.dialogue && GameSystems.fIsLastLevel())
            {
                foreach (var step in Ending()) yield return step;
                ended = true;
            }
            else if (scene == Scenes.mainMenu || scene == Scenes.map) foreach (var step in PressPlay(scene)) yield return step;
            else if (scene == Scenes.dialogue) foreach (var step in Read()) yield return step;
            else if (scene == Scenes.hidden)
            {
                foreach (var step in HiddenScript.Search(HiddenSceneBook.SceneNumber(GameSystems.fGetCurrentBack()))) yield return step;
                yield return new SmokeStep.Until("the way on from the hidden-object scene", () => !SceneManager.fActiveSceneIs(Scenes.hidden), 8f);
            }
            else if (scene == Scenes.minigame) foreach (var step in JigsawScript.Solve()) yield return step;
            else if (scene == Scenes.level) foreach (var step in Level()) yield return step;
            else yield return new SmokeStep.Wait(0.5f);
        }
        yield return new SmokeStep.Expect("the journey to reach the ending", () => ended);
        foreach (var step in ProfileOnDisk()) yield return step;
    }

    static IEnumerable<SmokeStep> PressPlay(string scene)
    {
        foreach (var step in MapScript.Click("play", () => MapScript.Named("Play"))) yield return step;
        yield return new SmokeStep.Until($"the way on from the {scene}", () => !SceneManager.fActiveSceneIs(scene), 15f);
    }

    /// <summary>A dialogue read page by page with the keyboard, to the scene it leads to.</summary>
    static IEnumerable<SmokeStep> Read()
    {
        yield return new SmokeStep.Until("the dialogue's first page", () => !SceneManager.fActiveSceneIs(Scenes.dialogue) || Dialogues_Controller.gate is { page: >= 1 }, 8f);
        int level = Game.currentLevel;
        yield return new SmokeStep.Do("note the dialogue", () => level = Game.currentLevel);
        foreach (var step in StoryScript.ReadOnTheWay()) yield return step;
        yield return new SmokeStep.Until($"the way on from the dialogue of level {level}", () => !SceneManager.fActiveSceneIs(Scenes.dialogue), 15f);
    }

    static IEnumerable<SmokeStep> Ending()
    {
        yield return new SmokeStep.Wait(2f);
        yield return new SmokeStep.Shot("journey-ending.png");
        for (int turn = 0; turn < 10 && SceneManager.fActiveSceneIs(Scenes.dialogue); turn++)
        {
            yield return new SmokeStep.Wait(4f);
            yield return new SmokeStep.Tap("space");
        }
        yield return new SmokeStep.Until("the way on after the ending's credits", () => !SceneManager.fActiveSceneIs(Scenes.dialogue), 60f);
    }

    /// <summary>A level entered, its hero introduced and its tutorial read, finished by keypad 0, its
    /// trophies looked at, and left by the finish window's way on.</summary>
    static IEnumerable<SmokeStep> Level()
    {
        int level = Game.currentLevel;
        yield return new SmokeStep.Do("note the level", () => level = Game.currentLevel);
        yield return new SmokeStep.Until("the hero's introduction or the deal", () => LevelLoader.loaded || Heroes_Controller.gate is { isFinish: false, index: >= 0 }, 15f);
        if (Heroes_Controller.gate is { isFinish: false, index: >= 0 })
            foreach (var step in MapScript.Introduction()) yield return step;
        foreach (var step in MapScript.EnterLevel(level)) yield return step;
        if (level % 32 == 1) yield return new SmokeStep.Shot($"journey-level-{level.ToString("000", CultureInfo.InvariantCulture)}.png");
        yield return new SmokeStep.Tap(Frontend.Buttons.finishLevel);
        for (int look = 0; look < 40 && Finish.gate?.finishWindow is not { activeSelf: true }; look++)
        {
            var trophies = Validator.gate?.trophieGUI;
            if (trophies?.trophieWindow is { isOpen: true }) yield return new SmokeStep.Tap("return");
            else if (trophies?.trophie is { activeSelf: true } banner)
                foreach (var step in MapScript.Click("the trophy's banner", () => ScreenPoints.Of(banner))) yield return step;
            yield return new SmokeStep.Wait(0.5f);
        }
        yield return new SmokeStep.Until($"the finish window of level {level}", () => Finish.gate?.finishWindow is { activeSelf: true }, 5f);
        yield return new SmokeStep.Wait(1f);
        foreach (var step in MapScript.Click("the finish window's way on", () => Finish.gate?.finishWindow is { } w ? MapScript.WindowButton(w, "NextLevel") : null)) yield return step;
        yield return new SmokeStep.Until($"the way on from level {level}", () => !SceneManager.fActiveSceneIs(Scenes.level) || Game.currentLevel != level || !LevelLoader.loaded, 10f);
    }

    /// <summary>The model emptied of what the journey marked and read back from the file.</summary>
    static IEnumerable<SmokeStep> ProfileOnDisk()
    {
        yield return new SmokeStep.Do("read the profile back from the disk", () =>
        {
            System.Array.Clear(Game.dialogues);
            System.Array.Clear(Game.hidden);
            System.Array.Clear(Game.minigames);
            System.Array.Clear(Game.beansOpen);
            ProfilerPreload.fFirstLoad();
            ProfilerLoader.fLoadAllData();
            Console.WriteLine($"smoke: on disk {Game.dialogues.Count(d => d)}/{Game.dialogues.Length} dialogues seen, {Game.hidden.Count(d => d)}/{Game.hidden.Length} hidden-object scenes and {Game.minigames.Count(d => d)}/{Game.minigames.Length} jigsaws done, {Game.beansOpen.Count(d => d)} beans, {GameSystems.fGetAllStars()} stars");
        });
        yield return new SmokeStep.Expect("every dialogue seen, every hidden-object scene and jigsaw done, every bean found, on the disk",
            () => Game.dialogues.All(d => d) && Game.hidden.All(d => d) && Game.minigames.All(d => d) && Game.beansOpen.All(d => d));
        // the last level is a jigsaw's, marked done by -1 stars
        yield return new SmokeStep.Expect("the last level done", () => Game.levelStars[Game.packAmount - 1, Game.levelsInPack - 1] != 0);
    }
}
