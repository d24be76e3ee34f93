using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Table;
using Thornvale.Testing;

namespace Thornvale.Bench.Window;

/// <summary>Where a player clicks on a freshly dealt level in a 1366 x 768 window (pixels from the
/// top-left), found by dealing the same level on the headless host: the tutorial's close button
/// when a tutorial page shows, and the stock's top cards in the order they are turned.</summary>
internal sealed record TableClicks(Vector2? closeTutorial, IReadOnlyList<Vector2> stock)
{
    public static TableClicks Of(int level, int stockTurns)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();
        LevelLaunch.Start(level);
        host.Steps(2);
        host.RunUntil(() => LevelLoader.loaded, 30f);
        host.Advance(1.5f);
        Vector2? close = GameObject.Find("Close") is { } button ? TopLeft(ScreenPoints.Of(button)) : null;
        var deck = CardStorage.cardsInDeckList;
        var stock = Enumerable.Range(1, Math.Min(stockTurns, deck.Count)).Select(k => TopLeft(ScreenPoints.Of(deck[^k].gameObject))).ToList();
        return new TableClicks(close, stock);
    }

    static Vector2 TopLeft(Vector2 bottomLeft) => new(bottomLeft.X, Screen.height - bottomLeft.Y);
}
