/*
 * Goes through three rounds, on levels 6, 10 and 19. In each, Page opens the level and clicks
 * through its tutorial, LevelScript brings the card in question into play, and clicks make the
 * move before its outcome is checked and pictured. Values to compare later are kept in locals
 * shared by the delegates: one step stores them before the move, a later one reads them after it.
 */
using System.Numerics;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The tutorial pages of the tool card, the wild card and the burning card, each read
/// frame by frame on its own level and closed with real clicks, then the move it describes made
/// with real clicks and looked at.</summary>
internal static class TutorialCardsScript
{
    /// <summary>How many numbers of the session's screenshots the steps take.</summary>
    public const int shots = 9;

    /// <summary>
    /// The number is a copy, so the caller must move its own count on by the constant above.
    /// Started with 4, the nine numbers run from 04 to 12; the frames of one tutorial page share a
    /// number and differ in their suffix.
    /// </summary>
    public static IEnumerable<SmokeStep> Steps(int shot)
    {
        yield return new SmokeStep.Do("help on", () => Options.help = true);

        foreach (var step in Page(6, 3, $"{shot++:00}-tutorial-tool")) yield return step;
        yield return new SmokeStep.Do("free the tool card", () => LevelScript.Free(CardType.S));
        foreach (var step in Click("the tool card", () => LevelScript.Point(CardType.S))) yield return step;
        yield return new SmokeStep.Expect("the tool to be in hand and a plain card left", () => CardStorage.gate is { s_ObjectEnable: true } && LevelScript.Point(CardType.S) == null);
        // Only points, so that the picture shows the tool over the lock; the press after it uses
        // the same spot.
        yield return new SmokeStep.PointAt("a locked card", () => LevelScript.Point(CardType.C));
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot($"{shot++:00}-tool-picked-up.png");
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(3.3f);
        yield return new SmokeStep.Expect("every lock to be open", () => LevelScript.Point(CardType.C) == null);
        yield return new SmokeStep.Shot($"{shot++:00}-locks-opened.png");

        foreach (var step in Page(10, 2, $"{shot++:00}-tutorial-wild")) yield return step;
        yield return new SmokeStep.Do("free the wild card", () => LevelScript.Free(CardType.W));
        // Counted after the card is freed but before it is clicked, so the check holds for a tray
        // that already has cards in it.
        int tray = 0;
        yield return new SmokeStep.Do("count the tray", () => tray = CardStorage.cardsWildList.Count);
        foreach (var step in Click("the wild card", () => LevelScript.Point(CardType.W))) yield return step;
        yield return new SmokeStep.Wait(0.6f);
        yield return new SmokeStep.Expect("the wild card to wait in the tray", () => CardStorage.cardsWildList.Count == tray + 1);
        yield return new SmokeStep.Shot($"{shot++:00}-wild-card-in-tray.png");
        // Must be read while the card is still in the tray, since the click plays it; -1 stands
        // for an empty tray.
        int wild = -1;
        yield return new SmokeStep.Do("remember the wild card's value", () => wild = TrayCard()?.value ?? -1);
        foreach (var step in Click("the wild card in the tray", () => TrayCard() is { } c ? ScreenPoints.Of(c.gameObject) : null)) yield return step;
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Expect("the wild card to be the pile card with its own value", () => LevelCash.currentValue == wild);
        yield return new SmokeStep.Shot($"{shot++:00}-wild-card-played.png");

        foreach (var step in Page(19, 2, $"{shot++:00}-tutorial-burning")) yield return step;
        yield return new SmokeStep.Do("make the burning card fit", () => LevelScript.Fit(CardType.K));
        // Value of the second card from the top of the pile. With values 5 and 9 on top it is 5,
        // which must be current again once the burning card has taken the 9 away. It is 0 when the
        // pile has fewer than two cards, and the check then passes without comparing.
        int before = 0;
        yield return new SmokeStep.Do("remember the card under the pile card", () =>
        {
            var pile = CardStorage.cardsCollectedList;
            before = pile.Count > 1 ? pile[^2].value : 0;
        });
        foreach (var step in Click("the burning card", () => LevelScript.Point(CardType.K))) yield return step;
        // Short enough to catch the burning under way; the 1.6 s after the picture let it end
        // before the value is checked.
        yield return new SmokeStep.Wait(0.45f);
        yield return new SmokeStep.Shot($"{shot++:00}-burning-with-the-pile-card.png");
        yield return new SmokeStep.Wait(1.6f);
        yield return new SmokeStep.Expect("the card before to be the pile card again", () => before == 0 || LevelCash.currentValue == before);
        yield return new SmokeStep.Shot($"{shot++:00}-plain-card-left.png");

        yield return new SmokeStep.Do("help off", () => Options.help = false);
    }

    /// <summary>The level's tutorial page, each of its frames looked at, then closed.</summary>
    static IEnumerable<SmokeStep> Page(int level, int frames, string name)
    {
        // The tutorial is recognised by an object named after the level, such as Tutorial_6, both
        // when it opens and when it closes.
        foreach (var step in LevelScript.Start(level, name)) yield return step;
        yield return new SmokeStep.Until("the tutorial page to open", () => GameObject.Find("Tutorial_" + level) != null, 5f);
        yield return new SmokeStep.Wait(0.6f);
        yield return new SmokeStep.Shot($"{name}-1.png");
        // The first frame is already pictured, so a page of 3 frames takes two clicks on Next.
        for (int frame = 2; frame <= frames; frame++)
        {
            foreach (var step in Click("the tutorial's Next", () => Button("Next"))) yield return step;
            yield return new SmokeStep.Wait(0.5f);
            yield return new SmokeStep.Shot($"{name}-{frame}.png");
        }
        foreach (var step in Click("the tutorial's Got it", () => Button("Close"))) yield return step;
        yield return new SmokeStep.Wait(0.4f);
        yield return new SmokeStep.Expect("the tutorial page to be closed", () => GameObject.Find("Tutorial_" + level) == null);
    }

    /// <summary>
    /// The card added last, or null for an empty tray, where ^1 would throw.
    /// </summary>
    static CardData? TrayCard() => CardStorage.cardsWildList.Count > 0 ? CardStorage.cardsWildList[^1] : null;

    static Vector2? Button(string name) => GameObject.Find(name) is { } go ? ScreenPoints.Of(go) : null;

    /// <summary>
    /// The place is worked out once, when the pointing step runs. If it is null, an error is logged
    /// and the press still follows, wherever the pointer was left.
    /// </summary>
    static IEnumerable<SmokeStep> Click(string what, Func<Vector2?> where)
    {
        yield return new SmokeStep.PointAt(what, where);
        yield return new SmokeStep.Wait(0.2f);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
    }
}
