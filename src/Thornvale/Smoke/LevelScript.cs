using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the level table: the dealt level played to its finish window
/// with the real keyboard alone, then dealt again for a take by a real click;
/// the first level of every world in both face styles; a tool picked up and held over an
/// obstacle; a burning card burning; the combo banner; hero powers; the tutorial pages of the
/// tool, wild and burning cards beside their moves; the two render paths held against each other;
/// the hint; the largest layout.</summary>
internal static class LevelScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        // the tables first, without tutorial pages or hero stories over them
        yield return new SmokeStep.Do("help off, every hero met", () =>
        {
            Options.help = false;
            System.Array.Fill(Game.heroOpen, true);
        });
        // level 1 from its deal to its finish window with the real keyboard alone
        foreach (var step in Start(1, "01-level-1")) yield return step;
        foreach (var step in KeyboardScript.Steps("02-focus-on-a-card.png")) yield return step;
        yield return new SmokeStep.Shot("02-finished-by-keyboard.png");

        foreach (var step in Start(1, "03-level-1-again")) yield return step;
        yield return new SmokeStep.PointAt("a card that can be taken", () => TakeableCard() is { } c ? ScreenPoints.Of(c.gameObject) : StockTop());
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot("03-card-under-pointer.png");
        int pile = 0;
        yield return new SmokeStep.Do("count the pile", () => pile = CardStorage.cardsCollectedList.Count);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Expect("the click to move a card onto the pile", () => CardStorage.cardsCollectedList.Count == pile + 1);
        yield return new SmokeStep.Shot("03-after-take.png");
        // a device's quick click: its press and release reach the program between two frames
        yield return new SmokeStep.Do("count the pile", () => pile = CardStorage.cardsCollectedList.Count);
        yield return new SmokeStep.DeviceClick("the stock", StockTop);
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Expect("a quick click on the stock to turn a card", () => CardStorage.cardsCollectedList.Count == pile + 1);

        int shot = 4;
        foreach (int world in new[] { 1, 2, 3, 4 })
        {
            int face = world % 2;
            yield return new SmokeStep.Do($"face style {face}", () => Options.faceSelected = face);
            foreach (var step in Start(world * 32 + 1, $"{shot++:00}-world-{world}-face-{face}")) yield return step;
        }
        yield return new SmokeStep.Do("face style 0", () => Options.faceSelected = 0);

        foreach (var step in Start(6, $"{shot++:00}-obstacles")) yield return step;
        yield return new SmokeStep.Do("free the tool card", () => Free(CardType.S));
        yield return new SmokeStep.PointAt("the tool card", () => Point(CardType.S));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Expect("the tool to be in hand", () => CardStorage.gate is { s_ObjectEnable: true });
        yield return new SmokeStep.PointAt("an obstacle", () => Point(CardType.C));
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot($"{shot++:00}-tool-in-hand.png");
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(1.9f);
        yield return new SmokeStep.Shot($"{shot++:00}-obstacles-dropping.png");

        foreach (var step in Start(19, $"{shot++:00}-burning-card")) yield return step;
        yield return new SmokeStep.Do("make the burning card fit", () => Fit(CardType.K));
        yield return new SmokeStep.PointAt("the burning card", () => Point(CardType.K));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.45f);
        yield return new SmokeStep.Shot($"{shot++:00}-burning.png");

        foreach (var step in Start(12, $"{shot++:00}-heroes")) yield return step;
        yield return new SmokeStep.Do("a run of six cards", () =>
        {
            for (int i = 0; i < 6; i++) Bonus.gate?.fAddCombo();
        });
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot($"{shot++:00}-combo-banner.png");
        yield return new SmokeStep.Wait(2f);
        yield return new SmokeStep.PointAt("the golem", () => Point("Hero_Golem"));
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Shot($"{shot++:00}-hero-information.png");
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.25f);
        yield return new SmokeStep.Shot($"{shot++:00}-golem-rocks.png");
        yield return new SmokeStep.Wait(1.5f);
        yield return new SmokeStep.PointAt("the knight", () => Point("Hero_Knight"));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.2f);
        yield return new SmokeStep.Shot($"{shot++:00}-knight-sword.png");
        yield return new SmokeStep.Wait(1.5f);
        yield return new SmokeStep.PointAt("the mage", () => Point("Hero_Mage"));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Shot($"{shot++:00}-mage-light.png");

        foreach (var step in TutorialCardsScript.Steps(shot)) yield return step;
        shot += TutorialCardsScript.shots;
        foreach (var step in HintScript.Steps(shot)) yield return step;
        shot += HintScript.shots;
        foreach (var step in Start(152, $"{shot++:00}-largest-layout")) yield return step;
        foreach (var step in LevelEndScript.Steps(shot)) yield return step;
        // on a level of its own, where nothing after it depends on what it leaves
        foreach (var step in RenderPathsScript.Steps()) yield return step;
        foreach (var step in Resized()) yield return step;
    }

    /// <summary>The window resized from outside, as a window manager does, keeps its new size for the
    /// next start once the resize settles, without waiting for the game to be quit.</summary>
    static IEnumerable<SmokeStep> Resized()
    {
        yield return new SmokeStep.Do("resize the window from outside", () => Xdotool.OnWindow("resize the window", "windowsize", "%1", "1180", "700"));
        yield return new SmokeStep.Until("the window to take its new size", () => Screen.width == 1180 && Screen.height == 700, 5f);
        yield return new SmokeStep.Wait((float)WindowSizeKeeper.settle + 0.5f);
        yield return new SmokeStep.Expect("the settled size kept for the next start", () => WindowSize.Load(Application.persistentDataPath) == (1180, 700));
    }

    public static IEnumerable<SmokeStep> Start(int level, string name)
    {
        yield return new SmokeStep.Do($"start level {level}", () => LevelLaunch.Start(level));
        yield return new SmokeStep.Wait(0.1f);
        foreach (var step in Dealt(name)) yield return step;
    }

    static IEnumerable<SmokeStep> Dealt(string name)
    {
        yield return new SmokeStep.Until("the level to be dealt", () => LevelLoader.loaded, 10f);
        // Parks the pointer 5 pixels from the right edge at half height, so that no card is shown
        // hovered in the picture.
        yield return new SmokeStep.PointAt("the empty corner", () => new Vector2(Screen.width - 5f, Screen.height / 2f));
        yield return new SmokeStep.Wait(1.2f);
        yield return new SmokeStep.Shot(name + ".png");
    }

    /// <summary>
    /// Null when no unlocked card fits the current value.
    /// </summary>
    static CardData? TakeableCard() =>
        CardStorage.cardsOnFieldList.Find(c => c.unlocked && c.type == CardType.N && LevelCash.fValueCorrect(c.value));

    /// <summary>
    /// The last card of the list is the top of the stock; an empty stock gives null.
    /// </summary>
    static Vector2? StockTop() =>
        CardStorage.cardsInDeckList.Count > 0 ? ScreenPoints.Of(CardStorage.cardsInDeckList[^1].gameObject) : null;

    /// <summary>
    /// Covered cards count too, which Free relies on: it looks for a card that still has others on
    /// it.
    /// </summary>
    static CardData? First(CardType type) => CardStorage.cardsOnFieldList.Find(c => c.type == type);

    public static Vector2? Point(CardType type) => First(type) is { } c ? ScreenPoints.Of(c.gameObject) : null;

    static Vector2? Point(string name) => GameObject.Find(name) is { } go ? ScreenPoints.Of(go) : null;

    /// <summary>Stages the shot: lifts the cards that lie on the first card of that kind off the table.</summary>
    public static void Free(CardType type)
    {
        var card = First(type);
        if (card == null) return;
        foreach (var above in card.cardsUp.ToArray()) above.CARD_ANIMATION?.fLightCard();
        card.cardsUp.Clear();
        card.fSetActive();
    }

    /// <summary>Stages the shot: the first card of that kind is freed and fits the current card.</summary>
    public static void Fit(CardType type)
    {
        Free(type);
        var card = First(type);
        if (card == null) return;
        card.value = LevelCash.fGetModifyValue(LevelCash.currentValue, 1);
        card.ResetSprites();
    }
}
