/*
 * Builds a stepped temple upwards from the middle of its foot, with y decreasing towards the top.
 * Four narrowing tiers fill the lower 78% of the height and the shrine with its roof the rest. The
 * masses are united and filled first, then joints, stair, door, moss and vines are laid over them
 * in that order. The loops over the tiers work out the same width and top edge again, so these
 * formulas must stay in step. Scatter comes from the noise at seed to seed + 3, so the same
 * arguments give the same temple.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The ruins of the Emerald Tangle: a stepped temple of mossy blocks with a stair up its
/// face and a shrine on top, vines hanging down its tiers.</summary>
public static class RuinsPainter
{
    /// <summary>Paints the temple standing on <paramref name="foot"/>; returns the top of its shrine's roof.</summary>
    public static Vector2 Paint(Picture p, Vector2 foot, float width, float height, Color stone, Color shade, Color vine, int seed)
    {
        const int tiers = 4;
        // With a height of 300 and a width of 400, a tier is 58.5 pixels high and the widths from
        // the bottom up are 400, 320, 240 and 160.
        float tierHeight = height * 0.78f / tiers;
        var blocks = new Outline();
        var faces = new Outline();
        for (int i = 0; i < tiers; i++)
        {
            float tw = width * (1 - i * 0.2f), y = foot.Y - (i + 1) * tierHeight;
            // The extra pixel of height makes a tier overlap the one beneath it, so no hairline
            // shows between them.
            blocks.AddRect(foot.X - tw / 2, y, tw, tierHeight + 1);
            // The strip from 22% of the tier's width to its right edge at 50% is darkened later,
            // as the side turned from the light.
            faces.AddRect(foot.X + tw * 0.22f, y, tw * 0.28f, tierHeight + 1);
        }
        float shrineWidth = width * 0.3f, shrineTop = foot.Y - height;
        // The shrine's body ends at 0.06 + 0.16 = 0.22 of the height below the roof's tip, exactly
        // where the top tier begins. The roof reaches down to 0.07 and so overlaps the body a
        // little.
        blocks.AddRect(foot.X - shrineWidth / 2, shrineTop + height * 0.06f, shrineWidth, height * 0.16f);
        blocks.MoveTo(foot.X - shrineWidth * 0.62f, shrineTop + height * 0.07f).LineTo(foot.X, shrineTop).LineTo(foot.X + shrineWidth * 0.62f, shrineTop + height * 0.07f).Close();
        // United so that the shadow and the gradient treat tiers, shrine and roof as one shape.
        blocks.Unite();
        p.SoftFill(blocks, Ink.Hex(0, 0.35f), 6f, 6, 4);
        p.Fill(blocks, new LinearPaint(new Vector2(0, shrineTop), new Vector2(0, foot.Y), Gradient.Of(stone, stone.Mix(shade, 0.35f))));
        p.Fill(faces, shade.WithAlpha(0.45f));

        // the joints of the blocks, the stair and the shrine's dark door
        var joints = new Outline();
        for (int i = 0; i < tiers; i++)
        {
            float tw = width * (1 - i * 0.2f), y = foot.Y - (i + 1) * tierHeight;
            joints.MoveTo(foot.X - tw / 2, y).LineTo(foot.X + tw / 2, y);
            joints.MoveTo(foot.X - tw / 2, y + tierHeight / 2).LineTo(foot.X + tw / 2, y + tierHeight / 2);
            // Upright joints stand 28 pixels apart, and odd tiers start 14 further in so that the
            // joints do not line up from tier to tier.
            for (float x = foot.X - tw / 2 + 12 + (i % 2) * 14; x < foot.X + tw / 2; x += 28)
            {
                // Noise puts the joint in either the upper or the lower course of the tier. It is
                // looked up by the whole pixel column, so moving the temple sideways can change
                // the pattern.
                float row = Noise.Cell((int)x, i, seed) < 0.5f ? 0 : tierHeight / 2;
                joints.MoveTo(x, y + row).LineTo(x, y + row + tierHeight / 2);
            }
        }
        p.Stroke(joints, 1.2f, shade.WithAlpha(0.55f));
        float stairWidth = width * 0.16f;
        // The stair width is half the breadth at the foot; at the top, level with the shrine's
        // floor, 55% of it is left.
        var stair = new Outline().MoveTo(foot.X - stairWidth, foot.Y).LineTo(foot.X - stairWidth * 0.55f, shrineTop + height * 0.22f)
            .LineTo(foot.X + stairWidth * 0.55f, shrineTop + height * 0.22f).LineTo(foot.X + stairWidth, foot.Y).Close();
        p.Fill(stair, stone.Lighten(0.08f));
        var steps = new Outline();
        for (float y = foot.Y - 6; y > shrineTop + height * 0.23f; y -= 7)
        {
            // Here t climbs from 0 at the foot to 1 at the stair's top, so the half width shrinks
            // from 1 to 0.55 of the stair width and the step ends meet the slanting sides. With a
            // height of 0 the loop does not run, so the division by zero is not reached.
            float t = (foot.Y - y) / (foot.Y - shrineTop - height * 0.22f), half = stairWidth * (1 - 0.45f * t);
            steps.MoveTo(foot.X - half, y).LineTo(foot.X + half, y);
        }
        p.Stroke(steps, 1.6f, shade.WithAlpha(0.6f));
        p.Fill(new Outline().AddRoundRect(foot.X - shrineWidth * 0.16f, shrineTop + height * 0.1f, shrineWidth * 0.32f, height * 0.12f, shrineWidth * 0.14f), Ink.Hex(0x140E08, 0.85f));

        // moss on the ledges and vines hanging over the tiers
        var moss = new Outline();
        var vines = new Outline();
        for (int i = 0; i < tiers; i++)
        {
            float tw = width * (1 - i * 0.2f), y = foot.Y - (i + 1) * tierHeight;
            for (int k = 0; k < 5; k++)
            {
                float x = foot.X - tw / 2 + Noise.Cell(k, i, seed + 1) * tw;
                moss.AddEllipse(new Vector2(x, y + 2), 10 + Noise.Cell(k, i, seed + 2) * 18, 4);
                // For noise from 0 to 1 a vine is 0.6 to 2 tiers long, so the longer ones hang
                // down over the tier below.
                float len = tierHeight * (0.6f + Noise.Cell(k, i, seed + 3) * 1.4f);
                vines.MoveTo(x, y).CubicTo(x + 6, y + len * 0.3f, x - 6, y + len * 0.7f, x + 2, y + len);
            }
        }
        p.Fill(moss, vine.Lighten(0.1f));
        p.Stroke(vines, 2.2f, vine);
        var leaves = new Outline();
        var contour = vines.Contours;
        // Leaves are set on points of the vines' own contours, so they follow the curves. Taking
        // every third point from 2 gives 2, 5, 8, and the changing parity turns the leaves to
        // alternate sides.
        for (int c = 0; c < contour.Count; c++)
            for (int k = 2; k < contour[c].Count; k += 3)
                Scenery.Leaf(leaves, contour[c][k], (k % 2 == 0 ? 0.6f : 2.5f), 7, 3.5f);
        p.Fill(leaves, vine.Lighten(0.15f));
        // The tip of the roof, at the foot's x and the full height above it, lets a caller place
        // something on the temple.
        return new Vector2(foot.X, shrineTop);
    }
}
