/*
 * Paints a woodland backdrop straight onto the picture from back to front, by day or by moonlight.
 * Paint builds three ridge functions that turn an x into a y, and uses them both to draw the
 * ground and to seat trees and flowers on it. Each step covers what lies beneath it, so the order
 * of the calls is the depth of the scene. Frame, with Bark and Toadstools, lays the near trunks
 * and leaves over that, and the tints come last.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The enchanted forest: 0 a sunlit glade, 1 the same glade by moonlight with fireflies.</summary>
public static class ForestScene
{
    /// <summary>
    /// Variant 1 alone is night; 0 and other numbers, negative ones too, take the day branch.
    /// </summary>
    public static void Paint(Picture p, int variant)
    {
        bool night = variant == 1;
        if (night)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x0C1434)), (0.45f, Ink.Hex(0x23336A)), (0.7f, Ink.Hex(0x3A4A78)));
            Scenery.Stars(p, 220, 380, 7);
            Scenery.Glow(p, new Vector2(1040, 130), 260, Ink.Hex(0xB8C8FF, 0.5f));
            p.Fill(new Outline().AddCircle(new Vector2(1040, 130), 38), new RadialPaint(new Vector2(1030, 120), 44, Gradient.Of(Ink.Hex(0xFFFCEC), Ink.Hex(0xE8E4C8))));
        }
        else
        {
            Scenery.Sky(p, (0f, Ink.Hex(0xBFE0EC)), (0.35f, Ink.Hex(0xF2ECCB)), (0.62f, Ink.Hex(0xEAD9A0)));
            Scenery.Glow(p, new Vector2(300, 110), 560, Ink.Hex(0xFFF4C8, 0.85f));
        }
        // Takes the day colour first and the night colour second, so each call below holds both
        // palettes side by side.
        Color Tone(uint day, uint dark) => night ? Ink.Hex(dark) : Ink.Hex(day);
        var far = Scenery.RidgeLine(430, 130, 0.0026f, 11);
        Scenery.Ridge(p, far, Tone(0x9DB8AA, 0x2E3E64), Tone(0xB6C8AE, 0x34466A));
        // Y grows downward, so adding 30 plants these trees a little below the crest, and they are
        // drawn over the far ridge.
        Scenery.Trees(p, x => far(x) + 30, 26, 60, 110, Tone(0x86A48E, 0x27365A), 12, true);
        Scenery.Mist(p, 470, 70, night ? Ink.Hex(0x8898C8, 0.35f) : Ink.Hex(0xF4F6E4, 0.55f));
        var mid = Scenery.RidgeLine(540, 80, 0.004f, 13);
        // Here the trees come before their ridge, so the ridge painted next covers their feet.
        Scenery.Trees(p, mid, 48, 120, 210, Tone(0x5A8452, 0x1C2A48), 14, false);
        Scenery.Ridge(p, mid, Tone(0x6A9450, 0x1E2E46), Tone(0x4E7A3A, 0x18263A));
        // The rays fall between the middle ridge and the meadow, so the meadow is painted over
        // their lower ends.
        if (!night) Scenery.Rays(p, new Vector2(260, -80), 1.15f, 0.5f, 7, Ink.Hex(0xFFF8DC, 0.16f), 15);
        var meadow = Scenery.RidgeLine(640, 34, 0.006f, 16);
        Scenery.Ridge(p, meadow, Tone(0x6E9C46, 0x1A2C3A), Tone(0x3A6426, 0x0E1A24));
        Flowers(p, meadow, night);
        Frame(p, night);
        Scenery.Felt(p, night ? Ink.Hex(0x0E1828, 0.5f) : Ink.Hex(0x1E3A20, 0.45f));
        // Fireflies follow the felt tint so that it does not dull them; only the final grade goes
        // over them.
        if (night) Fireflies(p);
        Scenery.Grade(p, 0.22f, 0.35f);
    }

    static void Flowers(Picture p, Func<float, float> ground, bool night)
    {
        var dots = new Outline();
        for (int i = 0; i < 160; i++)
        {
            float x = Noise.Cell(i, 0, 17) * Scenery.width;
            // Flowers sit below the meadow's line, never on it: a Cell value of 0.5 puts one 8 +
            // 55 = 63 down. The second argument picks a separate number for x, y and radius.
            float y = ground(x) + 8 + Noise.Cell(i, 1, 17) * 110;
            dots.AddCircle(new Vector2(x, y), 1.5f + Noise.Cell(i, 2, 17) * 2f);
        }
        p.Fill(dots, night ? Ink.Hex(0x8090C0, 0.5f) : Ink.Hex(0xFFF4E0, 0.75f));
    }

    /// <summary>Old trunks and hanging leaves framing the left and right edges.</summary>
    public static void Frame(Picture p, bool night)
    {
        Color bark = night ? Ink.Hex(0x0A1220) : Ink.Hex(0x2E3A22), leaves = night ? Ink.Hex(0x0C1826) : Ink.Hex(0x2E5228);
        var trunks = new Outline();
        // The trunks use fixed coordinates, while the furrows and leaves on the right measure from
        // Scenery.width, so a new width means moving these points as well.
        trunks.MoveTo(-10, 768).LineTo(-10, -10).LineTo(70, -10).CubicTo(60, 200, 96, 420, 74, 560).CubicTo(64, 640, 110, 720, 150, 768).Close();
        trunks.MoveTo(1376, 768).LineTo(1376, -10).LineTo(1310, -10).CubicTo(1320, 220, 1286, 450, 1300, 600).CubicTo(1306, 680, 1270, 740, 1240, 768).Close();
        p.Fill(trunks, new LinearPaint(new Vector2(0, 0), new Vector2(160, 0), Gradient.Of(bark, bark.Lighten(0.08f))));
        Bark(p, bark);
        Toadstools(p, night);
        var canopy = new Outline();
        for (int i = 0; i < 70; i++)
        {
            // Even leaves go left and odd ones right, mirrored about the middle. A larger t moves
            // inward and hangs less: t = 0 gives x = -40 and up to 110 of drop, t = 1 gives x =
            // 380 and up to 30.
            bool left = i % 2 == 0;
            float t = Noise.Cell(i, 0, 19);
            float x = left ? t * 420 - 40 : Scenery.width + 40 - t * 420;
            float y = -20 + Noise.Cell(i, 1, 19) * (110 - t * 80);
            float s = 26 + Noise.Cell(i, 2, 19) * 26;
            Scenery.Leaf(canopy, new Vector2(x, y), Noise.Cell(i, 3, 19) * MathF.Tau, s, s * 0.4f);
        }
        canopy.Unite();
        // The shadow goes down before the leaves, which then cover all but its soft edge.
        p.SoftFill(canopy, Ink.Hex(0, 0.3f), 6f, 0, 8);
        p.Fill(canopy, leaves);
    }

    /// <summary>Furrows of bark running down the trunks, lighter where they catch the light.</summary>
    static void Bark(Picture p, Color bark)
    {
        var furrows = new Outline();
        for (int i = 0; i < 18; i++)
        {
            bool left = i % 2 == 0;
            // kept to the part of each trunk that is trunk all the way down
            float x = left ? 6 + Noise.Cell(i, 0, 20) * 46 : Scenery.width - 6 - Noise.Cell(i, 0, 20) * 40;
            float y = Noise.Cell(i, 1, 20) * 500, length = 80 + Noise.Cell(i, 2, 20) * 220, sway = (Noise.Cell(i, 3, 20) - 0.5f) * 16;
            // Sway pushes the first control point one way and the second the other, which bends
            // the furrow into a shallow S.
            furrows.MoveTo(x, y).CubicTo(x + sway, y + length * 0.3f, x - sway, y + length * 0.7f, x + sway * 0.5f, y + length);
        }
        // The same lines are stroked twice, 2.4 wide in light bark and then 1 wide in dark, which
        // leaves a lit lip of 0.7 on either side.
        p.Stroke(furrows, 2.4f, bark.Lighten(0.12f));
        p.Stroke(furrows, 1f, bark.Mix(Color.black, 0.4f));
    }

    /// <summary>Red-capped toadstools at the feet of the old trees.</summary>
    static void Toadstools(Picture p, bool night)
    {
        var stems = new Outline();
        var caps = new Outline();
        var spots = new Outline();
        (float x, float y, float size)[] places = { (96, 700, 22), (128, 722, 15), (60, 742, 18), (1262, 690, 20), (1232, 716, 14), (1300, 736, 24) };
        for (int i = 0; i < places.Length; i++)
        {
            var (x, y, s) = places[i];
            // Here y is the foot. At size 20 the stem runs from 18 above it to 1 below, and the
            // cap's brim lies 15 above, so the cap hides the stem's top 3.
            stems.AddRoundRect(x - s * 0.22f, y - s * 0.9f, s * 0.44f, s * 0.95f, s * 0.15f);
            caps.MoveTo(x - s, y - s * 0.75f).QuadTo(x - s * 0.9f, y - s * 1.7f, x, y - s * 1.75f).QuadTo(x + s * 0.9f, y - s * 1.7f, x + s, y - s * 0.75f).Close();
            // The middle spot is raised to follow the dome: at size 20 the heights are 25, 30 and
            // 25.
            for (int k = 0; k < 3; k++) spots.AddCircle(new Vector2(x + (k - 1) * s * 0.5f, y - s * (1.25f + (k == 1 ? 0.25f : 0))), s * 0.13f);
        }
        p.SoftFill(caps, Ink.Hex(0, 0.3f), 4f, 2, 4);
        p.Fill(stems, night ? Ink.Hex(0x8088A0) : Ink.Hex(0xF0E6CC));
        p.Fill(caps, new LinearPaint(new Vector2(0, 660), new Vector2(0, 740), Gradient.Of(night ? Ink.Hex(0x8A3048) : Ink.Hex(0xE0402E), night ? Ink.Hex(0x4A1A30) : Ink.Hex(0x9A2420))));
        p.Fill(spots, night ? Ink.Hex(0xC8CCE0) : Ink.Hex(0xFFF8EC));
    }

    static void Fireflies(Picture p) =>
        Scenery.Glowing(p, 40, 0, 380, Scenery.width, 740, 2f, 3.5f, 23, Ink.Hex(0xD8FF70, 0.6f), Ink.Hex(0xF4FFC0));
}
