using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The eruption at night: fire fountaining from the crater, lava running down and on
/// across the plain below in a glowing river, ash lit red from below, and Ember flying further
/// than ever, over the river to the nest on the far bank where the fourth bean glows.</summary>
public static class EruptionAtNight
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x0C0610)), (0.24f, Ink.Hex(0x2A0E1A)), (0.46f, Ink.Hex(0x6A1E1E)));
        var crater = new Vector2(w * 0.5f, h * 0.34f);
        Ash(p, crater, w);
        Scenery.Stars(p, 120, h * 0.2f, 191);
        VolcanoAtDusk.Volcano(p, crater, 130, w, h, erupting: true);
        Fountain(p, crater);
        Scenery.Glowing(p, 60, w * 0.25f, 0, w * 0.75f, h * 0.5f, 1.2f, 2.6f, 192, Ink.Hex(0xFF6A20, 0.5f), Ink.Hex(0xFFE090));
        float bank = LavaRiver(p, w, h);
        VolcanoAtDusk.Nest(p, new Vector2(w * 0.8f, bank + 4), true);
        EmberPainter.Paint(p, new Vector2(w * 0.3f, h * 0.62f), 190, -0.55f, Ink.Hex(0xFF8030, 0.9f));
        JigsawScenery.Vignette(p, 0.45f);
    }

    /// <summary>The plain of black basalt at the volcano's foot, a river of lava winding across it
    /// from the cone to the front, and the raised bank on the right where the nest stands; returns
    /// the height of that bank's top.</summary>
    static float LavaRiver(Picture p, float w, float h)
    {
        var plain = new Outline().MoveTo(-4, h + 4);
        for (float x = -4; x <= w + 8; x += 8) plain.LineTo(x, h * 0.74f + (Noise.Cell((int)(x / 40), 0, 197) - 0.5f) * 10 + MathF.Sin(x * 0.01f) * 6);
        plain.LineTo(w + 8, h + 4).Close();
        p.Fill(plain, new LinearPaint(new Vector2(0, h * 0.72f), new Vector2(0, h), Gradient.Of(Ink.Hex(0x2A1418), Ink.Hex(0x0E080A))));

        // the river: from the cone's foot it widens as it winds down to the lower left corner
        Vector2 a = new(w * 0.56f, h * 0.74f), b = new(w * 0.54f, h * 0.84f), c = new(w * 0.2f, h * 0.8f), d = new(w * 0.06f, h + 30);
        Vector2 At(float t) => (1 - t) * (1 - t) * (1 - t) * a + 3 * (1 - t) * (1 - t) * t * b + 3 * (1 - t) * t * t * c + t * t * t * d;
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        const int steps = 32;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            var along = Vector2.Normalize(At(Math.Min(1f, t + 0.01f)) - At(Math.Max(0f, t - 0.01f)));
            var across = new Vector2(-along.Y, along.X) * (8 + t * t * 70 + Noise.Cell(i, 0, 198) * 6);
            left.Add(At(t) + across);
            right.Add(At(t) - across);
        }
        var river = new Outline().MoveTo(left[0]);
        foreach (var pt in left.Skip(1)) river.LineTo(pt);
        for (int i = right.Count - 1; i >= 0; i--) river.LineTo(right[i]);
        river.Close();
        p.AddGlow(river, Ink.Hex(0xFF5A20, 0.85f), 18f);
        p.Fill(river, new LinearPaint(new Vector2(0, h * 0.74f), new Vector2(0, h), Gradient.Of(Ink.Hex(0xFFE27A), Ink.Hex(0xFF9A2A), Ink.Hex(0xE4501C))));
        // plates of cooling crust drifting on it, darker toward the banks
        var crust = new Outline();
        for (int i = 0; i < 14; i++)
        {
            float t = 0.2f + Noise.Cell(i, 0, 199) * 0.8f, r = 4 + t * 14 * (0.6f + Noise.Cell(i, 1, 199) * 0.6f);
            var at = Vector2.Lerp(left[(int)(t * steps)], right[(int)(t * steps)], 0.25f + Noise.Cell(i, 2, 199) * 0.5f);
            crust.AddEllipse(at, r, r * (0.35f + Noise.Cell(i, 3, 199) * 0.25f));
        }
        p.Fill(crust, Ink.Hex(0x6A2416, 0.7f));
        var banks = new Outline().MoveTo(left[0]);
        foreach (var pt in left.Skip(1)) banks.LineTo(pt);
        banks.MoveTo(right[0]);
        foreach (var pt in right.Skip(1)) banks.LineTo(pt);
        p.Stroke(banks, 3f, Ink.Hex(0x3A1410, 0.9f), false);

        // the raised bank in front on the right, lit from the river
        float top = h * 0.84f;
        var ledge = new Outline().MoveTo(w * 0.6f, h + 4).LineTo(w * 0.63f, top + 22).QuadTo(w * 0.66f, top + 2, w * 0.72f, top)
            .LineTo(w * 0.9f, top - 6).QuadTo(w * 0.97f, top - 4, w + 8, top + 10).LineTo(w + 8, h + 4).Close();
        p.SoftFill(ledge, Ink.Hex(0xFF6A30, 0.4f), 10f, -4, -2);
        p.Fill(ledge, new LinearPaint(new Vector2(0, top), new Vector2(0, h), Gradient.Of(Ink.Hex(0x3A2226), Ink.Hex(0x120A0C))));
        var seams = new Outline();
        for (int i = 0; i < 4; i++)
        {
            float x = w * (0.68f + i * 0.08f), y = top + 24 + Noise.Cell(i, 0, 200) * 30;
            seams.MoveTo(x, y).LineTo(x + 18, y + 12).LineTo(x + 30, y + 8);
        }
        var hot = Stroker.Stroke(seams, 2f);
        p.AddGlow(hot, Ink.Hex(0xFF5A20, 0.7f), 4f);
        p.Fill(hot, Ink.Hex(0xFFB040));
        return top - 4;
    }

    /// <summary>The column of ash over the crater, its underside lit red.</summary>
    static void Ash(Picture p, Vector2 crater, float w)
    {
        for (int i = 0; i < 6; i++)
        {
            float spread = 1 + i * 0.5f;
            var at = crater + new Vector2((Noise.Cell(i, 0, 193) - 0.5f) * 60 * spread, -60 - i * 34);
            Scenery.Cloud(p, at, 150 * spread, Ink.Hex(0x3A2228), Ink.Hex(0xC04A2A), 194 + i);
        }
    }

    /// <summary>Fire thrown up from the crater in arcs, falling back as glowing drops.</summary>
    static void Fountain(Picture p, Vector2 crater)
    {
        var jets = new Outline();
        var drops = new Outline();
        for (int i = 0; i < 12; i++)
        {
            float a = -MathF.PI / 2 + (Noise.Cell(i, 0, 195) - 0.5f) * 1.2f, reach = 90 + Noise.Cell(i, 1, 195) * 90;
            var top = crater + new Vector2(MathF.Cos(a), MathF.Sin(a)) * reach;
            var fall = top + new Vector2(MathF.Cos(a) * 60, 80);
            jets.MoveTo(crater).QuadTo(top, fall);
            drops.AddCircle(fall, 2.5f + Noise.Cell(i, 2, 195) * 2);
        }
        var fire = Stroker.Taper(jets, 12f, 2f);
        p.AddGlow(fire, Ink.Hex(0xFF7020, 0.9f), 14f);
        p.Fill(fire, new RadialPaint(crater, 200, Gradient.Of(Ink.Hex(0xFFF4C0), Ink.Hex(0xFFB030), Ink.Hex(0xE85020))));
        p.Fill(drops, Ink.Hex(0xFFC050));
    }
}
