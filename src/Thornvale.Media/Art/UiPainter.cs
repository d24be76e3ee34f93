/*
 * Paints the interface pictures that UiArt turns into sliced sprites: WindowFrame, Button and
 * FocusRing each draw one whole picture, and Rose decorates the frame's corners. The public sizes
 * here are both the canvas sizes UiArt asks for and the basis of the coordinates, so the two stay
 * in step. The border constants tell the slicing how much of each side must not stretch. The state
 * numbers have to stay consecutive, with normal lowest and disabled highest, because UiArt clamps
 * to that range and loops over it.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The interface pictures, painted at twice the size they are shown so they stay crisp on
/// large windows: the window frame (parchment in a bramble-wood border with gold trim and a rose
/// at each corner), the buttons in their four looks, and the ring that shows the keyboard focus.</summary>
public static class UiPainter
{
    /// <summary>
    /// The border must hold the corner ornaments: a rose's stem runs to 24 + 46 = 70 and the
    /// parchment's rounding ends at 38 + 22 = 60, both inside 76. Between the borders 104 pixels
    /// remain to stretch.
    /// </summary>
    public const int frameSize = 256, frameBorder = 76;
    public const int buttonWidth = 320, buttonHeight = 128, buttonBorder = 52;
    public const int ringSize = 128, ringBorder = 44;

    /// <summary>Button looks, in the order of the four states.</summary>
    public const int normal = 0, hover = 1, pressed = 2, disabled = 3;

    /// <summary>
    /// Layers go down from back to front: shadow, wood, grain, gold trim, parchment, its darkened
    /// edge, then the roses over everything.
    /// </summary>
    public static void WindowFrame(Picture p)
    {
        // The last three are distances from the picture's edge, so a box's side is s minus twice
        // its inset: 240 for the wood, 206 for the trim, 180 for the parchment. Wood therefore
        // shows between 8 and 38.
        const float s = frameSize, wood = 8, trim = 25, sheetAt = 38;
        var outer = new Outline().AddRoundRect(wood, wood, s - 2 * wood, s - 2 * wood, 46);
        p.SoftFill(outer, Ink.Hex(0x0A0604, 0.55f), 5f, 0, 4);
        p.Fill(outer, new LinearPaint(new Vector2(0, 0), new Vector2(0, s), Gradient.Of(Ink.Hex(0x5A4428), Ink.Hex(0x3A2C1A), Ink.Hex(0x241A10))));
        // the grain of the wood along each side
        var grain = new Outline();
        for (int i = 0; i < 8; i++)
        {
            // The eight lines lie from 12 to 30.2, between the wood's edge and the parchment.
            // Neighbours bow in opposite directions, by 1.5 at the middle, since a quadratic curve
            // travels half way to its control point. The far sides subtract the bend to mirror the
            // near ones, and all runs stop 50 short of the ends to keep clear of the corners.
            float t = 12 + i * 2.6f, bend = i % 2 == 0 ? 3 : -3;
            grain.MoveTo(50, t).QuadTo(s / 2, t + bend, s - 50, t);
            grain.MoveTo(50, s - t).QuadTo(s / 2, s - t - bend, s - 50, s - t);
            grain.MoveTo(t, 50).QuadTo(t + bend, s / 2, t, s - 50);
            grain.MoveTo(s - t, 50).QuadTo(s - t - bend, s / 2, s - t, s - 50);
        }
        p.Stroke(grain, 0.9f, Ink.Hex(0x7A6040, 0.4f), false);
        p.Stroke(outer, 2.5f, Ink.Hex(0x140E08));
        p.Stroke(new Outline().AddRoundRect(trim, trim, s - 2 * trim, s - 2 * trim, 32), 3.4f, new LinearPaint(new Vector2(0, 0), new Vector2(s, s),
            Gradient.Of(Ink.Hex(0xF8DC88), CardPalette.gold, CardPalette.darkGold)));

        var sheet = new Outline().AddRoundRect(sheetAt, sheetAt, s - 2 * sheetAt, s - 2 * sheetAt, 22);
        p.Fill(sheet, new LinearPaint(new Vector2(0, sheetAt), new Vector2(0, s - sheetAt), Gradient.Of(Ink.Hex(0xFBF2DA), Ink.Hex(0xF4E6C0), Ink.Hex(0xECDAAC))));
        var fibres = Noise.Of(41).Field(0.03f, 3);
        // Noise of 0.4 tints nothing, and the tan grows to only 7% opacity at 0.85, so the fibres
        // stay faint over the gradient beneath.
        p.Fill(sheet, new FieldPaint(fibres, new Gradient((0.4f, Ink.Hex(0xFFFFFF, 0f)), (0.85f, Ink.Hex(0xB89450, 0.07f)))));
        // the parchment darkens a little toward its edge
        var rim = p.NewLayer();
        rim.Stroke(sheet, 12f, Ink.Hex(0x8A6A30, 0.3f));
        rim.Blur(5);
        // Clipping has to follow the blur, which spreads the stroke both ways; this cuts what
        // spilled onto the wood and leaves the shade inside the sheet. The separate layer keeps
        // blur and clip off the finished frame.
        rim.ClipTo(sheet);
        p.Draw(rim);
        p.Stroke(sheet, 2f, Ink.Hex(0x5A3E1A, 0.8f));

        // The signs point from a corner to the middle, (1, 1) at the upper left and (-1, 1) at the
        // upper right, so one drawing of the stem serves all four corners mirrored.
        foreach (var corner in new[] { new Vector2(24, 24), new Vector2(s - 24, 24), new Vector2(s - 24, s - 24), new Vector2(24, s - 24) })
            Rose(p, corner, new Vector2(MathF.Sign(s / 2 - corner.X), MathF.Sign(s / 2 - corner.Y)));
    }

    /// <summary>A briar curl with two leaves and a small red rose, curling in from a corner.</summary>
    static void Rose(Picture p, Vector2 at, Vector2 inward)
    {
        // For the corner (24, 24) the stem runs from (70, 20) through the corner itself to (20,
        // 70), an arm along either side of the frame.
        var stem = new Outline()
            .MoveTo(at + new Vector2(inward.X * 46, -inward.Y * 4))
            .QuadTo(at + new Vector2(inward.X * 8, inward.Y * 2), at)
            .QuadTo(at + new Vector2(-inward.X * 2, inward.Y * 8), at + new Vector2(-inward.X * 4, inward.Y * 46));
        p.Stroke(stem, 4.5f, Ink.Hex(0x1E3014));
        p.Stroke(stem, 1.6f, Ink.Hex(0x4A6A2A));
        var thorns = new Outline();
        foreach (var (dx, dy) in new[] { (30f, 0f), (0f, 30f) })
        {
            var b = at + new Vector2(inward.X * dx, inward.Y * dy);
            // d points out of the window and along follows the side. At the upper left the first
            // thorn has its base from (50, 24) to (58, 24) and its tip at (56, 16), leaning
            // slightly away from the corner.
            var d = dx > 0 ? new Vector2(0, -inward.Y) : new Vector2(-inward.X, 0);
            var along = dx > 0 ? new Vector2(inward.X, 0) : new Vector2(0, inward.Y);
            thorns.MoveTo(b - along * 4).LineTo(b + d * 8 + along * 2).LineTo(b + along * 4).Close();
        }
        p.Fill(thorns, Ink.Hex(0x1E3014));
        foreach (var (dx, dy, turn) in new[] { (36f, -4f, 0.5f), (-4f, 36f, 1.1f) })
        {
            var leafAt = at + new Vector2(inward.X * dx, inward.Y * dy);
            var leaf = new Outline();
            // The angle starts from the diagonal toward the middle and adds turn in radians: 0.785
            // + 0.5 = 1.285 for the first leaf at the upper left.
            Scenery.Leaf(leaf, leafAt, MathF.Atan2(inward.Y, inward.X) + turn, 18, 7.5f);
            p.Fill(leaf, new LinearPaint(leafAt - new Vector2(8, 8), leafAt + new Vector2(8, 8), Gradient.Of(Ink.Hex(0x6A9A40), Ink.Hex(0x2E5420))));
        }
        var bloom = at + inward * 4;
        p.SoftFill(new Outline().AddCircle(bloom, 15), Ink.Hex(0, 0.5f), 3f, 0, 2);
        for (int i = 0; i < 5; i++)
        {
            // The petals stand 72 degrees apart. Each reaches 7.5 + 8.5 = 16 from the bloom's
            // centre, which is also the radius of its paint, so the darkest red falls on the outer
            // edge.
            float a = i * MathF.Tau / 5 + 0.3f;
            var petal = new Outline().AddCircle(bloom + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 7.5f, 8.5f);
            p.Fill(petal, new RadialPaint(bloom, 16, Gradient.Of(Ink.Hex(0xEC4C60), Ink.Hex(0xA81830))));
            p.Stroke(petal, 0.8f, Ink.Hex(0x6A0A18, 0.6f));
        }
        p.Fill(new Outline().AddCircle(bloom, 5.5f), Ink.Hex(0x7A0E20));
        p.Stroke(new Outline().ArcTo(bloom, 4f, 4f, 0.2f, 4.2f), 1.4f, Ink.Hex(0xF27A88), false);
    }

    /// <summary>A rounded button in one of its looks; <paramref name="warm"/> is the gold button of
    /// the main action, else the plum one.</summary>
    public static void Button(Picture p, bool warm, int state)
    {
        const float w = buttonWidth, h = buttonHeight, margin = 10, radius = 46;
        // A pressed button has its body, colours, inner trim and gloss moved down 3 together. Any
        // new part must add drop as well, or it will stay behind.
        float drop = state == pressed ? 3 : 0;
        var body = new Outline().AddRoundRect(margin, margin + drop, w - 2 * margin, h - 2 * margin - 4, radius);
        Color top, middle, bottom, edge, trim;
        // Disabled is tested before warm, so both styles share one grey look when switched off.
        if (state == disabled)
        {
            (top, middle, bottom, edge, trim) = (Ink.Hex(0xB4AEA6), Ink.Hex(0x968F86), Ink.Hex(0x77716A), Ink.Hex(0x4A4641), Ink.Hex(0xCFC9C0, 0.5f));
        }
        else if (warm)
        {
            (top, middle, bottom, edge, trim) = (Ink.Hex(0xFFE7A0), Ink.Hex(0xF2B945), Ink.Hex(0xC27E1C), Ink.Hex(0x5A3608), Ink.Hex(0xFFF4D0, 0.8f));
        }
        else
        {
            (top, middle, bottom, edge, trim) = (Ink.Hex(0x9C6ABA), Ink.Hex(0x6A3C88), Ink.Hex(0x43245C), Ink.Hex(0x1A0C26), CardPalette.gold.WithAlpha(0.9f));
        }
        // Only the three fill colours change here; edge and trim stay as chosen above. Normal and
        // disabled pass through untouched.
        if (state == hover)
        {
            top = top.Lighten(0.14f);
            middle = middle.Lighten(0.12f);
            bottom = bottom.Lighten(0.1f);
        }
        else if (state == pressed)
        {
            top = top.Mix(Color.black, 0.16f);
            middle = middle.Mix(Color.black, 0.16f);
            bottom = bottom.Mix(Color.black, 0.12f);
        }

        if (state == hover) p.AddGlow(body, Ink.Hex(0xFFD870, 0.9f), 6f, 0.9f);
        // A pressed button casts no shadow, which makes it look pushed flat. Glow and shadow come
        // before the body, which then covers their middle.
        if (state != pressed) p.SoftFill(body, Ink.Hex(0x000000, state == disabled ? 0.2f : 0.4f), 3f, 0, 4);
        p.Fill(Stroker.Stroke(body, 5f), edge);
        p.Fill(body, new LinearPaint(new Vector2(0, margin + drop), new Vector2(0, h - margin - 4 + drop), Gradient.Of(top, middle, bottom)));
        // This is the body drawn in by 6 on all sides: height 104 becomes 92 and radius 46 becomes
        // 40, keeping an even gap round the corners.
        var inner = new Outline().AddRoundRect(margin + 6, margin + 6 + drop, w - 2 * margin - 12, h - 2 * margin - 16, radius - 6);
        p.Stroke(inner, 1.6f, trim);
        if (state != disabled)
        {
            var gloss = new Outline().AddRoundRect(margin + 18, margin + 9 + drop, w - 2 * margin - 36, (h - 2 * margin) * 0.36f, radius * 0.6f);
            // The gradient spans exactly the gloss's height, about 39, and ends fully clear, so no
            // lower edge shows. Pressing dims its top from 34% to 12%.
            p.Fill(gloss, new LinearPaint(new Vector2(0, margin + 9 + drop), new Vector2(0, margin + 9 + drop + (h - 2 * margin) * 0.36f),
                new Gradient((0f, Ink.Hex(0xFFFFFF, state == pressed ? 0.12f : 0.34f)), (1f, Ink.Hex(0xFFFFFF, 0f)))));
        }
    }

    /// <summary>The focus ring: a bright rounded rim with a soft golden glow, white so it can be tinted.</summary>
    public static void FocusRing(Picture p)
    {
        const float s = ringSize;
        // Inset 14 plus radius 30 makes 44, the same as ringBorder, so the curves lie wholly in
        // the part that does not stretch.
        var rim = new Outline().AddRoundRect(14, 14, s - 28, s - 28, 30);
        var glow = p.NewLayer();
        glow.Stroke(rim, 9f, Ink.Hex(0xFFD060, 0.9f));
        glow.Blur(5);
        p.Draw(glow);
        p.Stroke(rim, 4f, Ink.Hex(0xFFE7A0));
        p.Stroke(rim, 1.5f, Ink.Hex(0xFFFFFF));
    }
}
