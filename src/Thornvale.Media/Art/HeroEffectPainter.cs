/*
 * Draws the effects of the heroes' powers, one public method to each, in fixed pixel coordinates
 * that fit the picture sizes HeroArt asks for. The methods do not call one another and share only
 * the ink colour. Solid things are built by filling a widened stroke in ink and then the shape
 * itself on top, while lights are gradients that fade to zero alpha. Uneven details come from
 * Noise.Cell with constant seeds, or with the seed passed to Rock.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>What the heroes conjure on the table: the knight's sword, the goblin's staff, the golem's
/// rock, the dragon's fireball and ember tail, and the mage's glow.</summary>
public static class HeroEffectPainter
{
    static readonly Color line = Ink.Hex(0x1E140C);

    /// <summary>A great sword, point down, 120 x 400.</summary>
    public static void Sword(Picture p)
    {
        // an aura that fades out all round the blade, brightest along its middle
        var aura = new Vector2(60, 245);
        // The ellipse and its paint have the same radii, so alpha reaches zero just at the edge
        // and no rim shows. The last stop repeats the blue because Gradient mixes colours before
        // it premultiplies them; another hue there would tint the fade.
        p.Fill(new Outline().AddEllipse(aura, 58, 155), new RadialPaint(aura, 58, 155,
            new Gradient((0f, Ink.Hex(0xDDF0FF, 0.75f)), (0.4f, Ink.Hex(0xBFE4FF, 0.4f)), (1f, Ink.Hex(0xBFE4FF, 0f)))));
        var blade = new Outline().MoveTo(46, 110).LineTo(74, 110).LineTo(72, 350).LineTo(60, 392).LineTo(48, 350).Close();
        // The blade covers the inner half of this stroke, leaving about 2.5 of ink outside it.
        // Swapping the two fills would let the ink eat into the blade.
        p.Fill(Stroker.Stroke(blade, 5), line);
        p.Fill(blade, new LinearPaint(new Vector2(46, 0), new Vector2(74, 0), Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xC8D2DE), Ink.Hex(0x7A8494))));
        p.Stroke(new Outline().MoveTo(60, 118).LineTo(60, 370), 3f, Ink.Hex(0x5A6474, 0.7f));
        p.Stroke(new Outline().MoveTo(52, 118).LineTo(52, 345), 2f, Ink.Hex(0xFFFFFF, 0.9f));
        // From here each part overlaps the one before: the guard hides the top of the blade's ink,
        // the grip ends at y 92 inside the guard, and the pommel reaches down to 33 over the
        // grip's top at 30.
        var guard = new Outline().MoveTo(10, 96).QuadTo(60, 86, 110, 96).LineTo(110, 108).QuadTo(60, 100, 10, 108).Close();
        p.Fill(Stroker.Stroke(guard, 5), line);
        p.Fill(guard, new LinearPaint(new Vector2(0, 88), new Vector2(0, 110), Gradient.Of(Ink.Hex(0xFFF0A0), Ink.Hex(0xD8A030), Ink.Hex(0x8A5A10))));
        var grip = new Outline().AddRoundRect(52, 30, 16, 62, 4);
        p.Fill(Stroker.Stroke(grip, 5), line);
        p.Fill(grip, new LinearPaint(new Vector2(52, 0), new Vector2(68, 0), Gradient.Of(Ink.Hex(0x7A3A2A), Ink.Hex(0x4A1A12))));
        var wrap = new Outline();
        // Six slanting bands, 10 apart, cross the grip's full width; the last ends at y 92, the
        // grip's foot.
        for (int i = 0; i < 6; i++) wrap.MoveTo(52, 36 + i * 10).LineTo(68, 42 + i * 10);
        p.Stroke(wrap, 2f, Ink.Hex(0xC89A5A));
        var pommel = new Outline().AddCircle(new Vector2(60, 20), 13);
        p.Fill(Stroker.Stroke(pommel, 5), line);
        p.Fill(pommel, new RadialPaint(new Vector2(56, 16), 16, Gradient.Of(Ink.Hex(0xFFF4C0), Ink.Hex(0xD8A030), Ink.Hex(0x8A5A10))));
        p.Fill(new Outline().AddCircle(new Vector2(60, 20), 5), Ink.Hex(0x3A6AE0));
    }

    /// <summary>A gnarled staff with a glowing green crystal at its tip, 100 x 360.</summary>
    public static void Staff(Picture p)
    {
        var shaft = new Outline().MoveTo(50, 80).CubicTo(42, 160, 58, 240, 48, 350);
        // Both tapers lose 6 along the shaft, 18 to 12 in ink and 13 to 7 in wood, so the ink
        // stays 2.5 wide on each side from top to bottom.
        p.Fill(Stroker.Taper(shaft, 18, 12), line);
        p.Fill(Stroker.Taper(shaft, 13, 7), new LinearPaint(new Vector2(40, 0), new Vector2(60, 0), Gradient.Of(Ink.Hex(0xB07A44), Ink.Hex(0x7A4A22), Ink.Hex(0x4A2A10))));
        var knots = new Outline().AddEllipse(new Vector2(48, 170), 7, 4).AddEllipse(new Vector2(52, 250), 6, 4);
        p.Fill(knots, Ink.Hex(0x3A1E0A));
        var claws = new Outline();
        // The sign mirrors one claw about x = 50. The tips land at x 38 and 62, the crystal's
        // widest points, so the claws seem to grip it.
        foreach (float side in new[] { -1f, 1f }) claws.MoveTo(50, 84).QuadTo(50 + side * 24, 70, 50 + side * 12, 40);
        p.Stroke(claws, 7f, line);
        p.Stroke(claws, 4f, Ink.Hex(0x7A4A22));
        // The halo lies over the claws but under the crystal, which keeps the crystal's edges
        // crisp.
        var halo = new Outline().AddCircle(new Vector2(50, 50), 40);
        p.Fill(halo, new RadialPaint(new Vector2(50, 50), 46, new Gradient((0f, Ink.Hex(0xD8FFB0, 0.95f)), (0.35f, Ink.Hex(0x7AF04A, 0.55f)), (1f, Ink.Hex(0x3AC02A, 0f)))));
        var crystal = new Outline().MoveTo(50, 24).LineTo(62, 46).LineTo(50, 72).LineTo(38, 46).Close();
        p.Fill(Stroker.Stroke(crystal, 3f), Ink.Hex(0x1A5A12));
        p.Fill(crystal, new LinearPaint(new Vector2(38, 24), new Vector2(62, 72), Gradient.Of(Ink.Hex(0xF0FFD8), Ink.Hex(0x8AF05A), Ink.Hex(0x2A9A2A))));
        p.Fill(new Outline().AddStar(new Vector2(44, 40), 9, 2f, 4), Ink.Hex(0xFFFFFF));
    }

    /// <summary>A lumpy rock with a lit top, 90 x 90.</summary>
    public static void Rock(Picture p, int seed = 0)
    {
        var rock = new Outline();
        int n = 9;
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            // Nine corners stand 40 degrees apart. Their distance goes from 30 to 40 as Cell goes
            // from 0 to 1, and y is flattened to 0.85 of it. The seed changes these corners and,
            // further down, the grain of the stone.
            float r = 30 + Noise.Cell(i, seed, 12) * 10;
            rock.LineTo(45 + MathF.Cos(a) * r, 47 + MathF.Sin(a) * r * 0.85f);
        }
        rock.Close();
        p.SoftFill(rock, Ink.Hex(0, 0.45f), 3f, 2, 4);
        p.Fill(Stroker.Stroke(rock, 5f), line);
        p.Fill(rock, new FieldPaint(Noise.Of(13 + seed).Field(0.09f, 4), Gradient.Of(Ink.Hex(0x5A524A), Ink.Hex(0x8A8076), Ink.Hex(0xA89E92))));
        // A second, see-through fill gives the form: light at the upper left, clear in the middle,
        // dark at the lower right, with the grain still visible.
        p.Fill(rock, new LinearPaint(new Vector2(30, 20), new Vector2(60, 80), new Gradient((0f, Ink.Hex(0xFFFFFF, 0.25f)), (0.5f, Ink.Hex(0, 0f)), (1f, Ink.Hex(0, 0.4f)))));
        p.Stroke(new Outline().MoveTo(34, 40).LineTo(46, 50).LineTo(44, 62), 2f, Ink.Hex(0x2A2622, 0.8f));
    }

    /// <summary>A fireball, its flames trailing up and away, 160 x 160.</summary>
    public static void Fireball(Picture p)
    {
        var c = new Vector2(80, 96);
        var halo = new Outline().AddCircle(c, 70);
        p.Fill(halo, new RadialPaint(c, 72, new Gradient((0f, Ink.Hex(0xFFB040, 0.7f)), (1f, Ink.Hex(0xFF5A10, 0f)))));
        // The callback adds the flame's shape to o at scale s. Lengths and widths follow s, but
        // the noise depends on i alone, so the tongues keep their directions and bends at each
        // scale.
        FlamePainter.Paint(p, (o, s) =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Tongue 3 points straight up, since y grows downward. The others fan out by 0.32
                // radians each, to 0.96 or about 55 degrees on either side.
                float a = -MathF.PI / 2 + (i - 3) * 0.32f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                FlamePainter.Tongue(o, c + dir * 10, dir * (50 + Noise.Cell(i, 0, 9) * 30) * s, 40 * s, (Noise.Cell(i, 1, 9) - 0.5f) * 16);
            }
            o.AddCircle(c, 38 * s);
        }, 8f);
    }

    /// <summary>The armed dragon's ember trail: a streak of sparks fading to the left, 200 x 64.</summary>
    public static void FireTail(Picture p)
    {
        // The path starts at the bright right end. The tapers and gradients below run the same
        // way, so reversing it would put the thick end at the faded tail.
        var streak = new Outline().MoveTo(196, 32).QuadTo(120, 30, 6, 36);
        var glow = p.NewLayer();
        glow.Fill(Stroker.Taper(streak, 30, 4), new LinearPaint(new Vector2(200, 0), new Vector2(0, 0),
            new Gradient((0f, Ink.Hex(0xFFD060, 0.9f)), (0.5f, Ink.Hex(0xFF6A10, 0.55f)), (1f, Ink.Hex(0xC02A08, 0f)))));
        glow.Blur(4);
        p.Draw(glow);
        p.Fill(Stroker.Taper(streak, 10, 1), new LinearPaint(new Vector2(200, 0), new Vector2(0, 0),
            new Gradient((0f, Ink.Hex(0xFFFBE0)), (0.6f, Ink.Hex(0xFFA030, 0.6f)), (1f, Ink.Hex(0xFF6A10, 0f)))));
        var sparks = new Outline();
        for (int i = 0; i < 16; i++)
        {
            float t = Noise.Cell(i, 0, 33);
            // With t = 0 a spark lies at x 180 on the centre line with radius 3.6; with t = 1 it
            // is at x 10, up to 15 off the line, with radius 1.2.
            sparks.AddCircle(new Vector2(180 - t * 170, 32 + (Noise.Cell(i, 1, 33) - 0.5f) * 30 * t), 1.2f + (1 - t) * 2.4f);
        }
        p.SoftFill(sparks, Ink.Hex(0xFF8A20), 2f);
        p.Fill(sparks, Ink.Hex(0xFFF0B0));
    }

    /// <summary>The mage's soft light with sparkles, 240 x 240.</summary>
    public static void MageGlow(Picture p)
    {
        var c = new Vector2(120, 120);
        p.Fill(new Outline().AddCircle(c, 118), new RadialPaint(c, 118,
            new Gradient((0f, Ink.Hex(0xFFFFFF, 0.95f)), (0.2f, Ink.Hex(0xD8E8FF, 0.75f)), (0.55f, Ink.Hex(0x8AA8FF, 0.3f)), (1f, Ink.Hex(0x6A80FF, 0f)))));
        var stars = new Outline();
        for (int i = 0; i < 10; i++)
        {
            // Stars stand 36 degrees apart, turned by 0.3 radians. The greatest distance, 95, plus
            // the greatest size, 13, makes 108, which stays inside the glow's radius of 118.
            float a = i * MathF.Tau / 10 + 0.3f, r = 40 + Noise.Cell(i, 0, 55) * 55;
            float s = 5 + Noise.Cell(i, 1, 55) * 8;
            stars.AddStar(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, s, s * 0.22f, 4);
        }
        p.Fill(stars, Ink.Hex(0xFFFFFF, 0.95f));
    }
}
