/*
 * Paints a goblin as jointed layers on one 300 x 450 canvas and binds them into a FigureDesign,
 * whose Sprite method hands each painter on when its picture is wanted. The head layer carries
 * open eyes and the grin; the lids, glee and mouth layers cover those with skin and draw another
 * expression on top. The staff hangs from the near arm and the crystal's glow from the staff.
 * Several coordinates are written twice, once as a joint and once inside a painter, and the two
 * have to agree or a part will turn about the wrong point.
 */
using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>Nib, the goblin: big ears, a long nose, a cheeky grin, a patched tunic with a pouch of
/// shiny things, and his crooked staff with its glowing crystal. He faces right.</summary>
public static class NibPainter
{
    /// <summary>
    /// Must be initialised before design, which copies it into the joints of the head and its three
    /// overlays; static fields are set in written order.
    /// </summary>
    static readonly Vector2 neck = new(150, 262);
    static readonly Vector2 eyeBack = new(134, 190), eyeFront = new(180, 186);

    /// <summary>
    /// The staff is a child of the near arm but is drawn at 4, beneath the arm at 5, so the fist
    /// closes over the wood. Lids and laugh can share order 3 because they do not meet: the lids
    /// end near y 207 and the laugh's patch begins at 224.
    /// </summary>
    public static readonly FigureDesign design = new("nib", 300, 450, new Vector2(150, 432),
        new FigurePart(FigurePart.body, null, new Vector2(150, 428), 1, Body),
        new FigurePart(FigurePart.armBack, FigurePart.body, new Vector2(118, 272), 0, p => Arm(p, back: true)),
        new FigurePart(FigurePart.head, FigurePart.body, neck, 2, Head),
        new FigurePart(FigurePart.lids, FigurePart.head, neck, 3, p => Lids(p, glad: false)),
        new FigurePart(FigurePart.glee, FigurePart.head, neck, 3, p => Lids(p, glad: true)),
        new FigurePart(FigurePart.mouth, FigurePart.head, neck, 3, Laugh),
        new FigurePart(FigurePart.armFront, FigurePart.body, new Vector2(182, 272), 5, p => Arm(p, back: false)),
        new FigurePart(FigurePart.held, FigurePart.armFront, new Vector2(201, 344), 4, Staff),
        new FigurePart(FigurePart.glow, FigurePart.held, new Vector2(201, 344), 6, CrystalGlow))
    { heldUpright = true };

    static readonly Color skin = Ink.Hex(0x7AC048), skinLight = Ink.Hex(0xB4E878), skinDark = Ink.Hex(0x3A7A28);

    /// <summary>
    /// Shades a ball of skin with centre c and radius r. A patch blends in only if it passes the
    /// same centre and radius as the shape beneath it.
    /// </summary>
    static Paint Skin(Vector2 c, float r) => Lit(c, r, skinLight, skin, skinDark);

