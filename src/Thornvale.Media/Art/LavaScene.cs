using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The fire lands: 0 a smouldering volcano in an ash-red dusk, 1 an eruption at night with
/// lava running down its flank. Black crags with glowing cracks close in at the sides.</summary>
public static class LavaScene
{
    public static void Paint(Picture p, int variant)
    {
        bool erupting = variant == 1;
        Color Tone(uint dusk, uint night) => Ink.Hex(erupting ? night : dusk);
        if (erupting) Scenery.Sky(p, (0f, Ink.Hex(0x0A0612)), (0.38f, Ink.Hex(0x2E1024)), (0.6f, Ink.Hex(0x6A2224)));
        else Scenery.Sky(p, (0f, Ink.Hex(0x2C1C32)), (0.33f, Ink.Hex(0x7A3A40)), (0.58f, Ink.Hex(0xE0904E)));
        var far = Scenery.RidgeLine(470, 90, 0.003f, 51);
        Scenery.Ridge(p, far, Tone(0x5A3440, 0x2E1624), Tone(0x7A4040, 0x401C22));
        var summit = new Vector2(erupting ? 930 : 430, 190);
        Scenery.Glow(p, summit, erupting ? 520 : 320, erupting ? Ink.Hex(0xC0382A, 0.55f) : Ink.Hex(0xF0A070, 0.35f), 0.8f);
        Volcano(p, summit, erupting);
        Scenery.Mist(p, 480, 50, erupting ? Ink.Hex(0xC04020, 0.3f) : Ink.Hex(0xF0A060, 0.35f));
        var mid = Scenery.RidgeLine(560, 60, 0.006f, 53, 4, 1.3f);
        Scenery.Ridge(p, mid, Tone(0x3A2228, 0x24141C), Tone(0x22141A, 0x140A10));
        var floor = Scenery.RidgeLine(660, 26, 0.008f, 54);
        Scenery.Ridge(p, floor, Tone(0x2A1A1C, 0x1A0E12), Tone(0x140C0E, 0x0A0608));
        Scenery.Felt(p, Ink.Hex(0x12080A, 0.45f));
        Crags(p, erupting);
        Scenery.Glowing(p, erupting ? 110 : 60, 0, 80, Scenery.width, 760, 1.2f, 2.8f, 55, Ink.Hex(0xFF7020, 0.6f), Ink.Hex(0xFFD080));
        Scenery.Grade(p, 0.2f, 0.3f);
    }

    /// <summary>A cone with a glowing crater and a plume of smoke; when erupting, lava streams down it.</summary>
    static void Volcano(Picture p, Vector2 summit, bool erupting)
    {
        // the foot lies below the nearer ridge's crest, which hides it
        const float crater = 46, foot = 600;
        var cone = new Outline().MoveTo(summit.X - 430, foot)
            .CubicTo(summit.X - 260, foot - 60, summit.X - 110, summit.Y + 90, summit.X - crater, summit.Y)
            .QuadTo(summit.X, summit.Y + 14, summit.X + crater, summit.Y)
            .CubicTo(summit.X + 110, summit.Y + 90, summit.X + 260, foot - 60, summit.X + 430, foot).Close();
        for (int i = 0; i < 4; i++)
        {
            float rise = i * 70, drift = i * i * 22;
            Scenery.Cloud(p, new Vector2(summit.X + drift, summit.Y - 20 - rise), 130 + i * 60,
                erupting ? Ink.Hex(0x5A3036, 0.8f - i * 0.15f) : Ink.Hex(0x8A6068, 0.75f - i * 0.14f),
                erupting ? Ink.Hex(0xB04A30, 0.7f - i * 0.15f) : Ink.Hex(0x5A3A44, 0.6f - i * 0.12f), 56 + i);
        }
        // the flank facing the low sun, or the glow of the eruption, is lit; the other falls into shade
        p.Fill(cone, new LinearPaint(new Vector2(summit.X - 300, 0), new Vector2(summit.X + 300, 0), Gradient.Of(Ink.Hex(0x6A3A3A), Ink.Hex(0x4A2830), Ink.Hex(0x2A161C))));
        p.Fill(cone, new LinearPaint(new Vector2(0, summit.Y), new Vector2(0, foot), Gradient.Of(Ink.Hex(0x000000, 0f), Ink.Hex(0x140A0C, 0.6f))));
        Scenery.Glow(p, summit + new Vector2(0, 4), erupting ? 170 : 90, Ink.Hex(0xFF8A30, erupting ? 0.9f : 0.6f), 0.6f);
        if (erupting) LavaStreams(p, summit);
    }

