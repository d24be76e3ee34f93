/*
 * Paints an owl as jointed layers on one 300 x 460 canvas and binds them into a single
 * FigureDesign. Building the design only stores the painters; FigureDesign.Sprite passes one on
 * when that part's picture is asked for. The head layer already shows open eyes and a shut beak,
 * and the lids, glee and mouth layers are patches laid over it, so they reuse its eye centres,
 * disc paint and joint. The lantern hangs from the near wing and the glow from the lantern, which
 * makes them one chain. Moving a feature therefore means moving its patch and joint as well.
 */
using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>Hazel, the old tawny owl who keeps the Deck: round spectacles, fussy brows, tufted ears,
/// and a lantern hanging from the tip of her near wing. She faces right, toward the stage's middle.</summary>
public static class HazelPainter
{
    /// <summary>
    /// Must stay above design: static fields initialise in written order, and design copies this
    /// value into four joints, which would otherwise be (0, 0).
    /// </summary>
    static readonly Vector2 neck = new(150, 262);
    /// <summary>
    /// Far and near eye centres. The disc, rim ticks, spectacles and lids follow them, but the
    /// beak, brows and tufts have fixed coordinates and do not.
    /// </summary>
    static readonly Vector2 eyeBack = new(121, 192), eyeFront = new(180, 192);
    const float eyeRadius = 22f;

    /// <summary>
    /// Sprite turns each joint into a pivot measured from the bottom: the neck (150, 262) gives 150
    /// / 300 = 0.5 and 1 - 262 / 460, about 0.43. Order does not depend on the parent: the lantern
    /// hangs from the wing at 2 but is drawn at 5, in front of the head at 3.
    /// </summary>
    public static readonly FigureDesign design = new("hazel", 300, 460, new Vector2(150, 400),
        new FigurePart(FigurePart.body, null, new Vector2(150, 396), 1, Body),
        new FigurePart(FigurePart.armBack, FigurePart.body, new Vector2(100, 262), 0, p => Wing(p, Matrix3x2.Identity)),
        new FigurePart(FigurePart.armFront, FigurePart.body, new Vector2(200, 262), 2, p => Wing(p, Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(300, 0))),
        new FigurePart(FigurePart.head, FigurePart.body, neck, 3, Head),
        new FigurePart(FigurePart.lids, FigurePart.head, neck, 4, p => Lids(p, glad: false)),
        new FigurePart(FigurePart.glee, FigurePart.head, neck, 4, p => Lids(p, glad: true)),
        new FigurePart(FigurePart.mouth, FigurePart.head, neck, 4, OpenBeak),
        new FigurePart(FigurePart.held, FigurePart.armFront, new Vector2(226, 370), 5, Lantern),
        new FigurePart(FigurePart.glow, FigurePart.held, new Vector2(226, 370), 6, LanternGlow))
    { heldHangs = true };

    /// <summary>
    /// Initialised after design, which works because the painters read these colours only when they
    /// run, not when the design is built.
    /// </summary>
    static readonly Color feather = Ink.Hex(0xB07A44), featherDark = Ink.Hex(0x6E4220), featherLight = Ink.Hex(0xD8A868);
    static readonly Color disc = Ink.Hex(0xEED8AA);

