/*
 * Draws the dragon as parts in one shared 380 x 430 coordinate space and ties them into a tree
 * through FigureDesign, with the body as root and the face parts hung on the head. The wings take
 * the places of the arms, and one method draws both. Scales gives the round parts their shared red
 * shading, and Brush supplies the ink lines. Lids and OpenMouth are painted to lie over features
 * already drawn by Head, so their positions depend on it.
 */
using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>Ember, the small red dragon, sitting up proudly: little horns, big golden eyes, a plated
/// belly with a warm glow inside, wings that lift when she is glad, and a tail that swishes. She faces right.</summary>
public static class EmberPainter
{
    /// <summary>
    /// Read while design is being built, and static fields are set in textual order, so it must
    /// stay above design.
    /// </summary>
    static readonly Vector2 neck = new(210, 246);
    /// <summary>
    /// Head and Lids both place the eye by this point, which keeps the lids on it.
    /// </summary>
    static readonly Vector2 eye = new(232, 176);

    /// <summary>
    /// The layers put the tail and far wing behind the body, the belly glow between the body and
    /// the near wing, and the head and face in front. A part's joint is where it should turn, such
    /// as the tail's root at (132, 384).
    /// </summary>
    public static readonly FigureDesign design = new("ember", 380, 430, new Vector2(190, 414),
        new FigurePart(FigurePart.body, null, new Vector2(190, 410), 2, Body),
        new FigurePart(FigurePart.tail, FigurePart.body, new Vector2(132, 384), 0, Tail),
        new FigurePart(FigurePart.armBack, FigurePart.body, new Vector2(156, 254), 1, p => Wing(p, near: false)),
        new FigurePart(FigurePart.glow, FigurePart.body, new Vector2(190, 410), 3, BellyGlow),
        new FigurePart(FigurePart.armFront, FigurePart.body, new Vector2(176, 252), 4, p => Wing(p, near: true)),
        new FigurePart(FigurePart.head, FigurePart.body, neck, 5, Head),
        new FigurePart(FigurePart.lids, FigurePart.head, neck, 6, p => Lids(p, glad: false)),
        new FigurePart(FigurePart.glee, FigurePart.head, neck, 6, p => Lids(p, glad: true)),
        new FigurePart(FigurePart.mouth, FigurePart.head, neck, 6, OpenMouth))
    {
        // both wings fold back along her spine and rise the same way
        frontSwing = -0.45f,
        backSwing = -0.45f,
    };

    /// <summary>
    /// The painters read these colours only when they are called, so unlike neck they can stand
    /// below design; calling a painter during static setup would find them unset.
    /// </summary>
    static readonly Color scale = Ink.Hex(0xD8442A), scaleLight = Ink.Hex(0xF8845A), scaleDark = Ink.Hex(0x7A1A10);
    static readonly Color plate = Ink.Hex(0xF8C878);

    /// <summary>
    /// Takes the shape's centre and rough radius, and Lit moves the light up and to the left: for
    /// the body, (186, 320) with 100 gives a light at (156, 285) reaching 130.
    /// </summary>
    static Paint Scales(Vector2 c, float r) => Lit(c, r, scaleLight, scale, scaleDark);

    static void Tail(Picture p)
    {
        var tail = new Outline().MoveTo(150, 372).CubicTo(100, 398, 60, 400, 40, 372).CubicTo(28, 352, 40, 330, 58, 334);
        // The ink taper is wider than the fill along the whole tail, by 8 at the root and 5 at the
        // tip, which leaves a rim thinning from 4 to 2.5. The root end is hidden by the body, on a
        // higher layer.
        p.Fill(Stroker.Taper(tail, 40, 12), line);
        p.Fill(Stroker.Taper(tail, 32, 7), Down(330, 400, scaleLight, scale, scaleDark));
        // Starts at the tail's last point, (58, 334), and covers its blunt end.
        var spade = new Outline().MoveTo(58, 334).LineTo(40, 300).LineTo(76, 320).LineTo(70, 340).Close();
        Inked(p, spade, Scales(new Vector2(58, 322), 22), 3f);
    }

