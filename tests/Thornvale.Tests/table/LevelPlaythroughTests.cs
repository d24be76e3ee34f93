using Xunit;
using Xunit.Abstractions;

namespace Thornvale.Tests;

public sealed class LevelPlaythroughTests : TableFixture
{
    readonly ITestOutputHelper output;

    public LevelPlaythroughTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_bot_plays_every_level_of_a_world_to_its_end_through_the_real_game(int world)
    {
        // a coarser frame than the window's: the bot does not need smooth pictures, and the
        // flights and timers run on the fixed step and the clock, which stay exact
        host.frameTime = 1f / 30f;
        int won = 0;
        for (int n = world * 32 + 1; n <= world * 32 + 32; n++)
        {
            StartLevel(n);
            var bot = new TableBot(host, () => table);
            if (bot.Play()) won++;
            AssertNoErrors();
        }
        output.WriteLine($"world {world}: the bot cleared {won} of 32 levels");
    }
}
