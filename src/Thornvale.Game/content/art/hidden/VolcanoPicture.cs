/*
 * Paints a volcano scene in fixed pixel coordinates, split into a back layer and a front layer
 * that share the eruption flag and a palette. Back works from far to near: sky, cone, fire or
 * smoke, lava streams, ridge, river, rocks, then the anvil, nest and tree helpers. Later shapes
 * cover earlier ones, so the order of calls is the depth order. No state is kept between calls,
 * and the noise seeds are constants, so variation comes from the flag and the palette.
 */
using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Art.Hidden;

/// <summary>The Ember Reach: the volcano on the skyline, a lava river, black rocks, a smithy's anvil
/// and a dragon's nest; smouldering at dusk, or erupting at night.</summary>
public static class VolcanoPicture
{
    /// <summary>
    /// The palette supplies only the ridge's lower tone and the rocks; the other colours are
    /// literals, many of them picked by the flag, so a new tone usually needs a value for both
    /// moods.
    /// </summary>
    public static void Back(Picture p, bool eruption, Palette c)
    {
        if (eruption) Scenery.Sky(p, (0f, Ink.Hex(0x100608)), (0.35f, Ink.Hex(0x3A1014)), (0.55f, Ink.Hex(0x6A2418)));
        else Scenery.Sky(p, (0f, Ink.Hex(0x3A2A4A)), (0.35f, Ink.Hex(0xA0505A)), (0.55f, Ink.Hex(0xE8905A)));
        var cone = new Outline().MoveTo(420, 460).LineTo(640, 150).LineTo(740, 150).LineTo(980, 460).Close();
        p.Fill(cone, new LinearPaint(new Vector2(0, 150), new Vector2(0, 460), Gradient.Of(eruption ? Ink.Hex(0x2A1414) : Ink.Hex(0x5A3A40), eruption ? Ink.Hex(0x1A0A0A) : Ink.Hex(0x3A2424))));
        if (eruption)
        {
            Scenery.Glow(p, new Vector2(690, 140), 260, Ink.Hex(0xFF6020, 0.7f));
            // The fountain widens from 80 pixels at the crater (650 to 730) to 260 at y -10, above
            // the top of the picture, so its flat upper edge stays out of sight.
            var fountain = new Outline().MoveTo(650, 150).QuadTo(600, 40, 560, -10).LineTo(820, -10).QuadTo(770, 40, 730, 150).Close();
            p.AddGlow(fountain, Ink.Hex(0xFF8030, 0.7f), 12f);
            Scenery.Glowing(p, 60, 480, 0, 900, 260, 1.6f, 3.6f, 101, Ink.Hex(0xFF7020, 0.5f), Ink.Hex(0xFFE080));
        }
        else Smoke(p);
        // Lava runs in both moods. The streams begin at y 152, just under the crater's rim at 150,
        // and end with the cone at 460, where the ridge painted next can cover their feet.
        var streams = new Outline().MoveTo(680, 152).CubicTo(660, 260, 720, 320, 690, 460).LineTo(706, 460).CubicTo(736, 320, 680, 260, 700, 152).Close();
        p.AddGlow(streams, Ink.Hex(0xFF7020, 0.9f), 5f);
        p.Fill(streams, Ink.Hex(0xFFB040));
        var ridge = Scenery.RidgeLine(450, 50, 0.006f, 102);
        Scenery.Ridge(p, ridge, eruption ? Ink.Hex(0x2A1A1A) : Ink.Hex(0x4A3030), c.ground.Mix(Color.black, 0.35f));
        LavaRiver(p, eruption);
        Props.Rock(p, new Vector2(240, 560), 200, 110, c.rock, c.rockDark, 103);
        Props.Rock(p, new Vector2(1130, 540), 170, 90, c.rock, c.rockDark, 104);
        Props.Rock(p, new Vector2(560, 640), 120, 60, c.rock, c.rockDark, 105);
        Anvil(p, eruption);
        Nest(p, eruption);
        DeadTree(p, new Vector2(60, 700), eruption);
    }

    public static void Front(Picture p, bool eruption, Palette c)
    {
        var crags = new (float, float, float)[] { (-60, 300, 150), (180, 180, 80), (1000, 200, 90), (1180, 260, 170) };
        // An eruption swaps the dark shade around the crags for a faint orange one; the crags
        // themselves keep the same shapes and palette colours.
        Scenery.Crags(p, crags, 110, eruption ? Ink.Hex(0xFF5010, 0.3f) : Ink.Hex(0, 0.4f), 10f, new Vector2(0, -4), c.rockDark, Ink.Hex(0x0A0404), c.rock.WithAlpha(0.6f));
        Scenery.Glowing(p, eruption ? 70 : 36, 0, 200, Scenery.width, 700, 1.4f, 2.8f, 111, Ink.Hex(0xFF6A20, 0.5f), Ink.Hex(0xFFD070));
    }

    static void Smoke(Picture p)
    {
        // Each puff sits further right and higher, and is larger and thinner: the first is at
        // (690, 130) with size 160 and alpha 0.5, the last at (970, 18) with size 320 and alpha
        // 0.26.
        for (int i = 0; i < 5; i++)
            Scenery.Cloud(p, new Vector2(690 + i * 70, 130 - i * 28), 160 + i * 40, Ink.Hex(0x6A5A60, 0.5f - i * 0.06f), Ink.Hex(0x3A2A30, 0.4f - i * 0.05f), 112 + i);
    }

