/*
 * Paints the night scene from back to front, so the order of calls in Paint decides what hides
 * what: sky, stars and aurora, then peaks, ice falls and bean, then rocks, snow, the golem and the
 * falling flakes. Positions are mostly fractions of the picture's width and height, while stroke
 * widths, the bean and the golem keep fixed pixel sizes. Irregular shapes take their offsets from
 * noise looked up by index and a constant seed, and the helpers share nothing but the picture they
 * paint on.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The valley at night under the lights: green and violet curtains over the frozen ice
/// falls, the third bean glittering in the heart of the ice, and Old Cobble, awake, looking up.</summary>
public static class GlacierAtNight
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x060A1E)), (0.3f, Ink.Hex(0x142250)), (0.46f, Ink.Hex(0x243A6A)));
        Scenery.Stars(p, 300, h * 0.55f, 151);
        Aurora(p, w, h);
        JigsawScenery.Peaks(p, new[] { (w * 0.1f, h * 0.3f, 300f), (w * 0.9f, h * 0.28f, 320f) }, h * 0.62f, Ink.Hex(0x34446E), Ink.Hex(0x1A2240), Ink.Hex(0xA8BCE0), Ink.Hex(0x6A80AA), 152);

        // the ice falls: frozen curtains pouring down from a ledge between two shoulders of rock
        var top = h * 0.3f;
        var fall = new Outline().MoveTo(w * 0.34f, h * 0.82f).LineTo(w * 0.36f, top + 10);
        // Eleven points run from 0.36 to 0.64 of the width; odd ones hang 14 pixels lower before
        // the noise is added, which gives the lip its jagged edge.
        for (int i = 0; i <= 10; i++) fall.LineTo(w * (0.36f + i * 0.028f), top + (i % 2 == 0 ? 0 : 14) + Noise.Cell(i, 0, 153) * 10);
        fall.LineTo(w * 0.66f, h * 0.82f).Close();
        Scenery.Glow(p, new Vector2(w * 0.5f, h * 0.5f), 260, Ink.Hex(0x6AC8E8, 0.3f));
        p.Fill(fall, new LinearPaint(new Vector2(0, top), new Vector2(0, h * 0.82f), Gradient.Of(Ink.Hex(0xC8F0FF), Ink.Hex(0x6AAED8), Ink.Hex(0x3A6AA8))));
        var streaks = new Outline();
        for (int i = 0; i < 16; i++)
        {
            float x = w * 0.37f + i * w * 0.018f + Noise.Cell(i, 0, 154) * 6;
            streaks.MoveTo(x, top + 16).CubicTo(x + 4, h * 0.4f, x - 4, h * 0.6f, x + 2, h * 0.8f);
        }
        p.Stroke(streaks, 2f, Ink.Hex(0xE8FAFF, 0.45f), false);
        var beanAt = new Vector2(w * 0.5f, h * 0.52f);
        BeanPainter.Paint(p, beanAt, 30, -0.4f);
        // This pale disc has to follow the bean: its thin tint over the finished bean sets it
        // inside the ice, while the bean's glow, 66 pixels in radius, reaches out past the disc's
        // 30.
        p.Fill(new Outline().AddCircle(beanAt, 30), Ink.Hex(0xB8E8FF, 0.3f));
        Sparkles(p, beanAt);
        // Painted after the falls, so that the shoulders lap over most of their straight side
        // edges.
        Rocks(p, w, h);

        var snow = Scenery.RidgeLine(h * 0.84f, 20, 0.01f, 155);
        Scenery.Ridge(p, snow, Ink.Hex(0x8EA8D0), Ink.Hex(0x3E5080));
        CobblePainter.Paint(p, new Vector2(w * 0.84f, h * 0.96f), 220, Ink.Hex(0x5A6078), Ink.Hex(0xFFD070), awake: true);
        JigsawScenery.Snowfall(p, 90, 156, 0.6f);
        JigsawScenery.Vignette(p, 0.4f);
    }

    /// <summary>Curtains of light: bands that wave across the sky, brightest at their foot, fading
    /// upward in long vertical streaks.</summary>
    static void Aurora(Picture p, float w, float h)
    {
        var noise = Noise.Of(157);
        (float y, float height, Color colour)[] bands = { (h * 0.32f, 150, Ink.Hex(0x6AFFB8, 0.8f)), (h * 0.2f, 110, Ink.Hex(0xB888FF, 0.6f)) };
        foreach (var (baseY, height, colour) in bands)
        {
            // The band's own base height is the second noise coordinate, so the two curtains wave
            // differently although they share one noise.
            float Foot(float x) => baseY + (noise.Fractal(x * 0.004f, baseY, 3) - 0.5f) * 90;
            var band = new Outline().AddRect(0, 0, w, MathF.Min(h, baseY + 60));
            p.Fill(band, new FieldPaint((x, y) =>
            {
                float rise = (Foot(x) - y) / height;
                // At the foot the field is 0, the full colour. Just below it the value jumps past
                // 1, beyond the last, transparent stop, which cuts the light off sharply: 15
                // pixels under the foot of the 150-pixel band gives 1.8.
                if (rise < 0) return 1 + rise * -8;
                // The streak depends on x alone, so it runs straight up the curtain. A larger
                // value fades more slowly: 0.6 turns transparent a full band height above the
                // foot, 0.1 at two thirds of it.
                float streak = noise.Value(x * 0.06f, 7.7f);
                return Math.Clamp(rise * (1.6f - streak), 0, 1);
            }, new Gradient((0f, colour), (0.5f, colour.WithAlpha(colour.a * 0.35f)), (1f, colour.WithAlpha(0)))));
        }
    }

    static void Sparkles(Picture p, Vector2 at)
    {
        var stars = new Outline();
        for (int i = 0; i < 7; i++)
        {
            // Seven even steps round the circle, with a radius that starts from 40 to keep the
            // stars clear of the 30-pixel disc over the bean.
            float a = i / 7f * MathF.Tau, r = 40 + Noise.Cell(i, 0, 158) * 30;
            stars.AddStar(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, 6 + Noise.Cell(i, 1, 158) * 5, 1.2f, 4);
        }
        p.Fill(stars, Ink.Hex(0xFFFBE0, 0.9f));
    }

    /// <summary>Dark shoulders of rock either side of the falls, snow on their ledges.</summary>
    static void Rocks(Picture p, float w, float h)
    {
        var left = new Outline().MoveTo(-10, h).LineTo(-10, h * 0.6f).LineTo(w * 0.12f, h * 0.46f).LineTo(w * 0.26f, h * 0.3f)
            .LineTo(w * 0.37f, h * 0.27f).LineTo(w * 0.36f, h * 0.6f).LineTo(w * 0.34f, h).Close();
        var right = new Outline().MoveTo(w + 10, h).LineTo(w + 10, h * 0.56f).LineTo(w * 0.86f, h * 0.42f).LineTo(w * 0.74f, h * 0.29f)
            .LineTo(w * 0.64f, h * 0.27f).LineTo(w * 0.65f, h * 0.6f).LineTo(w * 0.67f, h).Close();
        // One gradient in picture coordinates serves both shoulders, so they have the same shade
        // at the same height.
        var rock = new LinearPaint(new Vector2(0, h * 0.15f), new Vector2(0, h), Gradient.Of(Ink.Hex(0x2A3456), Ink.Hex(0x141A30)));
        p.Fill(left, rock);
        p.Fill(right, rock);
        var ledges = new Outline().MoveTo(w * 0.25f, h * 0.31f).LineTo(w * 0.37f, h * 0.27f).LineTo(w * 0.37f, h * 0.295f).LineTo(w * 0.26f, h * 0.325f).Close()
            .MoveTo(w * 0.64f, h * 0.27f).LineTo(w * 0.75f, h * 0.3f).LineTo(w * 0.74f, h * 0.315f).LineTo(w * 0.64f, h * 0.29f).Close()
            .MoveTo(w * 0.05f, h * 0.53f).LineTo(w * 0.13f, h * 0.47f).LineTo(w * 0.14f, h * 0.49f).LineTo(w * 0.06f, h * 0.55f).Close();
        p.Fill(ledges, Ink.Hex(0xA8BCDC));
    }
}
