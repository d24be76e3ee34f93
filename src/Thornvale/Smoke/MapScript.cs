/*
 * Yields a lazy sequence of smoke steps that drive the map, the store, two levels and the trophy
 * room with pointer and keys, then check the shared static model (Game, LevelCash,
 * TrophiesController) and take pictures. The code between two yields reads live game state, so
 * each step has to be carried out before the next one is asked for. Targets are handed over as
 * functions and looked up only when their step runs, because a button often exists only after the
 * previous click. Steps holds the main path and hands over to helpers that enter a level, play it,
 * or stage the model for pictures. The order matters: later steps spend the money, stars and
 * trophy counts that earlier ones produced.
 */
using System.Numerics;
using Thornvale.Content.Map;
using Thornvale.Engine.UI;
using Thornvale.Frontend;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The scripted session between the levels, with real clicks: a new profile on the map,
/// level 1 to its finish, the map with its stars and level 2 open, a wild card bought in the store,
/// level 2 with the wild card in the tray, a trophy announced with its reward, the trophy room;
/// then the profile read back from the disk. Also the level panels, the locked windows, the store
/// and the whole map in one wide picture when the window is as wide as the map.</summary>
internal static class MapScript
{
    /// <summary>Savings a player has after a few levels: a wild card and the highlighter within
    /// reach, the heroes' upgrades not yet.</summary>
    const int savings = 6400;

    /// <summary>
    /// Needs a fresh profile, since one of the first expectations is no money and only the first
    /// level open. Pack and level indexes in the model count from zero, so level 1 is [0, 0] and
    /// level 2 is [0, 1], while the step labels count from one.
    /// </summary>
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Until("the map", () => Map_Systems.gate != null, 10f);
        // A window at least as wide as the map takes only the single wide picture and ends here.
        // Nothing is played, so the expectations about a new profile are not checked on that path.
        if (Screen.width >= MapLayout.width)
        {
            foreach (var step in Whole()) yield return step;
            yield break;
        }
        yield return new SmokeStep.Until("the map", () => Map_Systems.gate != null, 10f);
        yield return new SmokeStep.Expect("a new profile: only the first pack open", () => Game.levelOpen[0, 0] && !Game.levelOpen[0, 1] && Game.money == 0);
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("01-map-first-pack-opening.png");
        // Together with the 0.4 s before the first picture this leaves 2 s for the pack's opening
        // to play through, after which levelPlayOpen[0] has to be set.
        yield return new SmokeStep.Wait(1.6f);
        yield return new SmokeStep.Expect("the opening to be played once and kept", () => Game.levelPlayOpen[0]);
        yield return new SmokeStep.Shot("02-map-new-profile.png");

