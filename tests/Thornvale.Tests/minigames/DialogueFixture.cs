using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Tests.Minigames;

/// <summary>Dialogues on the headless host with the game's settings and a first profile. The map is
/// an empty scene, so the way on shows; a dialogue of the test's own pages can be played on a plain
/// stage whose animation player has the states "wave" and "bow".</summary>
public abstract class DialogueFixture : HostFixture
{
    protected DialogueFixture()
    {
        SceneSystem.Register(Scenes.map, () => new GameObject("MapStandIn"));
        LevelLaunch.Prepare();
        AudioTable.Build(AudioKey.sound1, AudioKey.sound17, AudioKey.sound50, AudioKey.sound51);
        host.logs.Clear();
    }

    protected static Dialogues_Controller dc => Dialogues_Controller.gate!;

    protected Text label = null!;

    /// <summary>The state the stage's animation player last played.</summary>
    protected string? playing;

    protected int Heard(AudioKey key) => host.sounds.Count(s => s.clip == key.ToString());

    /// <summary>A page showing the text <paramref name="text"/> (under a key of its own; none when empty).</summary>
    protected static Dialogues_Pages Page(string text, string animation = "", float autoClick = 0f, float lockScreen = 0f)
    {
        string key = text.Length == 0 ? "" : "test_page_" + text.GetHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
        if (key.Length > 0) Localizator.text[key] = text;
        return new Dialogues_Pages { key = key, animation = animation, autoClick = autoClick, lockScreen = lockScreen };
    }

    /// <summary>Plays a dialogue of these pages at level <paramref name="level"/>, as the entry
    /// <paramref name="index"/> of the game's dialogues (the others are empty entries at no level).</summary>
    protected void Play(int level, int index, params Dialogues_Pages[] pages)
    {
        GameSystems.fSelectLevel(level);
        SceneSystem.Register(Scenes.dialogue, () =>
        {
            var go = new GameObject("Dialogue");
            label = GameObject.CreateUI("Text").AddComponent<Text>();
            foreach (var p in pages) p.windowText = label;
            var anim = new GameObject("Stage").AddComponent<Animator>();
            var data = new Dialogues_Data[Math.Max(12, index + 1)];
            for (int i = 0; i < data.Length; i++) data[i] = new Dialogues_Data { key = "d" + i, pack = -1 };
            data[index] = new Dialogues_Data
            {
                key = "played",
                pack = level,
                pages = pages,
                controller = new AnimationSet("Test", new AnimationClip("wave", 10f, true, (_, _) => playing = "wave"), new AnimationClip("bow", 10f, true, (_, _) => playing = "bow")),
            };
            var controller = go.AddComponent<Dialogues_Controller>();
            controller.data = data;
            controller.anim = anim;
        });
        SceneSystem.Load(Scenes.dialogue);
        host.Steps(3);
    }
}
