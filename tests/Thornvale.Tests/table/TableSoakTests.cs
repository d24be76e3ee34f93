using System.Globalization;
using System.Numerics;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;
using Xunit.Abstractions;

namespace Thornvale.Tests.Table;

/// <summary>Seeded random clicks on levels with every hero open, at random moments, so that clicks
/// land in the middle of flights, lights, burns and drops: after every event each card is in exactly
/// one list, no card stays half turned (a turning card takes no clicks), and nothing is logged as an error. THORNVALE_SOAK_EVENTS runs a long soak over levels of
/// every world instead of the short one, THORNVALE_SOAK_SEED draws other events.</summary>
public sealed class TableSoakTests : TableFixture
{
    /// <summary>A level is left for the next after this many events, whether it ended or not.</summary>
    const int eventsPerLevel = 250;

    readonly ITestOutputHelper output;

    public TableSoakTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void Random_clicks_with_every_hero_open_keep_each_card_in_one_list_and_log_no_error()
    {
        bool longRun = Setting("THORNVALE_SOAK_EVENTS", out int events) && events > 0;
        // a level with obstacles, one with wild cards and a joker, one with burning cards
        int[] levels = longRun ? Enumerable.Range(1, 160).ToArray() : new[] { 11, 58, 140 };
        if (!longRun) events = 600;
        host.frameTime = 1f / 30f;
        var random = new Random(Setting("THORNVALE_SOAK_SEED", out int seed) ? seed : 7331);
        Shuffle(levels, random);

        int done = 0, levelsPlayed = 0, ended = 0;
        var recent = new Queue<string>();
        var turningSince = new Dictionary<CardData, double>();
        while (done < events)
        {
            int number = levels[levelsPlayed++ % levels.Length];
            PrepareLevel(random);
            StartLevel(number);
            for (int inLevel = 0; inLevel < eventsPerLevel && done < events; inLevel++, done++)
            {
                string what = Event(random);
                float wait = (float)random.NextDouble() * 0.25f;
                host.Advance(wait);
                recent.Enqueue($"{done}: {what}, then {wait:0.00} s");
                if (recent.Count > 12) recent.Dequeue();
                string context = $"event {done} on level {number}, after\n{string.Join("\n", recent)}\n";
                if (LevelLoader.loaded && CardLists.Problem() is { } problem) Assert.Fail($"{context}: {problem}\n{table}");
                if (StuckTurning(turningSince) is { } stuck) Assert.Fail($"{context}: {stuck} has been turning face up for seconds\n{table}");
                if (host.errors.Any()) Assert.Fail($"{context}: {string.Join("\n", host.errors.Select(e => e.message))}\n{table}");
                // the finish window's buttons and the level menu lead on; a level that has left the table goes on to the next
                if (LevelLoader.finish)
                {
                    ended++;
                    if (!host.RunUntil(() => !LevelLoader.finish, 10f)) break;
                }
                if (!LevelLoader.loaded && !host.RunUntil(() => LevelLoader.loaded, 3f)) break;
            }
        }
        output.WriteLine($"{done} events over {levelsPlayed} levels started by the soak; {ended} levels played to their end");
    }

    /// <summary>Every hero open and ready, upgrades and the store's items drawn anew.</summary>
    static void PrepareLevel(Random random)
    {
        for (int i = 0; i < Const.heroCount; i++)
        {
            Game.heroOpen[i] = true;
            Heroes.heroesCurrentTimeout[i] = 0;
        }
        for (int i = 0; i < Const.shopeObjectCount; i++) Game.boughtShopItem[i] = random.Next(2) == 0;
        Game.activeItem = random.Next(2) == 0;
    }

    /// <summary>One player's event; what it was, for the message of a failure. Like a player, it
    /// mostly clicks free cards, and most of those fit.</summary>
    string Event(Random random)
    {
        int kind = random.Next(100);
        var free = field.FindAll(c => c.unlocked);
        var fitting = free.FindAll(c => LevelCash.fValueCorrect(c.value) || LevelCash.currentValue == Const.jokerValue);
        if (kind < 30 && fitting.Count == 0 && stock.Count > 0)
            return Click(stock[^1], "the stock's ");
        if (kind < 30 && Pick(fitting.Count > 0 ? fitting : free, random) is { } card)
            return Click(card, "a click on ");
        if (kind < 40 && Pick(free, random) is { } any)
            return Click(any, "a click on ");
        if (kind < 48 && Pick(field, random) is { } covered)
            return Click(covered, "a click on ");
        if (kind < 55 && Pick(fitting, random) is { } twice)
        {
            host.Click(twice.gameObject);
            return Click(twice, "two clicks on ");
        }
        if (kind < 67 && Heroes.gate is { } heroes)
        {
            int hero = random.Next(Const.heroCount);
            if (heroes.heroes[hero] is { } icon) host.Click(icon);
            return "hero " + hero;
        }
        if (kind < 70 && Heroes.gate is { } resting)
        {
            // as a developer's cheat would: every hero ready again, so that powers meet each other often
            System.Array.Clear(Heroes.heroesCurrentTimeout);
            resting.fSetHeroActive();
            return "heroes ready";
        }
        if (kind < 80 && stock.Count > 0)
            return Click(stock[^1], "the stock's ");
        if (kind < 84 && Pick(tray, random) is { } wild)
            return Click(wild, "the tray's ");
        if (kind < 88 && LevelMenu.gate?.resetButton is { activeSelf: true } undo)
        {
            host.Click(undo);
            return "undo";
        }
        if (kind < 91 && Validator.gate?.buttonEnd is { activeSelf: true } end)
        {
            host.Click(end);
            return "the end button";
        }
        if (kind < 96)
        {
            var at = new Vector2((float)random.NextDouble() * host.devices.screenWidth, (float)random.NextDouble() * host.devices.screenHeight);
            host.ClickAt(at);
            return $"a click at {at}";
        }
        host.Advance((float)random.NextDouble() * 2f);
        return "a wait";
    }

    string Click(CardData card, string what)
    {
        string name = card.ToString();
        host.Click(card.gameObject);
        return what + name;
    }

    /// <summary>A table card that has been turning face up for longer than any turn takes, or null.</summary>
    static CardData? StuckTurning(Dictionary<CardData, double> turningSince)
    {
        double now = Time.timeAsDouble;
        foreach (var card in turningSince.Keys.ToArray())
            if (!field.Contains(card) || card.CARD_ANIMATION is not { upend: true }) turningSince.Remove(card);
        foreach (var card in field)
        {
            if (card.CARD_ANIMATION is not { upend: true } || !LevelLoader.loaded) continue;
            if (!turningSince.TryAdd(card, now) && now - turningSince[card] > 3.0) return card;
        }
        return null;
    }

    static bool Setting(string name, out int value) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    static CardData? Pick(List<CardData> cards, Random random) => cards.Count == 0 ? null : cards[random.Next(cards.Count)];

    static void Shuffle(int[] levels, Random random)
    {
        for (int i = levels.Length - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (levels[i], levels[j]) = (levels[j], levels[i]);
        }
    }
}