    static void Wing(Picture p, bool near)
    {
        // The far wing is the same outline moved 20 left and 6 down, so it shows past the near
        // one; darker colours below set it back.
        var m = near ? Matrix3x2.Identity : Matrix3x2.CreateTranslation(-20, 6);
        var wing = new Outline(m).MoveTo(176, 252).CubicTo(150, 200, 120, 150, 86, 104).LineTo(96, 150).QuadTo(70, 146, 50, 150)
            .LineTo(70, 180).QuadTo(50, 190, 38, 204).LineTo(80, 214).QuadTo(110, 240, 150, 262).Close();
        var membrane = near
            ? new LinearPaint(new Vector2(60, 120), new Vector2(170, 250), Gradient.Of(Ink.Hex(0xF8A060), Ink.Hex(0xE06A3A), Ink.Hex(0x9A2A1A)))
            : new LinearPaint(new Vector2(60, 120), new Vector2(170, 250), Gradient.Of(Ink.Hex(0xC86A40), Ink.Hex(0xA8402A), Ink.Hex(0x6A1A10)));
        Inked(p, wing, membrane);
        // The ribs end on the wing's three outer corners, (86, 104), (50, 150) and (38, 204).
        // Those numbers are repeated from the outline and have to change with it.
        var fingers = new Outline(m).MoveTo(176, 252).QuadTo(130, 190, 86, 104).MoveTo(168, 250).QuadTo(110, 190, 50, 150).MoveTo(160, 254).QuadTo(110, 220, 38, 204);
        p.Stroke(fingers, 4f, scaleDark.WithAlpha(0.9f), false);
    }

    static void Body(Picture p)
    {
        var body = new Outline().MoveTo(196, 236).CubicTo(250, 240, 268, 300, 262, 344).CubicTo(256, 392, 226, 410, 190, 410)
            .CubicTo(150, 410, 118, 392, 114, 348).CubicTo(110, 300, 140, 232, 196, 236).Close();
        Inked(p, body, Scales(new Vector2(186, 320), 100));
        var belly = new Outline().MoveTo(214, 250).CubicTo(250, 270, 252, 340, 240, 376).CubicTo(226, 400, 196, 404, 184, 392).CubicTo(200, 350, 206, 290, 214, 250).Close();
        p.Fill(belly, Down(250, 400, plate.Lighten(0.3f), plate, Ink.Hex(0xD88A40)));
        var bands = new Outline();
        for (int i = 0; i < 6; i++)
        {
            // Six bands at y = 272 to 372. Their ends drift left as they go down, from 206 and 248
            // to 191 and 238, to follow the lean of the belly.
            float y = 272 + i * 20;
            bands.MoveTo(206 - i * 3, y).QuadTo(228, y + 5, 248 - i * 2, y - 2);
        }
        p.Stroke(bands, 2.2f, Ink.Hex(0xB86A30, 0.8f), false);
        var spines = new Outline();
        for (int i = 0; i < 5; i++)
        {
            // Steps 8 left and 24 down, from (160, 256) to (128, 352), along the curve of her
            // back.
            var at = new Vector2(160 - i * 8, 256 + i * 24);
            spines.MoveTo(at + new Vector2(6, -4)).LineTo(at + new Vector2(-10, -4)).LineTo(at + new Vector2(0, 10)).Close();
        }
        Inked(p, spines, Ink.Hex(0xFFC080), 2.5f);
        // Thigh, foot and paw are painted over the belly, so they read as nearer to the viewer.
        var thigh = new Outline().AddEllipse(new Vector2(200, 370), 44, 36);
        Inked(p, thigh, Scales(new Vector2(196, 360), 44), 3.5f);
        var foot = new Outline().MoveTo(196, 410).CubicTo(200, 394, 240, 392, 258, 402).QuadTo(264, 410, 256, 412).Close();
        Inked(p, foot, Scales(new Vector2(226, 402), 30), 3f);
        var claws = new Outline();
        for (int k = 0; k < 3; k++) claws.MoveTo(236 + k * 9, 410).LineTo(242 + k * 9, 416).LineTo(244 + k * 9, 408).Close();
        p.Fill(claws, Ink.Hex(0xFFF0D8));
        var paw = new Outline().AddEllipse(new Vector2(236, 300), 14, 11);
        Inked(p, paw, Scales(new Vector2(236, 298), 14), 3f);
        // Shading with the body's outline at the end also darkens the thigh and paw where they lie
        // inside it, which binds them to the body; before them it would be partly covered.
        Shade(p, body, new Vector2(170, 280), 150, 0.3f);
    }

    /// <summary>
    /// The alpha falls from 0.42 through 0.16 to 0 at radius 62, so the glow spills softly past the
    /// belly plate and has no rim.
    /// </summary>
    static void BellyGlow(Picture p) =>
        p.Fill(new Outline().AddCircle(new Vector2(226, 322), 62),
            new RadialPaint(new Vector2(226, 322), 62, new Gradient((0f, Ink.Hex(0xFFC060, 0.42f)), (0.5f, Ink.Hex(0xFF8A30, 0.16f)), (1f, Ink.Hex(0xFF6A20, 0f)))));

