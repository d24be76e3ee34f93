/*
 * Paints a complete wild card in coordinates 200 wide and 300 high, centred on (100, 150). Paint
 * lays down the card, rainbow frame and glow, has Sparkles scatter stars on the glow, and then
 * sets the large value over them so that it stays readable. Glyph lines come from IndexGlyphs and
 * the corner indices from CardValuePainter. The rainbow gradient is shared by the frame and the
 * corner stars.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The wild cards: a whole card with a rainbow frame, its value large in the middle
/// on a magic glow, and star indices in place of a suit.</summary>
public static class WildPainter
{
    static readonly Color ink = Ink.Hex(0x4A1F8A);

    /// <summary>
    /// The first and last stops are the same red, so the colours join without a seam where a field
    /// wraps from 1 to 0.
    /// </summary>
    public static readonly Gradient rainbow = new(
        (0f, Ink.Hex(0xE8404A)), (0.16f, Ink.Hex(0xF59A2A)), (0.32f, Ink.Hex(0xF4D84A)), (0.48f, Ink.Hex(0x52C060)),
        (0.64f, Ink.Hex(0x3AA8E0)), (0.8f, Ink.Hex(0x7A5AD8)), (1f, Ink.Hex(0xE8404A)));

    public static void Paint(Picture p, int value)
    {
        var card = CardPalette.CardShape();
        p.Fill(card, new RadialPaint(new Vector2(100, 150), 130, 190, Gradient.Of(Ink.Hex(0xFFFDF6), Ink.Hex(0xF4EEE2))));
        // The inner rectangle runs the other way round, which leaves it as a hole and makes the
        // fill a band 8 wide.
        var frame = new Outline().AddRoundRect(2, 2, 196, 296, 14).AddRoundRect(10, 10, 180, 280, 8, reverse: true);
        // The angle divided by tau lies between -0.5 and 0.5. Adding 1.1 makes it positive before
        // the remainder, which in C# would otherwise keep a minus sign. Straight right gives 0.1,
        // straight down 0.35 and straight left 0.6.
        p.Fill(frame, new FieldPaint((x, y) => (MathF.Atan2(y - 150, x - 100) / MathF.Tau + 1.1f) % 1f, rainbow));
        p.Stroke(new Outline().AddRoundRect(10, 10, 180, 280, 8), 1.4f, Ink.Hex(0xFFFFFF, 0.9f));
        p.Stroke(new Outline().AddRoundRect(1.5f, 1.5f, 197, 297, 14.5f), 2.4f, Ink.Hex(0x3A1A6A));
        var glow = new Outline().AddEllipse(new Vector2(100, 150), 64, 80);
        p.Fill(glow, new RadialPaint(new Vector2(100, 150), 64, 80,
            new Gradient((0f, Ink.Hex(0xB48CFF, 0.75f)), (0.6f, Ink.Hex(0x7A5AD8, 0.35f)), (1f, Ink.Hex(0x7A5AD8, 0f)))));
        Sparkles(p);
        string label = IndexGlyphs.Label(value);
        float h = 84f, squeeze = label.Length > 1 ? 0.72f : 1f;
        float w = IndexGlyphs.Width(label) * h * squeeze;
        // Scaling comes before moving, so the offset is not scaled. The figure fills y 108 to 192
        // and is centred on x 100 using the squeezed width.
        var big = IndexGlyphs.Lines(label, Matrix3x2.CreateScale(h * squeeze, h) * Matrix3x2.CreateTranslation(100 - w / 2, 150 - h / 2));
        p.SoftFill(Stroker.Stroke(big, 20f), Ink.Hex(0x2A0A5A, 0.5f), 6f, 0, 3);
        p.Stroke(big, 19f, ink);
        p.Stroke(big, 11f, new LinearPaint(new Vector2(0, 150 - h / 2), new Vector2(0, 150 + h / 2), Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xF2E4FF))));
        foreach (var turn in new[] { Matrix3x2.Identity, CardValuePainter.Turned })
        {
            CardValuePainter.DrawIndex(p, -1, label, turn, ink);
            var star = new Outline(turn).AddStar(new Vector2(33, 77), 12, 5, 5);
            p.Fill(star, new FieldPaint((x, y) => (x + y) / 140f % 1f, rainbow));
            p.Stroke(star, 1.2f, ink);
        }
    }

    static void Sparkles(Picture p)
    {
        var stars = new Outline();
        for (int i = 0; i < 14; i++)
        {
            // Stars sit at even angles, while distance and size come from Cell with 0 and 1 as
            // second number, so they vary separately. The factor 1.3 makes the ring taller than
            // wide: a distance of 56 becomes 72.8 above and below.
            float a = i * MathF.Tau / 14 + 0.2f;
            float r = 56 + Noise.Cell(i, 0, 77) * 18;
            var at = new Vector2(100 + MathF.Cos(a) * r, 150 + MathF.Sin(a) * r * 1.3f);
            float s = 3 + Noise.Cell(i, 1, 77) * 5;
            stars.AddStar(at, s, s * 0.3f, 4);
        }
        var halo = p.NewLayer();
        halo.Fill(stars, Ink.Hex(0x9A6AF0));
        halo.Blur(3);
        p.Draw(halo, 0.9f);
        p.Fill(stars, Ink.Hex(0xFFE890));
    }
}
