/*
 * Puts bad values into the loaded profile, saves them and starts the game again to see what the
 * loader makes of them. Both tests work on the static game state and go through RestartWith, so
 * their assertions see only log entries made after the restart.
 */
using Thornvale.Content.Level;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Profile;

public sealed class ProfileConsistencyTests : MapFixture
{
    /// <summary>Writes values no game would write into the profile on disk, then starts the game again.</summary>
    void RestartWith(Action spoil)
    {
        spoil();
        ProfilerSaver.fSaveAll();
        game.Restart();
        // Cleared between the restart and Prepare, so a warning found right after RestartWith was
        // logged by Prepare.
        host.logs.Clear();
        LevelLaunch.Prepare();
    }

    /// <summary>
    /// The last value says whether the warning returns after another save. Money of -50 loads as 0
    /// and is saved as 0, so nothing is left to report; the upgrade for hero 3 stays bought while
    /// that hero stays closed, so it is reported on each load.
    /// </summary>
    public static TheoryData<string, Action, Func<bool>, bool> Spoiled => new()
    {
        { "negative money", () => Game.money = -50, () => Game.money == 0, false },
        { "five stars", () => { Game.levelOpen[0, 1] = true; Game.levelStars[0, 1] = 5; }, () => Game.levelStars[0, 1] == 3, false },
        { "stars on a closed level", () => Game.levelStars[2, 0] = 2, () => Game.levelOpen[2, 0] && Game.levelStars[2, 0] == 2, false },
        { "an upgrade for a hero not met", () => Game.boughtShopItem[3] = true, () => Game.boughtShopItem[3] && !Game.heroOpen[3], true },
    };

    [Theory]
    [MemberData(nameof(Spoiled))]
    public void A_profile_out_of_range_or_contradicting_itself_loads_mended_with_a_warning_and_a_save_keeps_it_so(string what, Action spoil, Func<bool> mended, bool kept)
    {
        RestartWith(spoil);
        Assert.True(mended(), what);
        Assert.Contains(host.logs, l => l.level == LogLevel.Warning);

        // Mended values must also be usable, so the map, a level panel and the store are opened on
        // them.
        OpenMap();
        systems.fShowLevelPanel(0);
        host.Advance(0.5f);
        systems.fStore();
        host.Advance(0.5f);
        Assert.DoesNotContain(host.logs, l => l.level == LogLevel.Error);

        // saved and read again, it is the same mended profile; only a contradiction kept on purpose is told again
        RestartWith(() => { });
        Assert.True(mended(), what + " after a save");
        Assert.Equal(kept, host.logs.Any(l => l.level == LogLevel.Warning));
    }

    [Fact]
    public void A_bought_upgrade_for_a_hero_not_met_shows_bought_in_the_store_without_a_lock()
    {
        RestartWith(() => Game.boughtShopItem[1] = true);
        OpenMap();
        systems.fStore();
        host.Advance(0.5f);
        var item = systems.store!.items[1]!;
        Assert.True(item.bought && item.light!.activeSelf);
        Assert.False(item.close!.activeSelf);
    }
}
