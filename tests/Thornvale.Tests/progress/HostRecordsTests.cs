/*
 * Checks that a run leaves nothing behind for the next host and that hosts on separate threads do
 * not disturb one another. Reflection looks for writable static fields and compares static values
 * after a restart with a new game's, apart from a list of fields allowed to keep theirs. Other
 * tests play whole levels with a bot: one checks that gates are cleared with their scene, another
 * plays two levels at once and compares the record of each with the same level played alone.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Thornvale.Content;
using Thornvale.Content.Check;
using Thornvale.Media.Art;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Progress;

public class HostRecordsTests : TableFixture
{
    /// <summary>Static fields that rightly keep what a run put in them: the program's own, shared
    /// by every host and safe to use from hosts side by side.</summary>
    static readonly Dictionary<string, string> kept = new()
    {
        ["Thornvale.Engine.Hosting.Host.live"] = "the live host itself, per thread of work",
        ["Thornvale.Engine.Hosting.Host.recordSlotsTaken"] = "the places of the records in every host, the same for the program",
        ["Thornvale.Engine.Files.Resources.assemblies"] = "the packaged data registered, the same for every run",
        ["Thornvale.Engine.Files.Resources.pictures"] = "the packaged pictures registered, the same for every run",
        ["Thornvale.Engine.Files.Resources.paintedPictures"] = "pictures painted once for the program",
        ["Thornvale.Engine.Objects.MethodCache.cache"] = "methods found by name, once per type",
        ["Thornvale.Engine.Objects.MethodCache.invokers"] = "compiled calls, once per method",
        ["Thornvale.Engine.Objects.BehaviourKinds.cache"] = "the callbacks each behaviour type has",
        ["Thornvale.Media.Art.ArtShelf.sprites"] = "painted art, made once for the program",
        ["Thornvale.Media.Art.ArtShelf.orders"] = "how to paint that art, for the picture cache",
        ["Thornvale.Media.Art.Noise.bySeed"] = "noise fields, made once for the program",
        ["Thornvale.Content.AudioTemplates.levelClips"] = "music, synthesized once for the program",
        ["Thornvale.Content.AudioTemplates.menuClip"] = "music, synthesized once for the program",
        ["Thornvale.Content.Check.PlainPictures.rounded"] = "painted art, made once for the program",
        ["Thornvale.Media.Art.Hidden.PanelArt.parchment"] = "painted art, made once for the program",
        ["Thornvale.Media.Art.Dialogue.StageArt.nameTab"] = "painted art, made once for the program",
    };

    static readonly Assembly[] engineRulesAndGame = { typeof(Host).Assembly, typeof(ValueRules).Assembly, typeof(ArtShelf).Assembly, typeof(Game).Assembly };

    [Fact]
    public void No_static_field_outside_the_host_can_be_written()
    {
        // Constants and readonly fields pass. Compiler-generated types are left out because they
        // hold writable caches for lambdas. A readonly field can still refer to an object that
        // changes, which this test does not see.
        var writable = engineRulesAndGame.SelectMany(a => a.GetTypes())
            .Where(t => t != typeof(Host) && !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Select(f => f.DeclaringType!.FullName + "." + f.Name);
        Assert.Empty(writable);
    }

    /// <summary>
    /// Guards the list above against renames: a name that matches no field would excuse nothing and
    /// go unnoticed.
    /// </summary>
    [Fact]
    public void Every_field_kept_is_one_the_program_has()
    {
        var fields = engineRulesAndGame.SelectMany(a => a.GetTypes())
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Select(f => f.DeclaringType!.FullName + "." + f.Name).ToHashSet();
        Assert.DoesNotContain(kept.Keys, name => !fields.Contains(name));
    }

    [Fact]
    public void A_level_played_to_its_end_leaves_the_next_host_a_new_game()
    {
        StartLevel(6);
        // The failure message carries the table as it stood when the bot stopped.
        Assert.True(new TableBot(host, () => table).Play(), "the table was not cleared\n" + table);
        host.Advance(3f);
        AssertNoErrors();

        // The comparison is made after the restart, so it shows what the played level left in the
        // new host.
        game.Restart();

        // The cast turns the method group into a delegate, from which the registering method can
        // be taken.
        var differences = StartingValues.Differences(kept, ((Action)GameSetup.Register).Method, engineRulesAndGame);
        Assert.True(differences.Count == 0, "left behind:\n" + string.Join("\n", differences));
    }

    /// <summary>
    /// Finds public static properties called gate whose type is a Component. Inherited statics are
    /// not returned by this lookup, so each gate is listed under the type that declares it.
    /// </summary>
    static IEnumerable<PropertyInfo> Gates() =>
        typeof(Game).Assembly.GetTypes()
            .Select(t => t.GetProperty("gate", BindingFlags.Static | BindingFlags.Public))
            .Where(p => p != null && typeof(Component).IsAssignableFrom(p.PropertyType))!;

    static string[] GatesSet() => Gates().Where(p => p.GetValue(null) != null).Select(p => p.DeclaringType!.Name).Order().ToArray();

    [Fact]
    public void A_gate_is_cleared_when_its_object_goes_with_the_scene()
    {
        StartLevel(6);
        // Makes sure the gate was set in the first place; otherwise its absence later would prove
        // nothing.
        Assert.Contains("CardStorage", GatesSet());

        SceneSystem.Load(CheckScreen.sceneName);
        // The host is stepped after the load so that the scene change is carried out before the
        // gates are read.
        host.Steps(2);
        Assert.DoesNotContain("CardStorage", GatesSet());
        // A gate may be null or hold a living object; one that still points to a dead component
        // fails.
        Assert.DoesNotContain(Gates(), p => p.GetValue(null) is Component { isAlive: false });
    }

    /// <summary>Plays a level to its end on a game of its own, made on the calling thread.</summary>
    sealed class LevelPlayer : TableFixture
    {
        /// <summary>The dealt table, the pile after every move, and what the level paid.</summary>
        public string Play(int level, Action afterMove)
        {
            StartLevel(level);
            // The deal comes first, so a difference in the cards shows up before any difference in
            // play.
            var story = new List<string> { table };
            bool cleared = new TableBot(host, () => table).Play(afterMove: () =>
            {
                story.Add(string.Join(" ", pile.Select(c => c.value)));
                afterMove();
            });
            host.Advance(3f);
            AssertNoErrors();
            story.Add($"cleared {cleared}, money {Game.money}, stars {Game.levelStars[Game.packSelect, Game.levelSelect]}");
            return string.Join("\n", story);
        }
    }

    /// <summary>
    /// Plays each level on a thread of its own and returns the stories in the order of the levels.
    /// With inStep the players meet after each move; without it the barrier has no participants and
    /// is not used.
    /// </summary>
    static string[] PlayOnThreads(int[] levels, bool inStep)
    {
        // Each thread writes to its own index and the arrays are read after the joins, so no lock
        // is needed.
        var results = new string[levels.Length];
        // An exception that left a thread would end the whole process, so it is stored here and
        // thrown again on the calling thread.
        var faults = new Exception?[levels.Length];
        using var barrier = new Barrier(inStep ? levels.Length : 0);
        var threads = levels.Select((level, i) => new Thread(() =>
        {
            try
            {
                // Made inside the thread because the live host is kept per thread; a player made
                // by the caller would set up its host there.
                using var player = new LevelPlayer();
                results[i] = player.Play(level, () =>
                {
                    // every move waits for the other table's move, so the two are played at once
                    if (inStep) barrier.SignalAndWait();
                });
            }
            catch (Exception e) { faults[i] = e; }
            finally
            {
                // One game takes fewer moves than the other, or fails. Leaving the barrier lets
                // the remaining player go on instead of waiting forever.
                if (inStep) barrier.RemoveParticipant();
            }
        })).ToArray();
        // All threads are started before the first join, since players in step need each other to
        // get past the barrier.
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();
        foreach (var fault in faults)
            if (fault != null) throw new InvalidOperationException("a table failed", fault);
        return results;
    }

    [Fact]
    public void Two_hosts_in_one_process_play_two_levels_at_once_as_each_plays_alone()
    {
        int[] levels = { 6, 40 };
        // Even the single games run on a thread of their own, so that playing together is the one
        // difference between the two results.
        var alone = levels.Select(level => PlayOnThreads(new[] { level }, inStep: false)[0]).ToArray();

        var together = PlayOnThreads(levels, inStep: true);

        Assert.Equal(alone[0], together[0]);
        Assert.Equal(alone[1], together[1]);
        // Two different stories show that the levels really differ, so a mix-up between the hosts
        // could not pass unseen.
        Assert.NotEqual(together[0], together[1]);
        // neither touched the host of the test that started them
        Assert.Equal(0, Game.money);
        // The calling thread's host dealt and played nothing, so its money and collected cards
        // must still be as at the start.
        Assert.Empty(CardStorage.cardsCollectedList);
    }
}
