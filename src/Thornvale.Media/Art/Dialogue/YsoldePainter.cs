/*
 * Builds the dialogue figure "ysolde" as a tree of named parts, each paired with a method that
 * paints it: head and arms hang from the body, eyelids and open mouth from the head, the staff
 * from the front arm and its light from the staff. The painters work in the same absolute
 * coordinates of the 300 x 510 figure, so parts meet only because their numbers agree; a shoulder,
 * hand, eye or orb moved in one place must move wherever it is repeated. Within a method the order
 * of calls is the layering, later paint covering earlier.
 */
using System.Numerics;
using static Thornvale.Media.Art.Dialogue.Brush;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>Ysolde, the mountain mage: a calm old woman with long silver hair, a starry blue robe
/// and pointed hat, and a tall staff that carries her light. She faces right.</summary>
public static class YsoldePainter
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above design, whose
    /// initialiser reads it; placed below, the head, lids and mouth would get (0, 0).
    /// </summary>
    static readonly Vector2 neck = new(150, 226);
    /// <summary>
    /// Shared by Head, which paints the open eyes, and Lids, which covers them, so that both stay
    /// aligned.
    /// </summary>
    static readonly Vector2 eyeBack = new(140, 170), eyeFront = new(166, 168);

    /// <summary>
    /// The lids and glee parts differ only in name and in the flag given to Lids. The arm points
    /// repeat the shoulders in Sleeve, and the staff's point is the front hand there, (204, 338).
    /// </summary>
    public static readonly FigureDesign design = new("ysolde", 300, 510, new Vector2(150, 494),
        new FigurePart(FigurePart.body, null, new Vector2(150, 490), 1, Body),
        new FigurePart(FigurePart.armBack, FigurePart.body, new Vector2(118, 240), 0, p => Sleeve(p, back: true)),
        new FigurePart(FigurePart.head, FigurePart.body, neck, 2, Head),
        new FigurePart(FigurePart.lids, FigurePart.head, neck, 3, p => Lids(p, glad: false)),
        new FigurePart(FigurePart.glee, FigurePart.head, neck, 3, p => Lids(p, glad: true)),
        new FigurePart(FigurePart.mouth, FigurePart.head, neck, 3, OpenMouth),
        new FigurePart(FigurePart.armFront, FigurePart.body, new Vector2(184, 240), 5, p => Sleeve(p, back: false)),
        new FigurePart(FigurePart.held, FigurePart.armFront, new Vector2(204, 338), 4, Staff),
        new FigurePart(FigurePart.glow, FigurePart.held, new Vector2(204, 338), 6, Light));

    static readonly Color robe = Ink.Hex(0x3A48C0), robeLight = Ink.Hex(0x6A7AF0), robeDark = Ink.Hex(0x18206A);
    static readonly Color hair = Ink.Hex(0xE8E6F4), hairShade = Ink.Hex(0xA8A2C4);
    static readonly Color skin = Ink.Hex(0xF4CCA8);

    /// <summary>
    /// Works from back to front: the long hair first, so the gown hides its middle, then the
    /// trimmings on the cloth.
    /// </summary>
    static void Body(Picture p)
    {
        var locks = new Outline().MoveTo(116, 200).CubicTo(96, 260, 100, 320, 92, 360).QuadTo(120, 352, 150, 358).QuadTo(180, 352, 206, 360)
            .CubicTo(200, 320, 204, 260, 184, 200).Close();
        Inked(p, locks, Down(200, 360, hair, hairShade));
        var gown = new Outline().MoveTo(120, 228).QuadTo(150, 220, 182, 228).CubicTo(198, 300, 220, 400, 236, 490)
            .QuadTo(150, 500, 66, 490).CubicTo(82, 400, 104, 300, 120, 228).Close();
        Inked(p, gown, Lit(new Vector2(150, 340), 170, robeLight, robe, robeDark));
        var fold = new Outline().MoveTo(150, 300).CubicTo(148, 360, 140, 420, 132, 488).MoveTo(176, 320).CubicTo(184, 380, 196, 440, 206, 486);
        p.Stroke(fold, 3f, robeDark.WithAlpha(0.6f), false);
        var hem = new Outline().MoveTo(68, 480).QuadTo(150, 492, 234, 480);
        p.Stroke(hem, 5f, Ink.Hex(0xE8C050));
        var sash = new Outline().MoveTo(122, 290).QuadTo(150, 300, 180, 290).LineTo(182, 302).QuadTo(150, 312, 120, 302).Close();
        Inked(p, sash, Down(290, 312, Ink.Hex(0xF0D070), Ink.Hex(0xB08020)), 2.5f);
        var stars = new Outline();
        foreach (var (at, r) in Scenery.Scatter(12, 86, 320, 220, 470, 3, 6, 77)) stars.AddStar(at, r, r * 0.42f, 5);
        p.Fill(stars, Ink.Hex(0xFFE27A));
        var moon = new Outline().AddCircle(new Vector2(124, 410), 9);
        p.Fill(moon, Ink.Hex(0xFFE27A));
        // Cuts the gold disc of radius 9 to a crescent by covering it with a robe-coloured one of
        // radius 8, moved 4 right and 3 up. That shift is 5 units long, so the gold left at the
        // lower left is 9 + 5 - 8 = 6 thick at its widest.
        p.Fill(new Outline().AddCircle(new Vector2(128, 407), 8), robe);
        Shade(p, gown, new Vector2(126, 300), 230, 0.3f);
    }

    static void Sleeve(Picture p, bool back)
    {
        var shoulder = back ? new Vector2(118, 240) : new Vector2(184, 240);
        var hand = back ? new Vector2(102, 338) : new Vector2(204, 338);
        // Turns the sideways pull of both seams outward: with 1 the front sleeve's control points
        // lie 6 and 26 right of the shoulder, with -1 the back one's lie as far to the left.
        float out_ = back ? -1 : 1;
        var sleeve = new Outline().MoveTo(shoulder + new Vector2(-14, -6)).QuadTo(shoulder + new Vector2(out_ * 6, 40), hand + new Vector2(-22, -8))
            .QuadTo(hand + new Vector2(0, 10), hand + new Vector2(22, -8)).QuadTo(shoulder + new Vector2(out_ * 26, 40), shoulder + new Vector2(14, -6)).Close();
        Inked(p, sleeve, Lit(shoulder + new Vector2(0, 40), 70, back ? robe : robeLight, back ? robeDark : robe, robeDark));
        p.Stroke(new Outline().MoveTo(hand + new Vector2(-20, -7)).QuadTo(hand + new Vector2(0, 8), hand + new Vector2(20, -7)), 4f, Ink.Hex(0xE8C050));
        // Painted after the gold cuff so that the hand covers the middle of the trim.
        var palm = new Outline().AddEllipse(hand + new Vector2(0, 2), 10, 9);
        Inked(p, palm, Lit(hand, 10, skin.Lighten(0.2f), skin, skin.Lighten(-0.25f)), 3f);
    }

    static void Head(Picture p)
    {
        var back = new Outline().MoveTo(120, 150).CubicTo(108, 180, 110, 214, 116, 236).LineTo(186, 236).CubicTo(192, 214, 194, 180, 182, 150).Close();
        Inked(p, back, Down(150, 236, hair, hairShade));
        var face = new Outline().AddEllipse(new Vector2(154, 176), 25, 29);
        Inked(p, face, Lit(new Vector2(154, 176), 28, skin.Lighten(0.25f), skin, skin.Lighten(-0.2f)), 3f);
        var fringe = new Outline().MoveTo(126, 166).QuadTo(134, 146, 156, 146).QuadTo(176, 146, 182, 162).QuadTo(166, 154, 152, 158).QuadTo(138, 152, 126, 166).Close();
        p.Fill(fringe, Down(144, 166, hair, hairShade));
        var strands = new Outline().MoveTo(128, 168).CubicTo(122, 190, 124, 214, 120, 234).MoveTo(182, 166).CubicTo(188, 190, 186, 214, 188, 232);
        p.Stroke(strands, 1.6f, Ink.Hex(0x8A84A8), false);
        var look = new Vector2(0.5f, 0.1f);
        // The radii 6.5 and 7 are repeated in Lids, which must cover these eyes completely.
        Eye(p, eyeBack, 6.5f, Ink.Hex(0x5A7AD0), look);
        Eye(p, eyeFront, 7f, Ink.Hex(0x5A7AD0), look);
        p.Stroke(new Outline().MoveTo(131, 172).LineTo(128, 176).MoveTo(175, 170).LineTo(178, 174), 1.2f, Ink.Hex(0xB07A5A), false);
        p.Stroke(new Outline().MoveTo(132, 160).QuadTo(140, 157, 147, 160).MoveTo(159, 158).QuadTo(167, 155, 174, 158), 2.2f, Ink.Hex(0xA8A2C4));
        p.Fill(new Outline().AddCircle(new Vector2(140, 186), 5).AddCircle(new Vector2(172, 184), 5), Ink.Hex(0xF08A8A, 0.4f));
        p.Stroke(new Outline().MoveTo(164, 174).QuadTo(170, 186, 162, 190), 1.6f, Ink.Hex(0xB07A5A), false);
        // The closed smile is part of the head itself; OpenMouth is laid over its middle.
        p.Stroke(new Outline().MoveTo(148, 196).QuadTo(157, 202, 166, 195), 2.2f, Ink.Hex(0x8A3A30));
        var gem = new Vector2(152, 222);
        p.AddGlow(new Outline().AddCircle(gem, 7), Ink.Hex(0xFFF0A0), 4f, 0.9f);
        p.Fill(new Outline().AddStar(gem, 6, 2.4f, 4), Ink.Hex(0xFFFBE0));
        // Comes after the hair and fringe because the brim has to cover their upper edges.
        var hat = new Outline().MoveTo(96, 156).QuadTo(152, 134, 212, 152).QuadTo(194, 140, 180, 138).LineTo(170, 90).QuadTo(166, 58, 196, 46)
            .QuadTo(150, 44, 144, 84).LineTo(128, 138).QuadTo(112, 142, 96, 156).Close();
        Inked(p, hat, Lit(new Vector2(152, 110), 70, robeLight, robe, robeDark));
        p.Fill(new Outline().AddStar(new Vector2(154, 116), 8, 3.4f, 5).AddStar(new Vector2(170, 78), 5, 2, 5), Ink.Hex(0xFFE27A));
        p.Stroke(new Outline().MoveTo(102, 153).QuadTo(152, 136, 206, 151), 3f, Ink.Hex(0xE8C050));
    }

    static void Lids(Picture p, bool glad)
    {
        foreach (var (c, r) in new[] { (eyeBack, 6.5f), (eyeFront, 7f) })
        {
            // A skin-coloured disc 1.5 wider than the eye hides it: radius 8 at the back, 8.5 in
            // front.
            p.Fill(new Outline().AddCircle(c, r + 1.5f), Lit(c, r, skin.Lighten(0.2f), skin));
            // A glad lash arches upward, its middle 1.5 above the eye's centre (halfway between 2
            // and -5); a plain closed one sags to 2 below it.
            var lash = glad
                ? new Outline().MoveTo(c.X - r, c.Y + 2).QuadTo(c.X, c.Y - 5, c.X + r, c.Y + 2)
                : new Outline().MoveTo(c.X - r, c.Y).QuadTo(c.X, c.Y + 4, c.X + r, c.Y);
            p.Stroke(lash, 2.2f, Ink.Hex(0x1A1410));
        }
    }

    static void OpenMouth(Picture p)
    {
        // Spans x 151 to 163, so it hides the centre of the smile in Head, which runs from 148 to
        // 166, and leaves the corners showing.
        var mouth = new Outline().AddEllipse(new Vector2(157, 198), 6, 4.5f);
        Inked(p, mouth, Ink.Hex(0x6A2420), 2f);
    }

    static void Staff(Picture p)
    {
        var staff = new Outline().MoveTo(196, 494).CubicTo(200, 400, 206, 260, 206, 130);
        // The same path is stroked twice: 7 of wood over 11 of line colour leaves a dark edge 2
        // wide on each side.
        p.Stroke(staff, 11f, line);
        p.Stroke(staff, 7f, Across(196, 214, Ink.Hex(0xC8A070), Ink.Hex(0x7A5A30)));
        // The horns end 18 to either side of x = 206, leaving room for the orb of radius 13
        // between them.
        var crescent = new Outline().MoveTo(188, 112).QuadTo(206, 140, 224, 112).QuadTo(206, 128, 188, 112).Close();
        Inked(p, crescent, Down(110, 130, Ink.Hex(0xF8E08A), Ink.Hex(0xB88A20)), 3f);
        var orb = new Outline().AddCircle(new Vector2(206, 104), 13);
        Inked(p, orb, new RadialPaint(new Vector2(202, 100), 16, Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xFFF4B0), Ink.Hex(0xF0C860))), 3f);
    }

    static void Light(Picture p)
    {
        // Must equal the orb's centre in Staff, or the light would shine from beside it.
        var c = new Vector2(206, 104);
        // The halo fades to full transparency at its radius, so no edge shows. At 80 it reaches x
        // = 286, inside the figure's width of 300; beyond 94 it would be cut off at the right.
        p.Fill(new Outline().AddCircle(c, 80), new RadialPaint(c, 80, new Gradient((0f, Ink.Hex(0xFFF8D0, 0.7f)), (0.35f, Ink.Hex(0xFFE8A0, 0.24f)), (1f, Ink.Hex(0xFFD070, 0f)))));
        p.Fill(new Outline().AddStar(c, 30, 2.4f, 4), new RadialPaint(c, 30, new Gradient((0f, Ink.Hex(0xFFFFFF, 0.9f)), (1f, Ink.Hex(0xFFFFFF, 0f)))));
    }
}