    static void Body(Picture p)
    {
        var tail = new Outline();
        // The feathers start at x 96, 112 and 128 and are wider than that step of 16, so they
        // overlap; Unite merges them and the ink follows the outside of the whole tail.
        for (int i = 0; i < 3; i++)
        {
            float x = 96 + i * 16;
            tail.MoveTo(x + 10, 360).QuadTo(x - 8, 392, x - 4, 418).QuadTo(x + 8, 404, x + 22, 372).Close();
        }
        Inked(p, tail.Unite(), Down(360, 418, featherDark, Ink.Hex(0x4A2A12)));

        var body = new Outline().MoveTo(150, 226).CubicTo(212, 226, 234, 300, 228, 344).CubicTo(222, 392, 188, 404, 150, 404)
            .CubicTo(112, 404, 76, 392, 72, 344).CubicTo(66, 300, 88, 226, 150, 226).Close();
        Inked(p, body, Lit(new Vector2(150, 312), 96, featherLight, feather, featherDark));
        var belly = new Outline().AddEllipse(new Vector2(158, 330), 50, 64);
        p.Fill(belly, Lit(new Vector2(158, 330), 64, Ink.Hex(0xFBF0D0), Ink.Hex(0xEAD2A0), Ink.Hex(0xC8A470)));
        var marks = new Outline();
        // Even rows hold four marks and odd rows three, shifted by 9, about half the spacing of
        // 19: row 0 has x 128, 147, 166, 185 and row 1 has 137, 156, 175.
        for (int row = 0; row < 5; row++)
            for (int k = 0; k < 4 - row % 2; k++)
            {
                float x = 128 + k * 19 + (row % 2) * 9, y = 288 + row * 20;
                marks.MoveTo(x - 6, y).QuadTo(x, y + 6, x + 6, y);
            }
        p.Stroke(marks, 2.6f, Ink.Hex(0x8A5A2A), false);
        // Comes after the belly and its marks so that it falls across them too, and before the
        // feet, which it leaves alone.
        Shade(p, body, new Vector2(128, 280), 130, 0.35f);

        foreach (float x in new[] { 130f, 172f })
        {
            var toes = new Outline();
            for (int t = -1; t <= 1; t++)
                toes.AddRoundRect(x + t * 9 - 4, 388, 8, 18, 4);
            Inked(p, toes.Unite(), Down(388, 406, Ink.Hex(0xF0B850), Ink.Hex(0xC08020)), 3f);
            var claws = new Outline();
            // The claws start at y 404, two pixels above the toes' lower edge at 406, so no gap
            // opens between them.
            for (int t = -1; t <= 1; t++)
                claws.MoveTo(x + t * 9 - 4, 404).QuadTo(x + t * 9, 414, x + t * 9 + 3, 410).LineTo(x + t * 9 + 4, 404).Close();
            p.Fill(claws, Ink.Hex(0x2A1A10));
        }
    }

    /// <summary>A folded wing hanging from its shoulder, drawn for the far side; the near one is its mirror.</summary>
    static void Wing(Picture p, Matrix3x2 m)
    {
        // Each outline here has to be built with m. The near wing's matrix maps x to 300 - x, so
        // the shoulder joint at 100 lands on 200, and an outline without m would stay on the far
        // side.
        var wing = new Outline(m).MoveTo(112, 250).CubicTo(80, 256, 64, 300, 66, 340).CubicTo(66, 358, 70, 372, 78, 384)
            .LineTo(84, 374).LineTo(92, 386).LineTo(98, 372).LineTo(108, 380).CubicTo(114, 340, 124, 300, 124, 262).Close();
        // A vertical gradient suits both wings because mirroring changes only x; a sideways one
        // would need mirroring as well.
        Inked(p, wing, Down(250, 386, Ink.Hex(0xA06C38), Ink.Hex(0x7A4A22), Ink.Hex(0x5A3416)));
        var bars = new Outline(m);
        for (int i = 0; i < 4; i++)
        {
            float y = 290 + i * 22;
            // The bars shorten toward the tip as the wing narrows: the first runs from x 74 to
            // 116, the last from 78.5 to 110.
            bars.MoveTo(74 + i * 1.5f, y).QuadTo(92, y - 8, 116 - i * 2, y - 4);
        }
        p.Stroke(bars, 4f, featherLight.WithAlpha(0.75f), false);
        var edge = new Outline(m).MoveTo(110, 262).CubicTo(112, 300, 104, 340, 96, 368);
        p.Stroke(edge, 2f, Ink.Hex(0x4A2A12, 0.6f), false);
    }

