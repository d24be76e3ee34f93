using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Desktop;

/// <summary>The scripted session of the level table: the dealt level, a take by a real click on a
/// card, a stock turn by a click on the stock.</summary>
internal static class LevelScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Until("the level to be dealt", () => LevelLoader.loaded, 10f);
        yield return new SmokeStep.Wait(1.2f);
        yield return new SmokeStep.Shot("01-level-dealt.png");
        yield return new SmokeStep.PointAt("a card that can be taken", () => TakeableCard() is { } c ? ScreenPoints.Of(c.gameObject) : StockTop());
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot("02-card-under-pointer.png");
        int pile = 0;
        yield return new SmokeStep.Do("count the pile", () => pile = CardStorage.cardsCollectedList.Count);
        yield return new SmokeStep.Press();
        yield return new SmokeStep.Release();
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Expect("the click to move a card onto the pile", () => CardStorage.cardsCollectedList.Count == pile + 1);
        yield return new SmokeStep.Shot("03-after-take.png");
    }

    static CardData? TakeableCard() =>
        CardStorage.cardsOnFieldList.Find(c => c.unlocked && c.type == CardType.N && LevelCash.fValueCorrect(c.value));

    static Vector2? StockTop() =>
        CardStorage.cardsInDeckList.Count > 0 ? ScreenPoints.Of(CardStorage.cardsInDeckList[^1].gameObject) : null;
}
