using System.Globalization;
using System.Numerics;
using System.Xml;
using Thornvale.Content.Level;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

/// <summary>A level table on the headless host, over a first profile, with a loose level folder
/// of its own, so that a test can lay out a table of its choosing.</summary>
public abstract class TableFixture : HostFixture
{
    protected TableFixture()
    {
        LevelLaunch.Prepare();
        // the table's tests play without tutorial pages over the table; the tutorial's own tests switch help on
        Options.help = false;
        host.logs.Clear();
    }

    /// <summary>A new start of the game over what the save folder holds now, as far as the loader goes.</summary>
    protected void Restart()
    {
        game.Restart();
        LevelLaunch.Prepare();
    }

    protected static string table => TableDump.Describe();

    protected static List<CardData> field => CardStorage.cardsOnFieldList;
    protected static List<CardData> stock => CardStorage.cardsInDeckList;
    protected static List<CardData> pile => CardStorage.cardsCollectedList;
    protected static List<CardData> tray => CardStorage.cardsWildList;

    /// <summary>Starts level <paramref name="number"/> and waits until its deal is over and the first stock card lies on the pile.</summary>
    protected void StartLevel(int number)
    {
        LevelLaunch.Start(number);
        WaitForDeal();
    }

    /// <summary>Waits for a level scene that is loading to start and deal, reading a hero's introduction on the way.</summary>
    protected void WaitForDeal()
    {
        // the scene changes at the end of this frame and starts on the next
        host.Steps(2);
        ReadIntroduction();
        Assert.True(host.RunUntil(() => LevelLoader.loaded, 20f), "the deal did not end");
        host.Advance(0.6f);
    }

    /// <summary>Clicks through a hero's introduction, as a player would, until the deal begins.</summary>
    protected void ReadIntroduction()
    {
        for (int pages = 0; Heroes_Controller.gate is { isFinish: false } intro; pages++)
        {
            Assert.True(pages < 20, "the introduction does not end");
            host.RunUntil(() => !intro.lockScreen, 5f);
            host.ClickAt(new Vector2(10f, 10f));
        }
    }

    /// <summary>Lays out a table from level-file card lines, as level <paramref name="number"/>
    /// (which decides the world), from the loose level folder.</summary>
    protected void StartLayout(int stockCards, string cards, int number = 1)
    {
        WriteLooseLevel(number, $"<level cardsInStock=\"{stockCards}\">{cards}</level>");
        StartLevel(number);
    }

    /// <summary>Writes a loose level file beside the game, or under <paramref name="root"/>.</summary>
    protected void WriteLooseLevel(int number, string xml, string? root = null)
    {
        Game.packSelect = (number - 1) / Game.levelsInPack;
        Game.levelSelect = (number - 1) % Game.levelsInPack;
        string file = Path.Combine(root ?? game.besideGame, "Resources", Game.levelWay + ".xml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, xml);
    }

    /// <summary>One card element: the file's y is the depth, its z the height on the table.</summary>
    protected static string Card(string type, bool active, int layer, float x, float height) =>
        string.Create(CultureInfo.InvariantCulture,
            $"<card type=\"{type}\" active=\"{active}\" layer=\"{layer}\"><position x=\"{Dec(x)}\" y=\"{Dec(layer * 0.1f)}\" z=\"{Dec(height)}\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card>");

    /// <summary>A number as the level reader wants it: one digit before the separator.</summary>
    static string Dec(float v) => v.ToString("0.0###", CultureInfo.InvariantCulture);

    protected void Click(CardData card)
    {
        host.Click(card.gameObject);
        host.Advance(0.8f);
    }

    /// <summary>Clicks the screen where the table point <paramref name="world"/> is drawn.</summary>
    protected void ClickOnTable(Vector3 world)
    {
        var screen = Thornvale.Engine.Rendering.Camera.main!.WorldToScreenPoint(world);
        host.ClickAt(new Vector2(screen.X, screen.Y));
        host.Advance(0.8f);
    }

    protected void TurnStock()
    {
        host.Click(stock[^1].gameObject);
        host.Advance(0.8f);
    }

    /// <summary>Gives a card a value and redraws it.</summary>
    protected static void SetValue(CardData card, int value)
    {
        card.value = value;
        card.ResetSprites();
    }

    protected static void SetCurrent(int value)
    {
        SetValue(pile[^1], value);
        LevelCash.currentValue = value;
    }

    /// <summary>The cover relations that the dealt table formed are those the cover rule gives for
    /// the places in the level file, which the level tool plays by.</summary>
    protected static void AssertCoversFollowTheRule()
    {
        var cards = LevelLoader.ReadLevel(Game.levelWay).DocumentElement!.ChildNodes.Cast<XmlNode>().Select(LevelFileCard.Read).ToList();
        Assert.Equal(cards.Count, field.Count);
        var areas = cards.Select(c =>
        {
            var area = new Vector2[CardOutline.Corners];
            CoverRule.HitArea(c.finishPosition, c.finishRotation, area);
            return area;
        }).ToArray();
        for (int i = 0; i < cards.Count; i++)
            for (int j = 0; j < cards.Count; j++)
            {
                bool byRule = CoverRule.Covers(cards[i].layer, areas[i], cards[j].layer, areas[j]);
                if (field[i].cardsDown.Contains(field[j]) != byRule)
                    Assert.Fail($"level {Game.currentLevel}: on the table card {i} {(byRule ? "does not cover" : "covers")} card {j}, against the cover rule\n{table}");
            }
    }

    protected void AssertNoErrors() => Assert.True(!host.errors.Any(), string.Join("\n", host.errors.Select(e => e.message)) + "\n" + table);
}