    static void Head(Picture p)
    {
        // Painted before the head so that the skull hides the tufts' roots.
        var tufts = new Outline();
        tufts.MoveTo(92, 156).QuadTo(78, 124, 74, 94).QuadTo(100, 112, 124, 132).Close();
        tufts.MoveTo(208, 132).QuadTo(222, 108, 238, 92).QuadTo(230, 126, 214, 158).Close();
        Inked(p, tufts.Unite(), Down(92, 156, Ink.Hex(0x5A3416), feather));
        var head = new Outline().MoveTo(150, 114).CubicTo(212, 114, 240, 150, 238, 196).CubicTo(236, 244, 196, 268, 150, 268)
            .CubicTo(104, 268, 62, 244, 62, 196).CubicTo(62, 150, 90, 114, 150, 114).Close();
        Inked(p, head, Lit(new Vector2(150, 190), 92, featherLight, feather, featherDark));
        var crown = new Outline();
        for (int i = 0; i < 9; i++)
        {
            // The distance from the middle tick bends the row to the skull: y is 128 at i = 4 and
            // 140 at both ends.
            float x = 104 + i * 11, y = 128 + MathF.Abs(i - 4) * 3;
            crown.MoveTo(x, y).LineTo(x + 2, y + 9);
        }
        p.Stroke(crown, 2.4f, Ink.Hex(0x5A3416, 0.8f), true);

        var face = Disc();
        p.Fill(face, DiscPaint());
        p.Stroke(face, 3.4f, Ink.Hex(0x7A4A22));
        var rim = new Outline();
        for (int i = 0; i < 14; i++)
        {
            // With y pointing down, the angles run from 0.9 pi over the top to 2.07 pi. The first
            // seven ticks circle the far eye's outer side and the last seven the near eye's,
            // ending at radius 42, the disc's own edge.
            float a = MathF.PI * (0.9f + i * 0.09f);
            var c = i < 7 ? eyeBack : eyeFront;
            rim.MoveTo(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 34).LineTo(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 42);
        }
        p.Stroke(rim, 1.6f, Ink.Hex(0xB88A52, 0.7f), false);

        p.Fill(new Outline().AddEllipse(eyeBack + new Vector2(-6, 30), 13, 7).AddEllipse(eyeFront + new Vector2(8, 30), 13, 7), Ink.Hex(0xF08A70, 0.28f));
        var look = new Vector2(0.45f, 0.08f);
        Eye(p, eyeBack, eyeRadius, Ink.Hex(0xF09A1A), look);
        Eye(p, eyeFront, eyeRadius, Ink.Hex(0xF09A1A), look);
        var brows = new Outline().MoveTo(92, 166).QuadTo(120, 156, 146, 174).MoveTo(156, 174).QuadTo(182, 154, 212, 164);
        p.Stroke(brows, 7f, Ink.Hex(0x5A3416));
        p.Stroke(brows, 3f, Ink.Hex(0x8A5A2A));
        Spectacles(p);
        ClosedBeak(p);
    }

    static Outline Disc() => new Outline().AddCircle(eyeBack, 42).AddCircle(eyeFront, 42)
        .AddEllipse(new Vector2(150, 226), 30, 30).Unite();

    /// <summary>
    /// Centred on fixed canvas points rather than on the shape being filled, so the patch in
    /// OpenBeak takes exactly the colours of the disc around it.
    /// </summary>
    static Paint DiscPaint() => new RadialPaint(new Vector2(150, 196), 96, Gradient.Of(Ink.Hex(0xFBEBC8), disc, Ink.Hex(0xD2AE78)));

    static void Spectacles(Picture p)
    {
        var frames = new Outline().AddCircle(eyeBack, 27).AddCircle(eyeFront, 27);
        var bridge = new Outline().MoveTo(eyeBack.X + 26, 186).QuadTo(150, 176, eyeFront.X - 26, 186);
        var arms = new Outline().MoveTo(eyeBack.X - 27, 188).LineTo(72, 180).MoveTo(eyeFront.X + 27, 188).LineTo(228, 180);
        // The dark strokes are finished for the three outlines before the gold begins; otherwise
        // the dark edge of the bridge or arms would cut across the gold frames where they join.
        foreach (var (o, w) in new[] { (frames, 7f), (bridge, 6f), (arms, 5f) }) p.Stroke(o, w, line);
        foreach (var (o, w) in new[] { (frames, 3.6f), (bridge, 3f), (arms, 2.4f) }) p.Stroke(o, w, Ink.Hex(0xE2B448));
        foreach (var c in new[] { eyeBack, eyeFront })
            p.Stroke(new Outline().ArcTo(c, 22, 22, MathF.PI * 1.08f, MathF.PI * 1.42f), 3f, Ink.Hex(0xFFFFFF, 0.75f), true);
    }

    static Outline Beak() => new Outline().MoveTo(150, 204).QuadTo(164, 210, 163, 224).QuadTo(160, 240, 151, 250)
        .QuadTo(141, 238, 138, 224).QuadTo(137, 210, 150, 204).Close();

    static void ClosedBeak(Picture p)
    {
        Inked(p, Beak(), Across(138, 164, Ink.Hex(0xF4D070), Ink.Hex(0xC89830), Ink.Hex(0x9A7020)), 3f);
        Gleam(p, new Vector2(145, 214), 3, 6, 0.6f);
    }

