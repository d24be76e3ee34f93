using System.Numerics;
using Thornvale.Content.Hidden;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Hidden;
using Thornvale.Minigames;
using Xunit;

namespace Thornvale.Tests.Content.Hidden;

public class HiddenPicturesTests : HostFixture
{
    /// <summary>A thing is hidden when the picture's front layer lies over part of it, and findable
    /// when most of it still shows: covered by a tenth at least (nothing lies bare on open ground)
    /// and by seven tenths at most.</summary>
    const float leastCovered = 0.10f, mostCovered = 0.70f;

    public static TheoryData<int> Backgrounds() => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Every_thing_to_find_is_partly_covered_by_the_front_layer_and_mostly_shows(int background)
    {
        var scene = HiddenSceneBook.Find(background)!;
        var front = new Picture(Scenery.width, Scenery.height);
        HiddenPictures.PaintFront(front, scene);
        var things = scene.finds.Concat(scene.tongs?.lizards ?? new List<HiddenFind>()).ToList();
        var faults = things.Select(f => (f, covered: Covered(f, front)))
            .Where(t => t.covered is < leastCovered or > mostCovered)
            .Select(t => $"{t.f.thing} at {t.f.at} is {t.covered:P0} covered").ToList();
        Assert.True(faults.Count == 0, $"scene {HiddenSceneBook.SceneNumber(background)}: {string.Join("; ", faults)}");
    }

    /// <summary>How much of the thing's painted shape, laid where the scene lays it, the front layer hides.</summary>
    static float Covered(HiddenFind find, Picture front)
    {
        int side = (int)MathF.Ceiling(find.size * 1.12f);
        var thing = new Picture(side, side);
        ThingArt.Paint(new ThingPen(thing, find.size), find.thing);
        float a = find.turn * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        float shape = 0, hidden = 0;
        for (int y = (int)(find.at.Y - side); y < find.at.Y + side; y++)
            for (int x = (int)(find.at.X - side); x < find.at.X + side; x++)
            {
                if (x < 0 || y < 0 || x >= front.width || y >= front.height) continue;
                // back from the picture into the thing's own square: unturned, then unflipped
                var d = new Vector2(x + 0.5f - find.at.X, y + 0.5f - find.at.Y);
                float u = d.X * cos + d.Y * sin, v = -d.X * sin + d.Y * cos;
                if (find.flip) u = -u;
                int tx = (int)MathF.Floor(u + side / 2f), ty = (int)MathF.Floor(v + side / 2f);
                if (tx < 0 || ty < 0 || tx >= side || ty >= side) continue;
                float alpha = thing.pixels[ty * side + tx].W;
                shape += alpha;
                hidden += alpha * front.pixels[y * front.width + x].W;
            }
        return hidden / shape;
    }
}
