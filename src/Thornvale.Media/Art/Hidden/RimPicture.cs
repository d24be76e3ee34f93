using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The crater's rim of the Ember Reach on the night of the eruption: fire fountaining
/// behind the black rim, Ember's nest of charred branches on its crest, lava falling over its edge
/// into a glowing pool, and her hoard heaped in a hollow among black rocks.</summary>
public static class RimPicture
{
    static readonly Color basalt = Ink.Hex(0x2A1C1E), basaltDark = Ink.Hex(0x0C0608), ember = Ink.Hex(0xFF6A20);
    static readonly Color gold = Ink.Hex(0xE8B040), goldDark = Ink.Hex(0x6A3A0A);
    static readonly Color twig = Ink.Hex(0x2A1A14), twigLit = Ink.Hex(0x7A3A1A);

    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x0C0408)), (0.3f, Ink.Hex(0x3A1014)), (0.55f, Ink.Hex(0x7A2A18)));
        Fountain(p);
        Scenery.Glowing(p, 50, 300, 0, 1100, 300, 1.4f, 3.2f, 191, Ink.Hex(0xFF7020, 0.5f), Ink.Hex(0xFFE080));
        Rim(p);
        Nest(p, front: false);
        LavaFall(p);
        var plateau = Scenery.RidgeLine(470, 14, 0.006f, 192);
        Scenery.Ridge(p, plateau, Ink.Hex(0x3A2222), c.ground.Mix(Color.black, 0.4f));
        Pool(p);
        Cracks(p);
        Hoard(p, front: false);
        Log(p, front: false);
        Props.Rock(p, new Vector2(250, 560), 190, 100, c.rock, c.rockDark, 193);
        Props.Rock(p, new Vector2(1190, 560), 150, 80, c.rock, c.rockDark, 194);
    }

    public static void Front(Picture p, Palette c)
    {
        Nest(p, front: true);
        Hoard(p, front: true);
        Log(p, front: true);
        Branch(p);
        Props.Rock(p, new Vector2(1100, 600), 120, 64, c.rock, c.rockDark, 195);
        Props.Rock(p, new Vector2(420, 612), 100, 50, c.rock, c.rockDark, 196);
        Scenery.Crags(p, new (float, float, float)[] { (-80, 300, 180), (1150, 280, 170) }, 197, Ink.Hex(0xFF5010, 0.3f), 10f, new Vector2(0, -4), c.rockDark, Ink.Hex(0x0A0404), c.rock.WithAlpha(0.6f));
        Scenery.Glowing(p, 40, 0, 300, Scenery.width, 640, 1.4f, 2.8f, 198, Ink.Hex(0xFF6A20, 0.5f), Ink.Hex(0xFFD070));
    }

    /// <summary>Fire thrown up from the crater behind the rim, and its light on the smoke.</summary>
    static void Fountain(Picture p)
    {
        Scenery.Glow(p, new Vector2(660, 200), 420, Ink.Hex(0xFF5A20, 0.55f));
        for (int i = 0; i < 4; i++)
            Scenery.Cloud(p, new Vector2(420 + i * 200, 110 + Noise.Cell(i, 0, 199) * 40), 260, Ink.Hex(0x6A2A24, 0.55f), Ink.Hex(0x2A0E10, 0.5f), 200 + i);
        // the spray of fire: a glowing plume, and gobbets of lava arcing out of it and falling back
        var plume = new Outline().MoveTo(600, 262).QuadTo(560, 150, 660, 60).QuadTo(760, 150, 720, 262).Close();
        p.AddGlow(plume, Ink.Hex(0xFF7030, 0.7f), 24f);
        var arcs = new Outline();
        for (int i = 0; i < 9; i++)
        {
            float side = i % 2 == 0 ? -1 : 1, reach = 60 + Noise.Cell(i, 0, 201) * 160, rise = 90 + Noise.Cell(i, 1, 201) * 120;
            arcs.MoveTo(660, 250).QuadTo(660 + side * reach * 0.4f, 250 - rise * 2, 660 + side * reach, 250 - rise * 0.3f);
        }
        p.AddGlow(Stroker.Stroke(arcs, 4f), Ink.Hex(0xFF8030, 0.8f), 6f);
        p.Stroke(arcs, 2.6f, Ink.Hex(0xFFC060, 0.9f), false);
    }

    /// <summary>The crater's black rim across the picture, highest on the right under the nest, with a
    /// notch where the lava comes over.</summary>
    static float RimTop(float x)
    {
        float notch = MathF.Max(0, 1 - MathF.Abs(x - 560) / 70) * 30;
        return 300 - MathF.Max(0, x - 500) * 0.16f + Noise.Cell((int)(x / 28), 0, 202) * 18 + notch;
    }

    static void Rim(Picture p)
    {
        var rim = new Outline().MoveTo(-10, 480);
        for (float x = -10; x <= 1380; x += 14) rim.LineTo(x, RimTop(x));
        rim.LineTo(1380, 480).Close();
        p.Fill(rim, new LinearPaint(new Vector2(0, 160), new Vector2(0, 480), Gradient.Of(basalt, basaltDark)));
        var crest = new Outline();
        for (float x = -10; x <= 1380; x += 14) { if (x == -10) crest.MoveTo(x, RimTop(x)); else crest.LineTo(x, RimTop(x)); }
        p.Stroke(crest, 3f, Ink.Hex(0xFF7A30, 0.7f), false);
        var seams = new Outline();
        foreach (var (at, r) in Scenery.Scatter(20, 40, 260, 1340, 460, 14, 40, 203))
            if (RimTop(at.X) < at.Y - r - 6) seams.MoveTo(at.X, at.Y - r).LineTo(at.X + r * 0.3f, at.Y).LineTo(at.X - r * 0.1f, at.Y + r * 0.5f);
        p.Stroke(seams, 2f, Ink.Hex(0xFF5A20, 0.35f), false);
    }

    /// <summary>Ember's nest on the rim's crest: the bowl and its glow behind, the rim of woven
    /// branches in front of what lies in it.</summary>
    static void Nest(Picture p, bool front)
    {
        var centre = new Vector2(1060, 196);
        if (!front)
        {
            p.AddGlow(new Outline().AddEllipse(centre, 90, 22), Ink.Hex(0xFF8030, 0.7f), 12f);
            p.Fill(new Outline().AddEllipse(centre, 100, 24), twig);
            return;
        }
        var weave = new Outline();
        for (int i = 0; i < 30; i++)
        {
            float t = i / 29f, x = centre.X - 110 + t * 220, y = centre.Y + 8 + MathF.Sin(t * MathF.PI) * 16;
            float lean = (Noise.Cell(i, 0, 204) - 0.5f) * 40;
            weave.MoveTo(x - 20, y + (Noise.Cell(i, 1, 204) - 0.5f) * 10).LineTo(x + 20 + lean, y - 8 + (Noise.Cell(i, 2, 204) - 0.5f) * 10);
        }
        p.Stroke(weave, 5f, twig, true);
        p.Stroke(weave, 1.6f, twigLit.WithAlpha(0.6f), false);
        var bowl = new Outline().MoveTo(centre.X - 104, centre.Y + 2).QuadTo(centre.X, centre.Y + 48, centre.X + 104, centre.Y + 2).QuadTo(centre.X, centre.Y + 30, centre.X - 104, centre.Y + 2).Close();
        p.Fill(bowl, twig);
    }

    /// <summary>Lava pouring over the rim's notch and down its face into the pool.</summary>
    static void LavaFall(Picture p)
    {
        var fall = new Outline().MoveTo(524, RimTop(524) + 2).LineTo(600, RimTop(600) + 2).CubicTo(606, 360, 620, 420, 640, 500).LineTo(500, 500).CubicTo(516, 420, 522, 360, 524, RimTop(524) + 2).Close();
        p.AddGlow(fall, Ink.Hex(0xFF5010, 0.9f), 16f);
        p.Fill(fall, new LinearPaint(new Vector2(0, 300), new Vector2(0, 500), Gradient.Of(Ink.Hex(0xFFE080), Ink.Hex(0xF05010))));
        var streaks = new Outline();
        for (int i = 0; i < 6; i++) { float x = 534 + i * 12; streaks.MoveTo(x, RimTop(x) + 6).CubicTo(x + 4, 380, x - 6 + i * 3, 440, x - 18 + i * 7, 496); }
        p.Stroke(streaks, 2.4f, Ink.Hex(0xFFF4C0, 0.6f), false);
    }

    static void Pool(Picture p)
    {
        var pool = new Outline().AddEllipse(new Vector2(570, 506), 150, 26);
        p.AddGlow(pool, Ink.Hex(0xFF5010, 0.8f), 14f);
        p.Fill(pool, new RadialPaint(new Vector2(570, 506), 150, 26, Gradient.Of(Ink.Hex(0xFFD060), Ink.Hex(0xD84010))));
        var crust = new Outline();
        foreach (var (at, r) in Scenery.Scatter(16, 440, 494, 700, 520, 4, 10, 205)) crust.AddEllipse(at, r * 1.6f, r * 0.5f);
        p.Fill(crust, Ink.Hex(0x4A1A0A, 0.85f));
    }

    /// <summary>Glowing cracks in the plateau's black rock.</summary>
    static void Cracks(Picture p)
    {
        var cracks = new Outline();
        foreach (var (at, r) in Scenery.Scatter(12, 60, 520, 1300, 630, 20, 50, 206))
            cracks.MoveTo(at.X - r, at.Y).LineTo(at.X - r * 0.3f, at.Y + 4).LineTo(at.X + r * 0.2f, at.Y - 2).LineTo(at.X + r, at.Y + 3);
        p.AddGlow(Stroker.Stroke(cracks, 4f), ember.WithAlpha(0.5f), 4f);
        p.Stroke(cracks, 1.8f, Ink.Hex(0xFFA040, 0.8f), false);
    }

    /// <summary>The hoard heaped in a hollow: the far slope of coins behind, the near slope in front of
    /// what is half buried in it.</summary>
    static void Hoard(Picture p, bool front)
    {
        var heap = front
            ? new Outline().MoveTo(700, 600).QuadTo(760, 560, 840, 566).QuadTo(920, 552, 1000, 598).QuadTo(860, 610, 700, 600).Close()
            : new Outline().MoveTo(690, 600).QuadTo(740, 500, 850, 494).QuadTo(960, 500, 1010, 600).Close();
        p.AddGlow(heap, Ink.Hex(0xFFB040, 0.25f), 10f);
        p.Fill(heap, new LinearPaint(new Vector2(0, 490), new Vector2(0, 610), Gradient.Of(gold.Lighten(0.1f), goldDark)));
        var coins = new Outline();
        foreach (var (at, r) in Scenery.Scatter(front ? 30 : 50, 700, front ? 560 : 500, 1000, 600, 4, 7, front ? 207 : 208))
            if (Props.Inside(heap, at)) coins.AddEllipse(at, r, r * 0.45f);
        p.Fill(coins, Ink.Hex(0xFFE890, 0.85f));
        p.Stroke(coins, 1f, goldDark.WithAlpha(0.6f));
    }

    /// <summary>A charred log fallen from the nest: its far end behind, its near side in front.</summary>
    static void Log(Picture p, bool front)
    {
        var log = front
            ? new Outline().MoveTo(80, 470).LineTo(380, 500).QuadTo(392, 514, 378, 524).LineTo(76, 496).QuadTo(66, 482, 80, 470).Close()
            : new Outline().AddEllipse(new Vector2(78, 483), 14, 14);
        p.Fill(log, new LinearPaint(new Vector2(0, 470), new Vector2(0, 524), Gradient.Of(Ink.Hex(0x3A2420), basaltDark)));
        if (!front) return;
        var glow = new Outline();
        foreach (var (at, r) in Scenery.Scatter(10, 100, 480, 360, 510, 2, 5, 209)) glow.AddEllipse(at, r * 2, r * 0.6f);
        p.Fill(glow, ember.WithAlpha(0.8f));
    }

    /// <summary>A dead branch reaching in from the left, over what hangs on it.</summary>
    static void Branch(Picture p)
    {
        var limb = new Outline().MoveTo(-10, 300).QuadTo(100, 320, 200, 286).MoveTo(120, 308).QuadTo(150, 270, 190, 240).MoveTo(200, 286).LineTo(260, 300);
        limb.MoveTo(146, 296).QuadTo(170, 316, 196, 340);
        p.Stroke(limb, 10f, twig, false);
        p.Stroke(new Outline().MoveTo(-10, 296).QuadTo(100, 316, 200, 282), 2f, twigLit.WithAlpha(0.6f), false);
    }
}
