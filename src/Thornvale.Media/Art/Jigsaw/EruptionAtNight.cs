using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The eruption at night: fire fountaining from the crater, lava running down, ash lit
/// red from below, and Ember flying further than ever, to the nest on the rim where the fourth
/// bean glows.</summary>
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
        var rim = VolcanoAtDusk.Rim(p, w, h, lit: 1f);
        VolcanoAtDusk.Nest(p, new Vector2(w * 0.78f, rim.Y - 30), true);
        EmberPainter.Paint(p, new Vector2(w * 0.3f, h * 0.62f), 190, -0.55f, Ink.Hex(0xFF8030, 0.9f));
        JigsawScenery.Vignette(p, 0.45f);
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
