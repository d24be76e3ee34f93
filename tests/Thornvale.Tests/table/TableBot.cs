using System.Numerics;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

/// <summary>A sensible player without heroes who plays a level to its end with real clicks: it
/// takes a free fitting card (the one that frees most cards first), picks up a tool and uses it on
/// an obstacle, moves free wild cards into the tray, plays the tray when stuck, and turns the stock
/// when nothing else is left. After every move it checks the card lists (<see cref="CardLists"/>).</summary>
public sealed class TableBot
{
    readonly HeadlessHost host;
    readonly Func<string> table;
    public int moves { get; private set; }

    public TableBot(HeadlessHost host, Func<string> table)
    {
        this.host = host;
        this.table = table;
    }

    /// <summary>Plays until the table is cleared or nothing can be done; true when it is cleared.
    /// <paramref name="afterMove"/> is called after every move.</summary>
    public bool Play(int maxMoves = 600, Action? afterMove = null)
    {
        for (moves = 0; moves < maxMoves; moves++)
        {
            CheckInvariant();
            if (CardStorage.cardsOnFieldList.Count == 0) return true;
            var target = NextClick();
            if (target == null) return false;
            ClickVisible(target);
            host.Advance(CardStorage.gate is { s_ObjectEnable: true } && target.type == CardType.C ? CardStorage.obstacleReleaseTime + 0.3f : 0.12f);
            while (CardStorage.gate is { dublAnimationEnable: true }) host.Advance(0.1f);
            afterMove?.Invoke();
        }
        return false;
    }

    CardData? NextClick()
    {
        var field = CardStorage.cardsOnFieldList;
        bool carrying = CardStorage.gate is { s_ObjectEnable: true };
        if (carrying) return field.Find(c => c.type == CardType.C);
        var tool = field.Find(c => c.unlocked && c.type == CardType.S);
        if (tool != null && field.Exists(c => c.type == CardType.C)) return tool;
        var wild = field.Find(c => c.unlocked && c.type == CardType.W && LevelCash.fCanAddWild());
        if (wild != null) return wild;
        CardData? best = null;
        int bestFreed = -1;
        foreach (var c in field)
        {
            if (!Takeable(c)) continue;
            int freed = c.cardsDown.Count(d => d.cardsUp.Count == 1);
            if (freed > bestFreed) (best, bestFreed) = (c, freed);
        }
        if (best != null) return best;
        if (CardStorage.cardsInDeckList.Count > 0) return CardStorage.cardsInDeckList[^1];
        if (CardStorage.cardsWildList.Count > 0) return CardStorage.cardsWildList[^1];
        return null;
    }

    static bool Takeable(CardData c)
    {
        if (!c.unlocked || c.type == CardType.S || c.type == CardType.W) return false;
        if (c.type == CardType.C && CardStorage.typeS.Count > 0) return false;
        return LevelCash.currentValue == Const.jokerValue || LevelCash.fValueCorrect(c.value);
    }

    /// <summary>Clicks a point of the card that no nearer card hides, as a player would.</summary>
    void ClickVisible(CardData card)
    {
        var cam = Camera.main!;
        var size = TableGeometry.cardCollider * Const.defaultCardScale.X * 0.45f;
        var centre = card.transform.position;
        for (int i = 0; i < 25; i++)
        {
            var at = new Vector2(centre.X + size.X * ((i % 5) - 2) / 2f, centre.Y + size.Y * ((i / 5) - 2) / 2f);
            if (Physics2D.OverlapPointTopmost(at)?.gameObject != card.gameObject) continue;
            var screen = cam.WorldToScreenPoint(new Vector3(at, 0f));
            host.ClickAt(new Vector2(screen.X, screen.Y));
            return;
        }
        Assert.Fail($"no visible point of {card} at ({centre.X:0.##}, {centre.Y:0.##})\n{table()}");
    }

    void CheckInvariant()
    {
        if (CardLists.Problem() is { } problem) Assert.Fail($"{problem} after {moves} moves\n{table()}");
    }
}
