/*
 * Paints the round, heart-like, faceted or squared "x2" badge of a double card. Paint picks the
 * colours for the world, takes the silhouette from Charm, and builds up shadow, rim, a smaller
 * face, surface texture, outlines and lettering in that order, each layer resting on the last. All
 * of it is placed relative to one centre and radius, and nothing is kept between calls.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The "x2" charm of a double card, in the top-right corner (clear of both indices), made
/// of each world's material: 0 carved wood, 1 jade, 2 ice crystal, 3 obsidian and lava, 4 granite.</summary>
public static class DoublePainter
{
    static readonly Vector2 at = new(150, 62);
    const float radius = 34f;

    /// <summary>
    /// A world outside 0 to 4 gets the granite colours here but the plain circle from Charm, since
    /// the two switches have different defaults.
    /// </summary>
    public static void Paint(Picture p, int world)
    {
        var (outer, face, rimColour, glyph, glyphEdge) = world switch
        {
            0 => (Gradient.Of(Ink.Hex(0xF2CC6A), Ink.Hex(0xB0781E)), Gradient.Of(Ink.Hex(0xB07A44), Ink.Hex(0x7A4A22)), Ink.Hex(0x4A2A0E), Ink.Hex(0xFFF0C0), Ink.Hex(0x4A2A0E)),
            1 => (Gradient.Of(Ink.Hex(0xE8C65A), Ink.Hex(0x8A6A1A)), Gradient.Of(Ink.Hex(0x6ED09A), Ink.Hex(0x1E7A4A)), Ink.Hex(0x10402A), Ink.Hex(0xF0FFF4), Ink.Hex(0x10402A)),
            2 => (Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0x9AD4F0)), Gradient.Of(Ink.Hex(0xE0F6FF), Ink.Hex(0x6AB6E4)), Ink.Hex(0x2A6A9A), Ink.Hex(0xFFFFFF), Ink.Hex(0x2A6A9A)),
            3 => (Gradient.Of(Ink.Hex(0xFF8A2A), Ink.Hex(0x8A1A0A)), Gradient.Of(Ink.Hex(0x3A2A2E), Ink.Hex(0x120A0C)), Ink.Hex(0x0A0404), Ink.Hex(0xFFD060), Ink.Hex(0x8A1A0A)),
            _ => (Gradient.Of(Ink.Hex(0xB8B4AC), Ink.Hex(0x5A5650)), Gradient.Of(Ink.Hex(0x9A968E), Ink.Hex(0x5E5A54)), Ink.Hex(0x2A2826), Ink.Hex(0xF4F0E6), Ink.Hex(0x2A2826)),
        };
        var shape = Charm(world);
        p.SoftFill(shape, Ink.Hex(0, 0.5f), 4f, 2, 4);
        // Lies between the shadow and the solid shape, so only the part spilling past the edge is
        // seen as a glow.
        if (world == 3) p.SoftFill(shape, Ink.Hex(0xFF5A10, 0.6f), 7f);
        p.Fill(shape, new LinearPaint(at - new Vector2(radius, radius), at + new Vector2(radius, radius), outer));
        // Shrinks about the badge's centre: move it to the origin, scale, move back. A rim point
        // at (184, 62) becomes (177.2, 62), leaving 6.8 of the outer colour visible there.
        var inner = new Outline(Matrix3x2.CreateTranslation(-at) * Matrix3x2.CreateScale(0.8f) * Matrix3x2.CreateTranslation(at));
        foreach (var c in shape.Contours)
        {
            // The points go into a new list because shape is still needed at full size for the rim
            // stroke.
            var copy = new List<Vector2>();
            foreach (var q in c) copy.Add(Vector2.Transform(q, inner.transform));
            inner.AddMapped(copy);
        }
        p.Fill(inner, new LinearPaint(at - new Vector2(radius, radius), at + new Vector2(radius, radius), face));
        // The sine is brought into 0 to 1 to match the gradient, giving grain lines about 12.6
        // units apart that the noise bends.
        if (world == 0) p.Fill(inner, new FieldPaint((x, y) => 0.5f + 0.5f * MathF.Sin(x * 0.5f + Noise.Of(3).Fractal(x * 0.05f, y * 0.2f, 3) * 9f),
            new Gradient((0f, Ink.Hex(0x4A2A0E, 0.25f)), (1f, Ink.Hex(0x4A2A0E, 0f)))));
        // Glows where the two cell values are nearly equal and fades out once they differ by 0.07,
        // as 0.07 * 5 = 0.35, the last stop.
        if (world == 3) p.Fill(inner, new FieldPaint((x, y) => { var (a, b) = Noise.Cells(x / 14f, y / 14f, 8); return (b - a) * 5f; },
            new Gradient((0f, Ink.Hex(0xFF9A20, 0.9f)), (0.2f, Ink.Hex(0xC02A08, 0.3f)), (0.35f, Ink.Hex(0, 0f)))));
        p.Stroke(shape, 2.2f, rimColour);
        p.Stroke(inner, 1.2f, rimColour.WithAlpha(0.7f));
        // Scaling comes first so the shift stays in picture units; 15 is half the scale of 30,
        // which centres the text on the badge.
        var text = IndexGlyphs.Lines("x2", Matrix3x2.CreateScale(30) * Matrix3x2.CreateTranslation(at.X - IndexGlyphs.Width("x2") * 15, at.Y - 17));
        p.Stroke(text, 9f, glyphEdge);
        p.Stroke(text, 5f, glyph);
        if (world == 2) Sparkle(p, at + new Vector2(-20, -22));
    }

    static Outline Charm(int world)
    {
        var o = new Outline();
        switch (world)
        {
            case 2:
                var pts = new Vector2[6];
                // Corners every 60 degrees starting at the right, so the crystal has points at its
                // sides and a flat top and bottom.
                for (int i = 0; i < 6; i++) pts[i] = at + new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3)) * radius;
                return o.AddPolygon(pts);
            case 1:
                return o.MoveTo(at.X, at.Y - radius).QuadTo(at.X + radius * 1.15f, at.Y - radius * 0.6f, at.X + radius * 0.8f, at.Y + radius * 0.5f)
                    .QuadTo(at.X, at.Y + radius * 1.2f, at.X - radius * 0.8f, at.Y + radius * 0.5f)
                    .QuadTo(at.X - radius * 1.15f, at.Y - radius * 0.6f, at.X, at.Y - radius).Close();
            case 3:
                return o.AddPolygon(new[] { at + new Vector2(-10, -34), at + new Vector2(22, -28), at + new Vector2(34, 2), at + new Vector2(20, 30), at + new Vector2(-14, 33), at + new Vector2(-34, 8), at + new Vector2(-30, -20) });
            case 4:
                return o.AddRoundRect(at.X - radius, at.Y - radius * 0.85f, radius * 2, radius * 1.7f, 8);
            default:
                return o.AddCircle(at, radius);
        }
    }

    static void Sparkle(Picture p, Vector2 c) => p.Fill(new Outline().AddStar(c, 8, 1.8f, 4), Ink.Hex(0xFFFFFF));
}
