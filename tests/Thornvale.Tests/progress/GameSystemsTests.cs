/*
 * Checks how levels are numbered and how finishing one opens others. Short strings describe the
 * state: helpers parse them into Game.levelOpen and Game.levelStars, the rule under test runs, and
 * the open levels are turned back into a string for comparison. The game's sizes must be applied
 * before any state is set, because the helpers and the rules work from them. Pack and level
 * indices start at 0.
 */
using System.Globalization;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Progress;

/// <summary>Progression over a small game of three worlds of two packs of two levels; levels are
/// written "pack.level", stars "pack.level=stars", and "all" opens every level.</summary>
public class GameSystemsTests : HostFixture
{
    /// <summary>
    /// This makes two levels to a pack and four to a world: packs 0 and 1 are the first world, 2
    /// and 3 the second, 4 and 5 the third.
    /// </summary>
    static void SmallGame() => Loader.Apply(new LevelSettings { worldAmount = 3, packAmount = 6, levelAmount = 12 });

    static (int pack, int level) Level(string text)
    {
        var parts = text.Split('.');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Dropping empty entries makes "" mean no words, so such a row leaves the starting state
    /// untouched.
    /// </summary>
    static IEnumerable<string> Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static void Open(string levels)
    {
        if (levels == "all")
        {
            for (int p = 0; p < Game.packAmount; p++)
                for (int l = 0; l < Game.levelsInPack; l++) Game.levelOpen[p, l] = true;
            return;
        }
        foreach (var word in Words(levels))
        {
            var (p, l) = Level(word);
            Game.levelOpen[p, l] = true;
        }
    }

    static void Stars(string stars)
    {
        foreach (var word in Words(stars))
        {
            var parts = word.Split('=');
            var (p, l) = Level(parts[0]);
            Game.levelStars[p, l] = int.Parse(parts[1], CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Lists pack by pack and then level by level, so the expected strings have to be in that order
    /// too.
    /// </summary>
    static string OpenLevels()
    {
        var open = new List<string>();
        for (int p = 0; p < Game.packAmount; p++)
            for (int l = 0; l < Game.levelsInPack; l++)
                if (Game.levelOpen[p, l]) open.Add($"{p}.{l}");
        return string.Join(" ", open);
    }

    static string Name(int[] level) => $"{level[0]}.{level[1]}";

    /// <summary>
    /// With 8 levels to a pack and 32 to a world, pack 5, level 2 is number 5 * 8 + 2 + 1 = 43.
    /// That lies in the second world, Pack_1, as its level 43 - 32 = 11.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 43, "Levels/Pack_1/Level_11")]
    [InlineData(0, 0, 1, "Levels/Pack_0/Level_1")]
    [InlineData(3, 7, 32, "Levels/Pack_0/Level_32")]
    [InlineData(4, 0, 33, "Levels/Pack_1/Level_1")]
    [InlineData(19, 7, 160, "Levels/Pack_4/Level_32")]
    public void The_selected_level_names_its_number_and_the_file_of_its_world(int pack, int level, int number, string way)
    {
        Loader.Apply(new LevelSettings { worldAmount = 5, packAmount = 20, levelAmount = 160 });
        Game.packSelect = pack;
        Game.levelSelect = level;
        Assert.Equal(number, Game.currentLevel);
        Assert.Equal(way, Game.levelWay);
    }

    /// <summary>
    /// A gap ends the run: with 0.0, 0.1 and 1.1 open the answer is 0.1, as 1.0 is closed. With
    /// nothing opened by the row it is still 0.0.
    /// </summary>
    [Theory]
    [InlineData("", "0.0")]
    [InlineData("0.0", "0.0")]
    [InlineData("0.0 0.1 1.1", "0.1")]
    [InlineData("0.0 0.1 1.0 1.1 2.0", "2.0")]
    [InlineData("all", "5.1")]
    public void The_furthest_open_level_ends_the_unbroken_run_from_the_first(string open, string furthest)
    {
        SmallGame();
        Open(open);
        Assert.Equal(furthest, Name(GameSystems.fGetMaxOpenLevel()));
    }

    /// <summary>
    /// Stars of -1 do not count as a star, so 0.0=1 0.1=-1 1.0=-1 leaves three levels lacking and
    /// fails. For pack 4 the second world counts, and the bare first world does not matter. Packs 1
    /// and 3, each the second of its world, pass with no stars.
    /// </summary>
    [Theory]
    [InlineData("0.0", "", 1, true)]
    [InlineData("0.0", "0.0=1 0.1=2", 2, true)]
    [InlineData("0.0", "0.0=1", 2, false)]
    [InlineData("0.0", "0.0=1 0.1=-1 1.0=-1", 2, false)]
    [InlineData("0.0", "2.0=1 2.1=3", 4, true)]
    [InlineData("0.0 0.1 1.0 1.1 2.0", "", 3, true)]
    public void A_world_opens_when_at_most_two_levels_of_the_world_before_lack_a_star(string open, string stars, int pack, bool passes)
    {
        SmallGame();
        Open(open);
        Stars(stars);
        Assert.Equal(passes, GameSystems.fCanOpenNextWorld(pack));
    }

    /// <summary>
    /// Inside a world the next level opens without stars, even across packs, as from 4.1 to 5.0. At
    /// a world's end, stars on 0.0 and 1.1 leave two lacking and open 2.0, while 1.1 alone leaves
    /// three and does not. Finishing 0.0 again can open 2.0 as well, once the gate passes. After
    /// 5.1 nothing follows.
    /// </summary>
    [Theory]
    [InlineData("0.0", "", "0.0", "0.0 0.1")]
    [InlineData("0.0 0.1", "", "0.1", "0.0 0.1 1.0")]
    [InlineData("0.0 0.1 1.0 1.1", "0.0=1 1.1=3", "1.1", "0.0 0.1 1.0 1.1 2.0")]
    [InlineData("0.0 0.1 1.0 1.1", "1.1=3", "1.1", "0.0 0.1 1.0 1.1")]
    [InlineData("0.0 0.1 1.0 1.1", "0.0=1 1.1=1", "0.0", "0.0 0.1 1.0 1.1 2.0")]
    [InlineData("0.0 0.1 1.0 1.1 2.0 2.1 3.0 3.1 4.0 4.1", "", "4.1", "0.0 0.1 1.0 1.1 2.0 2.1 3.0 3.1 4.0 4.1 5.0")]
    [InlineData("all", "", "5.1", "all")]
    public void Finishing_a_level_opens_the_next_one_or_the_next_world_when_its_gate_passes(string open, string stars, string finished, string after)
    {
        SmallGame();
        Open(open);
        Stars(stars);
        var (p, l) = Level(finished);
        GameSystems.fOpenNextLevel(p, l);
        // Read before the "all" branch below, which opens levels in the same array and would
        // otherwise make the comparison pass by itself.
        string opened = OpenLevels();
        if (after == "all")
        {
            Open("all");
            after = OpenLevels();
        }
        Assert.Equal(after, opened);
    }
}
