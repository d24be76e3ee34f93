/*
 * Yields a lazy sequence of smoke steps that starts levels, drives the pointer and escape key, and
 * photographs each window that opens over the table. Steps runs one long route in which later
 * steps rely on what earlier ones left open, so the order matters. Window handles each level's
 * end, while Stick and SweepAllBut rewrite the table to bring that end about. The small lookups
 * return null while their target is absent, and run inside lambdas so that they see the scene as
 * it is when the step is carried out.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Meta;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The scripted session of what stands over the table: each hero's introduction, three
/// tutorial pages pointing at the table, the pause menu and its two confirmations, the end button,
/// and the finish window with 0, 1, 2 and 3 stars.</summary>
internal static class LevelEndScript
{
    /// <summary>
    /// The position is the hero's index in Game.heroOpen, and the value is the level started to
    /// meet that hero.
    /// </summary>
    static readonly int[] heroLevels = { 2, 33, 65, 97, 129 };

    /// <summary>
    /// Takes 18 consecutive shot numbers from the one given: 1 gives 01 to 18. The caller's own
    /// counter is not advanced, so it must allow for them.
    /// </summary>
    public static IEnumerable<SmokeStep> Steps(int shot)
    {
        for (int hero = 0; hero < heroLevels.Length; hero++)
        {
            // The lambda needs its own copy, because a for loop has one variable that all its
            // lambdas would share.
            int h = hero;
            yield return new SmokeStep.Do($"hero {h} not met yet", () => Game.heroOpen[h] = false);
            yield return Launch(heroLevels[h]);
            yield return new SmokeStep.Until("the introduction", () => Heroes_Controller.gate is { isFinish: false, page: > 0 }, 5f);
            yield return new SmokeStep.Wait(1.2f);
            yield return new SmokeStep.Shot($"{shot++:00}-hero-{h}-introduction.png");
        }
        // The last hero's introduction is still open after the loop, and its pages count from 1,
        // so one click must bring page 2.
        yield return new SmokeStep.PointAt("the page", () => new Vector2(Screen.width / 2f, Screen.height / 4f));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Expect("a click to turn the page", () => Heroes_Controller.gate is { page: 2 });
        yield return new SmokeStep.Shot($"{shot++:00}-hero-4-second-page.png");

        // Help is on only while the tutorial levels are started, and goes off again before level 3
        // so that the pause menu is looked at without a tutorial.
        yield return new SmokeStep.Do("help on", () => Options.help = true);
        foreach (int level in new[] { 1, 6, 19 })
        {
            yield return Launch(level);
            // Tutorial pages count from 0, and a missing controller compares as false, so the wait
            // simply goes on.
            yield return new SmokeStep.Until("the tutorial page", () => Tutorial()?.page >= 0, 10f);
            yield return new SmokeStep.Wait(0.8f);
            yield return new SmokeStep.Shot($"{shot++:00}-tutorial-level-{level}.png");
        }
        // The loop ended on level 19, whose tutorial is still open for this click.
        yield return new SmokeStep.PointAt("the next button", () => TutorialButton("Next"));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot($"{shot++:00}-tutorial-level-19-second-frame.png");
        yield return new SmokeStep.Do("help off", () => Options.help = false);

        yield return Launch(3);
        yield return new SmokeStep.Until("the deal", () => LevelLoader.loaded, 10f);
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Expect("the pause menu", () => LevelMenu.gate!.menuWindow!.activeSelf && Status.pause);
        yield return new SmokeStep.Shot($"{shot++:00}-pause-menu.png");
        foreach (var (button, name) in new[] { ("ToMap", "leave-for-map"), ("Restart", "restart") })
        {
            yield return new SmokeStep.PointAt(button, () => MenuButton(LevelMenu.gate!.menuWindow!, button));
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
            yield return new SmokeStep.Wait(0.4f);
            yield return new SmokeStep.Shot($"{shot++:00}-confirm-{name}.png");
            // Kept as a function so that the window is looked up when the pointer needs it.
            // Answering No leaves the pause menu up for the next button, and for the escape that
            // closes it.
            var window = button == "ToMap" ? (Func<GameObject>)(() => LevelMenu.gate!.toMapWindow!) : () => LevelMenu.gate!.restartWindow!;
            yield return new SmokeStep.PointAt("no", () => MenuButton(window(), "No"));
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
            yield return new SmokeStep.Wait(0.2f);
        }
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Expect("the menu closed", () => !Status.pause);

        yield return new SmokeStep.Do("empty the stock and leave nothing that fits", Stick);
        yield return new SmokeStep.Until("the end button", () => Validator.gate!.buttonEnd!.activeSelf, 4f);
        yield return new SmokeStep.Shot($"{shot++:00}-end-button.png");
        yield return new SmokeStep.PointAt("the end button", () => ScreenPoints.Of(Validator.gate!.buttonEnd!));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        // The question mark leaves the star count to be read from the finish itself, since this
        // table was stuck rather than swept to a chosen number of cards.
        foreach (var step in Window(shot++, "?")) yield return step;

        foreach (var (level, left) in new[] { (4, 3), (5, 1), (8, 0) })
        {
            yield return Launch(level);
            yield return new SmokeStep.Until("the deal", () => LevelLoader.loaded, 10f);
            yield return new SmokeStep.Do($"take all but {left} cards", () => SweepAllBut(left));
            yield return new SmokeStep.Wait(1.5f);
            yield return new SmokeStep.Do("end the level", () => Validator.gate!.EndGame());
            // Integer division gives the stars for the file name: 3 cards left give 3 - 4/2 = 1, 1
            // left gives 3 - 2/2 = 2, and 0 left gives 3 - 1/2 = 3. The number only names the
            // shot; nothing here compares it with the game's result.
            foreach (var step in Window(shot++, (3 - (left + 1) / 2).ToString(System.Globalization.CultureInfo.InvariantCulture))) yield return step;
        }
        yield return new SmokeStep.PointAt("play on", () => MenuButton(Finish.gate!.finishWindow!, "NextLevel"));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        // level 8 ends its pack: the way on is the map, where the next pack's first level is chosen
        yield return new SmokeStep.Until("the map", () => SceneManager.fActiveSceneIs(Scenes.map), 10f);
        yield return new SmokeStep.Wait(1.6f);
        // Object names count from 0: Pack_2 is the third pack, and its Level_0 tile is level 9.
        yield return new SmokeStep.PointAt("pack 3", () => GameObject.Find("Pack_2") is { } pack ? ScreenPoints.Of(pack) : null);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.PointAt("level 9", () => Map_Systems.gate?.levelPanel?.content?.Find("Level_0") is { } tile ? ScreenPoints.Of(tile.gameObject) : null);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Until("the next level", () => Game.currentLevel == 9 && LevelLoader.loaded, 10f);
    }

    /// <summary>
    /// Only starts the level; the caller must wait for the deal or the page it needs.
    /// </summary>
    static SmokeStep Launch(int level) => new SmokeStep.Do($"start level {level}", () => LevelLaunch.Start(level));

    static IEnumerable<SmokeStep> Window(int shot, string stars)
    {
        // a trophy the level won is announced first, and the finish waits for it
        yield return new SmokeStep.Until("the finish window or a trophy", () => Finish.gate!.finishWindow!.activeSelf || Announced() != null, 20f);
        // Each round clicks a trophy's banner and then its window's button. The limit of four
        // keeps an announcement that will not close from looping forever; the wait below then
        // fails instead.
        for (int i = 0; i < 4 && Announced() != null; i++)
        {
            yield return new SmokeStep.PointAt("the trophy's announcement", () => Announced() is { } g ? ScreenPoints.Of(g.trophie!) : null);
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
            yield return new SmokeStep.Wait(0.4f);
            yield return new SmokeStep.PointAt("the trophy window's button", () => Announced()?.trophieWindow?.rowButtons[0] is { } b ? ScreenPoints.Of(b.gameObject) : null);
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
            yield return new SmokeStep.Wait(0.4f);
        }
        yield return new SmokeStep.Until("the finish window", () => Finish.gate!.finishWindow!.activeSelf, 20f);
        // Leaves time for three stars to appear one after another, whatever number was won.
        yield return new SmokeStep.Wait(Finish.gate!.starTimeout * 3 + 0.8f);
        yield return new SmokeStep.Shot($"{shot:00}-finish-{(stars == "?" ? Finish.gate!.maxStar.ToString(System.Globalization.CultureInfo.InvariantCulture) : stars)}-stars.png");
    }

    /// <summary>
    /// A negative shown means no trophy is being announced.
    /// </summary>
    static TrophieGUI? Announced() => Validator.gate?.trophieGUI is { shown: >= 0 } gui ? gui : null;

    static TutorialController? Tutorial() => CardCreator.gate?.gameObject.GetComponent<TutorialController>();

    /// <summary>
    /// Null until a page is open or when that page lacks the button; any name but "Next" means the
    /// back button.
    /// </summary>
    static Vector2? TutorialButton(string name)
    {
        var tutorial = Tutorial();
        if (tutorial == null || tutorial.page < 0) return null;
        var button = name == "Next" ? tutorial.pages[tutorial.page]!.next : tutorial.pages[tutorial.page]!.back;
        return button != null ? ScreenPoints.Of(button.gameObject) : null;
    }

    static Vector2? MenuButton(GameObject window, string name) =>
        window.transform.Find("Panel")?.Find(name) is { } button ? ScreenPoints.Of(button.gameObject) : null;

    /// <summary>Stages the shot: the stock is turned away and no free card fits the current one.</summary>
    static void Stick()
    {
        // AsEnumerable selects the LINQ Reverse, as the list's own reverses in place and returns
        // nothing. The array is a snapshot, so collecting a card may change the stock during the
        // loop.
        foreach (var card in CardStorage.cardsInDeckList.AsEnumerable().Reverse().ToArray())
            card.GetComponent<Card_Deck>()?.fCollectCardAfterFinish();
        foreach (var card in CardStorage.cardsOnFieldList)
        {
            // Worked out after the stock is turned, because that can change the current value the
            // cards must not fit.
            card.value = LevelCash.fGetModifyValue(LevelCash.currentValue, 6);
            card.ResetSprites();
        }
        // A wild card could still be played on any value, so none may remain when the table is
        // validated.
        CardStorage.cardsWildList.Clear();
        Validator.gate!.fValidate();
    }

    /// <summary>Stages the shot: every table card but the last <paramref name="left"/> is swept off.</summary>
    static void SweepAllBut(int left)
    {
        var field = CardStorage.cardsOnFieldList;
        // With 20 cards and 3 to leave, the first 17 go; with fewer cards than that, none do. The
        // snapshot lets cards leave the list meanwhile, and the handler is found by its name in
        // the string, so renaming it must be done here too.
        foreach (var card in field.Take(Math.Max(0, field.Count - left)).ToArray()) card.SendMessage("fFinishLevel");
    }
}
