using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The view of Thornvale behind the main menu, at golden hour, in three layers that the
/// menu's zoom moves apart: the far peaks with the Thorn King's castle under the sky, the green
/// valley with its river, road and village, and the briars and flowers framing the front.</summary>
public static class MenuScenePainter
{
    const int w = Scenery.width, h = Scenery.height;
    const float centre = w / 2f;

    /// <summary>The castle stands on the highest peak, right of the middle, clear of the logo.</summary>
    const float castleX = 1120f;

    /// <summary>The sky, the peaks with the castle on the highest, and the blue hills below them; opaque.</summary>
    public static void Far(Picture p)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x6A92CC)), (0.3f, Ink.Hex(0xC4C2DA)), (0.52f, Ink.Hex(0xF6D8B2)), (0.68f, Ink.Hex(0xF9C890)));
        Scenery.Glow(p, new Vector2(centre + 180, 420), 620, Ink.Hex(0xFFE8B8, 0.8f), 0.6f);
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector2(60 + i * 250 + Noise.Cell(i, 0, 81) * 110, 70 + Noise.Cell(i, 1, 81) * 150);
            Scenery.Cloud(p, at, 140 + Noise.Cell(i, 2, 81) * 150, Ink.Hex(0xFFF6EA, 0.85f), Ink.Hex(0xE8B8A8, 0.7f), 82 + i);
        }
        var peaks = Peaks();
        Scenery.SnowCapped(p, peaks, 340, Ink.Hex(0x9A92B6), Ink.Hex(0xC8B6C4), Ink.Hex(0xFFF6F0));
        Castle(p, CastleGround(peaks));
        Scenery.Mist(p, 455, 55, Ink.Hex(0xFBE6D6, 0.55f));
        var hills = Scenery.RidgeLine(505, 70, 0.0042f, 84);
        Scenery.Trees(p, x => hills(x) + 8, 22, 40, 80, Ink.Hex(0x8EA0A4), 85, true);
        Scenery.Ridge(p, hills, Ink.Hex(0x9CB0A6), Ink.Hex(0x86A08C));
    }

    /// <summary>The crests of the far peaks, the highest under the castle.</summary>
    static Func<float, float> Peaks()
    {
        var noise = Scenery.RidgeLine(0, 260, 0.0034f, 83, 5, 1.3f);
        return x => 490 + noise(x) - 150 * MathF.Exp(-MathF.Pow((x - castleX) / 150f, 2)) - 90 * MathF.Exp(-MathF.Pow((x - 300f) / 140f, 2));
    }

    /// <summary>Where the castle is set down: where the slopes are under both sides of its walls, so
    /// it stands on the peak.</summary>
    static Vector2 CastleGround(Func<float, float> peaks) => new(castleX, MathF.Max(peaks(castleX - 56), peaks(castleX + 56)) + 6);

    /// <summary>The castle with its rock, its spire and its glow, in the far layer's pixels (y down):
    /// the landmark the menu keeps in view on every window shape.</summary>
    public static (Vector2 topLeft, Vector2 bottomRight) CastleBox()
    {
        var ground = CastleGround(Peaks());
        return (ground + new Vector2(-72f, -198f), ground + new Vector2(72f, 48f));
    }

    /// <summary>The Thorn King's castle: a keep and four towers with pointed roofs, its windows
    /// lit, bound round with dark briars.</summary>
    static void Castle(Picture p, Vector2 ground)
    {
        // the rock the castle is built into, so it grows out of the peak
        var crag = new Outline().MoveTo(ground.X - 66, ground.Y - 8).LineTo(ground.X - 36, ground.Y - 20).LineTo(ground.X + 40, ground.Y - 18)
            .LineTo(ground.X + 68, ground.Y - 6).QuadTo(ground.X + 60, ground.Y + 20, ground.X + 30, ground.Y + 34)
            .QuadTo(ground.X, ground.Y + 44, ground.X - 34, ground.Y + 32).QuadTo(ground.X - 62, ground.Y + 18, ground.X - 66, ground.Y - 8).Close();
        p.Fill(crag, new LinearPaint(new Vector2(ground.X - 60, 0), new Vector2(ground.X + 60, 0), Gradient.Of(Ink.Hex(0x8A80A6), Ink.Hex(0x564C72))));
        var walls = new Outline();
        var roofs = new Outline();
        var windows = new Outline();
        (float dx, float tw, float th)[] towers = { (-50, 16, 70), (-24, 21, 106), (0, 27, 142), (26, 19, 94), (50, 15, 64) };
        walls.AddRect(ground.X - 60, ground.Y - 46, 120, 40);
        foreach (var (dx, tw, th) in towers)
        {
            float x = ground.X + dx, top = ground.Y - th;
            walls.AddRect(x - tw / 2, top, tw, th + 6);
            roofs.MoveTo(x - tw / 2 - 4, top).LineTo(x, top - tw * 1.8f).LineTo(x + tw / 2 + 4, top).Close();
            for (float wy = top + 12; wy < ground.Y - 34; wy += 26) windows.AddRoundRect(x - 2f, wy, 4, 8, 2f);
        }
        walls.Unite();
        p.SoftFill(walls, Ink.Hex(0x302040, 0.35f), 6f, 4, 2);
        p.Fill(walls, new LinearPaint(new Vector2(ground.X - 80, 0), new Vector2(ground.X + 80, 0), Gradient.Of(Ink.Hex(0x8A7E9E), Ink.Hex(0x5E5278))));
        p.Fill(roofs.Unite(), new LinearPaint(new Vector2(0, ground.Y - 200), new Vector2(0, ground.Y - 60), Gradient.Of(Ink.Hex(0x4A3470), Ink.Hex(0x2E2250))));
        p.SoftFill(windows, Ink.Hex(0xFFB848, 0.9f), 3f);
        p.Fill(windows, Ink.Hex(0xFFEAA8));
        var briars = new Outline();
        for (int i = 0; i < 9; i++)
        {
            float x = ground.X - 58 + i * 14.5f, y = ground.Y - 6, climb = 30 + Noise.Cell(i, 0, 86) * 90;
            float sway = (i % 2 == 0 ? 1 : -1) * (10 + Noise.Cell(i, 1, 86) * 10);
            briars.MoveTo(x, y).CubicTo(x + sway, y - climb * 0.35f, x - sway, y - climb * 0.7f, x + sway * 0.6f, y - climb);
        }
        p.Stroke(briars, 2.2f, Ink.Hex(0x2A1E34));
    }

    /// <summary>The green valley: rolling hills with woods, a river from the mountains, the road and
    /// the village of cottages and its mill. Clear above the hills.</summary>
    public static void Valley(Picture p)
    {
        var back = Scenery.RidgeLine(548, 46, 0.0036f, 87);
        Scenery.Trees(p, x => back(x) + 6, 26, 36, 70, Ink.Hex(0x5E8A58), 88, false);
        Scenery.Ridge(p, back, Ink.Hex(0x8AB062), Ink.Hex(0x6E9A4C));
        var near = Scenery.RidgeLine(612, 36, 0.0052f, 89);
        Scenery.Ridge(p, near, Ink.Hex(0x7EA84E), Ink.Hex(0x557E34));
        River(p);
        Road(p, near);
        Village(p, back, near);
        Scenery.Trees(p, x => near(x) + 10, 38, 60, 110, Ink.Hex(0x3E6A34), 90, false, -40, 330);
        Scenery.Trees(p, x => near(x) + 10, 38, 60, 110, Ink.Hex(0x3E6A34), 91, false, 1050, w + 40);
    }

    /// <summary>Where the river runs at height y: out of the mountains' foot at the middle, winding toward the front.</summary>
    static float RiverX(float y) => centre + 60 + MathF.Sin((y - 500) * 0.022f) * (y - 480) * 0.45f;

    static void River(Picture p)
    {
        var water = new Outline();
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (float y = 540; y <= h + 4; y += 6)
        {
            float half = 2 + (y - 540) * 0.22f;
            left.Add(new Vector2(RiverX(y) - half, y));
            right.Add(new Vector2(RiverX(y) + half, y));
        }
        right.Reverse();
        left.AddRange(right);
        water.AddPolygon(left.ToArray());
        p.Fill(water, new LinearPaint(new Vector2(0, 540), new Vector2(0, h), Gradient.Of(Ink.Hex(0xD8E4D8), Ink.Hex(0x8CC0D8), Ink.Hex(0x4E8CB0))));
        var glints = new Outline();
        for (int i = 0; i < 26; i++)
        {
            float y = 560 + Noise.Cell(i, 0, 92) * 200, half = (y - 540) * 0.15f;
            float x = RiverX(y) + (Noise.Cell(i, 1, 92) - 0.5f) * half;
            glints.MoveTo(x - half * 0.4f, y).LineTo(x + half * 0.4f, y);
        }
        p.Stroke(glints, 1.6f, Ink.Hex(0xFFFBEA, 0.7f));
    }

    static void Road(Picture p, Func<float, float> near)
    {
        var road = new Outline().MoveTo(250, h + 10).CubicTo(420, 700, 520, 640, 600, near(600) - 6)
            .CubicTo(640, 600, 690, 585, RiverX(580) + 30, 572);
        p.Stroke(road, 16f, Ink.Hex(0xC8A870, 0.9f));
        p.Stroke(road, 6f, Ink.Hex(0xE4CC98, 0.8f));
        // a little humped bridge where the road crosses the river
        var bridge = new Outline().MoveTo(RiverX(588) - 18, 590).QuadTo(RiverX(582), 574, RiverX(576) + 20, 580);
        p.Stroke(bridge, 7f, Ink.Hex(0x8A7A66));
        p.Stroke(bridge, 2.4f, Ink.Hex(0xC8BCA8));
    }

    /// <summary>Cottages with red and brown roofs and lit windows along the hills, and the mill.</summary>
    static void Village(Picture p, Func<float, float> back, Func<float, float> near)
    {
        (float x, float size, bool front)[] houses =
        {
            (420, 26, false), (455, 30, false), (505, 24, false), (540, 34, true), (585, 28, true), (630, 24, false),
            (790, 30, false), (832, 26, true), (872, 34, true), (915, 24, false), (955, 28, false),
        };
        var walls = new Outline();
        var roofsRed = new Outline();
        var roofsBrown = new Outline();
        var lights = new Outline();
        int k = 0;
        foreach (var (x, s, front) in houses)
        {
            float ground = (front ? near(x) : back(x)) + 6;
            walls.AddRect(x - s / 2, ground - s * 0.75f, s, s * 0.75f + 2);
            var roof = k++ % 3 == 1 ? roofsBrown : roofsRed;
            roof.MoveTo(x - s / 2 - 4, ground - s * 0.72f).LineTo(x, ground - s * 1.35f).LineTo(x + s / 2 + 4, ground - s * 0.72f).Close();
            roof.AddRect(x + s * 0.18f, ground - s * 1.3f, s * 0.14f, s * 0.35f);
            lights.AddRoundRect(x - s * 0.3f, ground - s * 0.5f, s * 0.2f, s * 0.22f, 1.5f);
            lights.AddRoundRect(x + s * 0.1f, ground - s * 0.5f, s * 0.2f, s * 0.22f, 1.5f);
        }
        p.SoftFill(walls, Ink.Hex(0x1E2A10, 0.35f), 3f, 2, 2);
        p.Fill(walls, Ink.Hex(0xF2E4C4));
        p.Fill(roofsRed, Ink.Hex(0xB4483A));
        p.Fill(roofsBrown, Ink.Hex(0x7A4E34));
        p.SoftFill(lights, Ink.Hex(0xFFB040, 0.7f), 2f);
        p.Fill(lights, Ink.Hex(0xFFE4A0));
        Mill(p, new Vector2(1010, near(1010) + 6));
    }

    static void Mill(Picture p, Vector2 foot)
    {
        var tower = new Outline().MoveTo(foot.X - 20, foot.Y).LineTo(foot.X - 12, foot.Y - 70).LineTo(foot.X + 12, foot.Y - 70).LineTo(foot.X + 20, foot.Y).Close();
        p.SoftFill(tower, Ink.Hex(0x1E2A10, 0.35f), 3f, 2, 2);
        p.Fill(tower, Ink.Hex(0xE8D8B8));
        p.Fill(new Outline().MoveTo(foot.X - 16, foot.Y - 68).LineTo(foot.X, foot.Y - 90).LineTo(foot.X + 16, foot.Y - 68).Close(), Ink.Hex(0x8A4A32));
        var hub = foot + new Vector2(0, -70);
        var sails = new Outline();
        for (int i = 0; i < 4; i++)
        {
            sails.transform = Matrix3x2.CreateRotation(0.4f + i * MathF.PI / 2) * Matrix3x2.CreateTranslation(hub);
            sails.AddRect(2, -5, 50, 10);
        }
        sails.transform = Matrix3x2.Identity;
        p.Fill(sails, Ink.Hex(0xF8F0DC, 0.95f));
        p.Stroke(sails, 1.2f, Ink.Hex(0x6A5038));
        p.Fill(new Outline().AddCircle(hub, 4), Ink.Hex(0x5A3E28));
    }

    /// <summary>What frames the view at the front: briars with roses climbing in from both lower
    /// corners, blossom hanging at the top corners, a strip of meadow with flowers. Clear in the middle.</summary>
    public static void Front(Picture p)
    {
        var meadow = Scenery.RidgeLine(716, 22, 0.008f, 93);
        Scenery.Ridge(p, meadow, Ink.Hex(0x5E8E3A), Ink.Hex(0x2E5222));
        var flowers = new Outline();
        for (int i = 0; i < 140; i++)
        {
            float x = Noise.Cell(i, 0, 94) * w;
            flowers.AddCircle(new Vector2(x, meadow(x) + 6 + Noise.Cell(i, 1, 94) * 50), 1.8f + Noise.Cell(i, 2, 94) * 2.2f);
        }
        p.Fill(flowers, Ink.Hex(0xFFF2E0, 0.85f));
        Briar(p, false);
        Briar(p, true);
        Blossom(p, false);
        Blossom(p, true);
        // the corners fall off gently, as the table backgrounds do
        p.Fill(new Outline().AddRect(0, 0, w, h), new RadialPaint(new Vector2(centre, h * 0.48f), w * 0.62f, h * 0.72f,
            new Gradient((0.7f, Ink.Hex(0x140A04, 0f)), (1.15f, Ink.Hex(0x140A04, 0.4f)))));
    }

    /// <summary>Thorny stems arching in from a lower corner, leaves along them and roses at their ends.</summary>
    static void Briar(Picture p, bool right)
    {
        float Side(float x) => right ? w - x : x;
        var stems = new Outline();
        var ends = new List<Vector2>();
        for (int i = 0; i < 3; i++)
        {
            float reach = 150 + i * 70, rise = 200 + Noise.Cell(i + (right ? 3 : 0), 0, 95) * 200;
            var start = new Vector2(Side(-20 + i * 14), h + 10);
            var end = new Vector2(Side(reach), h - rise);
            stems.MoveTo(start).CubicTo(new Vector2(Side(20 + i * 20), h - rise * 0.8f), new Vector2(Side(reach - 90), h - rise * 1.1f), end);
            ends.Add(end);
        }
        p.SoftFill(Stroker.Stroke(stems, 9f), Ink.Hex(0, 0.4f), 6f, right ? -4 : 4, 5);
        p.Stroke(stems, 9f, Ink.Hex(0x243C18));
        p.Stroke(stems, 3f, Ink.Hex(0x4A6E2E));
        var thorns = new Outline();
        var leaves = new Outline();
        int n = 0;
        foreach (var contour in stems.Contours)
            for (int k = 4; k < contour.Count - 2; k += 5, n++)
            {
                var at = contour[k];
                var along = Vector2.Normalize(contour[k + 1] - contour[k - 1]);
                float a = MathF.Atan2(along.Y, along.X) + (n % 2 == 0 ? -1.3f : 1.3f);
                thorns.transform = Matrix3x2.CreateRotation(a) * Matrix3x2.CreateTranslation(at);
                thorns.MoveTo(0, -5).LineTo(18, 0).LineTo(0, 5).Close();
                if (n % 3 == 0) Scenery.Leaf(leaves, at, a + (n % 2 == 0 ? 0.4f : -0.4f), 46f, 15f);
            }
        thorns.transform = Matrix3x2.Identity;
        p.Fill(thorns, Ink.Hex(0x18280E));
        p.SoftFill(leaves, Ink.Hex(0, 0.3f), 4f, 0, 3);
        p.Fill(leaves, new LinearPaint(new Vector2(0, 300), new Vector2(0, h), Gradient.Of(Ink.Hex(0x78A84C), Ink.Hex(0x2E5424))));
        for (int i = 0; i < ends.Count; i++)
            CardBackPainter.Rose(p, ends[i], i == 1 ? 26f : 16f);
    }

    /// <summary>A branch of white blossom hanging into a top corner.</summary>
    static void Blossom(Picture p, bool right)
    {
        float Side(float x) => right ? w - x : x;
        var branch = new Outline().MoveTo(Side(-20), 30).CubicTo(new Vector2(Side(120), 20), new Vector2(Side(220), 60), new Vector2(Side(330), 40));
        branch.MoveTo(Side(140), 28).CubicTo(new Vector2(Side(170), 70), new Vector2(Side(200), 100), new Vector2(Side(190), 130));
        p.Stroke(branch, 7f, Ink.Hex(0x4A3222));
        var leaves = new Outline();
        var petals = new Outline();
        for (int i = 0; i < 46; i++)
        {
            var at = new Vector2(Side(Noise.Cell(i, 0, 96) * 340 - 10), 10 + Noise.Cell(i, 1, 96) * (120 - Noise.Cell(i, 0, 96) * 80));
            if (i % 2 == 0) Scenery.Leaf(leaves, at, Noise.Cell(i, 2, 96) * MathF.Tau, 30f, 10f);
            else
                for (int k = 0; k < 5; k++)
                    petals.AddCircle(at + 6f * new Vector2(MathF.Cos(k * 1.2566f), MathF.Sin(k * 1.2566f)), 4.6f);
        }
        p.SoftFill(leaves, Ink.Hex(0, 0.3f), 4f, 0, 4);
        p.Fill(leaves, Ink.Hex(0x3E6A2E));
        p.Fill(petals, Ink.Hex(0xFFF0F2));
        p.Stroke(petals, 0.8f, Ink.Hex(0xE8A8B8, 0.8f));
    }
}