    /// <summary>Lava running from the crater down both flanks, glowing into the dark around it.</summary>
    static void LavaStreams(Picture p, Vector2 summit)
    {
        var streams = new Outline();
        const int count = 5;
        for (int i = 0; i < count; i++)
        {
            float side = (i - (count - 1) / 2f) / ((count - 1) / 2f);
            var from = summit + new Vector2(side * 36, 8);
            float length = 150 + Noise.Cell(i, 0, 57) * 170;
            var to = new Vector2(summit.X + side * 250 * (length / 330f) + (Noise.Cell(i, 1, 57) - 0.5f) * 40, summit.Y + length);
            var bend = new Vector2((Noise.Cell(i, 2, 57) - 0.5f) * 50, 0);
            streams.MoveTo(from).CubicTo(Vector2.Lerp(from, to, 0.33f) + bend, Vector2.Lerp(from, to, 0.66f) - bend, to);
        }
        p.AddGlow(Stroker.Stroke(streams, 16f), Ink.Hex(0xFF5A10), 8f, 1.3f);
        p.Stroke(streams, 5f, Ink.Hex(0xFF6A14));
        p.Stroke(streams, 2f, Ink.Hex(0xFFB030));
    }

    /// <summary>Basalt crags at both sides, their rims lit from the lava, with glowing cracks at their feet.</summary>
    static void Crags(Picture p, bool erupting)
    {
        (float x, float breadth, float rise)[] crags =
        {
            (-80, 240, 520), (1206, 240, 560), (60, 180, 300), (1110, 190, 280), (-40, 420, 150), (986, 420, 140),
        };
        Scenery.Crags(p, crags, 58, Ink.Hex(0xFF5010, erupting ? 0.45f : 0.3f), 12f, Vector2.Zero,
            Ink.Hex(0x2A1A1E), Ink.Hex(0x0C0608), Ink.Hex(0xC04A2A, erupting ? 0.3f : 0.22f));
        // a lava river winds in at each lower corner, with short cracks branching off it
        var cracks = new Outline();
        cracks.MoveTo(-20, 690).CubicTo(120, 700, 180, 760, 330, 790);
        cracks.MoveTo(Scenery.width + 20, 670).CubicTo(1230, 690, 1150, 750, 1020, 790);
        for (int i = 0; i < 12; i++)
        {
            bool left = i % 2 == 0;
            float x = left ? 20 + Noise.Cell(i, 0, 59) * 200 : Scenery.width - 20 - Noise.Cell(i, 0, 59) * 220;
            var at = new Vector2(x, 620 + Noise.Cell(i, 1, 59) * 130);
            cracks.MoveTo(at);
            for (int k = 0; k < 3; k++)
            {
                at += new Vector2((left ? 1 : -1) * (10 + Noise.Cell(i, 2 + k, 59) * 24), (Noise.Cell(i, 6 + k, 59) - 0.5f) * 26);
                cracks.LineTo(at);
            }
        }
        p.AddGlow(Stroker.Stroke(cracks, 12f), Ink.Hex(0xFF4A00), 7f, 1.3f);
        p.Stroke(cracks, 3f, Ink.Hex(0xFFB040));
    }
}
