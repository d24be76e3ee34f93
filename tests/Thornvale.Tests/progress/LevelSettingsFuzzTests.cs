/*
 * Damages the packaged settings text in round after round, then reads and applies each result and
 * checks that its sizes stay in range and match its arrays.
 */
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Progress;

public sealed class LevelSettingsFuzzTests : HostFixture
{
    [Fact]
    public void Damaged_settings_are_read_or_replaced_by_plain_ones_and_the_game_can_hold_either()
    {
        Resources.RegisterAssembly(typeof(Game).Assembly);
        string good = Resources.LoadText(LevelSettings.resourceName)!;
        var mutator = new Mutator(2417);

        for (int round = 0, rounds = Mutator.Rounds(3000); round < rounds; round++)
        {
            host.logs.Clear();
            // Damage starts from the packaged text in each round, so it does not pile up.
            string text = mutator.Damage(good);
            string context = $"round {round}";

            var s = LevelSettings.Read(text);
            Loader.Apply(s);

            Assert.True(host.errors.Count() <= 1, context);
            // Zero is in range: a table of no levels passes if both arrays are empty too.
            Assert.InRange(s.levelAmount, 0, LevelSettings.mostLevels);
            Assert.InRange(s.packAmount, 0, LevelSettings.mostLevels);
            Assert.Equal(s.levelAmount, s.levelJoker.Length);
            Assert.Equal(s.levelAmount, s.levelsChanceGetNeededCard.Length);
            Assert.True(Game.levelOpen.Length <= s.levelAmount, context);
        }
    }
}
