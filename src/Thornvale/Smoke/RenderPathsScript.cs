/*
 * Yields steps that alternate play on level 12 with comparisons of the composed picture. The waits
 * decide what a comparison meets: short ones leave cards and fades in motion, long ones let them
 * settle. Points and conditions are delegates, evaluated when their step runs, so they see the
 * table as it then stands. Each part plays on from the table the part before has left, so the
 * order matters.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The frame texture, composed again only where pictures changed, held against the window
/// composed whole at moments that move much: five stock cards in flight, a take and its undo, a
/// hero's power at work, the pause menu fading in and out.</summary>
internal static class RenderPathsScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Do("start level 12", () => LevelLaunch.Start(12));
        yield return new SmokeStep.Wait(0.1f);
        yield return new SmokeStep.Until("the level to be dealt", () => LevelLoader.loaded, 10f);
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.ComparePaths("paths-01-dealt");
        // StockTop is asked again for each click, so it follows the shrinking stock. Point, press
        // and release each hold the script for at least 0.05 s, which spreads the five clicks over
        // 0.75 s or more.
        for (int i = 0; i < 5; i++)
        {
            yield return new SmokeStep.PointAt("the stock", StockTop);
            yield return new SmokeStep.Press();
            yield return new SmokeStep.Release();
        }
        yield return new SmokeStep.ComparePaths("paths-02-stock-cards-flying");
        yield return new SmokeStep.Wait(1.2f);
        yield return new SmokeStep.ComparePaths("paths-03-stock-cards-landed");
        yield return new SmokeStep.Do("make a card fit", () =>
        {
            var card = CardStorage.cardsOnFieldList.Find(c => c.unlocked && c.type == CardType.N);
            // With no such card the table stays as dealt, and the next step must find a card that
            // fits by itself.
            if (card == null) return;
            card.value = LevelCash.fGetModifyValue(LevelCash.currentValue, 1);
            card.ResetSprites();
        });
        // Takes the first unlocked card that fits, which need not be the one just changed.
        yield return new SmokeStep.PointAt("a card that fits", () =>
            CardStorage.cardsOnFieldList.Find(c => c.unlocked && LevelCash.fValueCorrect(c.value)) is { } c ? ScreenPoints.Of(c.gameObject) : null);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        // Together with the 0.05 s after the release, this places the comparison about 0.2 s after
        // the button goes up.
        yield return new SmokeStep.Wait(0.15f);
        yield return new SmokeStep.ComparePaths("paths-04-take-flying");
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.PointAt("undo", () => Point("Undo"));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.1f);
        yield return new SmokeStep.ComparePaths("paths-05-undo-flying");
        yield return new SmokeStep.Wait(1f);
        yield return new SmokeStep.ComparePaths("paths-06-undone");
        // the dragon is armed by its icon, its fire follows the pointer, and a card it is let loose on burns
        yield return new SmokeStep.PointAt("the dragon", () => Point("Hero_Dragon"));
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        // The pointer only rests on the card here; the press after the comparison falls on the
        // same point.
        yield return new SmokeStep.PointAt("a free card", () =>
            CardStorage.cardsOnFieldList.Find(c => c.unlocked) is { } c ? ScreenPoints.Of(c.gameObject) : null);
        yield return new SmokeStep.Wait(0.2f);
        yield return new SmokeStep.ComparePaths("paths-07-dragon-armed");
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.25f);
        yield return new SmokeStep.ComparePaths("paths-08-dragon-at-work");
        yield return new SmokeStep.Wait(2f);
        yield return new SmokeStep.ComparePaths("paths-09-dragon-done");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.08f);
        yield return new SmokeStep.ComparePaths("paths-10-pause-fading-in");
        yield return new SmokeStep.Wait(0.6f);
        yield return new SmokeStep.ComparePaths("paths-11-paused");
        yield return new SmokeStep.Tap("escape");
        yield return new SmokeStep.Wait(0.6f);
        // Counted from the lower-left: 5 pixels in from the right edge at half height, so (1275,
        // 360) in a window of 1280 by 720.
        yield return new SmokeStep.PointAt("the empty corner", () => new Vector2(Screen.width - 5f, Screen.height / 2f));
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.ComparePaths("paths-12-played-on");
    }

    /// <summary>
    /// The last card of the list is the top one. The count is checked first because ^1 throws on an
    /// empty list; null makes the pointing step log an error.
    /// </summary>
    static Vector2? StockTop() =>
        CardStorage.cardsInDeckList.Count > 0 ? ScreenPoints.Of(CardStorage.cardsInDeckList[^1].gameObject) : null;

    static Vector2? Point(string name) => GameObject.Find(name) is { } go ? ScreenPoints.Of(go) : null;
}
