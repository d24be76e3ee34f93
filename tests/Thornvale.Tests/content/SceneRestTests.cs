using Thornvale.Content;
using Thornvale.Content.Level;
using Thornvale.Frontend;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Content;

/// <summary>Every scene the game registers, and every window each of them has, left alone: after a
/// few quiet seconds nothing in it may ask for the picture to be drawn again. A scene or window
/// added later is checked here without being named.</summary>
public sealed class SceneRestTests : MenuFixture
{
    /// <summary>Longer than any motion that stops a few seconds after the last input.</summary>
    const float settle = 8f;
    const float watched = 10f;

    /// <summary>The jigsaw's skip takes about a minute to charge; a bar that charges draws until it is full.</summary>
    const float longestCharge = 70f;

    /// <summary>Every scene but the check screen, whose sound parade names each sound as it plays: that is what it is for.</summary>
    public static TheoryData<string> scenes => new(GameSetup.sceneNames.Where(s => s != Thornvale.Content.Check.CheckScreen.sceneName));

    [Theory]
    [MemberData(nameof(scenes))]
    public void A_scene_and_each_of_its_windows_at_rest_ask_for_no_redraw(string scene)
    {
        Open(scene);
        var faults = new List<string>();
        Watch(SceneSystem.activeSceneName, faults);
        foreach (var window in Windows())
        {
            if (!window.isAlive) continue;
            window.Show();
            Watch($"{SceneSystem.activeSceneName}, window '{window.name}'", faults);
            window.Close();
            host.Advance(1f);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    void Open(string scene)
    {
        LevelLaunch.Prepare();
        Options.help = false;
        if (scene == Scenes.level)
        {
            LevelLaunch.Start(1);
            host.Steps(2);
            Assert.True(host.RunUntil(() => LevelLoader.loaded, 20f), "the deal did not end");
            return;
        }
        // the hidden-object scenes, the dialogues and the jigsaws come at levels of their own
        GameSystems.fSelectLevel(scene == Scenes.hidden ? Game.hiddenPack[0] : scene == Scenes.dialogue ? DialogueBook.all[0].pack : 16);
        SceneSystem.Load(scene);
        host.Steps(2);
        if (scene != GameSetup.firstScene && scene != Thornvale.Content.Menu.LoaderScene.sceneName) Assert.Equal(scene, SceneSystem.activeSceneName);
        // a dialogue's pages turn by themselves; held on its first page, it is at rest
        Dialogues_Controller.gate?.CancelInvoke();
    }

    /// <summary>Every window of the scene, shown or hidden, in the order they were made.</summary>
    static List<UiWindow> Windows() =>
        Host.liveObjects.Select(o => o.GetComponent<UiWindow>()).OfType<UiWindow>().ToList();

    /// <summary>Waits a few quiet seconds, and for what charges by itself to be full, then counts
    /// the frames over <see cref="watched"/> seconds that had something to draw again, by who asked first.</summary>
    void Watch(string what, List<string> faults)
    {
        host.Advance(settle);
        float still = 0f;
        for (float waited = 0f; still < 1f && waited < longestCharge; waited += host.frameTime)
        {
            host.BuildDrawList();
            host.Step();
            still = host.needsRedraw ? 0f : still + host.frameTime;
        }
        host.BuildDrawList();
        var askers = new Dictionary<string, int>();
        for (int frame = 0; frame < watched / host.frameTime; frame++)
        {
            host.Step();
            if (host.redrawAskedBy is not { } asker) continue;
            askers[asker] = askers.GetValueOrDefault(asker) + 1;
            host.BuildDrawList();
        }
        foreach (var (asker, frames) in askers)
            faults.Add($"{what}: {frames} redraws in {watched} s at rest, first asked by {asker}");
    }
}
