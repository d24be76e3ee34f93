/*
 * Paints a moonlit mill by a brook in two passes over one Picture, with room between them for
 * things to be caught in the wheel or laid on the bridge. Back builds the night sky, woods, mill
 * and water, then the far parts of the wheel, bridge and willow. Front calls those three again for
 * their near parts and ends with grass, fern and glowing specks. Their flags choose the part to
 * draw, and the fixed coordinates in both branches must agree for the parts to meet.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The old mill on the brook in the Briarwood by moonlight: the mill with its lit window and
/// its water wheel, a humped footbridge, stepping stones, reeds, a willow and the fireflies.</summary>
public static class MillPicture
{
    static readonly Color timber = Ink.Hex(0x2E2A3A), wall = Ink.Hex(0x4A5068), wallDark = Ink.Hex(0x262A3C);
    static readonly Color warm = Ink.Hex(0xFFC870);

    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x0A1230)), (0.4f, Ink.Hex(0x1E2E60)), (0.6f, Ink.Hex(0x34467A)));
        Scenery.Stars(p, 220, 300, 31);
        Scenery.Glow(p, new Vector2(330, 110), 220, Ink.Hex(0xB8C8FF, 0.5f));
        // The moon's centre at 330, 110 is repeated in the glow before it, and its x in the
        // reflection that Brook paints, so the three have to move together.
        p.Fill(new Outline().AddCircle(new Vector2(330, 110), 36), Ink.Hex(0xFFFCE8));
        p.Fill(new Outline().AddCircle(new Vector2(318, 100), 8).AddCircle(new Vector2(344, 122), 6), Ink.Hex(0xE8E4D0));
        var far = Scenery.RidgeLine(330, 60, 0.004f, 32);
        Scenery.Ridge(p, far, Ink.Hex(0x26365E), Ink.Hex(0x2A3A62));
        Scenery.Trees(p, x => far(x) + 24, 26, 60, 110, Ink.Hex(0x1C2A4C), 33, true);
        Scenery.Mist(p, 360, 40, Ink.Hex(0x8898C8, 0.3f));
        var bank = Scenery.RidgeLine(430, 20, 0.005f, 34);
        Scenery.Ridge(p, bank, Ink.Hex(0x24384E), c.ground.Mix(Color.black, 0.3f));
        Mill(p);
        Brook(p);
        Wheel(p, back: true);
        Bridge(p, railing: false);
        Willow(p, trunkOnly: true);
        Toadstools(p);
        Props.Grass(p, 0, Scenery.width, x => 452 + MathF.Sin(x * 0.011f) * 8, 22, c.grass, 35, 0.5f);
    }

    /// <summary>
    /// Mind the flags, which don't share one sense: here back and trunkOnly are false while railing
    /// is true. Swapping one would paint a near part behind, or a far part over what it should sit
    /// behind.
    /// </summary>
    public static void Front(Picture p, Palette c)
    {
        Wheel(p, back: false);
        Bridge(p, railing: true);
        Covers.Reeds(p, 200, 440, 640, 120, c.grass, 36);
        Covers.Reeds(p, 1020, 1180, 560, 90, c.grass, 37);
        Willow(p, trunkOnly: false);
        Props.Grass(p, -10, Scenery.width + 10, x => 670 + MathF.Sin(x * 0.012f) * 8, 64, c.grass.Mix(Color.black, 0.15f), 38);
        Props.Fern(p, new Vector2(1340, 700), 160, c.leafDark.Lighten(0.05f), 39, mirror: true);
        Scenery.Glowing(p, 34, 100, 260, Scenery.width, 660, 2f, 3.2f, 40, Ink.Hex(0xD8FF70, 0.55f), Ink.Hex(0xF4FFC0));
    }

    static void Mill(Picture p)
    {
        var walls = new Outline().AddRect(930, 250, 330, 300);
        p.SoftFill(walls, Ink.Hex(0, 0.4f), 8f, 8, 6);
        p.Fill(walls, new LinearPaint(new Vector2(930, 0), new Vector2(1260, 0), Gradient.Of(wall.Lighten(0.08f), wallDark)));
        var stones = new Outline();
        for (int row = 0; row < 14; row++)
            for (int i = 0; i < 9; i++)
            {
                // Odd rows shift by 19, half the 38 spacing, so the joints don't line up. The test
                // on x drops the ninth stone of odd rows, at 936 + 304 + 19 = 1259, and keeps that
                // of even rows, at 1240.
                float x = 936 + i * 38 + (row % 2) * 19, y = 256 + row * 21;
                if (x < 1250) stones.AddRoundRect(x, y, 32, 16, 5);
            }
        p.Stroke(stones, 1.4f, Ink.Hex(0x10121C, 0.5f));
        var roof = new Outline().MoveTo(906, 262).LineTo(1095, 120).LineTo(1284, 262).Close();
        p.SoftFill(roof, Ink.Hex(0, 0.4f), 6f, 0, 6);
        p.Fill(roof, new LinearPaint(new Vector2(0, 120), new Vector2(0, 262), Gradient.Of(Ink.Hex(0x4A3A5A), Ink.Hex(0x241A30))));
        var shingles = new Outline();
        // Half is the roof's half width at height y: the roof drops 142 from its ridge at 120
        // while widening by 189 to each side. At y = 150 that is 30 / 142 * 189, about 40, so the
        // line ends on the slopes.
        for (int r = 0; r < 6; r++) { float y = 150 + r * 22, half = (y - 120) / 142 * 189; shingles.MoveTo(1095 - half, y).LineTo(1095 + half, y); }
        p.Stroke(shingles, 1.6f, Ink.Hex(0x14101C, 0.6f), false);
        var window = new Outline().AddRoundRect(1130, 330, 70, 80, 6);
        p.AddGlow(window, Ink.Hex(0xFFB050, 0.7f), 18f);
        p.Fill(window, new RadialPaint(new Vector2(1165, 370), 60, Gradient.Of(Ink.Hex(0xFFE8A8), warm)));
        p.Stroke(new Outline().MoveTo(1165, 330).LineTo(1165, 410).MoveTo(1130, 370).LineTo(1200, 370), 5f, timber, false);
        p.Fill(new Outline().AddRect(1120, 408, 90, 10), timber);
        var door = new Outline().MoveTo(1010, 550).LineTo(1010, 440).QuadTo(1045, 410, 1080, 440).LineTo(1080, 550).Close();
        p.Fill(door, Ink.Hex(0x1E1826));
        p.Fill(new Outline().AddRect(996, 546, 98, 10), Ink.Hex(0x3A3A4E));
        var sacks = new Outline().AddEllipse(new Vector2(1200, 540), 30, 22).AddEllipse(new Vector2(1236, 546), 24, 16);
        p.Fill(sacks, new LinearPaint(new Vector2(1170, 520), new Vector2(1260, 560), Gradient.Of(Ink.Hex(0x5E5A70), Ink.Hex(0x2A2638))));
    }

    static void Brook(Picture p)
    {
        // The outline runs right to left along the far bank and back along the near one. Beside
        // the mill the far bank stays between about y 551 and 560, just under the wall's foot at
        // 550, so painting the brook after the mill leaves the wall whole.
        var water = new Outline().MoveTo(1366, 560).CubicTo(1100, 560, 960, 540, 820, 560).CubicTo(620, 580, 420, 560, -10, 600)
            .LineTo(-10, 660).CubicTo(420, 630, 640, 640, 840, 620).CubicTo(1000, 604, 1160, 620, 1366, 620).Close();
        p.Fill(water, new LinearPaint(new Vector2(0, 540), new Vector2(0, 660), Gradient.Of(Ink.Hex(0x3A5A90), Ink.Hex(0x1A2A50))));
        p.Stroke(new Outline().MoveTo(120, 618).LineTo(200, 612).MoveTo(560, 596).LineTo(640, 592).MoveTo(1000, 584).LineTo(1080, 586).MoveTo(330, 628).LineTo(380, 624), 2f, Ink.Hex(0xC8D8FF, 0.5f), false);
        // the moon's path on the water
        p.Fill(new Outline().AddEllipse(new Vector2(330, 616), 40, 5).AddEllipse(new Vector2(340, 630), 26, 3), Ink.Hex(0xF0F4FF, 0.5f));
        foreach (var (x, y, w) in new[] { (600f, 610f, 40f), (690f, 602f, 34f), (760f, 612f, 38f) })
            p.Fill(new Outline().AddEllipse(new Vector2(x, y), w, w * 0.35f), new LinearPaint(new Vector2(0, y - 12), new Vector2(0, y + 12), Gradient.Of(Ink.Hex(0x6A7090), Ink.Hex(0x2A2E44))));
    }

    /// <summary>The water wheel: the hub and far paddles behind, the near rim and spokes in front of
    /// what is caught in it.</summary>
    static void Wheel(Picture p, bool back)
    {
        var centre = new Vector2(860, 470);
        if (back)
        {
            // The back pass is a dark disc with the paddles over it; the hub is drawn in the front
            // pass, on top of the spokes.
            p.Fill(new Outline().AddCircle(centre, 118), Ink.Hex(0x141826, 0.6f));
            var paddles = new Outline();
            for (int i = 0; i < 12; i++)
            {
                // Paddles stand 30 degrees apart, and the extra 0.13 radians keeps them from
                // lining up with the spokes. D points outwards and n across it, so each paddle is
                // a block from radius 96 to 128 and 8 wide, straddling the rim.
                float a = i * MathF.Tau / 12 + 0.13f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var n = new Vector2(-d.Y, d.X);
                paddles.AddPolygon(new[] { centre + d * 96 + n * 4, centre + d * 128 + n * 4, centre + d * 128 - n * 4, centre + d * 96 - n * 4 });
            }
            p.Fill(paddles, Ink.Hex(0x2A2434));
            return;
        }
        // The rim covers radius 99 to 109 and the spokes reach 100, so filling the rim after the
        // spokes hides their ends, as the hub hides where they meet.
        var rim = Stroker.Stroke(new Outline().AddCircle(centre, 104), 10f);
        var spokes = new Outline();
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            spokes.MoveTo(centre).LineTo(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 100);
        }
        p.Stroke(spokes, 7f, Ink.Hex(0x3A3244), false);
        p.Fill(rim, new LinearPaint(centre - new Vector2(100, 100), centre + new Vector2(100, 100), Gradient.Of(Ink.Hex(0x5A5068), Ink.Hex(0x241E2E))));
        p.Fill(new Outline().AddCircle(centre, 16), Ink.Hex(0x4A4458));
        p.Fill(new Outline().AddEllipse(centre + new Vector2(0, 110), 70, 10), Ink.Hex(0xC8D8FF, 0.35f));
    }

    /// <summary>The humped footbridge; its near railing is drawn in front, over what lies on the planks.</summary>
    static void Bridge(Picture p, bool railing)
    {
        Color wood = Ink.Hex(0x3E3448), dark = Ink.Hex(0x1E1826);
        if (!railing)
        {
            var deck = new Outline().MoveTo(400, 560).QuadTo(550, 470, 700, 560).LineTo(700, 578).QuadTo(550, 490, 400, 578).Close();
            p.SoftFill(deck, Ink.Hex(0, 0.4f), 5f, 0, 6);
            p.Fill(deck, new LinearPaint(new Vector2(0, 500), new Vector2(0, 580), Gradient.Of(wood.Lighten(0.1f), dark)));
            var planks = new Outline();
            // Follows the deck's upper curve. A quadratic curve rises only half way to its control
            // point, here 90 above the ends, hence the 0.5: at t = 0.5 y is 560 - 45 = 515. This
            // works because the control point lies midway in x, so x grows evenly with t.
            for (int i = 1; i < 14; i++) { float x = 400 + i * 21.4f, t = (x - 400) / 300; float y = 560 - 90 * 4 * t * (1 - t) * 0.5f; planks.MoveTo(x, y).LineTo(x, y + 18); }
            p.Stroke(planks, 1.4f, dark, false);
            return;
        }
        var rail = new Outline().MoveTo(404, 548).QuadTo(550, 440, 696, 548);
        var posts = new Outline();
        // The same formula with the rail's own numbers: 292 wide with a control point 108 above
        // the ends, so the middle post starts at 548 - 54 = 494.
        for (int i = 0; i <= 6; i++) { float t = i / 6f, x = 404 + t * 292, y = 548 - 108 * 4 * t * (1 - t) * 0.5f; posts.MoveTo(x, y).LineTo(x, y + 34); }
        p.Stroke(posts, 6f, wood, false);
        p.Stroke(rail, 7f, wood.Lighten(0.1f), false);
        p.Stroke(new Outline().MoveTo(404, 566).QuadTo(550, 468, 696, 566), 5f, wood, false);
    }

    /// <summary>The willow on the left bank: its trunk behind, its hanging branches in front.</summary>
    static void Willow(Picture p, bool trunkOnly)
    {
        if (trunkOnly)
        {
            var trunk = new Outline().MoveTo(90, 600).CubicTo(130, 500, 100, 360, 150, 200).LineTo(210, 210).CubicTo(170, 360, 200, 500, 230, 600).Close();
            p.Fill(trunk, new LinearPaint(new Vector2(90, 0), new Vector2(230, 0), Gradient.Of(Ink.Hex(0x34304A), Ink.Hex(0x14121E))));
            var crown = new Outline();
            for (int i = 0; i < 16; i++)
                crown.AddCircle(new Vector2(-20 + Noise.Cell(i, 0, 42) * 400, 110 + Noise.Cell(i, 1, 42) * 110), 50 + Noise.Cell(i, 2, 42) * 40);
            // The crown follows the trunk to hide its cut top. Its overlapping circles are united
            // first, so they are filled as one shape.
            p.Fill(crown.Unite(), new LinearPaint(new Vector2(0, 40), new Vector2(0, 260), Gradient.Of(Ink.Hex(0x2E4A5A), Ink.Hex(0x14243A))));
            return;
        }
        var fronds = new Outline();
        for (int i = 0; i < 22; i++)
        {
            float x = -20 + i * 17 + Noise.Cell(i, 0, 41) * 10, length = 220 + Noise.Cell(i, 1, 41) * 200;
            for (float y = 110; y < 110 + length; y += 14)
                Scenery.Leaf(fronds, new Vector2(x + MathF.Sin(y * 0.02f + i) * 6, y), MathF.PI / 2 + (i % 2 == 0 ? 0.5f : -0.5f), 16, 4);
        }
        p.Fill(fronds, Ink.Hex(0x2A4A50, 0.95f));
    }

    static void Toadstools(Picture p)
    {
        var stems = new Outline();
        var caps = new Outline();
        // S scales the whole toadstool, and y is about where it meets the ground. The stem reaches
        // 0.9 s up and the cap's brim lies at 0.75 s, so the caps are filled second to cover the
        // stem tops.
        foreach (var (x, y, s) in new[] { (760f, 640f, 14f), (782f, 646f, 10f), (300f, 500f, 12f), (1290f, 560f, 16f) })
        {
            stems.AddRoundRect(x - s * 0.2f, y - s * 0.9f, s * 0.4f, s * 0.95f, s * 0.15f);
            caps.MoveTo(x - s, y - s * 0.75f).QuadTo(x - s * 0.9f, y - s * 1.7f, x, y - s * 1.75f).QuadTo(x + s * 0.9f, y - s * 1.7f, x + s, y - s * 0.75f).Close();
        }
        p.Fill(stems, Ink.Hex(0x7880A0));
        p.Fill(caps, Ink.Hex(0x7A3048));
    }
}
