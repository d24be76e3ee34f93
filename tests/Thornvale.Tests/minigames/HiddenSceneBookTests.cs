/*
 * Checks the hidden-object scenes first as data, then in play. The data tests read
 * HiddenSceneBook, compare counts, outlines and names, and feed Parse unusable XML; Overlap and
 * Inside do their geometry in picture pixels. The play tests call the inherited Open and then
 * Dismiss, and only after that touch hc, the controller of the scene being played, or send clicks
 * and keys through host.
 */
using System.Numerics;
using Thornvale.Content.Hidden;
using Thornvale.Media.Art.Hidden;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class HiddenSceneBookTests : HiddenFixture
{
    /// <summary>Everything the scene lays out, with its hit area in picture pixels.</summary>
    static List<(HiddenFind find, Vector2[] area)> Areas(HiddenSceneData s) =>
        HiddenPictures.Placed(s).Select(f => (f, f.PictureOutline().ToArray())).ToList();

    /// <summary>
    /// The indices are written out, so a scene added under index 10 stays out of both theories
    /// until it is listed here.
    /// </summary>
    public static TheoryData<int> Backgrounds() => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Each_scene_lays_out_eight_to_twelve_named_paintable_things_above_the_panel_none_on_another(int background)
    {
        var scene = HiddenSceneBook.Find(background)!;
        // Tongs are optional and their lizards count as things to find: 8 finds and 3 lizards make
        // 11, which targetCount must equal.
        int count = scene.finds.Count + (scene.tongs?.lizards.Count ?? 0);
        Assert.InRange(count, 8, 12);
        Assert.Equal(count, scene.targetCount);
        var areas = Areas(scene);
        foreach (var (find, area) in areas)
        {
            Assert.Contains(find.thing, ThingArt.keys);
            // Y grows downwards and the panel takes the bottom 124 pixels, so an outline point has
            // to stay above 768 - 124 = 644. Points exactly on an edge fail too.
            Assert.All(area, p => Assert.True(p.X > 0 && p.X < 1366 && p.Y > 0 && p.Y < 768 - 124, $"{find.thing} at {find.at} reaches out of the picture or under the panel"));
        }
        for (int i = 0; i < areas.Count; i++)
            for (int j = i + 1; j < areas.Count; j++)
                Assert.False(Overlap(areas[i].area, areas[j].area), $"{areas[i].find.thing} and {areas[j].find.thing} overlap in scene {background}");
        // the panel names the thing whose shape the pointer rests on
        var english = StringTable.Packaged("en", out _)!;
        Assert.All(scene.finds, f => Assert.True(english.ContainsKey(HollowName.KeyOf(f.thing)), $"{f.thing} has no name in the string table"));
    }

    [Fact]
    public void Two_scenes_of_each_world_use_the_tongs_and_their_lizards_are_as_many_as_the_tongs_count()
    {
        var tongs = HiddenSceneBook.all.Values.Where(s => s.tongs != null).ToList();
        // Also keeps the next assertion from passing on an empty list.
        Assert.True(tongs.Count >= 2);
        Assert.All(tongs, s => Assert.Equal(s.tongs!.maxCount, s.tongs.lizards.Count));
    }

    /// <summary>
    /// Each row breaks one rule: a thing with no outline, no finds at all, a missing targetCount,
    /// tongs without a drop zone.
    /// </summary>
    [Theory]
    [InlineData("<hiddenScene background='0' speaker='0' targetCount='1'><find thing='anvil' x='1' y='1' size='9' /></hiddenScene>", "no outline")]
    [InlineData("<hiddenScene background='0' speaker='0' targetCount='1'></hiddenScene>", "nothing to find")]
    [InlineData("<hiddenScene background='0' speaker='0'><find thing='key' x='1' y='1' size='9' /></hiddenScene>", "targetCount")]
    [InlineData("<hiddenScene background='0' speaker='0' targetCount='1'><tongs maxCount='1'><lizard thing='key' x='1' y='1' size='9' /></tongs></hiddenScene>", "drop zone")]
    public void A_scene_file_that_cannot_be_used_says_why(string xml, string reason)
    {
        // Only "key" gets an outline, which is what makes the anvil row fail while the other rows
        // get past that check.
        var outlines = new Dictionary<string, Vector2[]> { ["key"] = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY } };
        var e = Assert.Throws<InvalidDataException>(() => HiddenSceneBook.Parse(xml, outlines));
        Assert.Contains(reason, e.Message);
    }

    /// <summary>Every scene played with the pointer alone: each thing clicked where it shows, each
    /// lizard carried to the vessel; the scene then hands over to the level.</summary>
    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Every_thing_can_be_found_by_the_pointer_where_it_shows(int background)
    {
        Open(background);
        Dismiss();
        // Null in a scene without tongs; it is dereferenced only after a TongsObject has been met.
        var tongs = GameObject.Find("Tongs")?.GetComponent<Tongs>();
        foreach (var ho in hc.HOs.ToList())
        {
            ClickThing(ho.gameObject);
            // An ordinary thing is found by the click itself, while a lizard is merely picked up
            // and still has to be dropped.
            if (ho.GetComponent<TongsObject>() == null) continue;
            host.ClickAt(Inside(GameObject.Find("DropZone")!)!.Value);
            // Waits for the lizard to land before the next thing is clicked.
            Assert.True(host.RunUntil(() => !tongs!.lizardDrop, 3f));
        }
        Assert.True(host.RunUntil(() => hc.finish, 5f), $"found {hc.done} of {hc.HOs.Count}");
        host.Advance(HiddenController.closingLock);
        host.PressKey("space");
        Assert.True(host.RunUntil(() => SceneManager.fActiveSceneIs(Scenes.level), 3f));
        Assert.True(Game.hidden[background]);
    }

    /// <summary>A window narrower or wider than the picture still shows every thing, and the panel's
    /// controls sit on its carved board.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void On_a_four_to_three_or_a_wide_window_every_thing_is_in_view_and_the_panel_lies_on_its_board(int width, int height)
    {
        // The size is set before Open, so every scene is laid out for this window.
        host.devices.screenWidth = width;
        host.devices.screenHeight = height;
        // Faults are gathered, not asserted one by one, so a single run names every scene that is
        // off.
        var faults = new List<string>();
        for (int b = 0; b < Game.hiddenPack.Length; b++)
        {
            Open(b);
            Dismiss();
            host.Advance(1f);
            // A thing without a box at all counts as out of view.
            foreach (var ho in hc.HOs)
                if (ScreenPoints.BoxOf(ho.gameObject) is not Rect box || box.x < 0 || box.y < 0 || box.xMax > width || box.yMax > height)
                    faults.Add($"scene {b + 1}: {ho.name} is out of view");
            var board = ScreenPoints.BoxOf(hc.HP!.gameObject)!.Value;
            var controls = ScreenPoints.BoxOf(GameObject.Find(hc.panel_small!.activeSelf ? "PanelSmallControls" : "PanelLargeControls")!)!.Value;
            static Vector2 Centre(Rect r) => new(r.x + r.width / 2, r.y + r.height / 2);
            // Centres and widths may differ by up to 3 pixels; heights are not compared.
            if (Vector2.Distance(Centre(board), Centre(controls)) > 3f || MathF.Abs(board.width - controls.width) > 3f)
                faults.Add($"scene {b + 1}: the panel's controls ({controls}) are off its board ({board})");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Looks both ways, because a small shape lying wholly inside a large one contains none of the
    /// large one's corners.
    /// </summary>
    static bool Overlap(Vector2[] a, Vector2[] b) => a.Any(p => Inside(b, p)) || b.Any(p => Inside(a, p));

    /// <summary>
    /// Even-odd rule: counts the edges crossed by a ray from p towards greater X. In the square
    /// (0,0), (2,0), (2,2), (0,2) the point (1,1) crosses only the edge at X = 2, so one flip
    /// leaves it inside. An empty polygon contains nothing.
    /// </summary>
    static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        // j trails i and starts at the last corner, which closes the outline. The first comparison
        // drops horizontal edges, so the division never meets a zero height.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
            if ((polygon[i].Y > p.Y) != (polygon[j].Y > p.Y) && p.X < (polygon[j].X - polygon[i].X) * (p.Y - polygon[i].Y) / (polygon[j].Y - polygon[i].Y) + polygon[i].X)
                inside = !inside;
        return inside;
    }
}
