/*
 * Paints a round medallion: a gold disc, a coloured field with one hero's head on it, and rims and
 * gloss on top. Paint draws the field and head on a separate layer, clips that to the inner circle
 * and then lays it on the gold. The head methods draw back to front on the layer they are given,
 * in coordinates fixed to the 140-pixel square. They share Inked for outlined shapes and Shade for
 * linear colour ramps.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The hero medallions (140 x 140): a gold ring round a coloured field with the hero's
/// head: 0 knight's helm, 1 goblin, 2 stone golem, 3 dragon, 4 mage.</summary>
public static class HeroIconPainter
{
    /// <summary>
    /// HeroArt takes the picture's size from here, but the drawing below uses plain numbers, so
    /// changing this alone does not scale it.
    /// </summary>
    public const int size = 140;
    static readonly Vector2 c = new(70, 70);
    static readonly Color line = Ink.Hex(0x1E140C);

    /// <summary>
    /// Numbers outside 0..3 give the mage. Two switches read the hero, one for the field colour and
    /// one for the head, and a new hero needs a case in both.
    /// </summary>
    public static void Paint(Picture p, int hero)
    {
        Color field = hero switch
        {
            0 => Ink.Hex(0x2E58B0),
            1 => Ink.Hex(0x6A3A9A),
            2 => Ink.Hex(0xB0702E),
            3 => Ink.Hex(0xD0561E),
            _ => Ink.Hex(0x2A2A8A),
        };
        var disc = new Outline().AddCircle(c, 64);
        p.SoftFill(disc, Ink.Hex(0, 0.5f), 4f, 0, 3);
        p.Fill(disc, new LinearPaint(new Vector2(10, 10), new Vector2(130, 130), Gradient.Of(Ink.Hex(0xFFF0A0), Ink.Hex(0xE0A838), Ink.Hex(0x8A5A12))));
        var inner = new Outline().AddCircle(c, 54);
        // The heads may run past the circle: the goblin's ear tips are at x 6 and 134, while the
        // inner circle spans 16 to 124. A layer of their own lets them be cut without cutting the
        // gold.
        var portrait = p.NewLayer();
        portrait.Fill(inner, new RadialPaint(c - new Vector2(10, 16), 80, Gradient.Of(field.Lighten(0.35f), field, field.Lighten(-0.5f))));
        // A darkening towards the edge: clear out to 0.7 of the radius, about 38, then rising to
        // 0.35 black at 54.
        portrait.Fill(inner, new RadialPaint(c, 54, new Gradient((0.7f, Ink.Hex(0, 0f)), (1f, Ink.Hex(0, 0.35f)))));
        switch (hero)
        {
            case 0: Knight(portrait); break;
            case 1: Goblin(portrait); break;
            case 2: Golem(portrait); break;
            case 3: Dragon(portrait); break;
            default: Mage(portrait); break;
        }
        // The clip has to follow the head and come before the layer is drawn, or the overhanging
        // parts would land on the gold ring.
        portrait.ClipTo(inner);
        p.Draw(portrait);
        // This stroke is centred on the cut at radius 54, so it covers the clipped edge.
        p.Stroke(inner, 3f, Ink.Hex(0x5A3A08));
        p.Stroke(new Outline().AddCircle(c, 62), 1.5f, Ink.Hex(0xFFF6C8, 0.8f));
        var gloss = new Outline().ArcTo(c, 59, 59, MathF.PI * 1.05f, MathF.PI * 1.5f);
        p.Stroke(gloss, 3f, Ink.Hex(0xFFFFFF, 0.6f));
    }

    /// <summary>Fills a shape with a dark ink line round it.</summary>
    static void Inked(Picture p, Outline shape, Paint fill, float width = 3f)
    {
        // The fill hides the inner half of the stroke, so a width of 3 shows as about 1.5. A
        // see-through fill would let that hidden ink show.
        p.Fill(Stroker.Stroke(shape, width), line);
        p.Fill(shape, fill);
    }

    /// <summary>
    /// The two points are places in the picture and not in the shape, so shapes given the same
    /// points shade as one surface. The colours are spaced evenly between them.
    /// </summary>
    static Paint Shade(Vector2 from, Vector2 to, params Color[] colours) => new LinearPaint(from, to, Gradient.Of(colours));

    static void Knight(Picture p)
    {
        // The plume goes first, so the helm covers its root.
        var plume = new Outline().MoveTo(70, 40).CubicTo(60, 10, 96, 6, 108, 24).CubicTo(96, 20, 84, 26, 80, 42).Close();
        Inked(p, plume, Shade(new Vector2(70, 10), new Vector2(100, 40), Ink.Hex(0xF04A4A), Ink.Hex(0xA01A22)));
        var helm = new Outline().MoveTo(40, 120).LineTo(40, 70).CubicTo(40, 38, 100, 38, 100, 70).LineTo(100, 120).Close();
        // Four colours fall at x 40, 60, 80 and 100; the brightest, at 60, makes the metal look
        // round and lit from the left.
        Inked(p, helm, Shade(new Vector2(40, 0), new Vector2(100, 0), Ink.Hex(0x8A96A8), Ink.Hex(0xE8EEF6), Ink.Hex(0x9AA4B4), Ink.Hex(0x4A5260)));
        // A crossbar and an upright, both starting at y 74, are joined into one T-shaped opening.
        var slit = new Outline().AddRoundRect(46, 74, 48, 8, 3).AddRoundRect(66, 74, 8, 34, 3);
        p.Fill(slit.Unite(), Ink.Hex(0x10141C));
        var holes = new Outline();
        // Three rows, 8 apart, with each pair of holes 16 either side of the centre line at x 70.
        for (int i = 0; i < 3; i++) holes.AddCircle(new Vector2(54, 94 + i * 8), 2).AddCircle(new Vector2(86, 94 + i * 8), 2);
        p.Fill(holes, Ink.Hex(0x1A2028));
        p.Stroke(new Outline().MoveTo(70, 46).LineTo(70, 72), 3f, Ink.Hex(0xFFFFFF, 0.5f));
        var band = new Outline().AddRect(40, 112, 60, 10);
        Inked(p, band, Shade(new Vector2(0, 112), new Vector2(0, 122), Ink.Hex(0xF6D06A), Ink.Hex(0xA87018)), 2f);
    }

    static void Goblin(Picture p)
    {
        // The ears and head use this one paint, so the green runs on from one to the other.
        var skin = Shade(new Vector2(40, 40), new Vector2(100, 120), Ink.Hex(0xA8E070), Ink.Hex(0x5AA83A), Ink.Hex(0x2E6A22));
        var ears = new Outline();
        ears.MoveTo(46, 70).QuadTo(20, 56, 6, 44).QuadTo(22, 80, 48, 88).Close();
        ears.MoveTo(94, 70).QuadTo(120, 56, 134, 44).QuadTo(118, 80, 92, 88).Close();
        // Drawn before the head, which hides the roots where the ears join.
        Inked(p, ears.Unite(), skin);
        var inner = new Outline().MoveTo(42, 74).QuadTo(26, 64, 16, 54).QuadTo(28, 76, 44, 82).Close();
        inner.MoveTo(98, 74).QuadTo(114, 64, 124, 54).QuadTo(112, 76, 96, 82).Close();
        p.Fill(inner.Unite(), Ink.Hex(0xE88A8A, 0.7f));
        var head = new Outline().MoveTo(70, 36).CubicTo(100, 36, 104, 66, 100, 88).CubicTo(96, 110, 82, 118, 70, 118)
            .CubicTo(58, 118, 44, 110, 40, 88).CubicTo(36, 66, 40, 36, 70, 36).Close();
        Inked(p, head, skin);
        foreach (float side in new[] { -1f, 1f })
        {
            // Side is -1 or 1 and mirrors the eye about x 70. The pupils sit 13 out against the
            // eyes' 14, so they turn slightly inward, and the brows drop from y 62 outside to 66
            // inside for a scowl.
            var eye = new Outline().AddEllipse(new Vector2(70 + side * 14, 74), 10, 8);
            Inked(p, eye, new SolidPaint(Ink.Hex(0xFFE84A)), 2.5f);
            p.Fill(new Outline().AddEllipse(new Vector2(70 + side * 13, 75), 3, 6), Ink.Hex(0x1A1A0A));
            p.Stroke(new Outline().MoveTo(70 + side * 24, 62).LineTo(70 + side * 6, 66), 3.5f, Ink.Hex(0x1E3A12));
        }
        var nose = new Outline().MoveTo(66, 80).QuadTo(70, 96, 78, 92).QuadTo(72, 90, 70, 80).Close();
        p.Fill(nose, Ink.Hex(0x2E6A22));
        // Two curves share their ends at y 100. Their middles reach 107 and 104, which leaves a
        // grin 3 thick.
        var mouth = new Outline().MoveTo(52, 100).QuadTo(70, 114, 88, 100).QuadTo(70, 108, 52, 100).Close();
        p.Fill(mouth, Ink.Hex(0x3A1010));
        var teeth = new Outline().MoveTo(58, 103).LineTo(62, 103).LineTo(60, 109).Close().MoveTo(78, 103).LineTo(82, 103).LineTo(80, 109).Close();
        p.Fill(teeth, Ink.Hex(0xFFFBE0));
    }

    static void Golem(Picture p)
    {
        // The head and brow share this stone, so only the brow's ink line sets it apart.
        var stone = new FieldPaint(Noise.Of(81).Field(0.08f, 4), Gradient.Of(Ink.Hex(0x5A5650), Ink.Hex(0x8E8A82), Ink.Hex(0xB4B0A6)));
        var head = new Outline().MoveTo(36, 52).LineTo(56, 34).LineTo(90, 32).LineTo(106, 50).LineTo(104, 102).LineTo(88, 120).LineTo(52, 120).LineTo(36, 102).Close();
        Inked(p, head, stone);
        // The shaded side repeats the head's right-hand corners, from (90, 32) to (88, 120); if
        // the head's outline moves, these must move with it.
        var shade = new Outline().MoveTo(90, 32).LineTo(106, 50).LineTo(104, 102).LineTo(88, 120).LineTo(80, 120).LineTo(96, 100).LineTo(96, 52).Close();
        p.Fill(shade, Ink.Hex(0, 0.25f));
        var brow = new Outline().AddRoundRect(42, 58, 56, 12, 3);
        Inked(p, brow, stone, 2.5f);
        // The eyes are blurred on a layer of their own and added as light, so the stone stays
        // sharp. The unblurred eyes are filled afterwards to give the glow a hard core.
        var glow = p.NewLayer();
        var eyes = new Outline().AddRoundRect(48, 72, 16, 8, 3).AddRoundRect(76, 72, 16, 8, 3);
        glow.Fill(eyes, Ink.Hex(0x40E8FF));
        glow.Blur(4);
        p.AddLight(glow, 1.4f);
        p.Fill(eyes, Ink.Hex(0xD8FCFF));
        p.Stroke(new Outline().MoveTo(54, 100).LineTo(86, 100), 4f, Ink.Hex(0x2A2826));
        p.Stroke(new Outline().MoveTo(60, 36).LineTo(66, 48).LineTo(62, 56).MoveTo(98, 86).LineTo(90, 94).LineTo(94, 108), 2f, Ink.Hex(0x2A2826));
        var moss = new Outline().AddCircle(new Vector2(58, 36), 6).AddCircle(new Vector2(68, 33), 5).AddCircle(new Vector2(48, 42), 4);
        p.Fill(moss, Ink.Hex(0x5A8A32));
    }

    static void Dragon(Picture p)
    {
        var scales = Shade(new Vector2(40, 30), new Vector2(100, 130), Ink.Hex(0xF06A3A), Ink.Hex(0xB82A1A), Ink.Hex(0x6A1208));
        var horns = new Outline();
        horns.MoveTo(46, 56).QuadTo(30, 30, 34, 10).QuadTo(44, 34, 58, 48).Close();
        horns.MoveTo(94, 56).QuadTo(110, 30, 106, 10).QuadTo(96, 34, 82, 48).Close();
        // The horns come before the head so that their lower ends are tucked behind it.
        Inked(p, horns.Unite(), Shade(new Vector2(0, 10), new Vector2(0, 56), Ink.Hex(0xFFF4D8), Ink.Hex(0xC8B088)));
        var head = new Outline().MoveTo(70, 40).CubicTo(96, 40, 104, 58, 102, 74).CubicTo(100, 90, 92, 96, 90, 112)
            .CubicTo(84, 126, 56, 126, 50, 112).CubicTo(48, 96, 40, 90, 38, 74).CubicTo(36, 58, 44, 40, 70, 40).Close();
        Inked(p, head, scales);
        var snout = new Outline().AddEllipse(new Vector2(70, 108), 18, 12);
        p.Fill(snout, Ink.Hex(0xE8804A, 0.7f));
        p.Fill(new Outline().AddEllipse(new Vector2(63, 108), 3, 2).AddEllipse(new Vector2(77, 108), 3, 2), Ink.Hex(0x3A0A04));
        foreach (float side in new[] { -1f, 1f })
        {
            // The inner corner lies 6 from the centre line at y 72 and the outer one 26 away at y
            // 68, which slants the eyes upward.
            var eye = new Outline().MoveTo(70 + side * 6, 72).QuadTo(70 + side * 16, 62, 70 + side * 26, 68).QuadTo(70 + side * 16, 80, 70 + side * 6, 72).Close();
            Inked(p, eye, new SolidPaint(Ink.Hex(0xFFD84A)), 2.5f);
            p.Fill(new Outline().AddEllipse(new Vector2(70 + side * 16, 71), 1.8f, 5), Ink.Hex(0x1A0A04));
        }
        var ridge = new Outline();
        // Each plate is 6 lower than the last, so its tip meets the base line of the plate above.
        for (int i = 0; i < 3; i++) ridge.MoveTo(64, 44 + i * 6).LineTo(70, 38 + i * 6).LineTo(76, 44 + i * 6).Close();
        p.Fill(ridge, Ink.Hex(0xFFC080, 0.8f));
        var ember = p.NewLayer();
        // The ember's centre is at y 130, below the inner circle's lowest point at 124, so after
        // Paint's clip only its upper part shows, as light from beneath the chin.
        ember.Fill(new Outline().AddCircle(new Vector2(70, 130), 18), Ink.Hex(0xFFA020));
        ember.Blur(6);
        p.AddLight(ember, 0.7f);
    }

    /// <summary>Ysolde: an old woman with long silver hair under her starry hat, the light at her throat.</summary>
    static void Mage(Picture p)
    {
        // The hair is painted first and the robe and face go over it, so it falls behind the
        // shoulders. Both hair and robe run to y 140 and are cut round by the clip in Paint.
        var hair = new Outline().MoveTo(46, 64).CubicTo(32, 96, 36, 124, 30, 140).LineTo(110, 140).CubicTo(104, 124, 108, 96, 94, 64).Close();
        Inked(p, hair, Shade(new Vector2(0, 64), new Vector2(0, 140), Ink.Hex(0xF2F0FA), Ink.Hex(0xC8C4DC), Ink.Hex(0xA49EC0)));
        var robe = new Outline().MoveTo(44, 140).CubicTo(48, 118, 60, 110, 70, 110).CubicTo(80, 110, 92, 118, 96, 140).Close();
        Inked(p, robe, Shade(new Vector2(0, 110), new Vector2(0, 140), Ink.Hex(0x4A58D0), Ink.Hex(0x24308A)));
        var face = new Outline().AddEllipse(new Vector2(70, 84), 19, 21);
        Inked(p, face, new SolidPaint(Ink.Hex(0xF4CCA8)), 2.5f);
        var strands = new Outline().MoveTo(52, 70).CubicTo(46, 90, 48, 110, 44, 128).MoveTo(88, 70).CubicTo(94, 90, 92, 110, 96, 128)
            .MoveTo(56, 68).QuadTo(62, 76, 70, 70).QuadTo(78, 76, 84, 68);
        // These loose strands follow the face and robe, and so lie in front of them; the hat,
        // drawn later, covers what reaches up beneath it.
        p.Stroke(strands, 1.4f, Ink.Hex(0x8A84A8), false);
        // kind eyes, closed in a smile, with the lines of her years
        var eyes = new Outline().MoveTo(58, 84).QuadTo(62, 80, 66, 84).MoveTo(74, 84).QuadTo(78, 80, 82, 84);
        p.Stroke(eyes, 2.2f, Ink.Hex(0x1A1410));
        p.Stroke(new Outline().MoveTo(55, 86).LineTo(53, 88).MoveTo(85, 86).LineTo(87, 88), 1f, Ink.Hex(0xB07A5A), false);
        p.Fill(new Outline().AddCircle(new Vector2(58, 92), 3.5f).AddCircle(new Vector2(82, 92), 3.5f), Ink.Hex(0xF08A8A, 0.45f));
        p.Stroke(new Outline().MoveTo(64, 96).QuadTo(70, 101, 76, 96), 2f, Ink.Hex(0x8A3A30));
        var gem = new Vector2(70, 120);
        var light = p.NewLayer();
        // The star filled after the light has the same centre, so moving gem moves the glow and
        // the sparkle together.
        light.Fill(new Outline().AddCircle(gem, 9), Ink.Hex(0xFFF0A0));
        light.Blur(4);
        p.AddLight(light, 0.9f);
        p.Fill(new Outline().AddStar(gem, 6, 2.4f, 4), Ink.Hex(0xFFFBE0));
        var hat = new Outline().MoveTo(30, 70).QuadTo(70, 56, 110, 70).QuadTo(96, 62, 88, 60).LineTo(80, 30).QuadTo(76, 12, 96, 6).QuadTo(68, 4, 62, 26).LineTo(52, 60).QuadTo(44, 62, 30, 70).Close();
        Inked(p, hat, Shade(new Vector2(40, 10), new Vector2(100, 70), Ink.Hex(0x6A7AF0), Ink.Hex(0x3040B8), Ink.Hex(0x18206A)));
        p.Fill(new Outline().AddStar(new Vector2(70, 44), 7, 3, 5).AddStar(new Vector2(80, 24), 4, 1.6f, 5), Ink.Hex(0xFFE27A));
        var moon = new Outline().AddCircle(new Vector2(58, 56), 5);
        p.Fill(moon, Ink.Hex(0xFFE27A));
        // A smaller disc, shifted by (2, -2), bites the moon into a crescent open to the upper
        // right. Its blue is the middle colour of the hat's ramp, so the two should be changed
        // together.
        p.Fill(new Outline().AddCircle(new Vector2(60, 54), 4), Ink.Hex(0x3040B8));
    }
}
