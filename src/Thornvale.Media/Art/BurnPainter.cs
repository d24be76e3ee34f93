/*
 * Paints fire from outlines and noise on a 200 x 300 card whose y grows downward, straight into
 * the picture the caller passes. Burning and Frame are separate entries that share no state; Frame
 * works out each stage from its progress alone. Both put the charring on layers clipped to the
 * card's shape, then let FlamePainter draw tongues on the picture itself, where no clip here holds
 * them in. The noise seeds depend on nothing but constants and progress.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Fire over a card (200 x 300): the burning card's overlay, with flames licking up its
/// lower edges, and the frames of a card burning away from the bottom up.</summary>
public static class BurnPainter
{
    public static void Burning(Picture p)
    {
        var card = CardPalette.CardShape();
        var scorch = p.NewLayer();
        scorch.Fill(card, new LinearPaint(new Vector2(0, 300), new Vector2(0, 150), new Gradient((0f, Ink.Hex(0x2A0A00, 0.75f)), (1f, Ink.Hex(0x2A0A00, 0f)))));
        scorch.Stroke(card, 14f, Ink.Hex(0x3A1404, 0.55f));
        scorch.Blur(3);
        // Clipping has to follow the blur, which spreads the scorched rim past the card's outline.
        scorch.ClipTo(card);
        p.Draw(scorch);
        FlamePainter.Paint(p, (o, s) =>
        {
            for (int i = 0; i < 8; i++)
            {
                float x = 8 + i * 26.5f, h = 44 + Noise.Cell(i, 0, 21) * 56;
                // The root stays at y 304, just under the card, whatever s is; s scales only
                // height and width.
                FlamePainter.Tongue(o, new Vector2(x, 304), new Vector2((Noise.Cell(i, 1, 21) - 0.5f) * 16, -h * s), 34 * s, (Noise.Cell(i, 2, 21) - 0.5f) * 22);
            }
            for (int side = 0; side < 2; side++)
                for (int i = 0; i < 4; i++)
                {
                    float y = 290 - i * 30, h = 26 + Noise.Cell(i, 3 + side, 21) * 26 - i * 4;
                    // Left tongues start at x -4 and lean right, right ones at 204 and lean left,
                    // so both curl inward over the card.
                    float x = side == 0 ? -4 : 204, dir = side == 0 ? 1 : -1;
                    FlamePainter.Tongue(o, new Vector2(x, y), new Vector2(dir * h * 0.8f * s, -h * 0.7f * s), 26 * s, -dir * 6);
                }
        }, 7f);
        Embers(p, 21, 200, 260);
    }

    static void Embers(Picture p, int seed, float top, float bottom)
    {
        var sparks = new Outline();
        for (int i = 0; i < 10; i++)
            sparks.AddCircle(new Vector2(14 + Noise.Cell(i, 5, seed) * 172, top + Noise.Cell(i, 6, seed) * (bottom - top)), 1.4f + Noise.Cell(i, 7, seed) * 1.6f);
        p.SoftFill(sparks, Ink.Hex(0xFF8A20, 0.9f), 2f);
        p.Fill(sparks, Ink.Hex(0xFFF0A0));
    }

    /// <summary>A card burning away: <paramref name="progress"/> 0 is the fire catching at the bottom
    /// edge, 1 a card burnt to its top.</summary>
    public static void Frame(Picture p, float progress)
    {
        var card = CardPalette.CardShape();
        // Runs from 310, below the card, through 145 at progress 0.5 to -20, above its top; the
        // margins leave room for the ragged edge.
        float front = 310 - progress * 330;
        var noise = Noise.Of(44);
        float FrontAt(float x) => front + (noise.Fractal(x * 0.03f, progress * 3, 3) - 0.5f) * 40;
        var ash = new Outline().MoveTo(-2, 302);
        for (int x = -2; x <= 202; x += 4) ash.LineTo(x, FrontAt(x));
        ash.LineTo(202, 302).Close();
        var burnt = p.NewLayer();
        burnt.Fill(ash, new LinearPaint(new Vector2(0, front), new Vector2(0, front + 80), Gradient.Of(Ink.Hex(0x2A1206), Ink.Hex(0x140A06))));
        // soft grey ash drifting over the char
        burnt.Fill(ash, new FieldPaint(noise.Field(0.04f, 4), new Gradient((0.2f, Ink.Hex(0x6A605A, 0.35f)), (0.55f, Ink.Hex(0x3A2A22, 0.1f)), (0.8f, Ink.Hex(0, 0f)))));
        burnt.ClipTo(card);
        var seam = new Outline().MoveTo(-2, FrontAt(-2));
        // Samples the same x positions as the ash outline, so the glowing seam lies exactly on the
        // char's edge.
        for (int x = 2; x <= 202; x += 4) seam.LineTo(x, FrontAt(x));
        var glow = p.NewLayer();
        glow.Stroke(seam, 16f, Ink.Hex(0xFF7A18, 0.9f));
        glow.Blur(5);
        glow.ClipTo(card);
        // The glow goes under the char, which hides its lower half, so it shows mainly on the
        // unburnt side.
        p.Draw(glow);
        p.Draw(burnt);
        var ember = Stroker.Stroke(seam, 4f);
        var emberLayer = p.NewLayer();
        emberLayer.Fill(ember, Ink.Hex(0xFFD060));
        emberLayer.ClipTo(card);
        p.Draw(emberLayer);
        if (progress >= 1f) return;
        FlamePainter.Paint(p, (o, s) =>
        {
            for (int i = 0; i < 7; i++)
            {
                // The height's seed steps with each tenth of progress (0.37 gives 48), so flames
                // flicker between frames while their lean keeps seed 45.
                float x = 14 + i * 28.5f, h = (28 + Noise.Cell(i, 0, 45 + (int)(progress * 10)) * 40) * (1 - progress * 0.4f);
                FlamePainter.Tongue(o, new Vector2(x, FrontAt(x) + 8), new Vector2((Noise.Cell(i, 1, 45) - 0.5f) * 10, -h * s), 30 * s, (Noise.Cell(i, 2, 45) - 0.5f) * 20);
            }
        }, 6f);
    }
}
