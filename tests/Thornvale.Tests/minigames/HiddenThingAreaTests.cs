/*
 * Checks that clicks in a hidden scene land on what the player sees. One test samples the painted
 * pixels of every thing and asks the physics which collider is topmost there; the other compares a
 * click on bare picture with a click on a thing, counting puffs by their sound. Both work on the
 * scene that the inherited Open has loaded.
 */
using System.Numerics;
using Thornvale.Minigames;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class HiddenThingAreaTests : HiddenFixture
{
    public static TheoryData<int> Backgrounds => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    // the horseshoe once answered a click on one of its arms only
    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Nearly_all_of_every_things_painted_shape_answers_a_click_on_it(int background)
    {
        Open(background);
        foreach (var thing in hc.HOs)
        {
            var hit = thing.GetComponent<PolygonCollider2D>()!;
            var image = thing.image!.GetComponent<SpriteRenderer>()!;
            var s = image.sprite!;
            var pixels = s.texture.pixels;
            var m = image.transform.localToWorldMatrix;
            int painted = 0, answering = 0;
            // Every second pixel in both directions is enough for a share and costs a quarter of
            // the lookups.
            for (int v = 0; v < s.height; v += 2)
                for (int u = 0; u < s.width; u += 2)
                {
                    // The sprite may be a part of a larger texture, hence the s.x and s.y offsets.
                    // The top byte is alpha; less than half opaque counts as unpainted.
                    if ((pixels[(s.y + v) * s.texture.width + s.x + u] >> 24) < 128) continue;
                    painted++;
                    // Turns a pixel's centre into local units about the pivot, with v counted from
                    // the top and Y pointing up. For a 100 by 100 sprite at 100 pixels per unit
                    // and a central pivot, pixel (0,0) becomes (-0.495, 0.495).
                    var local = new Vector3((u + 0.5f) / s.pixelsPerUnit - s.pivot.X * s.size.X, s.size.Y * (1 - s.pivot.Y) - (v + 0.5f) / s.pixelsPerUnit, 0);
                    var at = Vector3.Transform(local, m);
                    // A point hidden under another thing's collider counts as not answering.
                    if (Physics2D.OverlapPointTopmost(new Vector2(at.X, at.Y)) == hit) answering++;
                }
            // Of 200 painted points at least 170 must answer.
            Assert.True(answering >= painted * 0.85f, $"scene {background}: a click finds the {thing.name} on {answering} of its {painted} painted points");
        }
    }

    // a click on nothing once gave no sign at all
    [Fact]
    public void A_click_on_nothing_puffs_where_it_landed_and_a_click_on_a_thing_does_not()
    {
        AudioTable.Build(AudioKey.sound53);
        Open(0);
        var miss = GameObject.Find("Picture")!.GetComponent<HiddenMiss>()!;
        var nothing = Nothing();
        host.ClickAt(nothing);
        // Before Dismiss the same click must give no puff.
        Assert.Equal(0, Puffs());
        Dismiss();
        host.Advance(0.6f);
        // The count runs over the whole test, so later checks compare with this baseline.
        int before = Puffs();
        host.ClickAt(nothing);
        Assert.Equal(before + 1, Puffs());
        var puff = Camera.main!.WorldToScreenPoint(miss.puff!.transform.position);
        Assert.Equal(nothing, new Vector2(puff.X, puff.Y));
        ClickThing(hc.HOs[0].gameObject);
        Assert.Equal(before + 1, Puffs());
    }

    int Puffs() => host.sounds.Count(s => s.clip == AudioKey.sound53.ToString());

    /// <summary>A point of the picture where nothing but the picture lies.</summary>
    static Vector2 Nothing()
    {
        // Scans in a fixed order and returns the first point whose topmost collider is the picture
        // itself, so a point covered by a thing is passed over.
        for (int y = 200; y < 600; y += 7)
            for (int x = 100; x < 1300; x += 7)
            {
                var world = Camera.main!.ScreenToWorldPoint(new Vector3(x, y, 0));
                if (Physics2D.OverlapPointTopmost(new Vector2(world.X, world.Y))?.gameObject.name == "Picture") return new Vector2(x, y);
            }
        throw new InvalidOperationException("the picture is covered everywhere");
    }
}