    static void Body(Picture p)
    {
        // Legs come first so that the tunic's hem covers the hips and the feet cover the ankles.
        foreach (var (hip, foot) in new[] { (new Vector2(132, 350), new Vector2(124, 414)), (new Vector2(170, 350), new Vector2(178, 414)) })
        {
            // The control point is the middle of the leg moved 6 to the left, which bows the curve
            // by 3, half that amount.
            var leg = new Outline().MoveTo(hip).QuadTo((hip + foot) / 2 + new Vector2(-6, 0), foot);
            // A 17 wide dark stroke under an 11 wide skin stroke leaves an ink edge of 3 on either
            // side; the arms are built the same way.
            p.Stroke(leg, 17f, line);
            p.Stroke(leg, 11f, skin);
        }
        foreach (float x in new[] { 128f, 184f })
        {
            // The foot reaches further to the right of x than to the left, so both feet point the
            // way he faces.
            var foot = new Outline().MoveTo(x - 22, 428).CubicTo(x - 24, 410, x - 4, 404, x + 10, 410).CubicTo(x + 26, 412, x + 34, 420, x + 30, 428).Close();
            Inked(p, foot, Skin(new Vector2(x, 418), 30), 3.5f);
            p.Stroke(new Outline().MoveTo(x + 14, 420).LineTo(x + 16, 428).MoveTo(x + 22, 419).LineTo(x + 24, 428), 2f, skinDark, false);
        }
        var tunic = new Outline().MoveTo(112, 258).CubicTo(98, 290, 96, 330, 98, 358).LineTo(112, 350).LineTo(124, 362).LineTo(138, 352)
            .LineTo(152, 364).LineTo(166, 352).LineTo(180, 362).LineTo(194, 350).LineTo(204, 358).CubicTo(206, 330, 204, 290, 190, 258).Close();
        Inked(p, tunic, Lit(new Vector2(150, 300), 80, Ink.Hex(0xC89A58), Ink.Hex(0x9A6E3A), Ink.Hex(0x5A3E1C)));
        var patch = new Outline().AddRect(118, 282, 24, 22);
        Inked(p, patch, Ink.Hex(0x6A8AB0), 2.5f);
        var stitches = new Outline();
        // The stitches cross the patch's edges: the upper row runs from y 280 to 286 over the edge
        // at 282, the lower from 300 to 306 over the edge at 304.
        for (int i = 0; i < 4; i++) stitches.MoveTo(120 + i * 6, 280).LineTo(122 + i * 6, 286).MoveTo(120 + i * 6, 300).LineTo(122 + i * 6, 306);
        p.Stroke(stitches, 1.4f, Ink.Hex(0xF0E0C0), false);
        var belt = new Outline().MoveTo(100, 326).QuadTo(150, 336, 204, 324).LineTo(204, 338).QuadTo(150, 350, 100, 340).Close();
        Inked(p, belt, Down(324, 350, Ink.Hex(0x5A3418), Ink.Hex(0x2A160A)), 2.5f);
        var buckle = new Outline().AddRoundRect(144, 328, 16, 16, 3);
        p.Stroke(buckle, 4f, Ink.Hex(0xF0C850));
        // The pouch goes over the belt, then the coin and gem over the pouch's top edge at y 334,
        // so that they seem to spill out of it.
        var pouch = new Outline().AddRoundRect(168, 334, 30, 28, 8);
        Inked(p, pouch, Down(334, 362, Ink.Hex(0x8A5A2A), Ink.Hex(0x5A3418)), 3f);
        var coin = new Outline().AddCircle(new Vector2(176, 332), 9);
        Inked(p, coin, Lit(new Vector2(176, 332), 9, Ink.Hex(0xFFF0A0), Ink.Hex(0xF0B830), Ink.Hex(0xA07010)), 2.5f);
        var gem = new Outline().MoveTo(190, 322).LineTo(198, 330).LineTo(190, 340).LineTo(182, 330).Close();
        Inked(p, gem, Lit(new Vector2(190, 330), 8, Ink.Hex(0xC8F0FF), Ink.Hex(0x40A0E0)), 2f);
        Gleam(p, new Vector2(173, 328), 3, 2, 0.9f);
        var collar = new Outline().MoveTo(118, 258).QuadTo(150, 276, 184, 258).QuadTo(150, 268, 118, 258).Close();
        p.Fill(collar, Ink.Hex(0x4A3010, 0.7f));
    }

    static void Arm(Picture p, bool back)
    {
        // The shoulders repeat the arm joints in design, and the near hand at (201, 344) repeats
        // the joint of the staff and glow; change them together.
        var shoulder = back ? new Vector2(118, 272) : new Vector2(182, 272);
        var hand = back ? new Vector2(104, 346) : new Vector2(201, 344);
        // The elbow is a control point that the arm only leans toward: the far arm passes x 107.5
        // halfway along, not 104.
        var elbow = back ? new Vector2(104, 310) : new Vector2(198, 308);
        var arm = new Outline().MoveTo(shoulder).QuadTo(elbow, hand);
        p.Stroke(arm, 18f, line);
        p.Stroke(arm, 12f, back ? skin.Lighten(-0.15f) : skin);
        // The sleeve and fist are laid over the two ends of the arm stroke and hide them.
        var sleeve = new Outline().AddCircle(shoulder + new Vector2(0, 4), 15);
        Inked(p, sleeve, Lit(shoulder, 16, Ink.Hex(0xC89A58), Ink.Hex(0x8A5E30)), 3f);
        var fist = new Outline().AddCircle(hand, 11);
        Inked(p, fist, Skin(hand, 11), 3f);
        p.Stroke(new Outline().MoveTo(hand + new Vector2(-6, -2)).LineTo(hand + new Vector2(6, -2)).MoveTo(hand + new Vector2(-6, 3)).LineTo(hand + new Vector2(6, 3)), 1.6f, skinDark, false);
    }

