/*
 * Checks the dependencies between the game's subsystem folders, read from the compiled assembly,
 * against a hand-kept table of allowed uses. The folder names come from the source tree on disk,
 * each stands for a namespace under Thornvale, and the ordered pairs are scanned once into a
 * static list. Two tests compare that list with the table in both directions, so the table can
 * neither lag behind the code nor outgrow it. Another looks at the table alone and shows that it
 * has no cycle. The last runs the same scan over a small sample in the test assembly, to prove
 * that the scan itself sees uses.
 */
using System.Reflection;
using NetArchTest.Rules;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests;

/// <summary>The game's subsystem folders are boundaries: the compiled code of a folder may use
/// another subsystem only where this table allows it. The engine, the rules library and the media
/// are projects below the game, which every folder may use.</summary>
public class FolderDependencyTests
{
    /// <summary>
    /// The reason shared by the Content rows, except the one for Profile, which has a reason of its
    /// own.
    /// </summary>
    const string composition = "the scene builders put every subsystem's objects together";

    /// <summary>Who may use whom, and why the game needs it. The profile saves the table's, the
    /// outcome's and the trophies' records; they in turn reach the profile only through
    /// <c>Progress.PlayerProfile</c>, which the profile connects when it has read its file.</summary>
    static readonly (string from, string to, string why)[] allowed =
    {
        ("Services", "Progress", "the volumes and the language are the player's settings"),
        ("Table", "Progress", "the cards read the static model: the selected level, the settings, the window flags, the save points"),
        ("Table", "Services", "sounds, texts and the game's own log messages"),
        ("Outcome", "Table", "hero powers, the level's end and the undo of its money act on the cards; the outcome hears what the table tells (takes, landings, the deal, the undo) and keeps its own part of the undo"),
        ("Outcome", "Progress", "stars, money, lives and heroes are the static model's; the save points"),
        ("Outcome", "Services", "sounds, texts and the game's own log messages"),
        ("Outcome", "Frontend", "the level menu's buttons take the buttons' look"),
        ("Minigames", "Table", "tutorial pages point at cards, and start once the deal is over"),
        ("Minigames", "Outcome", "a tutorial page shows a bonus card"),
        ("Minigames", "Progress", "the tutorial's switch is a setting; the scenes found are the static model's; the save points"),
        ("Minigames", "Services", "sounds, texts and the game's own log messages"),
        ("Minigames", "Frontend", "the tutorial's buttons take the buttons' look; a hidden-object scene and a dialogue are left behind the loading cover; the jigsaw tells the developer keys how it is completed"),
        ("Profile", "Progress", "the profile loads and saves the static model"),
        ("Profile", "Table", "the wild-card tray and the stock's helping chance are saved"),
        ("Profile", "Outcome", "the heroes' cooldowns are saved"),
        ("Profile", "Meta", "the trophies are saved"),
        ("Profile", "Services", "the profile's notices to the player and its log messages"),
        ("Meta", "Progress", "trophies read the static model; the map and the store change the selection, the levels and the money; the save points"),
        ("Meta", "Services", "sounds, texts and the game's own log messages"),
        ("Meta", "Frontend", "the map's and the store's windows, buttons, counting labels and the panels' backgrounds"),
        ("Meta", "Table", "the store puts a bought wild card in the tray and switches the highlighter of the cards; the trophies' announcement leads on to the level's end"),
        ("Outcome", "Meta", "hero powers and a level's best combo raise the trophies' counters, a level's end announces the trophies it won, the level menu opens the store"),
        ("Frontend", "Progress", "windows keep the window flags; the camera and the background read the selection; the main menu's play and the options read the progress and the settings and call the save points, as the developer keys do, which also delete the current profile through it"),
        ("Profile", "Frontend", "the profile screen and the main menu's notices about the save are made of the game's windows and buttons; the menu opens the screen as one it can show"),
        ("Frontend", "Table", "the options set the stock's helping chance and dress the table's cards in the chosen designs"),
        ("Frontend", "Services", "buttons sound"),
        ("Frontend", "Table", "the developer keys finish the level and light the moves that can be made"),
        ("Content", "Progress", composition),
        ("Content", "Services", composition),
        ("Content", "Table", composition),
        ("Content", "Outcome", composition),
        ("Content", "Profile", "a level started from the command line reads the profile first"),
        ("Content", "Meta", composition),
        ("Content", "Minigames", composition),
        ("Content", "Frontend", composition),
    };

    /// <summary>
    /// Read from disk, so a new folder is scanned without an edit here, and its first use of
    /// another subsystem fails until the table has a row for it. The three excluded names hold no
    /// subsystem.
    /// </summary>
    static readonly string[] folders = Directory.GetDirectories(Path.Combine(Repository.Root(), "src", "Thornvale.Game"))
        .Select(Path.GetFileName).Where(f => f is not ("bin" or "obj" or "Resources")).Select(f => Capitalized(f!)).ToArray();

