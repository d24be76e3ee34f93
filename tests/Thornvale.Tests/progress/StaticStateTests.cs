/*
 * Plays a level to its end or into a scene change, shuts the host down and checks by reflection
 * that static state does not outlive the run. One test compares the static fields of the engine
 * and game assemblies with their starting values, letting through the entries of the kept table.
 * The other follows the public static gate fields of component types through a scene change and
 * then through the host's disposal. Both start level 6 and dispose of the host themselves before
 * their last check.
 */
using System.Reflection;
using Thornvale.Content.Check;
using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.progress;

public class StaticStateTests : TableFixture
{
    /// <summary>Static fields that rightly keep what a run put in them.</summary>
    static readonly Dictionary<string, string> kept = new()
    {
        ["Thornvale.Engine.Resources.assemblies"] = "the packaged data registered, the same for every run",
        ["Thornvale.Engine.Resources.pictures"] = "the packaged pictures registered, the same for every run",
        ["Thornvale.Engine.Resources.paintedPictures"] = "pictures painted once for the program",
        ["Thornvale.Engine.MethodCache.cache"] = "methods found by name, once per type",
        ["Thornvale.Engine.MethodCache.invokers"] = "compiled calls, once per method",
        ["Thornvale.Engine.BehaviourKinds.cache"] = "the callbacks each behaviour type has",
        ["Thornvale.Engine.Glyphs.extra"] = "the characters the font must draw, gathered for the program",
        ["Thornvale.Engine.Glyphs.<version>k__BackingField"] = "the characters the font must draw, gathered for the program",
        ["Thornvale.Engine.Rng.s0"] = "the shared generator: seeded from the clock, or by a test",
        ["Thornvale.Engine.Rng.s1"] = "the shared generator: seeded from the clock, or by a test",
        ["Thornvale.Content.Art.ArtShelf.sprites"] = "painted art, made once for the program",
        ["Thornvale.Content.Art.ArtShelf.orders"] = "how to paint that art, for the picture cache",
        ["Thornvale.Content.Art.Noise.bySeed"] = "noise fields, made once for the program",
        ["Thornvale.Content.AudioTemplates.levelClips"] = "music, synthesized once for the program",
        ["Thornvale.Content.AudioTemplates.menuClip"] = "music, synthesized once for the program",
        ["Thornvale.Profile.ProfileFileWriter.text"] = "the save's text buffer, reused from save to save",
        ["Thornvale.Profile.ProfileFileWriter.encoder"] = "the save's encoder, reset before each use",
    };

    [Fact]
    public void A_level_played_to_its_end_leaves_every_static_field_as_the_program_starts()
    {
        StartLevel(6);
        // Arguments are evaluated in order, so the table in the message is the one the bot left
        // after Play, not the one it began with.
        Assert.True(new TableBot(host, () => table).Play(), "the table was not cleared\n" + table);
        host.Advance(3f);
        AssertNoErrors();

        // The order matters: with the reset done first, anything the teardown writes into a static
        // field would count as left behind.
        host.Dispose();
        StaticState.ResetAll();

        var differences = StartingValues.Differences(kept, typeof(Host).Assembly, typeof(Game).Assembly);
        Assert.True(differences.Count == 0, "left behind:\n" + string.Join("\n", differences));
    }

    /// <summary>
    /// Without FlattenHierarchy, GetField passes over inherited statics, so a gate is found through
    /// its declaring type and is not listed again for derived ones.
    /// </summary>
    static IEnumerable<FieldInfo> Gates() =>
        typeof(Game).Assembly.GetTypes()
            .Select(t => t.GetField("gate", BindingFlags.Static | BindingFlags.Public))
            .Where(f => f != null && typeof(Component).IsAssignableFrom(f.FieldType))!;

    static string[] GatesSet() => Gates().Where(f => f.GetValue(null) != null).Select(f => f.DeclaringType!.Name).Order().ToArray();

    /// <summary>
    /// The pattern needs a non-null component, so a cleared gate does not match, while one still
    /// pointing at a destroyed component does.
    /// </summary>
    static string[] GatesOnDestroyedObjects() =>
        Gates().Where(f => f.GetValue(null) is Component { isAlive: false }).Select(f => f.DeclaringType!.Name).ToArray();

    [Fact]
    public void A_gate_is_cleared_when_its_object_goes_with_the_scene_or_with_the_host()
    {
        StartLevel(6);
        Assert.Contains("CardStorage", GatesSet());

        SceneSystem.Load(CheckScreen.sceneName);
        host.Steps(2);
        // The new scene may set gates of its own, so just the card gate must be gone here; after
        // the host's disposal all must be null.
        Assert.DoesNotContain("CardStorage", GatesSet());
        Assert.Empty(GatesOnDestroyedObjects());

        host.Dispose();
        Assert.Empty(GatesSet());
    }
}
