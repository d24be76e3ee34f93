using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>A high pass of the Greypeak Mountains in the morning: the road climbing above a sea of
/// cloud, the Thorn King's castle on its crag above, and Ysolde waiting at the top of the pass.</summary>
public static class PassInTheMorning
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x7AA8D8)), (0.26f, Ink.Hex(0xC8DCEC)), (0.42f, Ink.Hex(0xF4E8D4)));
        Scenery.Glow(p, new Vector2(w * 0.12f, h * 0.3f), h * 0.7f, Ink.Hex(0xFFF4D8, 0.8f));
        JigsawScenery.Peaks(p, new[] { (w * 0.12f, h * 0.14f, 300f), (w * 0.34f, h * 0.22f, 260f), (w * 0.92f, h * 0.16f, 280f), (w * 0.52f, h * 0.08f, 320f) }, h * 0.64f,
            Ink.Hex(0xA8B6D4), Ink.Hex(0x5A6888), Ink.Hex(0xFAFCFF), Ink.Hex(0xC8D4E8), 201);

        // the crag and the castle above the pass
        var crag = new Outline().MoveTo(w * 0.58f, h * 0.7f).LineTo(w * 0.64f, h * 0.36f).LineTo(w * 0.7f, h * 0.3f).LineTo(w * 0.82f, h * 0.31f)
            .LineTo(w * 0.88f, h * 0.42f).LineTo(w * 0.96f, h * 0.7f).Close();
        p.Fill(crag, new LinearPaint(new Vector2(w * 0.6f, 0), new Vector2(w * 0.95f, 0), Gradient.Of(Ink.Hex(0x9A94A0), Ink.Hex(0x5A5668))));
        CastlePainter.Paint(p, new Vector2(w * 0.76f, h * 0.31f), 150, Ink.Hex(0xB8AEB4), Ink.Hex(0x5A3A5A), Ink.Hex(0x3A3040), -1);
        JigsawScenery.Briars(p, new[] { new Vector2(w * 0.66f, h * 0.36f), new Vector2(w * 0.7f, h * 0.42f), new Vector2(w * 0.76f, h * 0.36f), new Vector2(w * 0.82f, h * 0.44f), new Vector2(w * 0.87f, h * 0.4f) }, 2.4f, Ink.Hex(0x3A3A2A), Ink.Hex(0x2A2A1E), 202);

        Clouds(p, w, h);
        var slope = Scenery.RidgeLine(h * 0.74f, 70, 0.005f, 203, 3);
        Scenery.Ridge(p, slope, Ink.Hex(0x8A9070), Ink.Hex(0x5A6448));
        Road(p, w, h);
        var near = Scenery.RidgeLine(h * 0.9f, 30, 0.009f, 204);
        Scenery.Ridge(p, near, Ink.Hex(0x6A7A4E), Ink.Hex(0x3E4A30));
        JigsawScenery.Flowers(p, h * 0.9f, h, 50, new[] { Ink.Hex(0xC8B8F0, 0.9f), Ink.Hex(0xFFF4E8, 0.9f) }, 205);
        YsoldePainter.Paint(p, new Vector2(w * 0.46f, h * 0.66f), 120);
        JigsawScenery.Grass(p, h * 0.9f, 60, Ink.Hex(0x34401E), 206);
        JigsawScenery.Vignette(p, 0.3f);
    }

    /// <summary>A sea of cloud filling the valleys below the pass.</summary>
    static void Clouds(Picture p, float w, float h)
    {
        for (int i = 0; i < 7; i++)
        {
            float x = -40 + i * w / 5.5f, y = h * (0.62f + Noise.Cell(i, 0, 207) * 0.06f);
            Scenery.Cloud(p, new Vector2(x, y), 220 + Noise.Cell(i, 1, 207) * 80, Ink.Hex(0xFFFFFF), Ink.Hex(0xD0D8E8), 208 + i);
        }
        Scenery.Mist(p, h * 0.64f, 30, Ink.Hex(0xFFFFFF, 0.6f));
    }

    /// <summary>The road winding up the slope to the top of the pass, cobbles picked out.</summary>
    static void Road(Picture p, float w, float h)
    {
        var path = new Outline().MoveTo(w * 0.2f, h + 10).CubicTo(w * 0.5f, h * 0.92f, w * 0.2f, h * 0.8f, w * 0.42f, h * 0.74f).CubicTo(w * 0.5f, h * 0.72f, w * 0.44f, h * 0.68f, w * 0.47f, h * 0.66f);
        p.Fill(Stroker.Taper(path, 70, 12, false), new LinearPaint(new Vector2(0, h * 0.66f), new Vector2(0, h), Gradient.Of(Ink.Hex(0xC8B898), Ink.Hex(0xA89474))));
        var stones = new Outline();
        var pts = path.Contours[0];
        for (int i = 1; i < pts.Count; i += 2)
        {
            float t = i / (float)pts.Count, r = 4 * (1 - t * 0.8f);
            stones.AddEllipse(pts[i] + new Vector2((Noise.Cell(i, 0, 209) - 0.5f) * 40 * (1 - t), 0), r * 1.6f, r);
        }
        p.Fill(stones, Ink.Hex(0x8A7A60, 0.6f));
    }
}
