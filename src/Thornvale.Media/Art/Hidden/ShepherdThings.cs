/*
 * Draws small objects around the origin in units that stay within about 50 either way, leaving
 * place and size to the pen. Each method stands alone and paints in layers: a dark edge first,
 * then the body over it, then marks and highlights. The calls must keep that order, or the edge
 * would cover the body.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of a shepherd's hut on the high pass: a crook, a round of cheese, a ball of yarn,
/// a sprig of edelweiss, the shears and a loaf of bread.</summary>
public static class ShepherdThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    static readonly Color wood = Ink.Hex(0xA87446), woodDark = Ink.Hex(0x4E2E16);
    static readonly Color iron = Ink.Hex(0xB0B8C0), ironDark = Ink.Hex(0x4A4E56);

    public static void Crook(ThingPen t)
    {
        var crook = t.O().MoveTo(-20, 48).LineTo(8, -20).QuadTo(18, -46, 0, -48).QuadTo(-16, -48, -18, -32).QuadTo(-20, -22, -10, -20);
        // The same path is stroked twice, wide in ink and then narrower in wood. The difference
        // leaves an edge of (10 - 6.6) / 2 = 1.7 on each side.
        t.Stroke(crook, 10f, ink, false);
        t.Stroke(crook, 6.6f, wood, false);
        t.Stroke(t.O().MoveTo(-16, 40).LineTo(6, -16), 1.8f, Ink.Hex(0xE8C08A, 0.6f), false);
        t.Stroke(t.O().MoveTo(-14, 26).LineTo(-4, 30).MoveTo(-8, 12).LineTo(2, 16), 2.4f, woodDark, false);
    }

    public static void Cheese(ThingPen t)
    {
        // The top and the side share the edge from (-40, -6) to (44, -4), so those points must
        // change in both.
        var top = t.O().MoveTo(-40, -6).LineTo(24, -30).QuadTo(44, -20, 44, -4).LineTo(-40, -6).Close();
        var side = t.O().MoveTo(-40, -6).LineTo(44, -4).LineTo(44, 24).LineTo(-40, 22).Close();
        // Both rims go down before either face is filled, so neither rim leaves ink across the
        // other face.
        t.Rim(side, ink, 2.6f); t.Rim(top, ink, 2.6f);
        t.Fill(side, Ink.Hex(0xF0C850), Ink.Hex(0xC89030), 0, -6, 0, 24);
        t.Lit(top, Ink.Hex(0xFFE890), Ink.Hex(0xE8B848));
        t.Fill(t.O().MoveTo(24, -30).QuadTo(44, -20, 44, -4).LineTo(44, 24).QuadTo(48, 0, 36, -22).Close(), Ink.Hex(0xB86A2A));
        var holes = t.O().AddEllipse(new Vector2(-20, 8), 6, 5).AddEllipse(new Vector2(6, 14), 4, 3.6f).AddEllipse(new Vector2(24, 6), 5, 4).AddEllipse(new Vector2(-4, -10), 5, 2.4f);
        t.Fill(holes, Ink.Hex(0xA87020, 0.8f));
    }

    public static void Yarn(ThingPen t)
    {
        var ball = t.O().AddCircle(new Vector2(-4, 0), 32);
        t.Rim(ball, ink, 2.6f);
        t.Lit(ball, Ink.Hex(0xE86A8A), Ink.Hex(0x7A1E3A));
        var strands = t.O();
        // Seven strands fan out as the angle goes from -1.2 to 1.5. Each crosses the ball along n,
        // shifted along d by (i - 3) * 6 and bowed further by the factor 9: for i = 0 the ends sit
        // at -18 and the middle at -22.5, while i = 3 runs straight through the centre.
        for (int i = 0; i < 7; i++)
        {
            float a = i * 0.45f - 1.2f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            strands.MoveTo(new Vector2(-4, 0) + n * 28 + d * (i - 3) * 6).QuadTo(new Vector2(-4, 0) + d * (i - 3) * 9, new Vector2(-4, 0) - n * 28 + d * (i - 3) * 6);
        }
        t.Stroke(strands, 1.6f, Ink.Hex(0x5A0E24, 0.55f), false);
        t.Stroke(t.O().MoveTo(24, 14).QuadTo(40, 26, 30, 40).QuadTo(20, 48, 44, 46), 3f, Ink.Hex(0xD85A7A), false);
        t.Shine(-16, -14, 10, Ink.Hex(0xFFFFFF, 0.35f));
    }

    public static void Edelweiss(ThingPen t)
    {
        t.Stroke(t.O().MoveTo(0, 2).QuadTo(-6, 26, 4, 48), 4f, Ink.Hex(0x4A6A3A), false);
        var leaves = t.O();
        // The leaf helper is handed its foot through the pen's At and its sizes times unit,
        // whereas the outline calls here take plain units.
        Scenery.Leaf(leaves, t.At(2, 30), -2.6f, 22 * t.unit, 6 * t.unit);
        Scenery.Leaf(leaves, t.At(2, 36), -0.5f, 20 * t.unit, 6 * t.unit);
        t.Fill(leaves, Ink.Hex(0x8AA070));
        var petals = t.O();
        // Nine petals, 40 degrees apart, run from 6 to 34 out from the centre and bulge to either
        // side halfway.
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            petals.MoveTo(d * 6).QuadTo(d * 20 + new Vector2(-d.Y, d.X) * 9, d * 34).QuadTo(d * 20 - new Vector2(-d.Y, d.X) * 9, d * 6).Close();
        }
        t.Rim(petals, Ink.Hex(0x3A4A3A, 0.7f), 2f);
        t.Lit(petals, Ink.Hex(0xF4F6EE), Ink.Hex(0xA8B4A0));
        var heart = t.O();
        // Six circles about a sixth of a turn apart reach 5 + 4 = 9 out, which hides the petals'
        // inner ends at 6.
        for (int i = 0; i < 6; i++) heart.AddCircle(new Vector2(MathF.Cos(i * 1.05f) * 5, MathF.Sin(i * 1.05f) * 5), 4);
        t.Fill(heart, Ink.Hex(0xE8D060));
    }

    public static void Shears(ThingPen t)
    {
        // Two mirrored loops end at (-14, 8) and (14, 8), exactly where the blades begin; the
        // blades are painted later and cover the joints.
        var bow = t.O().MoveTo(-8, 40).QuadTo(-34, 40, -34, 22).QuadTo(-34, 6, -14, 8).MoveTo(8, 40).QuadTo(34, 40, 34, 22).QuadTo(34, 6, 14, 8);
        var blades = t.O().MoveTo(-14, 8).LineTo(-4, -46).LineTo(4, -46).LineTo(-2, 6).Close().MoveTo(14, 8).LineTo(10, -44).LineTo(18, -42).LineTo(4, 6).Close();
        t.Stroke(bow, 8f, ink, false); t.Stroke(bow, 5f, iron.Mix(ironDark, 0.3f), false);
        t.Rim(blades, ink, 2.4f);
        t.Lit(blades, iron.Lighten(0.2f), ironDark);
        t.Stroke(t.O().MoveTo(-10, 40).LineTo(10, 40), 6f, ironDark);
        t.Stroke(t.O().MoveTo(-2, -40).LineTo(-6, 2), 1.6f, Ink.Hex(0xFFFFFF, 0.7f), false);
    }

    public static void Loaf(ThingPen t)
    {
        var loaf = t.O().MoveTo(-44, 20).QuadTo(-46, -24, 0, -26).QuadTo(46, -24, 44, 20).QuadTo(0, 30, -44, 20).Close();
        t.Rim(loaf, ink, 2.8f);
        t.Lit(loaf, Ink.Hex(0xE8A858), Ink.Hex(0x7A3E14));
        // Three separate arcs in one outline, stroked open so that no line joins their ends.
        var cuts = t.O().MoveTo(-26, -8).QuadTo(-18, -18, -10, -12).MoveTo(-4, -12).QuadTo(4, -22, 12, -14).MoveTo(16, -12).QuadTo(24, -20, 30, -10);
        t.Stroke(cuts, 3.6f, Ink.Hex(0xF8E0A8), false);
        t.Fill(t.O().AddEllipse(new Vector2(0, 22), 40, 5), Ink.Hex(0x5A2A0A, 0.6f));
        t.Shine(-20, -14, 10, Ink.Hex(0xFFF0C0, 0.4f));
    }
}