    static void Head(Picture p)
    {
        // Ears and their pink insides are painted before the head, which covers the ends where
        // they join it.
        var ears = new Outline();
        ears.MoveTo(106, 178).QuadTo(70, 150, 26, 132).QuadTo(50, 190, 104, 214).Close();
        ears.MoveTo(202, 170).QuadTo(240, 142, 284, 124).QuadTo(262, 182, 204, 206).Close();
        Inked(p, ears.Unite(), Skin(new Vector2(150, 170), 140));
        var inner = new Outline().MoveTo(102, 184).QuadTo(74, 164, 44, 148).QuadTo(62, 184, 100, 204).Close()
            .MoveTo(206, 176).QuadTo(236, 156, 266, 140).QuadTo(252, 176, 208, 198).Close();
        p.Fill(inner.Unite(), Ink.Hex(0xE89080, 0.65f));
        var head = new Outline().MoveTo(154, 134).CubicTo(200, 134, 216, 168, 212, 200).CubicTo(208, 238, 184, 256, 154, 256)
            .CubicTo(124, 256, 98, 238, 96, 202).CubicTo(94, 166, 110, 134, 154, 134).Close();
        Inked(p, head, Skin(new Vector2(154, 196), 70));
        var hair = new Outline().MoveTo(140, 136).QuadTo(130, 112, 118, 108).MoveTo(152, 134).QuadTo(152, 108, 160, 100).MoveTo(164, 136).QuadTo(178, 116, 190, 116);
        p.Stroke(hair, 3.4f, Ink.Hex(0x2A3A18));
        p.Fill(new Outline().AddEllipse(new Vector2(122, 222), 12, 7).AddEllipse(new Vector2(196, 216), 10, 6), Ink.Hex(0xE86A5A, 0.3f));
        var look = new Vector2(0.5f, 0.1f);
        // These radii, 15 and 16, are repeated in Lids and have to change there too.
        Eye(p, eyeBack, 15, Ink.Hex(0xF0C820), look, Ink.Hex(0xFFF8D0));
        Eye(p, eyeFront, 16, Ink.Hex(0xF0C820), look, Ink.Hex(0xFFF8D0));
        var brows = new Outline().MoveTo(116, 168).LineTo(148, 178).MoveTo(166, 172).LineTo(198, 162);
        p.Stroke(brows, 6f, Ink.Hex(0x1E3A12));
        // Painted after the eyes because the nose begins at (160, 194) and overlaps the lower part
        // of the near eye.
        var nose = new Outline().MoveTo(160, 194).QuadTo(190, 206, 208, 226).QuadTo(186, 224, 166, 214).Close();
        Inked(p, nose, Skin(new Vector2(180, 210), 30), 3f);
        Grin(p);
    }

    static void Grin(Picture p)
    {
        // Two curves between the same corners make a thin crescent: at the middle the lower one
        // reaches y 241 and the upper one 237, so the grin is about 4 deep.
        var mouth = new Outline().MoveTo(126, 228).QuadTo(160, 252, 196, 232).QuadTo(160, 244, 126, 228).Close();
        p.Fill(mouth, Ink.Hex(0x3A1010));
        var teeth = new Outline().MoveTo(140, 236).LineTo(146, 236).LineTo(143, 243).Close().MoveTo(176, 237).LineTo(182, 236).LineTo(179, 243).Close();
        p.Fill(teeth, Ink.Hex(0xFFFBE0));
        p.Stroke(new Outline().MoveTo(122, 224).QuadTo(126, 230, 128, 230).MoveTo(198, 228).QuadTo(196, 234, 194, 234), 2f, skinDark, false);
    }

    static void Laugh(Picture p)
    {
        var patch = new Outline().AddEllipse(new Vector2(160, 238), 40, 14);
        // Uses the centre and radius of the head's own paint, so the patch over the grin shows no
        // seam.
        p.Fill(patch, Skin(new Vector2(154, 196), 70));
        // Wider than the grin, 124 to 198 against 126 to 196, so its inked outline takes over the
        // corners that the elliptical patch does not reach.
        var mouth = new Outline().MoveTo(124, 226).QuadTo(160, 228, 198, 228).QuadTo(186, 262, 160, 262).QuadTo(132, 260, 124, 226).Close();
        Inked(p, mouth, Down(226, 262, Ink.Hex(0x5A1414), Ink.Hex(0x2A0606)), 3f);
        p.Fill(new Outline().AddEllipse(new Vector2(162, 254), 16, 7), Ink.Hex(0xE85A5A));
        // Comes after the tongue, and the teeth hang from the mouth's upper edge near y 228 down
        // to 236.
        var teeth = new Outline().MoveTo(138, 228).LineTo(146, 228).LineTo(142, 236).Close().MoveTo(174, 228).LineTo(182, 228).LineTo(178, 236).Close();
        p.Fill(teeth, Ink.Hex(0xFFFBE0));
    }