    static void OpenBeak(Picture p)
    {
        // the closed beak is covered by the disc again, then drawn open
        var patch = new Outline().AddEllipse(new Vector2(151, 228), 18, 28);
        // The patch spans y 200 to 256, enough to hide the closed beak at 204 to 250 with its ink.
        p.Fill(patch, DiscPaint());
        var inside = new Outline().AddEllipse(new Vector2(151, 234), 10, 12);
        Inked(p, inside, Down(224, 246, Ink.Hex(0x7A2418), Ink.Hex(0x3A0A08)), 3f);
        var lower = new Outline().MoveTo(142, 238).QuadTo(151, 244, 160, 238).QuadTo(158, 252, 151, 258).QuadTo(144, 252, 142, 238).Close();
        Inked(p, lower, Down(238, 258, Ink.Hex(0xE8C060), Ink.Hex(0xB08424)), 3f);
        // Drawn last so that the upper beak overlaps the top of the mouth's inside.
        var upper = new Outline().MoveTo(150, 204).QuadTo(164, 210, 163, 222).QuadTo(158, 234, 151, 236)
            .QuadTo(144, 234, 138, 222).QuadTo(137, 210, 150, 204).Close();
        Inked(p, upper, Across(138, 164, Ink.Hex(0xF4D070), Ink.Hex(0xC89830), Ink.Hex(0x9A7020)), 3f);
    }

    /// <summary>The eyes closed: a blink, or (glad) the upturned arcs of a smile.</summary>
    static void Lids(Picture p, bool glad)
    {
        foreach (var c in new[] { eyeBack, eyeFront })
        {
            // The lid's radius of 23.5 meets the inner edge of the spectacle frames (27 less half
            // of the 7 wide stroke), so it hides the eye and the lens glint but leaves the frames
            // in view.
            var lid = new Outline().AddCircle(c, eyeRadius + 1.5f);
            p.Fill(lid, Lit(c, eyeRadius, Ink.Hex(0xE2BC84), Ink.Hex(0xC8965A), Ink.Hex(0xA06A38)));
            // A quadratic curve goes halfway to its control point: the glad lash peaks 3 above the
            // eye's centre (6 / 2 - 12 / 2), while the blink sags 6.5 below it.
            var lash = glad
                ? new Outline().MoveTo(c.X - 15, c.Y + 6).QuadTo(c.X, c.Y - 12, c.X + 15, c.Y + 6)
                : new Outline().MoveTo(c.X - 16, c.Y + 1).QuadTo(c.X, c.Y + 12, c.X + 16, c.Y + 1);
            p.Stroke(lash, 3.4f, Ink.Hex(0x3A2010));
        }
    }

    static void Lantern(Picture p)
    {
        // Has to match the x of the held and glow joints, so that the lantern swings about its
        // ring.
        const float x = 226;
        p.Stroke(new Outline().AddCircle(new Vector2(x, 372), 5), 5f, line);
        p.Stroke(new Outline().AddCircle(new Vector2(x, 372), 5), 2.4f, Ink.Hex(0xC8A040));
        var cap = new Outline().MoveTo(x - 10, 378).LineTo(x + 10, 378).LineTo(x + 16, 390).LineTo(x - 16, 390).Close();
        Inked(p, cap, Down(378, 390, Ink.Hex(0xE8C060), Ink.Hex(0x8A6420)), 3f);
        var glass = new Outline().AddRoundRect(x - 13, 390, 26, 36, 4);
        Inked(p, glass, new RadialPaint(new Vector2(x, 410), 24, Gradient.Of(Ink.Hex(0xFFFBD8), Ink.Hex(0xFFD060), Ink.Hex(0xE08A20))), 3f);
        var flame = new Outline().MoveTo(x, 398).QuadTo(x + 7, 410, x, 416).QuadTo(x - 7, 410, x, 398).Close();
        p.Fill(flame, Down(398, 416, Ink.Hex(0xFFFFFF), Ink.Hex(0xFFB030)));
        // Painted after the glass and the flame so that the bars stand in front of the light.
        var bars = new Outline().MoveTo(x - 5, 390).LineTo(x - 5, 426).MoveTo(x + 5, 390).LineTo(x + 5, 426);
        p.Stroke(bars, 2.4f, Ink.Hex(0x6A4A18, 0.9f), false);
        var foot = new Outline().AddRoundRect(x - 16, 425, 32, 8, 3);
        Inked(p, foot, Down(425, 433, Ink.Hex(0xE8C060), Ink.Hex(0x8A6420)), 3f);
    }

    /// <summary>
    /// The centre is the middle of the glass, (390 + 426) / 2 = 408. Alpha falls to 0 at the
    /// circle's own radius of 50, so no rim shows, and the lower edge at 458 only just fits the
    /// canvas height of 460.
    /// </summary>
    static void LanternGlow(Picture p) =>
        p.Fill(new Outline().AddCircle(new Vector2(226, 408), 50),
            new RadialPaint(new Vector2(226, 408), 50, new Gradient((0f, Ink.Hex(0xFFE8A0, 0.55f)), (0.4f, Ink.Hex(0xFFC860, 0.22f)), (1f, Ink.Hex(0xFFB040, 0f)))));
}
