/*
 * Paints one complete sunset picture, working from the farthest layer to the nearest, so each
 * later call covers what it overlaps. Sky, sun glow, clouds and distant peaks come first, then the
 * main summit with its castle, bean and briars, then mist, the near ledge with the travellers, and
 * a closing vignette. The backdrop is placed in fractions of the picture's width and height, while
 * whatever sits on the summit is offset from that one point in pixels. Moving the summit therefore
 * carries the snow, castle, bean and briars along, but changing the picture's size does not scale
 * them.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The peaks at sunset: the Thorn King's castle on the highest summit, the fifth bean
/// glowing under its roots among the briars, and the travellers gathered on a ledge below for
/// the last climb.</summary>
public static class PeaksAtSunset
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x3A3A7A)), (0.16f, Ink.Hex(0x9A5A8A)), (0.32f, Ink.Hex(0xF0907A)), (0.45f, Ink.Hex(0xFFD08A)));
        Scenery.Glow(p, new Vector2(w * 0.22f, h * 0.64f), h * 0.8f, Ink.Hex(0xFFC880, 0.7f));
        Scenery.Cloud(p, new Vector2(w * 0.22f, h * 0.2f), 240, Ink.Hex(0xF8B0A0), Ink.Hex(0x9A5A7A), 221);
        Scenery.Cloud(p, new Vector2(w * 0.86f, h * 0.3f), 200, Ink.Hex(0xF0A090), Ink.Hex(0x8A4A6A), 222);
        JigsawScenery.Peaks(p, new[] { (w * 0.1f, h * 0.38f, 260f), (w * 0.3f, h * 0.46f, 220f), (w * 0.88f, h * 0.4f, 300f) }, h * 0.82f,
            Ink.Hex(0xE8A0A0), Ink.Hex(0x5A3A5E), Ink.Hex(0xFFE0D0), Ink.Hex(0xB88AA8), 223);

        // the highest peak, its snow rosy, the castle on its top
        var summit = new Vector2(w * 0.56f, h * 0.32f);
        // The foot of the peak is tied to the picture and its flat top to the summit, 60 pixels to
        // the left and 70 to the right of it. The snow and the lit flank below repeat these same
        // corner points, so a change here must be made there too or the edges will part.
        var peak = new Outline().MoveTo(w * 0.2f, h).LineTo(summit.X - 120, summit.Y + 40).LineTo(summit.X - 60, summit.Y).LineTo(summit.X + 70, summit.Y)
            .LineTo(summit.X + 130, summit.Y + 50).LineTo(w * 0.98f, h).Close();
        // The colours run sideways only, light on the left and dark on the right, which agrees
        // with the sun's glow at 22% of the width.
        p.Fill(peak, new LinearPaint(new Vector2(summit.X - 140, 0), new Vector2(summit.X + 140, 0), Gradient.Of(Ink.Hex(0xC88A8A), Ink.Hex(0x6A4260), Ink.Hex(0x3E2A44))));
        var snow = new Outline().MoveTo(summit.X - 120, summit.Y + 40).LineTo(summit.X - 60, summit.Y).LineTo(summit.X + 70, summit.Y).LineTo(summit.X + 130, summit.Y + 50)
            .LineTo(summit.X + 90, summit.Y + 44).LineTo(summit.X + 50, summit.Y + 70).LineTo(summit.X + 10, summit.Y + 42).LineTo(summit.X - 40, summit.Y + 74).LineTo(summit.X - 80, summit.Y + 50).Close();
        p.Fill(snow, new LinearPaint(new Vector2(summit.X - 120, 0), new Vector2(summit.X + 130, 0), Gradient.Of(Ink.Hex(0xFFE4D8), Ink.Hex(0xC89AB0))));
        // ledges of rock across the peak, lit on their upper edges by the low sun
        var ledges = new Outline();
        for (int i = 0; i < 9; i++)
        {
            // Rows are 26 pixels apart and scatter more widely further down, as the peak itself
            // broadens: the first, 110 below the summit, has a spread of 99 pixels, the last, 318
            // below, one of about 286. A noise value of 0.5 puts a ledge a tenth of the spread to
            // the left of centre.
            float y = summit.Y + 110 + i * 26, spread = (y - summit.Y) * 0.9f, x = summit.X + (Noise.Cell(i, 0, 226) - 0.6f) * spread;
            float len = 40 + Noise.Cell(i, 1, 226) * 70;
            ledges.MoveTo(x - len / 2, y).LineTo(x, y - 4).LineTo(x + len / 2, y + 3);
        }
        p.Stroke(ledges, 2f, Ink.Hex(0xF0B0A0, 0.45f), false);
        var flank = new Outline().MoveTo(summit.X - 60, summit.Y).LineTo(summit.X - 120, summit.Y + 40).LineTo(w * 0.2f, h);
        p.Stroke(flank, 3f, Ink.Hex(0xFFD0B8, 0.5f), false);
        // Set 2 pixels below the peak's top edge so that no gap shows under the walls.
        CastlePainter.Paint(p, summit + new Vector2(0, 2), 190, Ink.Hex(0xD8A8A0), Ink.Hex(0x6A2A4A), Ink.Hex(0xFFD880), -1);
        // The glow and the bean share this point, and both are painted before the two runs of
        // briars, so that the stems cross in front of the bean.
        var roots = summit + new Vector2(-10, 96);
        Scenery.Glow(p, roots, 90, Ink.Hex(0xFFE8A0, 0.55f));
        BeanPainter.Paint(p, roots, 22, 0.5f);
        JigsawScenery.Briars(p, new[] { summit + new Vector2(-130, 50), summit + new Vector2(-60, 90), summit + new Vector2(-20, 70), summit + new Vector2(40, 110), summit + new Vector2(140, 60) }, 4f, Ink.Hex(0x2A1A2A), Ink.Hex(0x1A0E1A), 224);
        JigsawScenery.Briars(p, new[] { summit + new Vector2(-110, 120), summit + new Vector2(-30, 106), summit + new Vector2(20, 130), summit + new Vector2(110, 100) }, 3.4f, Ink.Hex(0x2A1A2A), Ink.Hex(0x1A0E1A), 225);
        Scenery.Mist(p, h * 0.8f, 40, Ink.Hex(0xF8C0B0, 0.4f));

        // The outline runs past the sides and bottom of the picture, which keeps its own edges out
        // of sight.
        var ledge = new Outline().MoveTo(-10, h + 4).LineTo(-10, h * 0.84f).QuadTo(w * 0.2f, h * 0.8f, w * 0.5f, h * 0.86f).QuadTo(w * 0.7f, h * 0.9f, w + 10, h * 0.88f).LineTo(w + 10, h + 4).Close();
        p.Fill(ledge, new LinearPaint(new Vector2(0, h * 0.8f), new Vector2(0, h), Gradient.Of(Ink.Hex(0x3A2438), Ink.Hex(0x1A1020))));
        // The party comes after the ledge so that their feet are not covered by the rock. The
        // point given is the first figure's; the last stands 2.48 sizes further right, about 223
        // pixels at size 90.
        PartyPainter.Paint(p, new Vector2(w * 0.08f, h * 0.83f), 90, Ink.Hex(0x1E1224), Ink.Hex(0xFFB080, 0.6f));
        JigsawScenery.Vignette(p, 0.35f);
    }
}
