using Thornvale.Meta;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Meta;

/// <summary>The map scene on the headless host, over a new profile on disk.</summary>
public abstract class MapFixture : TableFixture
{
    protected Map_Systems systems => Map_Systems.gate!;

    protected void OpenMap()
    {
        SceneManager.fLoadScene(Scenes.map);
        host.Steps(2);
        Assert.NotNull(Map_Systems.gate);
    }

    protected static void OpenLevels(int packs, int stars = 0)
    {
        for (int p = 0; p < packs; p++)
            for (int l = 0; l < Game.levelsInPack; l++)
            {
                Game.levelOpen[p, l] = true;
                Game.levelStars[p, l] = stars;
                Game.levelPlayOpen[p] = true;
            }
    }

    protected static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");

    /// <summary>Lets a window finish fading in or out.</summary>
    protected void Settle() => host.Advance(0.3f);
}
