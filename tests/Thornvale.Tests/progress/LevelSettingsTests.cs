/*
 * Checks that the packaged settings load with their known sizes, that Parse places a level's row
 * in the arrays, and that it throws on a size out of range.
 */
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Progress;

public sealed class LevelSettingsTests : HostFixture
{
    /// <summary>
    /// The one row is for level 160 whatever the sizes say.
    /// </summary>
    static string Settings(string worlds = "5", string packs = "40", string levels = "160") =>
        $"<LevelSettings worldAmount=\"{worlds}\" packAmount=\"{packs}\" levelAmount=\"{levels}\" maxStars=\"12\">" +
        "<levels><level number=\"160\" chance=\"20\" joker=\"True\" /></levels></LevelSettings>";

    [Fact]
    public void The_packaged_settings_give_five_worlds_of_forty_packs_of_160_levels()
    {
        Resources.RegisterAssembly(typeof(Game).Assembly);
        var s = LevelSettings.Load();
        Assert.Equal((5, 40, 160), (s.worldAmount, s.packAmount, s.levelAmount));
        Assert.Equal(160, s.levelsChanceGetNeededCard.Length);
        Assert.Empty(host.logs);
    }

    [Fact]
    public void A_row_per_level_fills_its_chance_and_joker()
    {
        var s = LevelSettings.Parse(Settings());
        // Level numbers start at 1 and the arrays at 0, so the row of level 160 lands at index
        // 159.
        Assert.Equal(20, s.levelsChanceGetNeededCard[159]);
        Assert.True(s.levelJoker[159]);
    }

    /// <summary>
    /// Each case spoils one size only, and the message must name that one.
    /// </summary>
    [Theory]
    [InlineData("5", "2147483647", "160", "packAmount")]
    [InlineData("5", "40", "1000000000", "levelAmount")]
    [InlineData("5", "40", "-1", "levelAmount")]
    [InlineData("-5", "40", "160", "worldAmount")]
    public void Sizes_the_game_cannot_hold_are_refused_before_anything_is_made_at_them(string worlds, string packs, string levels, string named)
    {
        var refused = Assert.Throws<InvalidDataException>(() => LevelSettings.Parse(Settings(worlds, packs, levels)));
        Assert.Contains(named, refused.Message);
    }
}