    static void Lids(Picture p, bool glad)
    {
        foreach (var (c, r) in new[] { (eyeBack, 15f), (eyeFront, 16f) })
        {
            // Reaches 1.5 past the eye's radius to cover its edge, and is shaded about the eye's
            // own centre so that the lid looks round.
            p.Fill(new Outline().AddCircle(c, r + 1.5f), Skin(c, r));
            // The glad lash arches to 2.5 above the eye's centre and the blink dips 4 below it;
            // widths scale with r because the eyes differ in size.
            var lash = glad
                ? new Outline().MoveTo(c.X - r * 0.75f, c.Y + 4).QuadTo(c.X, c.Y - 9, c.X + r * 0.75f, c.Y + 4)
                : new Outline().MoveTo(c.X - r * 0.8f, c.Y).QuadTo(c.X, c.Y + 8, c.X + r * 0.8f, c.Y);
            p.Stroke(lash, 3.2f, Ink.Hex(0x1E3A12));
        }
    }

    /// <summary>The crooked staff, held at its middle and leaning out from him, so that its crystal
    /// stands beside his face, below his ear, and never across it: gnarled wood, twigs wound round a
    /// crystal at the top.</summary>
    static void Staff(Picture p)
    {
        // The curve passes through (201, 344), the hand and the joint, and ends at y 228, where
        // the crystal's lower point (206 + 22) sits on it.
        var wood = new Outline().MoveTo(174, 434).CubicTo(184, 400, 190, 372, 201, 344).CubicTo(212, 314, 222, 290, 226, 266).CubicTo(230, 250, 234, 240, 236, 228);
        p.Stroke(wood, 14f, line);
        p.Stroke(wood, 9f, Across(180, 240, Ink.Hex(0xA87A48), Ink.Hex(0x6A4422)));
        p.Stroke(new Outline().MoveTo(180, 420).LineTo(170, 406).MoveTo(220, 290).LineTo(232, 284), 4f, Ink.Hex(0x6A4422));
        var crystal = new Outline().MoveTo(crystalAt.X, crystalAt.Y - 24).LineTo(crystalAt.X + 12, crystalAt.Y - 2).LineTo(crystalAt.X, crystalAt.Y + 22).LineTo(crystalAt.X - 12, crystalAt.Y - 2).Close();
        Inked(p, crystal, new LinearPaint(crystalAt + new Vector2(-11, -22), crystalAt + new Vector2(11, 20), Gradient.Of(Ink.Hex(0xF0E0FF), Ink.Hex(0xB070F0), Ink.Hex(0x6A2AB0))), 3f);
        p.Stroke(new Outline().MoveTo(crystalAt + new Vector2(-4, -16)).LineTo(crystalAt + new Vector2(-7, -4)), 2f, Ink.Hex(0xFFFFFF, 0.9f));
        // Painted after the crystal so that the twigs overlap its sides and appear to clasp it.
        var twigs = new Outline().MoveTo(crystalAt + new Vector2(-11, 24)).QuadTo(crystalAt + new Vector2(-19, 4), crystalAt + new Vector2(-11, -10))
            .MoveTo(crystalAt + new Vector2(11, 24)).QuadTo(crystalAt + new Vector2(17, 4), crystalAt + new Vector2(9, -12));
        p.Stroke(twigs, 5f, line);
        p.Stroke(twigs, 3f, Ink.Hex(0x8A5E30));
    }

    /// <summary>
    /// Moves the crystal, its twigs and the glow together. The wood's top end is a fixed point in
    /// Staff and has to be moved by hand.
    /// </summary>
    static readonly Vector2 crystalAt = new(240, 206);

    /// <summary>
    /// Alpha reaches 0 at radius 46, the circle's own edge, so the light fades out without a rim;
    /// its right side at x 286 stays inside the 300 wide canvas.
    /// </summary>
    static void CrystalGlow(Picture p) =>
        p.Fill(new Outline().AddCircle(crystalAt, 46),
            new RadialPaint(crystalAt, 46, new Gradient((0f, Ink.Hex(0xE0B0FF, 0.6f)), (0.4f, Ink.Hex(0xB070F0, 0.22f)), (1f, Ink.Hex(0x8040D0, 0f)))));
}