        foreach (var step in Click("pack 1", () => Pack(0))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Expect("the level panel", () => Map_Systems.gate!.levelPanel!.isOpen);
        yield return new SmokeStep.Shot("03-level-panel.png");
        foreach (var step in Click("level 1", () => Tile(Map_Systems.gate!.levelPanel!, 0))) yield return step;
        // The first level is played to its finish window here, because the map's expectations
        // after it need real stars in [0, 0] and level 2 opened by that result.
        foreach (var step in PlayLevel(1, "04-level-1-finish.png")) yield return step;

        foreach (var step in Click("the finish window's map button", () => WindowButton(Finish.gate!.finishWindow!, "ToMap"))) yield return step;
        yield return new SmokeStep.Until("the map again", () => Map_Systems.gate != null, 10f);
        yield return new SmokeStep.Expect("level 1's stars and level 2 open", () => Game.levelStars[0, 0] > 0 && Game.levelOpen[0, 1]);
        // The wait is kept short so that the picture catches the stars while they are still
        // counting; the full second after it lets the count end before the next click.
        yield return new SmokeStep.Wait(0.25f);
        yield return new SmokeStep.Shot("05-map-stars-counting.png");
        yield return new SmokeStep.Wait(1f);
        foreach (var step in Click("pack 1", () => Pack(0))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("06-level-panel-after-level-1.png");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.4f);

        // Stages progress in the model instead of playing for it. The knight's count is put one
        // below amountToGet, so the single sword strike on level 2 completes the trophy. The shop
        // and the profile are saved before the map scene is loaded again, and that fresh map is
        // where the hoard trophy is expected.
        yield return new SmokeStep.Do($"the player's savings after a few more levels: {savings} coins; Sir Rowan's sword used 29 times before", () =>
        {
            Game.money = savings;
            TrophiesController.trophies[TrophiesController.knight].amount = TrophiesController.trophies[TrophiesController.knight].amountToGet - 1;
            ProfilerSaver.fSaveShop();
            ProfilerSaver.fSaveFile();
            SceneManager.fLoadScene(Scenes.map);
        });
        yield return new SmokeStep.Until("the hoard trophy announced on the map", () => Map_Systems.gate?.trophieGUI?.shown == TrophiesController.treasure, 10f);
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("07-map-trophy-announced.png");
        foreach (var step in Click("the announcement", () => ScreenPoints.Of(Map_Systems.gate!.trophieGUI!.trophie!))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        foreach (var step in Click("wonderful", () => WindowButton(Map_Systems.gate!.trophieGUI!.trophieWindow!, "Button_0"))) yield return step;
        yield return new SmokeStep.Wait(1.2f);
        // The reward comes on top of the staged savings, so the label must show the sum of both.
        // The invariant culture gives plain digits whatever the machine's language, so the bar's
        // text has to be plain digits too.
        yield return new SmokeStep.Expect("the reward counted on the bar", () => Map_Systems.gate!.moneyLabel!.label!.text == (savings + TrophiesController.trophies[TrophiesController.treasure].reward).ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var step in Click("the store button", () => Named("Store"))) yield return step;
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("08-store.png");
        foreach (var step in Click("the goblin's upgrade", () => Named("Item_1"))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        // The click on the upgrade has to end in this window rather than in a purchase. The window
        // is then closed with OK, before the money is noted for the wild card.
        yield return new SmokeStep.Expect("the need-open window", () => Map_Systems.gate!.store!.windowNeedOpen!.isOpen);
        yield return new SmokeStep.Shot("09-store-need-open.png");
        foreach (var step in Click("OK", () => WindowButton(Map_Systems.gate!.store!.windowNeedOpen!, "Button_0"))) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        int before = 0;
        // The money is read when the step runs, after the trophy's reward has been paid, so the
        // later check measures the wild card's price alone.
        yield return new SmokeStep.Do("note the money", () => before = Game.money);
        foreach (var step in Click("the wild card", () => Named("Item_Wild"))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("10-store-confirm.png");
        foreach (var step in Click("buy", () => WindowButton(Map_Systems.gate!.store!.windowConfirm!, "Button_0"))) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        // Both halves of the purchase are checked: the first reserve slot holds the joker value,
        // and the money fell by exactly the price the store itself holds, so a changed price needs
        // no change here.
        yield return new SmokeStep.Expect("a wild card in the reserve, paid for", () =>
            LevelCash.wildValues[0] == Const.jokerValue && Game.money == before - Map_Systems.gate!.store!.wildCard_prices);
        yield return new SmokeStep.Shot("11-store-wild-card-bought.png");
        foreach (var step in Click("close", () => WindowButton(Map_Systems.gate!.store!.window!, "Button_0"))) yield return step;
        yield return new SmokeStep.Wait(0.4f);

        foreach (var step in Click("pack 1", () => Pack(0))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        foreach (var step in Click("level 2", () => Tile(Map_Systems.gate!.levelPanel!, 1))) yield return step;
        // Waits for both the scene and the level number before the hero's pages are looked for,
        // since Introduction ends at once when it finds no introduction running.
        yield return new SmokeStep.Until("level 2", () => SceneManager.fActiveSceneIs(Scenes.level) && Game.currentLevel == 2, 10f);
        // The hero's pages are clicked through before EnterLevel waits for the deal; the
        // tutorial's pages are closed after that wait.
        foreach (var step in Introduction()) yield return step;
        foreach (var step in EnterLevel(2)) yield return step;
        yield return new SmokeStep.Expect("the wild card in the tray", () => CardStorage.cardsWildList.Count == 1);
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("12-level-2-wild-card-in-tray.png");
        // One ordinary move, then the knight, then the rest of the level. The sword has to be used
        // before the long run of moves, because that run plays until the level is over and the
        // trophy would be left one strike short.
        foreach (var step in Moves(1)) yield return step;
        foreach (var step in Click("the knight", () => Named("Hero_Knight"))) yield return step;
        yield return new SmokeStep.Wait(1.5f);
        yield return new SmokeStep.Expect("the knight's power counted", () => TrophiesController.fTrophieDone(TrophiesController.knight));
        foreach (var step in Moves(160)) yield return step;

        // Each link in the chain may be null while the table is still busy; comparing with true
        // turns such a null into "not yet" and the wait goes on.
        yield return new SmokeStep.Until("the trophy announcement", () => Validator.gate?.trophieGUI?.trophie?.activeSelf == true, 20f);
        yield return new SmokeStep.Expect("the knight's trophy, its reward paid", () => TrophiesController.trophies[TrophiesController.knight].showed);
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("13-trophy-announced.png");
        foreach (var step in Click("the announcement", () => ScreenPoints.Of(Validator.gate!.trophieGUI!.trophie!))) yield return step;
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("14-trophy-window.png");
        foreach (var step in Click("wonderful", () => WindowButton(Validator.gate!.trophieGUI!.trophieWindow!, "Button_0"))) yield return step;
        // Waited for only after the trophy window has been dismissed, whereas PlayLevel, with no
        // trophy due, waits for the finish window straight after the moves.
        yield return new SmokeStep.Until("the finish window", () => Finish.gate!.finishWindow!.activeSelf, 20f);
        yield return new SmokeStep.Wait(2.2f);
        yield return new SmokeStep.Shot("15-level-2-finish.png");
        foreach (var step in Click("the finish window's map button", () => WindowButton(Finish.gate!.finishWindow!, "ToMap"))) yield return step;
        yield return new SmokeStep.Until("the map again", () => Map_Systems.gate != null, 10f);
        yield return new SmokeStep.Wait(1.2f);

        foreach (var step in Click("the trophies button", () => Named("Trophies"))) yield return step;
        yield return new SmokeStep.Until("the trophy room", () => SceneManager.fActiveSceneIs(Scenes.trophies), 10f);
        yield return new SmokeStep.Wait(0.5f);
        // Reads the mark in the room itself, the active state of the trophy's "Done" child, and
        // not the model's flag, so it also shows that the room was built from the model.
        yield return new SmokeStep.Expect("the knight's trophy done", () => GameObject.Find("Trophy_" + TrophiesController.knight)!.transform.Find("Done")!.gameObject.activeSelf);
        yield return new SmokeStep.PointAt("the knight's trophy", () => Named("Trophy_" + TrophiesController.knight));
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("16-trophies-page-1.png");
        foreach (var step in Click("next page", () => Named("Next"))) yield return step;
        yield return new SmokeStep.Wait(1.2f);
        yield return new SmokeStep.Shot("17-trophies-page-2.png");
        foreach (var step in Click("leave", () => Named("Back"))) yield return step;
        yield return new SmokeStep.Until("the main menu", () => SceneManager.fActiveSceneIs(Scenes.mainMenu), 10f);
        yield return new SmokeStep.Wait(1.5f);
        // this profile came in by the map, never by the menu: its first play from the menu would go
        // straight to what is due; a player who has played before goes to the map
        yield return new SmokeStep.Do("the profile has played from the menu before", () => Game.firstEntry = true);
        foreach (var step in Click("play in the main menu", () => Named("Play"))) yield return step;
        yield return new SmokeStep.Until("the map again", () => Map_Systems.gate != null, 15f);

        // Has to come before Windows and Looks: both overwrite levels and stars in memory with
        // staged values, and the comparison with the disk is about the progress really played.
        foreach (var step in ProfileOnDisk()) yield return step;
        foreach (var step in Windows()) yield return step;
        foreach (var step in Looks()) yield return step;
    }

    /// <summary>The level played with real clicks: a card that fits, else the stock, else a wild
    /// card from the tray, else the end button; the tutorial's page is closed first.</summary>
    static IEnumerable<SmokeStep> PlayLevel(int number, string? shot)
    {
        foreach (var step in EnterLevel(number)) yield return step;
        foreach (var step in Moves(160)) yield return step;
        // Without a picture name the steps end right after the last move, and the caller has to
        // wait for the finish window itself.
        if (shot == null) yield break;
        yield return new SmokeStep.Until("the finish window", () => Finish.gate!.finishWindow!.activeSelf, 25f);
        yield return new SmokeStep.Wait(2.2f);
        yield return new SmokeStep.Shot(shot);
    }

    /// <summary>
    /// Brings the session from the click that starts a level to a table ready for moves: the story
    /// on the way, the scene, the deal, then any tutorial pages. The level number is checked along
    /// with the scene, since every level uses the same scene.
    /// </summary>
    internal static IEnumerable<SmokeStep> EnterLevel(int number)
    {
        foreach (var step in StoryScript.ReadOnTheWay()) yield return step;
        yield return new SmokeStep.Until($"level {number}", () => SceneManager.fActiveSceneIs(Scenes.level) && Game.currentLevel == number, 10f);
        yield return new SmokeStep.Until("the deal", () => LevelLoader.loaded, 15f);
        yield return new SmokeStep.Wait(0.6f);
        // Looks again after each closing, because closing one page may bring up the next. The
        // limit of eight stops the loop if a page refuses to close.
        for (int i = 0; i < 8 && TutorialOpen() != null; i++)
        {
            foreach (var step in Click("the tutorial's close button", () => TutorialClose())) yield return step;
            yield return new SmokeStep.Wait(0.5f);
        }
    }

    /// <summary>
    /// Plays up to the given number of moves and stops sooner when the level reports its finish,
    /// the end button shows, or the field is empty. Each pass reads the table as the previous click
    /// left it, so Moves(1) followed by Moves(160) simply carries on the same game.
    /// </summary>
    internal static IEnumerable<SmokeStep> Moves(int most)
    {
        for (int move = 0; move < most && !LevelLoader.finish; move++)
        {
            // Checked before a move is chosen, so a visible end button wins over any card that
            // could still be played; one click on it ends the run.
            if (Validator.gate!.buttonEnd!.activeSelf)
            {
                foreach (var step in Click("the end button", () => ScreenPoints.Of(Validator.gate!.buttonEnd!))) yield return step;
                break;
            }
            foreach (var step in Click("the next move", NextMove)) yield return step;
            yield return new SmokeStep.Wait(0.45f);
            // With the field cleared there is nothing left to win, so no further click is spent on
            // the stock or the wild cards while the level ends.
            if (CardStorage.cardsOnFieldList.Count == 0) break;
        }
    }

    /// <summary>
    /// Picks by a fixed order: the first open card of the three accepted types whose value fits,
    /// then the last card of the stock, then the last wild card. Wild cards therefore stay in the
    /// tray until the stock is empty.
    /// </summary>
    static Vector2? NextMove()
    {
        var card = CardStorage.cardsOnFieldList.Find(c => c.unlocked && (c.type == CardType.N || c.type == CardType.B || c.type == CardType.D) && LevelCash.fValueCorrect(c.value));
        if (card != null) return ScreenPoints.Of(card.gameObject);
        if (CardStorage.cardsInDeckList.Count > 0) return ScreenPoints.Of(CardStorage.cardsInDeckList[^1].gameObject);
        if (CardStorage.cardsWildList.Count > 0) return ScreenPoints.Of(CardStorage.cardsWildList[^1].gameObject);
        // With nothing to play it still gives a point, 5 pixels from the right edge at mid height,
        // (1275, 360) in a window of 1280 by 720. That move counts towards the limit, and the next
        // pass looks at the end button again.
        return new Vector2(Screen.width - 5f, Screen.height / 2f);
    }

    /// <summary>The knight's introduction on level 2, its pages clicked through.</summary>
    internal static IEnumerable<SmokeStep> Introduction()
    {
        yield return new SmokeStep.Wait(1f);
        // The pattern fails when there is no controller, when the introduction is finished or when
        // its index is below zero, so a level without hero pages costs only the first wait. Twelve
        // is the upper limit of clicks.
        for (int i = 0; i < 12 && Heroes_Controller.gate is { isFinish: false, index: >= 0 }; i++)
        {
            yield return new SmokeStep.PointAt("the page", () => new Vector2(Screen.width / 2f, Screen.height / 4f));
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
            yield return new SmokeStep.Wait(1.2f);
        }
    }

    /// <summary>What the disk holds: the model emptied and read back from the file.</summary>
    static IEnumerable<SmokeStep> ProfileOnDisk()
    {
        // These variables outlive the step that fills them: the first step stores what memory
        // held, the expectation after it compares that with what was loaded.
        int money = 0, stars = 0, wild = 0;
        bool open2 = false, shown = false, opened = false;
        yield return new SmokeStep.Do("read the profile back from the disk", () =>
        {
            (money, stars, wild, open2) = (Game.money, Game.levelStars[0, 0], LevelCash.wildValues.Count(v => v != 0), Game.levelOpen[0, 1]);
            // Everything to be compared is first overwritten with values that differ from the
            // expected ones, such as -1 for money. A load that did nothing would then fail the
            // check instead of finding the old values in memory.
            Game.money = -1;
            Game.levelStars[0, 0] = -1;
            Game.levelOpen[0, 1] = false;
            Game.levelPlayOpen[0] = false;
            System.Array.Clear(LevelCash.wildValues);
            TrophiesController.trophies[TrophiesController.knight].showed = false;
            ProfilerPreload.fFirstLoad();
            ProfilerLoader.fLoadAllData();
            shown = TrophiesController.trophies[TrophiesController.knight].showed;
            opened = Game.levelPlayOpen[0];
        });
        // Money and stars must be above zero as well as equal, so an empty profile cannot pass.
        // The wild cards are only compared, because NextMove may have played the bought one and
        // zero is then the right count.
        yield return new SmokeStep.Expect("the disk to hold the money, the stars, level 2 open, the wild cards, the trophy and the first visit",
            () => Game.money == money && money > 0 && Game.levelStars[0, 0] == stars && stars > 0 && Game.levelOpen[0, 1] == open2 && open2
                  && LevelCash.wildValues.Count(v => v != 0) == wild && shown && opened);
    }

    /// <summary>The other windows of the map: the puzzle panel, a closed pack, a closed world by stars, and buying a world.</summary>
    static IEnumerable<SmokeStep> Windows()
    {
        yield return new SmokeStep.Do("the first four packs open, with some stars", () =>
        {
            for (int p = 0; p < 4; p++)
                for (int l = 0; l < Game.levelsInPack; l++)
                {
                    Game.levelOpen[p, l] = true;
                    // Stars run from 1 to 3 by position, for example pack index 2, level index 2
                    // gives 4 % 3 + 1 = 2. Max keeps a better result that was really earned.
                    Game.levelStars[p, l] = Math.Max(Game.levelStars[p, l], (p + l) % 3 + 1);
                    Game.levelPlayOpen[p] = true;
                }
            // Done after the loop, which would otherwise give this level a star; it leaves one
            // open level without stars in the pack whose panel is shown next.
            Game.levelStars[3, 3] = 0;
            Game.packSelect = 3;
            SceneManager.fLoadScene(Scenes.map);
        });
        yield return new SmokeStep.Wait(1.2f);
        foreach (var step in Click("pack 4, a puzzle pack", () => Pack(3))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Expect("the puzzle panel", () => Map_Systems.gate!.levelPuzzlePanel!.isOpen);
        yield return new SmokeStep.Shot("18-puzzle-panel.png");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.4f);
        foreach (var step in Click("pack 6, closed", () => Pack(5))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot("19-pack-closed.png");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Tap("end");
        yield return new SmokeStep.Wait(0.2f);
        yield return new SmokeStep.Tap("home");
        yield return new SmokeStep.Wait(0.2f);
        // Pulls the map left by three quarters of the window's width: at 1280 pixels from x 1024
        // to x 64. The keys before it bring the map to its start, so the drag begins from a known
        // place.
        foreach (var step in Drag("the map to the second world", () => new Vector2(Screen.width * 0.8f, Screen.height * 0.55f), () => new Vector2(Screen.width * 0.05f, Screen.height * 0.55f))) yield return step;
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot("20-map-dragged.png");
        foreach (var step in Click("pack 9, the first of a closed world", () => Pack(8))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Expect("the by-stars window", () => Map_Systems.gate!.levelLockedByStarsOnMapWindow!.isOpen);
        yield return new SmokeStep.Shot("21-world-closed-by-stars.png");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.3f);
        foreach (var step in Click("the lock of world 2", () => Named("WorldLock_1"))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        // The comparison with the price is worked out before the equality, so the button must be
        // enabled exactly when the money covers the price. The check therefore holds for a rich
        // profile as well as a poor one; a missing component fails it.
        yield return new SmokeStep.Expect("OK dead below the price", () =>
            Map_Systems.gate!.GetComponent<Map_OpenWorld>() is { } open && open.buttonOk!.enabled == Game.money >= open.fPrice(1));
        yield return new SmokeStep.Shot("22-world-locked-window.png");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.3f);
    }

    /// <summary>Packs done, open and closed side by side, and the map stopped across each seam of
    /// two worlds and at its far end, with the worlds' names.</summary>
    static IEnumerable<SmokeStep> Looks()
    {
        yield return new SmokeStep.Do("the first world done, the second begun", () =>
        {
            for (int p = 0; p < 10; p++)
            {
                Game.levelPlayOpen[p] = true;
                for (int l = 0; l < Game.levelsInPack; l++)
                {
                    // The first nine packs are open throughout, the tenth only in its first three
                    // levels, so done, begun and closed packs stand next to each other.
                    Game.levelOpen[p, l] = p < 9 || l < 3;
                    // The cases are tried in order: a closed level and the third level of the
                    // tenth pack get 0, the last level of a puzzle pack gets -1, all others 2 or
                    // 3. In the tenth pack the first level gets 2 + 9 % 2 = 3 and the second 2 +
                    // 10 % 2 = 2.
                    Game.levelStars[p, l] = !Game.levelOpen[p, l] || (p == 9 && l == 2) ? 0 : Map_PackState.IsPuzzlePack(p) && l == Game.levelsInPack - 1 ? -1 : 2 + (p + l) % 2;
                }
            }
            Game.packSelect = 9;
            SceneManager.fLoadScene(Scenes.map);
        });
        yield return new SmokeStep.Wait(1.6f);
        yield return new SmokeStep.Shot("23-map-done-open-closed.png");
        // Starts at 1 because a seam is the left edge of a world, and the first world has no
        // neighbour on its left.
        for (int seam = 1; seam < MapLayout.worlds; seam++)
        {
            // The loop variable is one variable for all passes, so the step's function captures
            // this copy and keeps its own seam whenever it runs.
            int w = seam;
            // the seam a fifth of the way across the screen, then four fifths
            foreach (float across in new[] { 0.2f, 0.8f })
            {
                float at = across;
                // Places the left edge of world w at a chosen fraction of the screen, measured
                // from the middle. With an extent of 1280 the seam lies 384 left of the middle at
                // 0.2 and 384 right of it at 0.8.
                yield return new SmokeStep.Do($"the map across seam {w} at {at:0.0} of the screen", () =>
                    Map_Systems.gate!.MM!.fSetPosition((at - 0.5f) * Canvas.extent.X - MapLayout.WorldLeft(w)));
                yield return new SmokeStep.Wait(0.5f);
                yield return new SmokeStep.Shot($"24-map-seam-{w}-{(int)(at * 10f)}.png");
            }
        }
        yield return new SmokeStep.Tap("end");
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot("25-map-far-end.png");
    }

    /// <summary>The whole map in one picture: some worlds open with stars, the rest closed.</summary>
    static IEnumerable<SmokeStep> Whole()
    {
        yield return new SmokeStep.Do("eleven packs open, with stars, the first visits played", () =>
        {
            for (int p = 0; p < 11; p++)
            {
                Game.levelPlayOpen[p] = true;
                for (int l = 0; l < Game.levelsInPack; l++)
                {
                    Game.levelOpen[p, l] = p < 10 || l < 2;
                    // Stars vary from 1 to 3 by position: pack index 1, level index 2 gives 13 % 3
                    // + 1 = 2. In the last staged pack two levels are open and only the first has
                    // stars, so the second stands open but unplayed.
                    Game.levelStars[p, l] = p < 10 || l < 1 ? (p * 7 + l * 3) % 3 + 1 : 0;
                }
            }
            Game.packSelect = 10;
            SceneManager.fLoadScene(Scenes.map);
        });
        yield return new SmokeStep.Wait(2.5f);
        yield return new SmokeStep.Shot("map-whole.png");
    }

    /// <summary>
    /// The target function is passed on uncalled, so the place is looked up when the pointer moves,
    /// after the steps before it have taken effect. Pointing comes first because the press and
    /// release carry no position of their own.
    /// </summary>
    internal static IEnumerable<SmokeStep> Click(string what, Func<Vector2?> where)
    {
        yield return new SmokeStep.PointAt(what, where);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
    }

    /// <summary>
    /// Holds the button down while the pointer goes to the end in six equal moves, so the map sees
    /// a movement and not one jump. From x 1024 to x 64 each move is 160 pixels: 864, 704 and so on
    /// to 64.
    /// </summary>
    static IEnumerable<SmokeStep> Drag(string what, Func<Vector2?> from, Func<Vector2?> to)
    {
        yield return new SmokeStep.PointAt(what, from);
        yield return new SmokeStep.Press();
        for (int i = 1; i <= 6; i++)
        {
            float t = i / 6f;
            // Both ends are looked up anew for each move; if either is missing the result is null
            // and not a half-known point.
            yield return new SmokeStep.PointAt(what, () => from() is { } a && to() is { } b ? Vector2.Lerp(a, b, t) : null);
        }
        yield return new SmokeStep.Release();
    }

    /// <summary>
    /// Takes the index from zero, so the pack labelled 4 in the steps is Pack(3).
    /// </summary>
    static Vector2? Pack(int pack) => Named("Pack_" + pack);

    /// <summary>
    /// Finds an object anywhere in the scene by name and gives null when it is missing or hidden,
    /// so a hidden button yields no place to click.
    /// </summary>
    internal static Vector2? Named(string name) => GameObject.Find(name) is { } go && go.activeInHierarchy ? ScreenPoints.Of(go) : null;

    /// <summary>
    /// Searches only inside the given panel's content. The level counts from zero: level 2 is the
    /// tile "Level_1".
    /// </summary>
    static Vector2? Tile(UiWindow panel, int level) =>
        panel.content?.Find("Level_" + level) is { } tile ? ScreenPoints.Of(tile.gameObject) : null;

    /// <summary>
    /// For windows that are plain game objects, such as the finish and trophy windows, whose
    /// buttons are looked up under the child "Panel". The other overload serves windows that hold
    /// their buttons in a row of their own.
    /// </summary>
    internal static Vector2? WindowButton(GameObject window, string name) =>
        window.transform.Find("Panel")?.Find(name) is { } b ? ScreenPoints.Of(b.gameObject) : null;

    static Vector2? WindowButton(UiWindow window, string name) =>
        window.buttonRow?.Find(name) is { } b ? ScreenPoints.Of(b.gameObject) : null;

    static TutorialController? Tutorial() => CardCreator.gate?.gameObject.GetComponent<TutorialController>();

    /// <summary>
    /// Gives a page only while the index lies inside the array and the page's object is active. An
    /// index below zero, one past the last page or a hidden page gives null, and that ends the
    /// closing loop in EnterLevel.
    /// </summary>
    static TutorialPage? TutorialOpen() =>
        Tutorial() is { page: >= 0 } tutorial && tutorial.page < tutorial.pages.Length && tutorial.pages[tutorial.page] is { gameObject.activeSelf: true } page ? page : null;

    /// <summary>
    /// Null as soon as the page, its buttons or the "Close" child is missing; the page is looked up
    /// again here because it may have changed since the loop's test.
    /// </summary>
    static Vector2? TutorialClose() =>
        TutorialOpen()?.buttons?.transform.Find("Close") is { } close ? ScreenPoints.Of(close.gameObject) : null;
}
