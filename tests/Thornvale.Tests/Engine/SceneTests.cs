/*
 * Checks how scenes are swapped: when a load completes, what outlives it and what a wrong name
 * does. Tests register a builder under a name, ask for the scene, and step the host so that the
 * load is carried out.
 */
using Xunit;

namespace Thornvale.Tests.Engine;

public class SceneTests : HostFixture
{
    [Fact]
    public void A_held_load_stops_at_nine_tenths_until_released_and_then_the_notice_follows()
    {
        var loaded = new List<string>();
        SceneSystem.Register("First", () => new GameObject("first"));
        SceneSystem.Register("Second", () => new GameObject("second"));
        SceneSystem.Load("First");
        host.Step();
        // Listening starts after the first scene is up, so the list can hold the second one's
        // notice alone.
        SceneSystem.sceneLoaded += loaded.Add;

        var op = SceneSystem.LoadAsync("Second");
        // The hold is set before any step, so the load cannot complete first.
        op.allowSceneActivation = false;
        host.Steps(10);
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        Assert.Equal("First", SceneSystem.activeSceneName);
        Assert.Empty(loaded);

        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal("Second", SceneSystem.activeSceneName);
        Assert.Equal(new[] { "Second" }, loaded);
        Assert.Null(GameObject.Find("first"));
        Assert.NotNull(GameObject.Find("second"));
    }

    [Fact]
    public void Kept_objects_survive_a_scene_change_and_the_rest_end()
    {
        GameObject? kept = null, plain = null;
        // The builder hands its objects out through these variables, so they can be checked after
        // their scene has gone.
        SceneSystem.Register("A", () =>
        {
            kept = new GameObject("kept");
            GameObject.DontDestroyOnLoad(kept);
            plain = new GameObject("plain");
        });
        SceneSystem.Register("B", () => { });
        SceneSystem.Load("A");
        host.Step();
        SceneSystem.Load("B");
        host.Step();
        Assert.True(kept!.isAlive);
        Assert.False(plain!.isAlive);
    }

    [Fact]
    public void Loading_an_unknown_scene_is_one_log_line_and_the_scene_stays()
    {
        SceneSystem.Register("A", () => new GameObject("a"));
        SceneSystem.Load("A");
        host.Step();
        SceneSystem.Load("Nowhere");
        host.Step();
        Assert.Equal("A", SceneSystem.activeSceneName);
        // The failed load must leave one error that names the scene, and no change.
        Assert.Single(host.errors);
        Assert.Contains("Nowhere", host.errors.Single().message);
    }
}
