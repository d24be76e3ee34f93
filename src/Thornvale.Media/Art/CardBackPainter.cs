/*
 * Paints a card back, chosen by index, into a 200 x 300 picture. Paint covers the card shape with
 * the rim colour, has one method fill a separate field picture, clips that to the inner frame and
 * draws it on top, then adds the frame lines and a vignette. The field methods work from back to
 * front: a full background, the pattern, a Medallion that covers the pattern in the middle, and
 * last the emblem. Coordinates are literal, with y growing downward. Rose takes its own place and
 * size because the control painter draws it too.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The card backs: 0 thorn rose, 1 moon and stars, 2 dragon scale, 3 forest lattice.
/// Each is a whole card: a patterned field inside a framed border, with a centre medallion.</summary>
public static class CardBackPainter
{
    /// <summary>
    /// Half of the card's 200 x 300, written out; a new card size means changing this and the
    /// literal coordinates below as well.
    /// </summary>
    static readonly Vector2 centre = new(100, 150);

    public static void Paint(Picture p, int index)
    {
        // Any index but 0, 1 or 2 takes the last arm, here and in the switch below, so a new back
        // needs a case in both. CardArt.Back clamps to 0..3 before it calls.
        var (rim, line) = index switch
        {
            0 => (Ink.Hex(0x3A0A12), CardPalette.gold),
            1 => (Ink.Hex(0x0A1028), Ink.Hex(0xC8D2E8)),
            2 => (Ink.Hex(0x0B2A26), CardPalette.gold),
            _ => (Ink.Hex(0x2A1C0E), Ink.Hex(0xD8B86A)),
        };
        p.Fill(CardPalette.CardShape(), rim);
        // The patterns run past the card's edges, so they are painted on their own picture;
        // clipping p itself would also cut away the rim already laid there.
        var field = new Picture(p.width, p.height);
        switch (index)
        {
            case 0: ThornRose(field); break;
            case 1: MoonAndStars(field); break;
            case 2: DragonScale(field); break;
            default: ForestLattice(field); break;
        }
        var inner = new Outline().AddRoundRect(9, 9, 182, 282, 9);
        field.ClipTo(inner);
        p.Draw(field);
        p.Stroke(inner, 2.4f, line);
        p.Stroke(new Outline().AddRoundRect(4.5f, 4.5f, 191, 291, 12), 1.2f, line.WithAlpha(0.55f));
        var vignette = new Outline().AddRoundRect(9, 9, 182, 282, 9);
        // Painted last, so it shades the field and the inner half of the frame line; its first
        // stop, at 0.6, is fully transparent and leaves the middle as it was.
        p.Fill(vignette, new RadialPaint(centre, 120, 170, new Gradient((0.6f, Ink.Hex(0, 0)), (1.05f, Ink.Hex(0, 0.35f)))));
    }

    static void ThornRose(Picture p)
    {
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new RadialPaint(centre, 130, 180,
            Gradient.Of(Ink.Hex(0x8C1C2E), Ink.Hex(0x5E0E1C), Ink.Hex(0x3E0812))));
        // thorny vines winding across in two directions
        for (int i = -3; i <= 6; i++)
            for (int dir = -1; dir <= 1; dir += 2)
            {
                // Each vine goes down from y -10 to 310 in eight steps of 40, moving 30 sideways a
                // step. The control point is the step's midpoint pushed 10 left or right by the
                // parity of k, which makes the vine wind: for i 0, dir 1, k 1 the step ends at
                // (30, 30) and bends through a control at (5, 10).
                var vine = new Outline();
                float x0 = i * 44f;
                vine.MoveTo(x0, -10);
                for (int k = 1; k <= 8; k++)
                {
                    float y = -10 + k * 40, x = x0 + dir * k * 30;
                    vine.QuadTo(x - dir * 15 + 10 * (k % 2 == 0 ? 1 : -1), y - 20, x, y);
                }
                p.Stroke(vine, 3.4f, Ink.Hex(0x22060B));
            }
        var thorns = new Outline();
        for (int i = 0; i < 90; i++)
        {
            float x = Noise.Cell(i, 1, 3) * 200, y = Noise.Cell(i, 2, 3) * 300, a = Noise.Cell(i, 3, 3) * 6.28f;
            // The outline applies its current transform to points as they are added, so this must
            // be set before each thorn's MoveTo. Turning comes before moving, so a thorn turns
            // about the middle of its own base and not about the picture's corner.
            thorns.transform = Matrix3x2.CreateRotation(a) * Matrix3x2.CreateTranslation(x, y);
            thorns.MoveTo(-3f, 0).LineTo(0, -8).LineTo(3f, 0).Close();
        }
        p.Fill(thorns, Ink.Hex(0x22060B));
        Medallion(p, 50, CardPalette.gold, Ink.Hex(0x2A0810));
        Rose(p, centre, 36);
    }

    /// <summary>A rose seen from above: leaves, then rings of petals from the outside in.</summary>
    public static void Rose(Picture p, Vector2 at, float size)
    {
        // The leaves reach furthest, to 1.45 times size from the middle: a rose of size 36 needs a
        // radius of 52.2. Their inner ends start at 0.6 of size and are hidden by the petals
        // painted later.
        var leaves = new Outline();
        for (int i = 0; i < 3; i++)
        {
            leaves.transform = Matrix3x2.CreateRotation(0.6f + i * 2.1f) * Matrix3x2.CreateTranslation(at);
            leaves.MoveTo(size * 0.6f, 0).QuadTo(size * 1.1f, -size * 0.35f, size * 1.45f, 0).QuadTo(size * 1.1f, size * 0.35f, size * 0.6f, 0).Close();
        }
        p.Fill(leaves.Unite(), Ink.Hex(0x3F6B2E));
        Color[] tones = { Ink.Hex(0xA8182C), Ink.Hex(0xC42538), Ink.Hex(0xD9364A), Ink.Hex(0xE85268) };
        for (int ring = 0; ring < 4; ring++)
        {
            // Radii shrink to 1, 0.78, 0.56 and 0.34 of size, so larger rings must be painted
            // first. The extra 0.7 radians a ring is a little over half the petal spacing of Tau /
            // 5, which sets petals over the gaps of the ring beneath. There must be a tone for
            // each ring.
            float r = size * (1f - ring * 0.22f);
            int count = 5;
            var petals = new Outline();
            for (int k = 0; k < count; k++)
            {
                float a = k * MathF.Tau / count + ring * 0.7f;
                petals.transform = Matrix3x2.CreateRotation(a) * Matrix3x2.CreateTranslation(at);
                petals.MoveTo(0, 0).CubicTo(r * 0.9f, -r * 0.7f, r * 1.1f, r * 0.1f, r * 0.3f, r * 0.75f).Close();
            }
            // The shadow goes down before its own ring, so it darkens the ring beneath and not
            // these petals.
            p.SoftFill(petals.Unite(), Ink.Hex(0x300008, 0.45f), 2f, 0, 1);
            p.Fill(petals, tones[ring]);
        }
        var bud = new Outline().AddCircle(at, size * 0.16f);
        p.Fill(bud, Ink.Hex(0x8E1226));
    }

    static void Medallion(Picture p, float r, Color ring, Color inside)
    {
        // Call it after the pattern and before the emblem, since the disc is opaque. The inner
        // ring is drawn at r - 5, so r must be more than 5; the outer line reaches 1.75 beyond r.
        var disc = new Outline().AddCircle(centre, r);
        p.SoftFill(disc, Ink.Hex(0, 0.5f), 5f, 0, 3);
        p.Fill(disc, new RadialPaint(centre - new Vector2(0, r * 0.3f), r * 1.3f, Gradient.Of(inside.Lighten(0.15f), inside)));
        p.Stroke(disc, 3.5f, ring);
        p.Stroke(new Outline().AddCircle(centre, r - 5), 1f, ring.WithAlpha(0.7f));
    }

    static void MoonAndStars(Picture p)
    {
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new LinearPaint(new Vector2(0, 0), new Vector2(40, 300),
            Gradient.Of(Ink.Hex(0x243C7A), Ink.Hex(0x15215A), Ink.Hex(0x0C1238))));
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new FieldPaint(Noise.Of(41).Field(0.02f, 3),
            new Gradient((0.45f, Ink.Hex(0x6A4CA8, 0f)), (0.8f, Ink.Hex(0x6A4CA8, 0.35f)))));
        var glow = p.NewLayer();
        var stars = new Outline();
        var dots = new Outline();
        for (int i = 0; i < 60; i++)
        {
            var at = new Vector2(8 + Noise.Cell(i, 0, 9) * 184, 8 + Noise.Cell(i, 1, 9) * 284);
            // Leaves 8 units clear round the medallion of radius 48, measured to a star's middle.
            // Skipped places are not drawn again, so fewer than 60 may appear.
            if (Vector2.Distance(at, centre) < 56) continue;
            float s = 1.5f + Noise.Cell(i, 2, 9) * 4.5f;
            // Sizes run from 1.5 to 6 for cell values of 0 to 1, and those above 4.5 become
            // four-pointed stars. A cell of 0.8 gives s 5.1, a star with radii 7.14 and 2.04; a
            // cell of 0.2 gives 2.4, a dot of radius 0.84.
            if (s > 4.5f) stars.AddStar(at, s * 1.4f, s * 0.4f, 4, 0);
            else dots.AddCircle(at, s * 0.35f);
        }
        glow.Fill(stars, Ink.Hex(0xFFF2C0));
        glow.Blur(3);
        p.AddLight(glow, 1.4f);
        p.Fill(stars, Ink.Hex(0xFFF6D8));
        p.Fill(dots, Ink.Hex(0xDDE4FF, 0.85f));
        Medallion(p, 48, Ink.Hex(0xC8D2E8), Ink.Hex(0x101A48));
        // The moon has its own layer because Erase would otherwise cut through the medallion too.
        // The bite's middle lies about 16 from the moon's, and 16 + 27 is more than 32, so it
        // breaks the edge and leaves a crescent, thickest at the lower left.
        var moon = p.NewLayer();
        moon.Fill(new Outline().AddCircle(centre + new Vector2(-4, 0), 32), new RadialPaint(centre - new Vector2(14, 10), 44,
            Gradient.Of(Ink.Hex(0xFFF4C8), Ink.Hex(0xE8C870))));
        moon.Erase(new Outline().AddCircle(centre + new Vector2(10, -8), 27));
        // Copied after the bite is taken, so the glow follows the crescent, and blurred as a copy
        // so that the moon itself stays sharp.
        var halo = moon.NewLayer();
        halo.Draw(moon);
        halo.Blur(5);
        p.AddLight(halo, 0.9f);
        p.Draw(moon);
        p.Fill(new Outline().AddStar(centre + new Vector2(18, 16), 8, 2.5f, 4), Ink.Hex(0xFFF6D8));
    }

    static void DragonScale(Picture p)
    {
        const float w = 28f, h = 15f, radius = 18f;
        var shade = new Gradient((0f, Ink.Hex(0x58C0A0)), (0.55f, Ink.Hex(0x1E7A66)), (0.86f, Ink.Hex(0x0F4A40)), (1f, Ink.Hex(0x06241F)));
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new FieldPaint((x, y) =>
        {
            // the highest row that holds the point wins: each scale overlaps the one below it
            int row = (int)MathF.Floor(y / h) - 1;
            // Odd rows are shifted by half a scale, and the nearest centre in each row is tested.
            // At (50, 40) row is 1: row 1 has its centre at (42, 15), 26.2 away and too far; row 2
            // has (56, 30), 11.7 away, which gives 0.65. The result is 0 at a scale's middle and 1
            // at its rim, dark in the gradient.
            for (int r = row; r <= row + 2; r++)
            {
                float cy = r * h, off = (r & 1) * w * 0.5f;
                float cx = MathF.Round((x - off) / w) * w + off;
                float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
                if (d <= radius) return d / radius;
            }
            return 1f;
        }, shade));
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new RadialPaint(centre, 110, 160,
            new Gradient((0f, Ink.Hex(0x9AF0C8, 0.25f)), (1f, Ink.Hex(0x000000, 0.2f)))));
        Medallion(p, 44, CardPalette.gold, Ink.Hex(0x1A1206));
        // A quadratic curve reaches only half as far as its control point, so the eye is 15 high
        // above and below the centre and the slit of 14 stays inside it.
        var eye = new Outline().MoveTo(centre.X - 34, centre.Y).QuadTo(centre.X, centre.Y - 30, centre.X + 34, centre.Y)
            .QuadTo(centre.X, centre.Y + 30, centre.X - 34, centre.Y).Close();
        p.Fill(eye, new RadialPaint(centre, 34, Gradient.Of(Ink.Hex(0xFFE27A), Ink.Hex(0xF0A020), Ink.Hex(0xB04A10))));
        p.Stroke(eye, 2f, Ink.Hex(0x3A1A06));
        var slit = new Outline().MoveTo(centre.X, centre.Y - 14).QuadTo(centre.X + 6, centre.Y, centre.X, centre.Y + 14)
            .QuadTo(centre.X - 6, centre.Y, centre.X, centre.Y - 14).Close();
        p.Fill(slit, Ink.Hex(0x120804));
        p.Fill(new Outline().AddCircle(centre + new Vector2(-9, -6), 3), Ink.Hex(0xFFFFFF, 0.8f));
    }

    static void ForestLattice(Picture p)
    {
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new RadialPaint(centre, 130, 180,
            Gradient.Of(Ink.Hex(0x3E7A3A), Ink.Hex(0x25552A), Ink.Hex(0x143A1C))));
        p.Fill(new Outline().AddRect(0, 0, 200, 300), new FieldPaint(Noise.Of(61).Field(0.05f, 3),
            new Gradient((0.4f, Ink.Hex(0x0A2010, 0f)), (0.75f, Ink.Hex(0x0A2010, 0.35f)))));
        const float step = 46f;
        for (int i = -10; i <= 10; i++)
            for (int dir = -1; dir <= 1; dir += 2)
            {
                var slat = new Outline().MoveTo(100 + i * step - dir * 200, -50).LineTo(100 + i * step + dir * 200, 350);
                // The wide dark stroke leaves a rim of 1.25 on each side of the lighter one. Doing
                // both for one slat before the next makes later slats pass over earlier ones.
                p.Stroke(slat, 6.5f, Ink.Hex(0x2A1A0C), false);
                p.Stroke(slat, 4f, Ink.Hex(0x8A6236), false);
            }
        var leaves = new Outline();
        for (int i = -10; i <= 10; i++)
            for (int j = -10; j <= 10; j++)
            {
                // the slats cross on a diamond grid of half their spacing
                var at = new Vector2(100 + (i + j) * step / 2, 150 + (j - i) * step / 2 * 2f);
                // Only even sums fall on crossings: i 1, j 1 gives (146, 150), where two slats
                // meet, while i 0, j 1 gives (123, 196), between them. The margin of 10 keeps
                // leaves that reach in from outside.
                if (at.X < -10 || at.X > 210 || at.Y < -10 || at.Y > 310 || ((i + j) & 1) != 0) continue;
                for (int k = 0; k < 2; k++)
                {
                    leaves.transform = Matrix3x2.CreateRotation(k * MathF.PI + 0.5f) * Matrix3x2.CreateTranslation(at);
                    leaves.MoveTo(0, 0).QuadTo(4, -5, 0, -12).QuadTo(-4, -5, 0, 0).Close();
                }
            }
        p.Fill(leaves.Unite(), Ink.Hex(0x7CB04A));
        Medallion(p, 44, Ink.Hex(0xD8B86A), Ink.Hex(0x1E3A1A));
        // an oak leaf with an acorn
        var oak = new Outline(Matrix3x2.CreateRotation(-0.5f) * Matrix3x2.CreateTranslation(centre + new Vector2(-4, 4)));
        oak.MoveTo(0, 30);
        float[] lobes = { 12, 16, 14, 10 };
        // The right edge is drawn from base to tip, and the loop below returns down the left with
        // the lobes in reverse. Its points sit 7 lower, so the notches of the two sides are
        // staggered.
        for (int k = 0; k < 4; k++) oak.QuadTo(lobes[k] + 6, 22 - k * 14, 4, 16 - k * 14);
        oak.QuadTo(6, -34, 0, -36);
        for (int k = 3; k >= 0; k--) oak.QuadTo(-lobes[k] - 6, 22 - k * 14 - 7, -4, 16 - k * 14 + 7);
        oak.Close();
        p.Fill(oak.Unite(), Ink.Hex(0x9CC25A));
        // Shares the leaf's transform to turn with it; starting at 34, below the base at 30, it
        // also forms the stalk.
        var vein = new Outline(oak.transform).MoveTo(0, 34).LineTo(0, -30);
        p.Stroke(vein, 1.6f, Ink.Hex(0x4A6A22));
        var acorn = new Outline().AddEllipse(centre + new Vector2(18, 18), 8, 10);
        p.Fill(acorn, Ink.Hex(0xB07A3A));
        // Painted after the nut to cover its top.
        var cap = new Outline().AddEllipse(centre + new Vector2(18, 10), 10, 5);
        p.Fill(cap, Ink.Hex(0x5A3A1A));
    }
}