    /// <summary>
    /// Namespaces begin with a capital whatever the case of the folder, so "table" and "Table" both
    /// give Thornvale.Table. The name must not be empty.
    /// </summary>
    static string Capitalized(string folder) => char.ToUpperInvariant(folder[0]) + folder[1..];

    /// <summary>Each subsystem the compiled types of a folder use, as (from, to, the types that do):
    /// the compiler has resolved every name, however it was written.</summary>
    static IEnumerable<(string from, string to, string[] types)> Uses(Assembly assembly, string root, IReadOnlyList<string> subsystems)
    {
        // Each ordered pair is tried, so A using B and B using A are found separately, and the
        // results follow the order of the list passed in.
        foreach (string from in subsystems)
            foreach (string to in subsystems)
            {
                if (from == to) continue;
                var types = Types.InAssembly(assembly).That().ResideInNamespace($"{root}.{from}").And().HaveDependencyOn($"{root}.{to}").GetTypes();
                // A pair without types is left out, so a pair's presence in the result means at
                // least one real use. The names are sorted to keep failure messages steady between
                // runs.
                if (types.Any()) yield return (from, to, types.Select(t => t.FullName!).Order().ToArray());
            }
    }

    /// <summary>
    /// Must stay below the folders field: static initializers run in textual order, and above it
    /// this scan would be handed null. ToArray runs the lazy iterator once, so the tests share one
    /// result.
    /// </summary>
    static readonly (string from, string to, string[] types)[] gameUses = Uses(typeof(Game).Assembly, "Thornvale", folders).ToArray();

    [Fact]
    public void Every_use_of_another_subsystem_is_one_the_table_allows()
    {
        // Only the pair counts here, not the reason, so the two rows from Frontend to Table merge
        // into one entry.
        var rows = allowed.Select(a => (a.from, a.to)).ToHashSet();
        // The message lists the using types after the pair, which shows where to cut if the use is
        // not wanted.
        var unlisted = gameUses.Where(u => !rows.Contains((u.from, u.to))).Select(u => $"{u.from} -> {u.to}: {string.Join(", ", u.types)}").ToList();
        Assert.True(unlisted.Count == 0, "uses that the table does not allow (add a row with its reason, or cut the use):\n" + string.Join("\n", unlisted));
    }

    [Fact]
    public void Every_row_of_the_table_is_still_needed()
    {
        var used = gameUses.Select(u => (u.from, u.to)).ToHashSet();
        // The opposite direction of the check above: a row whose pair the scan did not find is
        // reported. A row naming a folder that does not exist is caught as well, since the scan
        // covers existing folders alone.
        var stale = allowed.Where(a => !used.Contains((a.from, a.to))).Select(a => $"{a.from} -> {a.to}").ToList();
        Assert.True(stale.Count == 0, "rows nothing needs any more:\n" + string.Join("\n", stale));
    }

    /// <summary>The folders in an order where each uses only those before it: the table has no cycle.</summary>
    static List<string> OneWayOrder()
    {
        var order = new List<string>();
        var left = folders.ToList();
        while (left.Count > 0)
        {
            // Takes a folder with no allowed row to any folder still left. Progress has no row of
            // its own, so it can go at once; Services uses Progress alone and is free once that is
            // gone; Table needs both of them out first.
            string? next = left.FirstOrDefault(f => !allowed.Any(a => a.from == f && left.Contains(a.to)));
            // Nothing can be taken while folders remain, so the rows among them hold a cycle. The
            // short list returned is how the caller learns of it.
            if (next == null) return order;
            order.Add(next);
            left.Remove(next);
        }
        return order;
    }

    [Fact]
    public void The_folders_use_each_other_one_way()
    {
        var order = OneWayOrder();
        // A direct pair would also stop the order below, but is named first because its message is
        // more exact. It shows up from both sides, as A <-> B and B <-> A; Distinct only drops
        // repeats from duplicate rows.
        var twoWay = allowed.Where(a => allowed.Any(b => b.from == a.to && b.to == a.from)).Select(a => $"{a.from} <-> {a.to}").Distinct().ToList();
        Assert.True(twoWay.Count == 0, "folders that use each other:\n" + string.Join("\n", twoWay));
        // The folders not in the order are those in a circle together with those that depend on
        // it.
        Assert.True(order.Count == folders.Length, "the folders that use each other in a circle: " + string.Join(", ", folders.Except(order)));
    }

    [Fact]
    public void A_use_is_found_however_its_name_is_written()
    {
        // Runs the scan on code whose uses are known, so a scan that found nothing could not let
        // the tests above pass unnoticed.
        var uses = Uses(typeof(FolderSample.Table.SampleCard).Assembly, "Thornvale.Tests.FolderSample", ["Table", "Profile", "Meta"])
            .Select(u => $"{u.from} -> {u.to}").ToArray();
        // The order follows the list passed in: Table comes first, with Profile before Meta, and
        // the other two use nothing.
        Assert.Equal(["Table -> Profile", "Table -> Meta"], uses);
    }
}
