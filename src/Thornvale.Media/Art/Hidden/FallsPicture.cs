using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The ice falls of Frostmere at night under the lights of the sky: the falls frozen in
/// mid-fall down their cliff, blocks of ice heaped at their foot, and the cave beside them with
/// icicles hanging over its mouth.</summary>
public static class FallsPicture
{
    static readonly Color rock = Ink.Hex(0x2A3450), rockDark = Ink.Hex(0x10162A), rockLit = Ink.Hex(0x4A5A7E);
    static readonly Color ice = Ink.Hex(0xA8D4F0), iceDark = Ink.Hex(0x3A6A9A);

    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x050C24)), (0.35f, Ink.Hex(0x0E2448)), (0.6f, Ink.Hex(0x1E3E5E)));
        Scenery.Stars(p, 240, 300, 161);
        Aurora(p);
        var peaks = Scenery.RidgeLine(330, 120, 0.004f, 162, 4, 1.5f);
        Scenery.SnowCapped(p, peaks, 250, Ink.Hex(0x22304E), Ink.Hex(0x2A3A5A), Ink.Hex(0x8AA4C8));
        Cliff(p);
        Falls(p);
        Cave(p, front: false);
        var ground = Scenery.RidgeLine(500, 16, 0.006f, 163);
        Scenery.Ridge(p, ground, Ink.Hex(0x8AA8CC), c.ground.Mix(Ink.Hex(0x1A2A44), 0.5f));
        Pool(p);
        Blocks(p, front: false);
        var glints = new Outline();
        foreach (var (at, r) in Scenery.Scatter(40, 0, 520, Scenery.width, 640, 2f, 4f, 176)) glints.AddStar(at, r, r * 0.25f, 4);
        p.Fill(glints, Ink.Hex(0xE8F4FF, 0.8f));
        Props.SnowyFir(p, new Vector2(140, 540), 300, Ink.Hex(0x12262E), Ink.Hex(0x06121A), c.snow, c.snow.Mix(Ink.Hex(0x2A3A5A), 0.4f), 164);
        Props.SnowyFir(p, new Vector2(270, 500), 190, Ink.Hex(0x12262E), Ink.Hex(0x06121A), c.snow, c.snow.Mix(Ink.Hex(0x2A3A5A), 0.4f), 165);
        Props.Rock(p, new Vector2(330, 560), 120, 60, c.rock, c.rockDark, 167);
    }

    public static void Front(Picture p, Palette c)
    {
        Columns(p);
        Cave(p, front: true);
        Blocks(p, front: true);
        Ledge(p, c);
        Props.Rock(p, new Vector2(1210, 570), 220, 110, c.rock, c.rockDark, 166);
        Props.Drift(p, new Vector2(1210, 478), 200, 26, c.snow, c.snow.Mix(c.rockDark, 0.3f));
        Props.SnowyFir(p, new Vector2(60, 700), 420, Ink.Hex(0x12262E), Ink.Hex(0x06121A), c.snow, c.snow.Mix(Ink.Hex(0x2A3A5A), 0.4f), 168);
        Props.Drift(p, new Vector2(1230, 800), 560, 150, c.snow, c.snow.Mix(c.rockDark, 0.45f));
        Props.Drift(p, new Vector2(500, 800), 700, 120, c.snow, c.snow.Mix(c.rockDark, 0.45f));
        Fringe(p, 0, 420, 169);
        Fringe(p, 980, 1366, 170);
        p.Fill(Scenery.Specks(70, 0, 0, Scenery.width, 768, 0.8f, 2f, 171), Ink.Hex(0xDCEAFF, 0.6f));
    }

    static void Aurora(Picture p)
    {
        for (int band = 0; band < 3; band++)
        {
            var o = new Outline().MoveTo(-10, 100 + band * 30);
            for (float x = 0; x <= 1380; x += 20) o.LineTo(x, 90 + band * 30 + MathF.Sin(x * 0.006f + band) * 40);
            for (float x = 1380; x >= -10; x -= 20) o.LineTo(x, 170 + band * 34 + MathF.Sin(x * 0.006f + band) * 40);
            o.Close();
            p.AddGlow(o, band == 1 ? Ink.Hex(0x60E0B0, 0.35f) : Ink.Hex(0x50A0E0, 0.3f), 18f, 0.8f);
        }
    }

    /// <summary>The height of the cliff's top edge at x: ragged, dipping into the falls' notch, with
    /// steep shoulders down to the valley at both ends.</summary>
    static float CliffTop(float x)
    {
        float notch = MathF.Max(0, 1 - MathF.Abs(x - 660) / 100);
        float shoulder = MathF.Max(0, MathF.Abs(x - 705) - 290) * 2.4f;
        return 146 + Noise.Cell((int)(x / 24), 0, 172) * 24 + notch * 28 + shoulder;
    }

    static void Cliff(Picture p)
    {
        var cliff = new Outline().MoveTo(290, 520);
        for (float x = 290; x <= 1120; x += 12) cliff.LineTo(x, MathF.Min(CliffTop(x), 520));
        cliff.LineTo(1120, 520).Close();
        p.Fill(cliff, new LinearPaint(new Vector2(300, 150), new Vector2(1100, 520), Gradient.Of(rockLit, rockDark)));
        // the rock's layers and cracks, kept inside its face
        var strata = new Outline();
        for (int i = 0; i < 7; i++)
        {
            float y = 210 + i * 42;
            bool drawing = false;
            for (float x = 300; x < 1110; x += 30)
            {
                bool inside = CliffTop(x) < y - 10 && CliffTop(x + 30) < y - 10;
                float wobble = y + Noise.Cell((int)x, i, 173) * 14;
                if (inside && !drawing) strata.MoveTo(x, wobble);
                else if (inside) strata.LineTo(x, wobble);
                drawing = inside;
            }
        }
        p.Stroke(strata, 1.6f, rockDark.WithAlpha(0.6f), false);
        var seams = new Outline();
        foreach (var (at, r) in Scenery.Scatter(18, 330, 220, 1080, 470, 20, 50, 174))
            if (CliffTop(at.X) < at.Y - r - 10)
                seams.MoveTo(at.X, at.Y - r).LineTo(at.X + r * 0.2f, at.Y).LineTo(at.X - r * 0.1f, at.Y + r * 0.6f);
        p.Stroke(seams, 2f, rockDark.WithAlpha(0.7f), false);
        // the snow on the cliff's top, left off where the falls come over and on the steep shoulders
        var snow = new Outline();
        foreach (var (from, to) in new[] { (330f, 590f), (740f, 1080f) })
        {
            snow.MoveTo(from, CliffTop(from) + 4);
            for (float x = from; x <= to; x += 12) snow.LineTo(x, CliffTop(x) - 3);
            for (float x = to; x >= from; x -= 12) snow.LineTo(x, CliffTop(x) + 8 + Noise.Cell((int)x, 5, 175) * 10);
            snow.Close();
        }
        p.Fill(snow, new LinearPaint(new Vector2(0, 140), new Vector2(0, 420), Gradient.Of(Ink.Hex(0xD0E2F4), Ink.Hex(0x8AA4C8))));
        // the shelf on the left shoulder the ledge of snow lies on, jutting from the face with icicles under it
        var shelf = new Outline().MoveTo(352, 318).LineTo(484, 312).LineTo(474, 330).QuadTo(440, 352, 400, 350).LineTo(352, 344).Close();
        p.Fill(shelf, new LinearPaint(new Vector2(0, 312), new Vector2(0, 352), Gradient.Of(rock, rockDark)));
        var drips = new Outline();
        for (int i = 0; i < 8; i++) { float x = 392 + i * 11, top = 346 - MathF.Abs(x - 430) * 0.1f; drips.MoveTo(x - 3.5f, top).LineTo(x, top + 10 + Noise.Cell(i, 0, 177) * 16).LineTo(x + 3.5f, top).Close(); }
        p.Fill(drips, Ink.Hex(0xB8D8F4, 0.85f));
    }

    /// <summary>The falls, frozen in mid-fall: they pour from the notch in the cliff's lip, widen as
    /// they come down and bulge into columns at their foot.</summary>
    static void Falls(Picture p)
    {
        var falls = new Outline().MoveTo(590, CliffTop(590) + 2);
        for (float x = 602; x <= 730; x += 12) falls.LineTo(x, CliffTop(x) + 2);
        falls.CubicTo(740, 260, 770, 360, 800, 480).LineTo(540, 480).CubicTo(570, 360, 590, 260, 590, CliffTop(590) + 2).Close();
        p.AddGlow(falls, Ink.Hex(0x6AB8FF, 0.35f), 16f);
        p.Fill(falls, new LinearPaint(new Vector2(0, 170), new Vector2(0, 480), Gradient.Of(ice.Lighten(0.1f), iceDark)));
        var streaks = new Outline();
        for (int i = 0; i < 12; i++)
        {
            float t = i / 11f, x0 = 598 + t * 124, x1 = 552 + t * 236;
            streaks.MoveTo(x0, 182).CubicTo(x0 + 6, 280, x1 - 10, 380, x1, 474);
        }
        p.Stroke(streaks, 2.2f, Ink.Hex(0xE8F6FF, 0.4f), false);
        var columns = new Outline();
        for (int i = 0; i < 7; i++) columns.AddRoundRect(552 + i * 34, 380 + Noise.Cell(i, 0, 174) * 30, 26, 110, 12);
        p.Fill(columns, new LinearPaint(new Vector2(0, 380), new Vector2(0, 490), Gradient.Of(Ink.Hex(0xC8E8FF, 0.7f), iceDark.WithAlpha(0.8f))));
        // the ice bulges where it comes over the notch's lip, rimed with frost
        var lip = new Outline().MoveTo(584, CliffTop(584));
        for (float x = 596; x <= 740; x += 12) lip.LineTo(x, CliffTop(x) - 2);
        for (float x = 740; x >= 584; x -= 12) lip.LineTo(x, CliffTop(x) + 10 + MathF.Sin(x * 0.2f) * 3);
        p.Fill(lip.Close(), new LinearPaint(new Vector2(0, 160), new Vector2(0, 210), Gradient.Of(Ink.Hex(0xF0F8FF), Ink.Hex(0x9AC4E8))));
    }

    /// <summary>Columns of clear ice standing out from the falls' foot, over what is frozen in the falls.</summary>
    static void Columns(Picture p)
    {
        var columns = new Outline().AddRoundRect(626, 380, 30, 110, 14).AddRoundRect(700, 396, 26, 96, 12);
        p.Fill(columns, new LinearPaint(new Vector2(0, 380), new Vector2(0, 490), Gradient.Of(Ink.Hex(0xE0F4FF, 0.55f), Ink.Hex(0x5A8ABE, 0.7f))));
        p.Stroke(new Outline().MoveTo(634, 392).LineTo(634, 470).MoveTo(707, 408).LineTo(707, 480), 2f, Ink.Hex(0xFFFFFF, 0.6f), false);
    }

    /// <summary>The cave at the cliff's foot: its dark mouth behind, its rock jamb and the icicles of
    /// its lip in front of what lies in the mouth.</summary>
    static void Cave(Picture p, bool front)
    {
        var mouth = new Outline().MoveTo(830, 500).QuadTo(826, 380, 920, 372).QuadTo(1010, 380, 1010, 500).Close();
        if (!front)
        {
            p.Fill(mouth, new RadialPaint(new Vector2(920, 470), 120, Gradient.Of(Ink.Hex(0x1A3A6A), Ink.Hex(0x04060E))));
            return;
        }
        var jamb = new Outline().MoveTo(990, 504).QuadTo(1000, 440, 1008, 420).QuadTo(1030, 440, 1040, 504).Close();
        p.Fill(jamb, new LinearPaint(new Vector2(990, 0), new Vector2(1040, 0), Gradient.Of(rockLit, rockDark)));
        var icicles = new Outline();
        for (int i = 0; i < 14; i++)
        {
            float x = 838 + i * 12.5f, top = 392 - MathF.Sin((x - 830) / 180 * MathF.PI) * 20, l = 18 + Noise.Cell(i, 0, 175) * 34;
            icicles.MoveTo(x - 5, top - 4).LineTo(x, top + l).LineTo(x + 5, top - 4).Close();
        }
        p.Fill(icicles, new LinearPaint(new Vector2(0, 370), new Vector2(0, 440), Gradient.Of(Ink.Hex(0xE0F2FF, 0.95f), Ink.Hex(0x7AAAD8, 0.8f))));
        p.Stroke(new Outline().MoveTo(826, 392).QuadTo(920, 352, 1014, 392), 6f, Ink.Hex(0xC8DCF0), false);
    }

    static void Pool(Picture p)
    {
        var pool = new Outline().AddEllipse(new Vector2(670, 530), 200, 34);
        p.Fill(pool, new LinearPaint(new Vector2(470, 0), new Vector2(870, 0), Gradient.Of(Ink.Hex(0x6A9ACC), Ink.Hex(0x2A4A7A))));
        p.Stroke(new Outline().MoveTo(560, 530).LineTo(620, 540).LineTo(680, 524).MoveTo(720, 536).LineTo(790, 526), 1.6f, Ink.Hex(0xFFFFFF, 0.5f), false);
    }

    /// <summary>Blocks of ice broken off the falls and heaped at their foot.</summary>
    static void Blocks(Picture p, bool front)
    {
        var blocks = front
            ? new[] { (520f, 520f, 60f, 0.2f), (610f, 540f, 48f, -0.3f), (770f, 560f, 56f, 0.25f), (700f, 560f, 40f, -0.1f) }
            : new[] { (560f, 484f, 50f, 0.3f), (660f, 490f, 58f, -0.2f), (760f, 490f, 44f, 0.1f), (840f, 520f, 52f, -0.4f) };
        foreach (var (x, y, s, turn) in blocks)
        {
            var o = new Outline { transform = Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(x, y) };
            o.MoveTo(-s * 0.5f, s * 0.3f).LineTo(-s * 0.42f, -s * 0.36f).LineTo(s * 0.1f, -s * 0.46f).LineTo(s * 0.5f, -s * 0.2f).LineTo(s * 0.44f, s * 0.34f).Close();
            p.Fill(o, new LinearPaint(new Vector2(x - s / 2, y - s / 2), new Vector2(x + s / 2, y + s / 2), Gradient.Of(Ink.Hex(0xD8F0FF, 0.92f), Ink.Hex(0x4A7AAE, 0.92f))));
            var facet = new Outline { transform = o.transform };
            facet.MoveTo(-s * 0.42f, -s * 0.36f).LineTo(s * 0.1f, -s * 0.46f).LineTo(s * 0.5f, -s * 0.2f).LineTo(-s * 0.05f, -s * 0.12f).Close();
            p.Fill(facet, Ink.Hex(0xF4FBFF, 0.6f));
        }
    }

    /// <summary>A ledge of snow on the cliff's left shoulder, over what lies on it.</summary>
    static void Ledge(Picture p, Palette c)
    {
        var ledge = new Outline().MoveTo(372, 318).QuadTo(420, 300, 470, 312).LineTo(476, 322).QuadTo(420, 330, 372, 326).Close();
        p.Fill(ledge, new LinearPaint(new Vector2(0, 300), new Vector2(0, 330), Gradient.Of(c.snow, c.snow.Mix(rockDark, 0.4f))));
    }

    /// <summary>Icicles hanging from the top edge of the picture, as if from an overhang above the viewer.</summary>
    static void Fringe(Picture p, float x0, float x1, int seed)
    {
        var icicles = new Outline();
        int n = (int)((x1 - x0) / 22);
        for (int i = 0; i < n; i++)
        {
            float x = x0 + i * 22 + Noise.Cell(i, 1, seed) * 8, l = 16 + Noise.Cell(i, 0, seed) * 46;
            icicles.MoveTo(x - 6, -4).LineTo(x, l).LineTo(x + 6, -4).Close();
        }
        p.Fill(icicles, new LinearPaint(new Vector2(0, 0), new Vector2(0, 60), Gradient.Of(Ink.Hex(0xA8C8F0, 0.9f), Ink.Hex(0x6A90C8, 0.7f))));
    }
}
