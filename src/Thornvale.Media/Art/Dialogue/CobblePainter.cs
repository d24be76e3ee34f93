/*
 * Draws the golem as separate parts that FigureDesign ties into a tree, with the body at the root,
 * the arms and head on it, and the face parts on the head. Every part is painted in the same 380 x
 * 470 figure coordinates, so they line up without any offset of their own. The eye positions and
 * the neck are shared fields, and Stone supplies the rock texture with a different seed for the
 * separate blocks. Brush adds the ink line and the shading.
 */
using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>Old Cobble, the stone golem: a great mossy boulder of a body, arms like stacked rocks, a
/// small head with kind cyan eyes, a rune glowing on his chest and a flower growing in his moss.
/// He faces right.</summary>
public static class CobblePainter
{
    /// <summary>
    /// Static fields are set in textual order and design reads neck as it is built, so this has to
    /// stay above design; below it, the head parts would get (0, 0).
    /// </summary>
    static readonly Vector2 neck = new(194, 236);
    /// <summary>
    /// Head, Lids and EyeGlow place themselves by these two points, so eyes, lids and halos move
    /// together.
    /// </summary>
    static readonly Vector2 eyeBack = new(178, 186), eyeFront = new(220, 184);

    /// <summary>
    /// Each part gives its name, its parent, a joint in figure coordinates, a layer number and its
    /// painter. The layers run from the back arm at 0 to the front arm at 5, and the head's parts
    /// share the neck as joint so that they turn with it.
    /// </summary>
    public static readonly FigureDesign design = new("cobble", 380, 470, new Vector2(190, 456),
        new FigurePart(FigurePart.body, null, new Vector2(190, 452), 1, Body),
        new FigurePart(FigurePart.armBack, FigurePart.body, new Vector2(104, 266), 0, p => Arm(p, back: true)),
        new FigurePart(FigurePart.head, FigurePart.body, neck, 2, Head),
        new FigurePart(FigurePart.lids, FigurePart.head, neck, 3, p => Lids(p, glad: false)),
        new FigurePart(FigurePart.glee, FigurePart.head, neck, 3, p => Lids(p, glad: true)),
        new FigurePart(FigurePart.mouth, FigurePart.head, neck, 3, OpenMouth),
        new FigurePart(FigurePart.glow, FigurePart.head, neck, 4, EyeGlow),
        new FigurePart(FigurePart.armFront, FigurePart.body, new Vector2(278, 266), 5, p => Arm(p, back: false)));

    /// <summary>
    /// The light amount is applied to all three stops, so a negative one darkens the stone without
    /// changing its pattern.
    /// </summary>
    static Paint Stone(int seed, float light = 0f) => new FieldPaint(Noise.Of(seed).Field(0.05f, 4),
        Gradient.Of(Ink.Hex(0x5E5A54).Lighten(light), Ink.Hex(0x8E8A82).Lighten(light), Ink.Hex(0xB8B4AA).Lighten(light)));

    static void Body(Picture p)
    {
        foreach (float x in new[] { 150f, 232f })
        {
            var leg = new Outline().MoveTo(x - 30, 372).LineTo(x + 28, 372).LineTo(x + 32, 440).LineTo(x + 38, 454).LineTo(x - 36, 454).LineTo(x - 30, 440).Close();
            // Adding x gives the legs seeds 241 and 323, so their grain differs.
            Inked(p, leg, Stone(91 + (int)x));
            Shade(p, leg, new Vector2(x - 20, 380), 80, 0.35f);
        }
        // The body comes after the legs and reaches down to about y = 390, which hides their flat
        // tops at 372.
        var body = new Outline().MoveTo(110, 240).CubicTo(150, 224, 240, 222, 278, 240).CubicTo(300, 260, 300, 330, 282, 372)
            .CubicTo(250, 396, 130, 396, 100, 372).CubicTo(84, 330, 86, 262, 110, 240).Close();
        Inked(p, body, Stone(92), 5f);
        Shade(p, body, new Vector2(150, 270), 200, 0.4f);
        var cracks = new Outline().MoveTo(130, 250).LineTo(142, 280).LineTo(134, 300).MoveTo(256, 300).LineTo(266, 330).LineTo(258, 356)
            .MoveTo(160, 350).LineTo(180, 362).LineTo(200, 356);
        p.Stroke(cracks, 2.6f, Ink.Hex(0x2E2A26), false);
        var rune = new Outline().MoveTo(196, 282).LineTo(196, 336).MoveTo(178, 296).LineTo(214, 322).MoveTo(214, 296).LineTo(178, 322);
        // The wide glow lies under the thin pale stroke, so the sign has a bright core and a soft
        // edge.
        var runeGlow = Stroker.Stroke(rune, 8f);
        p.AddGlow(runeGlow, Ink.Hex(0x40E0FF), 6f, 0.9f);
        p.Stroke(rune, 3f, Ink.Hex(0xC8FCFF));
        // Painted last so that the moss lies over the body's ink line at the shoulders.
        Moss(p);
    }

