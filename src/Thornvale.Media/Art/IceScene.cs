/*
 * Paints a full-size backdrop of a frozen valley, by day or by night. Paint is the entry point and
 * works from back to front: sky, peaks, mist, trees, shore, lake, snowdrift, then the ice that
 * frames the view, with falling snow and a final grade over everything. Aurora, Lake, Shards and
 * Icicles are steps of that sequence and depend on what has been painted before them. Shapes are
 * scattered by noise lookups with fixed numbers instead of a running random generator, so no step
 * shifts the layout of another.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>The ice kingdom: 0 a bright glacier valley in falling snow, 1 the same valley under the
/// northern lights. Icicles hang along the top and crystal shards rise at the lower corners.</summary>
public static class IceScene
{
    public static void Paint(Picture p, int variant)
    {
        // Only variant 1 is night; any other value paints the day.
        bool night = variant == 1;
        Color Tone(uint day, uint dark) => Ink.Hex(night ? dark : day);
        if (night)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x040A1E)), (0.4f, Ink.Hex(0x0C2444)), (0.62f, Ink.Hex(0x1A4462)));
            Scenery.Stars(p, 200, 360, 41);
            Aurora(p);
        }
        else
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x5A94CE)), (0.38f, Ink.Hex(0xC8E2F2)), (0.6f, Ink.Hex(0xF0F6F8)));
            Scenery.Glow(p, new Vector2(1060, 120), 380, Ink.Hex(0xFFFFF4, 0.8f));
        }
        var peaks = Scenery.RidgeLine(430, 250, 0.0032f, 42, 5, 1.7f);
        Scenery.SnowCapped(p, peaks, 360, Tone(0x7C9CC4, 0x34507A), Tone(0xA8C0DA, 0x22405E), Tone(0xF8FBFF, 0xA8BEDC));
        Scenery.Mist(p, 440, 60, night ? Ink.Hex(0x5A82A8, 0.35f) : Ink.Hex(0xFFFFFF, 0.6f));
        var shore = Scenery.RidgeLine(500, 60, 0.005f, 43);
        // The trees use the same shore line as the ridge painted after them, so they stand along
        // its edge with their feet behind its ground.
        Scenery.Trees(p, shore, 22, 50, 110, Tone(0x3E6682, 0x0C2036), 44, true);
        Scenery.Ridge(p, shore, Tone(0xDCEAF4, 0x3A5A7A), Tone(0xA8C4DA, 0x1C3450));
        Lake(p, night);
        // The drift follows the lake, and covers its near edge wherever it rises above y 690.
        var drift = Scenery.RidgeLine(700, 40, 0.006f, 45);
        Scenery.Ridge(p, drift, Tone(0xE4F0F8, 0x456A8A), Tone(0xB4CCE0, 0x24405C));
        // Shards and icicles come after this call, so the tint it lays down does not dull them.
        Scenery.Felt(p, night ? Ink.Hex(0x061428, 0.5f) : Ink.Hex(0x1E3A58, 0.45f));
        Shards(p, night);
        Icicles(p, night);
        p.Fill(Scenery.Specks(night ? 90 : 160, 0, 0, Scenery.width, Scenery.height, 1f, 2.6f, 46), Ink.Hex(0xFFFFFF, night ? 0.5f : 0.75f));
        Scenery.Grade(p, 0.22f, 0.3f);
    }

    /// <summary>Curtains of green and teal light swaying over the peaks.</summary>
    static void Aurora(Picture p)
    {
        var noise = Noise.Of(47);
        var band = new Outline().AddRect(0, 0, Scenery.width, 380);
        // The paint's function gives a position in the gradient, from 0 for the brightest green to
        // 1 for clear. As it is evaluated across the whole band, the attribute has it compiled
        // with full optimisation at once, without a slower first tier.
        p.Fill(band, new FieldPaint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            float centre = 170 + 70 * MathF.Sin(x * 0.005f + 0.6f) + 50 * noise.Fractal(x * 0.004f, 3.1f, 2);
            // The light fades over 110 pixels upward but only 40 downward, which gives a soft top
            // and a crisp lower hem.
            float d = (y - centre) / (y < centre ? 110f : 40f);
            // This noise varies with x alone, so it makes upright rays.
            float curtain = 0.55f + 0.45f * noise.Value(x * 0.045f, 7.7f);
            // On the centre line with a curtain of 1 the result is 0. At a distance of 1, which is
            // 110 pixels above or 40 below, it is 1 - 0.37 = 0.63.
            return 1 - MathF.Exp(-d * d) * curtain;
        }, new Gradient((0f, Ink.Hex(0x9CFFC8, 0.75f)), (0.35f, Ink.Hex(0x40D8A8, 0.4f)), (0.7f, Ink.Hex(0x3070C0, 0.12f)), (1f, Ink.Hex(0x3070C0, 0f)))));
    }

    /// <summary>The frozen lake in the middle of the valley: calm, with a few pale streaks of reflection.</summary>
    static void Lake(Picture p, bool night)
    {
        var centre = new Vector2(Scenery.width / 2f, 590);
        var lake = new Outline().AddEllipse(centre, 760, 100);
        Color deep = night ? Ink.Hex(0x10284A) : Ink.Hex(0x5A88AC), shallow = night ? Ink.Hex(0x2A5078) : Ink.Hex(0x9CC4DC);
        p.Fill(lake, new RadialPaint(centre, 760, 100, Gradient.Of(deep, deep.Mix(shallow, 0.5f), shallow)));
        var streaks = new Outline();
        for (int i = 0; i < 9; i++)
            streaks.AddEllipse(new Vector2(200 + Noise.Cell(i, 0, 48) * 970, 540 + Noise.Cell(i, 1, 48) * 90), 50 + Noise.Cell(i, 2, 48) * 90, 1.6f);
        p.Fill(streaks, Ink.Hex(0xFFFFFF, night ? 0.18f : 0.35f));
    }

    /// <summary>Icicles along the top edge: long ones only at the corners, beyond the cards, and over
    /// the cards a thin fringe that the highest layouts stay clear of.</summary>
    static void Icicles(Picture p, bool night)
    {
        var ice = new Outline();
        var shine = new Outline();
        int i = 0;
        // The step of 14 pixels plus noise uses the index of the icicle just drawn, as i rises
        // after x.
        for (float x = -6; x < Scenery.width + 6; x += 14 + Noise.Cell(i, 0, 49) * 12, i++)
        {
            // Edge is 0 at mid-width and 1 at the sides; corner stays 0 up to 0.72 and then climbs
            // to 1. The clamp also keeps negative values from Pow, which gives NaN for them with
            // an exponent of 1.5.
            float edge = MathF.Abs(x / Scenery.width - 0.5f) * 2, corner = Math.Clamp((edge - 0.72f) / 0.28f, 0f, 1f);
            // With noise from 0 to 1 the length is 3 to 6 pixels over the middle and up to 116 at
            // the sides. A corner of 0.5 allows about 45.
            float length = 3 + (3 + MathF.Pow(corner, 1.5f) * 110) * Noise.Cell(i, 1, 49);
            float w = 3 + corner * 2 + Noise.Cell(i, 2, 49) * (3 + corner * 3);
            ice.MoveTo(x - w, -2).QuadTo(x - w * 0.3f, length * 0.5f, x, length).QuadTo(x + w * 0.3f, length * 0.5f, x + w, -2).Close();
            shine.MoveTo(x - w * 0.4f, 0).LineTo(x - w * 0.1f, length * 0.7f);
        }
        var snow = new Outline().MoveTo(-10, -10).LineTo(Scenery.width + 10, -10);
        // The snow's lower edge is walked from right to left, which brings the path back below its
        // start so that Close completes the strip. It is filled last and covers the icicles'
        // roots.
        for (float x = Scenery.width + 10; x >= -10; x -= 30) snow.LineTo(x, 3 + 3 * Noise.Cell((int)x, 3, 49));
        snow.Close();
        p.SoftFill(ice, Ink.Hex(0x002040, 0.25f), 3f, 2, 3);
        p.Fill(ice.Unite(), new LinearPaint(new Vector2(0, 0), new Vector2(0, 120), Gradient.Of(night ? Ink.Hex(0xA8C8E8) : Ink.Hex(0xE4F4FF), night ? Ink.Hex(0x5A84B0, 0.8f) : Ink.Hex(0x9CCCEA, 0.85f))));
        p.Stroke(shine, 1.4f, Ink.Hex(0xFFFFFF, 0.7f));
        p.Fill(snow, night ? Ink.Hex(0xC8D8EC) : Ink.Hex(0xFAFDFF));
    }

    /// <summary>Clusters of ice crystal rising at the lower corners, each a pointed prism with a lit face.</summary>
    static void Shards(Picture p, bool night)
    {
        var dark = new Outline();
        var lit = new Outline();
        for (int i = 0; i < 16; i++)
        {
            bool left = i % 2 == 0;
            // Even shards stand left and odd ones right; t is 0 at the corner and grows toward the
            // middle.
            float t = Noise.Cell(i, 0, 50);
            float baseX = left ? -20 + t * 200 : Scenery.width + 20 - t * 200;
            // The tilt leans each shard inward and shrinks with t, so those at the corner splay
            // most and the innermost stand almost upright.
            float tilt = (left ? 1 : -1) * (0.15f + Noise.Cell(i, 1, 50) * 0.45f) * (left ? 1 - t : 1 - t);
            float length = 90 + Noise.Cell(i, 2, 50) * 170 * (1 - t * 0.6f), w = 14 + Noise.Cell(i, 3, 50) * 14;
            // The rotation comes first, so a shard turns about the middle of its own base, which
            // is then placed 10 pixels below the picture's bottom edge.
            var m = Matrix3x2.CreateRotation(tilt) * Matrix3x2.CreateTranslation(baseX, Scenery.height + 10);
            // The transform applies to points as they are added, so it must be set before the two
            // paths below; earlier shards keep their own.
            dark.transform = lit.transform = m;
            dark.MoveTo(-w, 0).LineTo(-w, -length).LineTo(0, -length - w * 1.6f).LineTo(w, -length).LineTo(w, 0).Close();
            // The lit face is the left half of the prism on both sides of the picture, so the
            // light seems to come from one direction.
            lit.MoveTo(-w, 0).LineTo(-w, -length).LineTo(0, -length - w * 1.6f).LineTo(0, 0).Close();
        }
        dark.Unite();
        // By night this soft layer is a pale blue glow, by day a dark shadow; the crystals are
        // filled over it.
        p.SoftFill(dark, night ? Ink.Hex(0x60B0FF, 0.35f) : Ink.Hex(0x003050, 0.25f), 10f);
        p.Fill(dark, new LinearPaint(new Vector2(0, 480), new Vector2(0, 768), Gradient.Of(night ? Ink.Hex(0x6A9CD0) : Ink.Hex(0x9CD2F0), night ? Ink.Hex(0x1C3A66) : Ink.Hex(0x4A8AB8))));
        p.Fill(lit.Unite(), Ink.Hex(0xFFFFFF, night ? 0.22f : 0.35f));
    }
}
