/*
 * Checks which scene WayOn.fToMap opens for a given progress, using the open levels and one
 * dialogue flag as input.
 */
using Thornvale.Engine;
using Thornvale.Outcome;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.outcome;

/// <summary>The way to the map in a build without one: where the map's Play would lead.</summary>
public sealed class WayOnTests : TableFixture
{
    [Theory]
    [InlineData(33, false, "Dialogue")]
    [InlineData(33, true, "Level")]
    [InlineData(16, false, "MiniGame")]
    [InlineData(7, false, "HiddenObjects")]
    [InlineData(8, false, "Level")]
    public void Without_a_map_the_furthest_level_or_the_story_scene_due_there_opens(int furthest, bool seen, string scene)
    {
        // Opens indexes 0 to furthest - 1, so 33 ends at index 32, while currentLevel is expected
        // to be 33.
        for (int i = 0; i < furthest; i++) Game.levelOpen[i / Game.levelsInPack, i % Game.levelsInPack] = true;
        Game.dialogues[3] = seen;
        WayOn.fToMap();
        host.Steps(3);
        Assert.Equal(scene, SceneSystem.activeSceneName);
        Assert.Equal(furthest, Game.currentLevel);
    }
}