    static void LavaRiver(Picture p, bool eruption)
    {
        // The outline follows the upper bank left to right, then the lower bank back again, with
        // both ends lying outside 0 to 1366 so that no end cap shows.
        var river = new Outline().MoveTo(-10, 500).CubicTo(300, 470, 500, 530, 700, 510).CubicTo(900, 490, 1100, 520, 1376, 490).LineTo(1376, 530).CubicTo(1100, 560, 900, 530, 700, 552).CubicTo(500, 572, 300, 512, -10, 540).Close();
        p.AddGlow(river, Ink.Hex(0xFF5010, eruption ? 0.9f : 0.7f), 16f);
        p.Fill(river, new LinearPaint(new Vector2(0, 480), new Vector2(0, 560), Gradient.Of(Ink.Hex(0xFFD060), Ink.Hex(0xE04010))));
        var crust = new Outline();
        // Scattered points fill a plain box, so those off the winding river are dropped. Only the
        // centre is tested. The radii are stretched into flat plates: r = 10 becomes 16 by 5.
        foreach (var (at, r) in Scenery.Scatter(40, 0, 490, 1366, 550, 4, 12, 113)) if (Props.Inside(river, at)) crust.AddEllipse(at, r * 1.6f, r * 0.5f);
        p.Fill(crust, Ink.Hex(0x4A1A0A, 0.85f));
    }

    static void Anvil(Picture p, bool eruption)
    {
        var anvil = new Outline().MoveTo(820, 600).LineTo(840, 580).LineTo(836, 560).LineTo(790, 556).QuadTo(780, 540, 800, 536).LineTo(930, 536).LineTo(930, 556).LineTo(880, 560).LineTo(876, 580).LineTo(896, 600).Close();
        p.SoftFill(anvil, Ink.Hex(0, 0.4f), 4f, 4, 4);
        p.Fill(anvil, new LinearPaint(new Vector2(790, 536), new Vector2(930, 600), Gradient.Of(eruption ? Ink.Hex(0x6A5A5A) : Ink.Hex(0x8A8088), Ink.Hex(0x1A1618))));
        // The bright line lies 2 pixels below the anvil's top edge at 536 and stops short of both
        // ends, so it reads as light on the face.
        p.Stroke(new Outline().MoveTo(804, 538).LineTo(926, 538), 2f, Ink.Hex(0xFFB080, 0.6f), false);
    }

    /// <summary>The dragon's nest of charred branches on a ledge, glowing inside.</summary>
    static void Nest(Picture p, bool eruption)
    {
        var bowl = new Outline().AddEllipse(new Vector2(1180, 420), 90, 28);
        p.AddGlow(new Outline().AddEllipse(new Vector2(1180, 414), 60, 14), Ink.Hex(0xFF8030, 0.7f), 10f);
        var twigs = new Outline();
        for (int i = 0; i < 26; i++)
        {
            // A half turn with y pointing down keeps the roots on the near side of the rim: a cell
            // of 0.5 gives π/2 and a root at (1180, 440).
            float a = Noise.Cell(i, 0, 114) * MathF.PI;
            var at = new Vector2(1180 + MathF.Cos(a) * 84, 424 + MathF.Sin(a) * 16);
            twigs.MoveTo(at).LineTo(at + new Vector2((Noise.Cell(i, 1, 114) - 0.5f) * 70, (Noise.Cell(i, 2, 114) - 0.5f) * 16));
        }
        // The bowl is painted as a ring 10 pixels wide, not filled, which leaves the glow laid
        // down earlier visible through its middle.
        p.Fill(Stroker.Stroke(bowl, 10f), eruption ? Ink.Hex(0x2A1A14) : Ink.Hex(0x4A3020));
        p.Stroke(twigs, 4f, eruption ? Ink.Hex(0x1A0E0A) : Ink.Hex(0x3A2418));
        // The ledge comes last to cover the nest's underside, and fades to alpha 0 at y 526 so it
        // has no hard lower edge.
        p.Fill(new Outline().AddRect(1060, 436, 240, 90), new LinearPaint(new Vector2(0, 436), new Vector2(0, 526), Gradient.Of(Ink.Hex(0x3A2422), Ink.Hex(0x1A0E0E, 0f))));
    }

    static void DeadTree(Picture p, Vector2 foot, bool eruption)
    {
        // Trunk and branches are separate strokes in one outline, measured up from the foot. With
        // the foot at (60, 700) the last twig starts at (120, 408), on the branch from (66, 450)
        // to (170, 370); moving that branch means moving the twig.
        var tree = new Outline().MoveTo(foot.X - 16, foot.Y).LineTo(foot.X + 14, -10 + foot.Y - 420).MoveTo(foot.X + 6, foot.Y - 250).LineTo(foot.X + 110, foot.Y - 330).MoveTo(foot.X + 10, foot.Y - 160).LineTo(foot.X - 50, foot.Y - 230).MoveTo(foot.X + 60, foot.Y - 292).LineTo(foot.X + 90, foot.Y - 380);
        p.Stroke(tree, 12f, eruption ? Ink.Hex(0x0E0606) : Ink.Hex(0x1E1212), false);
    }
}