    static void Moss(Picture p)
    {
        var moss = new Outline();
        for (int i = 0; i < 14; i++)
        {
            float x = 112 + i * 13 + Noise.Cell(i, 0, 8) * 6;
            // Clumps 4 to 9 add nothing and the others subtract -6, which lowers them by 6. With
            // the slope from the middle, clump 6 sits at 240.8 and clump 0 at 256.4, following the
            // rounded shoulders.
            float y = 240 + MathF.Abs(i - 6.5f) * 1.6f - (i is > 3 and < 10 ? 0 : -6);
            moss.AddEllipse(new Vector2(x, y), 12 + Noise.Cell(i, 1, 8) * 5, 7 + Noise.Cell(i, 2, 8) * 3);
        }
        // Uniting the clumps makes one bank of moss with one gradient fill.
        p.Fill(moss.Unite(), Down(230, 254, Ink.Hex(0x8ABA4A), Ink.Hex(0x4A7A2A)));
        var flower = new Vector2(128, 232);
        p.Stroke(new Outline().MoveTo(flower + new Vector2(0, 10)).QuadTo(flower + new Vector2(2, 4), flower), 2.4f, Ink.Hex(0x3A6A22));
        var petals = new Outline();
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.Tau / 5;
            petals.AddCircle(flower + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5, 4);
        }
        p.Fill(petals.Unite(), Ink.Hex(0xF8D0E8));
        p.Fill(new Outline().AddCircle(flower, 3), Ink.Hex(0xF0C040));
    }

    static void Arm(Picture p, bool back)
    {
        // Mirrors the outward offsets: the forearm shifts by 8 and the fist by 14, to the left for
        // the back arm and to the right for the front one.
        float dir = back ? -1 : 1;
        // The same x as the arm's joint in design; if one changes, so must the other, or the arm
        // swings about a point off its shoulder.
        float x = back ? 104 : 278;
        var upper = new Outline().AddRoundRect(x - 30, 244, 60, 70, 22);
        var lower = new Outline().AddRoundRect(x - 27 + dir * 8, 304, 56, 64, 20);
        var fist = new Outline().AddRoundRect(x - 34 + dir * 14, 358, 68, 56, 24);
        int seed = back ? 31 : 37;
        float light = back ? -0.18f : 0f;
        // Drawn from the shoulder down, each block overlapping the one before by 10 (244 to 314,
        // 304 to 368, 358 to 414), so no gap opens between them. The seed rises with each block
        // and gives 31 to 33 or 37 to 39.
        foreach (var part in new[] { upper, lower, fist })
        {
            Inked(p, part, Stone(seed++, light), 4f);
            Shade(p, part, new Vector2(x - 20, 250), 190, 0.35f);
        }
        var knuckles = new Outline();
        for (int k = 0; k < 3; k++) knuckles.MoveTo(x - 16 + dir * 14 + k * 14, 376).LineTo(x - 16 + dir * 14 + k * 14, 388);
        p.Stroke(knuckles, 2.4f, Ink.Hex(0x2E2A26), false);
        // The back arm ends here, without moss.
        if (back) return;
        var moss = new Outline().AddEllipse(new Vector2(x - 6, 248), 26, 9).AddEllipse(new Vector2(x + 14, 252), 14, 7);
        p.Fill(moss.Unite(), Down(240, 260, Ink.Hex(0x8ABA4A), Ink.Hex(0x4A7A2A)));
    }

    static Outline HeadShape() => new Outline().MoveTo(152, 160).LineTo(170, 140).LineTo(226, 138).LineTo(246, 158).LineTo(248, 212)
        .LineTo(232, 240).LineTo(164, 242).LineTo(148, 214).Close();

    static void Head(Picture p)
    {
        var head = HeadShape();
        Inked(p, head, Stone(81, 0.05f), 4f);
        Shade(p, head, new Vector2(170, 150), 110, 0.35f);
        var brow = new Outline().AddRoundRect(156, 160, 94, 14, 5);
        Inked(p, brow, Stone(82), 3f);
        foreach (var c in new[] { eyeBack, eyeFront }) p.Fill(new Outline().AddRoundRect(c.X - 12, c.Y - 7, 24, 14, 6), Ink.Hex(0x1A2024));
        var eyes = new Outline();
        // The lit eye is 18 x 10 in a socket of 24 x 14 and sits 1 to the right of its centre,
        // toward the side he faces.
        foreach (var c in new[] { eyeBack, eyeFront }) eyes.AddRoundRect(c.X - 8, c.Y - 5, 18, 10, 5);
        p.AddGlow(eyes, Ink.Hex(0x40E8FF), 5f, 1.2f);
        p.Fill(eyes, Ink.Hex(0xD8FCFF));
        p.Stroke(new Outline().MoveTo(182, 216).QuadTo(204, 222, 226, 214), 4f, Ink.Hex(0x2A2826));
        var moss = new Outline().AddEllipse(new Vector2(180, 140), 16, 7).AddEllipse(new Vector2(198, 136), 12, 6).AddEllipse(new Vector2(214, 140), 10, 5);
        p.Fill(moss.Unite(), Down(128, 148, Ink.Hex(0x8ABA4A), Ink.Hex(0x4A7A2A)));
    }

    static void Lids(Picture p, bool glad)
    {
        foreach (var c in new[] { eyeBack, eyeFront })
        {
            // At 26 x 16 the lid overlaps the socket by 1 all round and hides the lit eye whole.
            // Its light of 0.05 matches the head's, so it blends in.
            var lid = new Outline().AddRoundRect(c.X - 13, c.Y - 8, 26, 16, 6);
            p.Fill(lid, Stone(83, 0.05f));
            if (glad)
            {
                // Closed in gladness, the eye becomes a glowing upward arc; otherwise a dark level
                // line is drawn.
                var arc = new Outline().MoveTo(c.X - 9, c.Y + 4).QuadTo(c.X + 1, c.Y - 8, c.X + 11, c.Y + 4);
                p.AddGlow(Stroker.Stroke(arc, 5f), Ink.Hex(0x40E8FF), 3f, 1f);
                p.Stroke(arc, 3f, Ink.Hex(0xD8FCFF));
            }
            else p.Stroke(new Outline().MoveTo(c.X - 10, c.Y).LineTo(c.X + 12, c.Y), 2.6f, Ink.Hex(0x2A2826));
        }
    }

    static void OpenMouth(Picture p)
    {
        // Lies over the closed mouth line that Head has already drawn.
        var mouth = new Outline().AddRoundRect(184, 210, 40, 18, 6);
        Inked(p, mouth, Down(210, 228, Ink.Hex(0x1A1614), Ink.Hex(0x3A3430)), 3f);
    }

    static void EyeGlow(Picture p)
    {
        // The gradient fades to nothing at radius 30, so the circle shows no edge. The eyes are
        // about 42 apart, so the two halos overlap and brighten between them.
        foreach (var c in new[] { eyeBack, eyeFront })
            p.Fill(new Outline().AddCircle(c, 30), new RadialPaint(c, 30, new Gradient((0f, Ink.Hex(0x80F0FF, 0.45f)), (1f, Ink.Hex(0x40E0FF, 0f)))));
    }
}
