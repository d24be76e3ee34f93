using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Engine;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The hint on the level table: asked for with its key on a dealt level, then on a table
/// staged so that it can no longer be cleared; then the bought highlighter switched on, for which the
/// hint steps aside.</summary>
internal static class HintScript
{
    public const int shots = 3;

    public static IEnumerable<SmokeStep> Steps(int shot)
    {
        // a dragon armed before burns the card clicked, and the hint waits for it
        yield return new SmokeStep.Do("start level 5, the dragon put down", () =>
        {
            Heroes.fDropHero();
            LevelLaunch.Start(5);
        });
        yield return new SmokeStep.Wait(0.1f);
        yield return new SmokeStep.Until("the level to be dealt", () => LevelLoader.loaded, 10f);
        yield return new SmokeStep.PointAt("the empty corner", () => new Vector2(Screen.width - 5f, Screen.height / 2f));
        yield return new SmokeStep.Wait(1f);
        foreach (var step in Ask($"{shot++:00}-hint.png")) yield return step;
        yield return new SmokeStep.Expect("the hint to frame a card", () => Hint()?.framed != null);

        yield return new SmokeStep.Do("a table with no way out: the stock gone, one card to fit", NoWayOut);
        yield return new SmokeStep.Wait(0.3f);
        foreach (var step in Ask($"{shot++:00}-hint-dead.png")) yield return step;
        yield return new SmokeStep.Expect("the hint to say the table is lost", () => Hint()?.shown is { Dead: true });

        bool bought = Game.boughtShopItem[5], active = Game.activeItem;
        yield return new SmokeStep.Do("the bought highlighter switched on", () => Highlighter(true, true));
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Shot($"{shot:00}-highlighter-instead-of-hint.png");
        yield return new SmokeStep.Expect("the hint to step aside for the highlighter", () => Hint() is { isShown: false, button.activeSelf: false });
        yield return new SmokeStep.Do("the highlighter as it was", () => Highlighter(bought, active));
    }

    static IEnumerable<SmokeStep> Ask(string name)
    {
        yield return new SmokeStep.Tap("h");
        yield return new SmokeStep.Until("the hint", () => Hint() is { isShown: true }, 3f);
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Shot(name);
    }

    static HintController? Hint() => GameObject.Find("Level")?.GetComponent<HintController>();

    static void Highlighter(bool bought, bool on)
    {
        Game.boughtShopItem[5] = bought;
        Game.activeItem = on;
        if (on) CardStorage.fRelight();
        else CardStorage.fDeselectCards();
    }

    /// <summary>Stages the shot: the stock is taken away, and of the table's cards only one free card
    /// fits the pile card, and nothing fits it.</summary>
    static void NoWayOut()
    {
        foreach (var card in CardStorage.cardsInDeckList) card.fDestroyCard();
        CardStorage.cardsInDeckList.Clear();
        var pile = CardStorage.cardsCollectedList[^1];
        pile.value = 7;
        pile.ResetSprites();
        LevelCash.currentValue = 7;
        int fitting = CardStorage.cardsOnFieldList.FindIndex(c => c.unlocked);
        for (int i = 0; i < CardStorage.cardsOnFieldList.Count; i++)
        {
            var card = CardStorage.cardsOnFieldList[i];
            card.value = i == fitting ? 8 : 1 + i % 5;
            card.ResetSprites();
        }
    }
}
