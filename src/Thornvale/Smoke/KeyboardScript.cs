using System.Numerics;
using Thornvale.Engine.UI;
using Thornvale.Outcome;
using Thornvale.Rules;
using Thornvale.Table;

namespace Thornvale.Smoke;

/// <summary>The level played on to its finish window with the real keyboard alone: the arrows walk
/// the focus to a card that fits (or to the stock), Enter takes it, S turns the stock; when nothing
/// is left the focus stands on the end button and Enter ends the level.</summary>
internal static class KeyboardScript
{
    /// <summary>Keys pressed toward one target before the walk counts as lost.</summary>
    const int walkLimit = 16;

    public static IEnumerable<SmokeStep> Steps(string shot)
    {
        yield return new SmokeStep.DeviceKey("Up");
        yield return new SmokeStep.Wait(0.3f);
        yield return new SmokeStep.Expect("the first key to show the focus on a card", () => Focus.visible && Focus.selected is CardFocus);
        yield return new SmokeStep.Shot(shot);
        Selectable? target = null;
        int walked = 0;
        for (int keys = 0; keys < 600 && !Finished(); keys++)
        {
            // flights land and the table settles before the next key is chosen
            yield return new SmokeStep.Until("the table to settle", Settled, 5f);
            var next = Target();
            if (next != target) (target, walked) = (next, 0);
            string? key = target == null ? "s" : Focus.selected == target ? "Return" : Toward(target);
            if (key == null || ++walked > walkLimit)
            {
                yield return new SmokeStep.Expect($"the arrows to reach {target!.name}", () => false);
                yield break;
            }
            yield return new SmokeStep.DeviceKey(key);
        }
        yield return new SmokeStep.Until("the finish window", Finished, 20f);
        yield return new SmokeStep.Wait(Finish.gate!.starTimeout * 3 + 0.8f);
    }

    static bool Finished() => Finish.gate?.finishWindow is { activeSelf: true } || (Finish.gate != null && LevelLoader.finish);

    static bool Settled() =>
        Finished() || (LevelLoader.loaded && !CardStorage.cardsCollectedList.Concat(CardStorage.cardsOnFieldList).Any(c => c.CARD_GOAWAY is { enabled: true }));

    /// <summary>What to press next: a free card that fits, then a tray card, the stock, or the end
    /// button; null when S is the way (the stock, wherever the focus is).</summary>
    static Selectable? Target()
    {
        if (Validator.gate?.buttonEnd is { activeSelf: true } end) return end.GetComponent<Button>();
        var fits = CardStorage.cardsOnFieldList.Where(c => CardFocus.Reachable(c) && TakeRule.MayTake(c.unlocked, c.value, LevelCash.currentValue));
        var card = fits.Concat(CardStorage.cardsWildList).FirstOrDefault();
        if (card != null) return card.GetComponent<CardFocus>();
        return null;
    }

    static readonly (string key, Vector2 way)[] arrows =
        { ("Left", new(-1f, 0f)), ("Right", new(1f, 0f)), ("Up", new(0f, 1f)), ("Down", new(0f, -1f)) };

    /// <summary>The first arrow of the fewest that take the focus to the target, as the arrows lead
    /// from card to card; null when they cannot reach it.</summary>
    static string? Toward(Selectable target)
    {
        if (Focus.selected is not { } from) return "Up";
        var first = new Dictionary<Selectable, string> { [from] = "" };
        var reached = new Queue<Selectable>();
        reached.Enqueue(from);
        while (reached.TryDequeue(out var at))
        {
            foreach (var (key, way) in arrows)
            {
                if (Focus.Neighbour(at, way) is not { } next || first.ContainsKey(next)) continue;
                first[next] = at == from ? key : first[at];
                if (next == target) return first[next];
                reached.Enqueue(next);
            }
        }
        return null;
    }
}