    static void Head(Picture p)
    {
        var horns = new Outline().MoveTo(200, 150).QuadTo(172, 120, 160, 92).QuadTo(190, 112, 214, 140).Close()
            .MoveTo(222, 140).QuadTo(222, 108, 236, 82).QuadTo(242, 116, 238, 146).Close();
        // The horns come before the head, whose fill hides their open bases.
        Inked(p, horns.Unite(), Down(82, 150, Ink.Hex(0xFFF4D8), Ink.Hex(0xC8A878)), 3.5f);
        var head = new Outline().MoveTo(214, 134).CubicTo(250, 132, 270, 150, 280, 172).CubicTo(298, 176, 310, 192, 306, 210)
            .CubicTo(302, 228, 282, 236, 258, 234).CubicTo(240, 250, 206, 252, 190, 232).CubicTo(176, 212, 180, 138, 214, 134).Close();
        Inked(p, head, Scales(new Vector2(236, 190), 80));
        var snout = new Outline().AddEllipse(new Vector2(286, 204), 18, 14);
        p.Fill(snout, Ink.Hex(0xF88A5A, 0.55f));
        p.Fill(new Outline().AddEllipse(new Vector2(292, 196), 3.4f, 2.4f), Ink.Hex(0x3A0A04));
        var ridge = new Outline();
        // Each spike stands 12 right of and 2 above the last, following the slope of the skull.
        for (int i = 0; i < 3; i++) ridge.MoveTo(200 + i * 12, 142 - i * 2).LineTo(206 + i * 12, 130 - i * 2).LineTo(212 + i * 12, 144 - i * 2).Close();
        p.Fill(ridge, Ink.Hex(0xFFC080));
        var iris = new Outline().AddCircle(eye, 19);
        Inked(p, iris, Lit(eye, 19, Ink.Hex(0xFFF8C0), Ink.Hex(0xFFD040), Ink.Hex(0xE08A10)), 3f);
        // The slit is set 5 to the right of the eye's centre, so she looks the way she faces.
        p.Fill(new Outline().AddEllipse(eye + new Vector2(5, 1), 4, 11), Ink.Hex(0x1A0A04));
        p.Fill(new Outline().AddCircle(eye + new Vector2(-5, -7), 4), Ink.Hex(0xFFFFFF, 0.95f));
        p.Stroke(new Outline().MoveTo(212, 154).QuadTo(232, 146, 252, 156), 4f, scaleDark);
        p.Stroke(new Outline().MoveTo(262, 224).QuadTo(280, 228, 296, 220), 3f, Ink.Hex(0x5A0A04));
        p.Fill(new Outline().MoveTo(270, 224).LineTo(275, 224).LineTo(272, 230).Close(), Ink.Hex(0xFFFBE0));
        p.Fill(new Outline().AddEllipse(new Vector2(246, 212), 10, 6), Ink.Hex(0xFF6A6A, 0.35f));
    }

    static void Lids(Picture p, bool glad)
    {
        // Radius 20.5 is the iris's 19 plus half its ink line of 3, just enough to hide the eye
        // and its rim.
        p.Fill(new Outline().AddCircle(eye, 20.5f), Scales(eye, 20));
        // A quadratic curve's middle goes halfway to its control point: glad lifts it to 2 above
        // the eye's centre, with the ends 6 below, while the plain blink sags to 7 below.
        var lash = glad
            ? new Outline().MoveTo(eye.X - 14, eye.Y + 6).QuadTo(eye.X, eye.Y - 10, eye.X + 14, eye.Y + 6)
            : new Outline().MoveTo(eye.X - 15, eye.Y + 2).QuadTo(eye.X, eye.Y + 12, eye.X + 15, eye.Y + 2);
        p.Stroke(lash, 3.4f, Ink.Hex(0x3A0A04));
    }

    static void OpenMouth(Picture p)
    {
        // Covers most of the closed mouth line and the small tooth that Head draws.
        var mouth = new Outline().MoveTo(258, 222).QuadTo(282, 226, 300, 216).QuadTo(296, 244, 274, 246).QuadTo(260, 240, 258, 222).Close();
        Inked(p, mouth, Down(218, 246, Ink.Hex(0x7A1A10), Ink.Hex(0x3A0604)), 3f);
        // The flame begins at the mouth's front corner, near (300, 216); its glow is added first
        // so that the bright fill stays crisp on top.
        var puff = new Outline().MoveTo(300, 214).QuadTo(318, 206, 326, 194).QuadTo(322, 210, 330, 214).QuadTo(318, 222, 300, 222).Close();
        p.AddGlow(puff, Ink.Hex(0xFF9A30), 6f, 0.9f);
        p.Fill(puff, Down(194, 222, Ink.Hex(0xFFF0A0), Ink.Hex(0xFF8A20)));
    }
}
