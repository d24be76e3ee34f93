/*
 * Draws each treasure as a small stack of vector shapes on a ThingPen, in fixed coordinates
 * roughly 50 units either side of the origin, with Y growing downward. Every method stands alone
 * and shares only the ink, gold and iron colours with the others. Within a method the order of
 * calls is the order of layers: ink edges come before the fills they surround, and patterns and
 * highlights come last. Moving a call therefore changes what covers what.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of the Ember Reach: the old forge's ladle and a helmet beaten there, and from a
/// dragon's hoard a stack of coins, a shield, a necklace, a shed dragon's scale, a candlestick and a vase.</summary>
public static class EmberThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    static readonly Color gold = Ink.Hex(0xF0C850), goldDark = Ink.Hex(0x7A4E10);
    static readonly Color iron = Ink.Hex(0x9AA2AC), ironDark = Ink.Hex(0x3A3E46);

    public static void Helmet(ThingPen t)
    {
        var dome = t.O().MoveTo(-36, 22).QuadTo(-40, -40, 0, -42).QuadTo(40, -40, 36, 22).Close();
        var rim = t.O().AddRoundRect(-42, 16, 84, 14, 5);
        var guard = t.O().AddRoundRect(-5, -6, 10, 40, 3);
        // Both edges are inked before either fill, so the dome's fill covers the ink of the rim
        // that crosses it. The guard is inked later, and its edge stays visible over both.
        t.Rim(dome, ink, 2.8f); t.Rim(rim, ink);
        t.Lit(dome, iron.Lighten(0.2f), ironDark);
        t.Lit(rim, Ink.Hex(0xC88A4A), Ink.Hex(0x5A3010));
        t.Rim(guard, ink, 1.6f); t.Lit(guard, iron, ironDark);
        t.Stroke(t.O().MoveTo(0, -42).LineTo(0, -10), 3f, ironDark.WithAlpha(0.6f));
        var rivets = t.O();
        // Six rivets run from X -34 to 34 in steps of 13.6, at Y 23, the middle of the rim, which
        // spans 16 to 30.
        for (int i = 0; i < 6; i++) rivets.AddCircle(new Vector2(-34 + i * 13.6f, 23), 2.2f);
        t.Fill(rivets, Ink.Hex(0xF0D8A0));
        t.Stroke(t.O().MoveTo(-26, 4).QuadTo(-28, -26, -10, -34), 3f, Ink.Hex(0xFFFFFF, 0.6f), false);
    }

    public static void Ladle(ThingPen t)
    {
        var handle = t.O().MoveTo(-42, -40).LineTo(10, 12);
        var bowl = t.O().AddEllipse(new Vector2(20, 24), 24, 18);
        // The wide ink stroke goes under the narrower iron one, leaving (9 - 5.6) / 2 = 1.7 units
        // of edge on each side. The handle's lower end at (10, 12) lies inside the bowl, which is
        // painted afterwards and hides it.
        t.Stroke(handle, 9f, ink); t.Stroke(handle, 5.6f, ironDark.Mix(iron, 0.5f));
        t.Rim(bowl, ink, 2.8f);
        t.Lit(bowl, iron.Lighten(0.1f), ironDark);
        t.Fill(t.O().AddEllipse(new Vector2(20, 18), 18, 8), Ink.Hex(0xFF9A30), Ink.Hex(0xC84010), 4, 12, 36, 24);
        t.Shine(20, 18, 10, Ink.Hex(0xFFE080, 0.7f));
        t.Stroke(t.O().MoveTo(-40, -42).LineTo(-30, -32), 7f, Ink.Hex(0x6A4428));
    }

    public static void Coins(ThingPen t)
    {
        // The stack is built from the bottom up, so each coin overlaps the one below: centres rise
        // by 12 while a coin is 20 tall. The remainder of i shifts odd coins 5 to the right; i = 3
        // lands at (-3, -6).
        for (int i = 0; i < 5; i++)
        {
            var coin = t.O().AddEllipse(new Vector2(-8 + (i % 2) * 5, 30 - i * 12), 28, 10);
            t.Rim(coin, ink, 2.2f);
            t.Lit(coin, gold, goldDark);
            t.Stroke(t.O().MoveTo(-34 + (i % 2) * 5, 30 - i * 12).QuadTo(-8, 38 - i * 12, 18 + (i % 2) * 5, 30 - i * 12), 1.4f, goldDark.WithAlpha(0.7f), false);
        }
        // Y -30 is one more step of 12 above the last coin of the loop at -18, so this lighter
        // face closes the stack.
        var top = t.O().AddEllipse(new Vector2(-8, -30), 28, 10);
        t.Lit(top, gold.Lighten(0.2f), gold);
        t.Stroke(t.O().AddEllipse(new Vector2(-8, -30), 18, 6), 1.6f, goldDark.WithAlpha(0.6f));
        // Equal radii show this coin face on. It reaches left to X 16, over the stack's edge at
        // 20, so it must be painted after the stack.
        var loose = t.O().AddEllipse(new Vector2(30, 34), 14, 14);
        t.Rim(loose, ink, 2.2f); t.Lit(loose, gold.Lighten(0.15f), goldDark);
        t.Fill(t.O().AddStar(new Vector2(30, 34), 7, 3, 5), goldDark.WithAlpha(0.6f));
        t.Shine(-16, -32, 6, Ink.Hex(0xFFFFFF, 0.9f));
    }

    public static void Shield(ThingPen t)
    {
        var shield = t.O().MoveTo(-36, -40).LineTo(36, -40).QuadTo(38, 10, 0, 46).QuadTo(-38, 10, -36, -40).Close();
        t.Rim(shield, ink, 3f);
        t.Lit(shield, Ink.Hex(0x3A6AB8), Ink.Hex(0x142A5A));
        // The border is turned into an outline of its own so that it can take a gradient. Stroker
        // is called directly here, so the width is multiplied by t.unit, unlike the plain widths
        // given to the pen's own Stroke.
        t.Fill(Stroker.Stroke(shield, 6f * t.unit), gold, goldDark, -36, -40, 36, 46);
        // The upright and the crossbar share one outline and so one gradient. The bar spans Y -16
        // to -4, which puts the crossing at (0, -10), where the red boss is centred next.
        var band = t.O().MoveTo(-6, -38).LineTo(6, -38).LineTo(6, 40).LineTo(-6, 40).Close().AddRect(-34, -16, 68, 12);
        t.Fill(band, gold, goldDark, -30, -40, 30, 40);
        t.Fill(t.O().AddCircle(new Vector2(0, -10), 8), Ink.Hex(0xD02A40));
        t.Stroke(t.O().MoveTo(-26, -30).QuadTo(-26, 0, -12, 22), 2.4f, Ink.Hex(0xFFFFFF, 0.45f), false);
    }

    public static void Necklace(ThingPen t)
    {
        var chain = t.O().MoveTo(-36, -36).QuadTo(-40, 10, 0, 22).QuadTo(40, 10, 36, -36);
        t.Stroke(chain, 5f, ink, false); t.Stroke(chain, 3f, gold, false);
        var beads = t.O();
        for (int i = 0; i < 9; i++)
        {
            // The half step keeps beads off the curve's ends. The next line evaluates a quadratic
            // curve at k: X runs evenly from -32 to 32 in steps of 8, and the middle bead, at k =
            // 0.5, falls at (0, 4).
            float k = (i + 0.5f) / 9f, u = 1 - k;
            var at = u * u * new Vector2(-36, -36) + 2 * u * k * new Vector2(0, 44) + k * k * new Vector2(36, -36);
            beads.AddCircle(at, 3.2f);
        }
        t.Fill(beads, Ink.Hex(0xF8F0E0));
        var pendant = t.O().MoveTo(0, 18).LineTo(14, 32).LineTo(0, 48).LineTo(-14, 32).Close();
        t.Rim(pendant, ink, 2.4f);
        t.Lit(pendant, Ink.Hex(0x6AE0A0), Ink.Hex(0x146A3A));
        // The gold setting follows the fill so that its inner half lies over the stone.
        t.Stroke(pendant, 2f, gold);
        t.Shine(-4, 28, 4, Ink.Hex(0xFFFFFF, 0.9f));
    }

    public static void DragonScale(ThingPen t)
    {
        var scale = t.O().MoveTo(0, 46).QuadTo(-40, 14, -36, -16).QuadTo(-30, -42, 0, -42).QuadTo(30, -42, 36, -16).QuadTo(40, 14, 0, 46).Close();
        t.Rim(scale, ink, 2.8f);
        t.Lit(scale, Ink.Hex(0xF05A3A), Ink.Hex(0x6A100A));
        var ridges = t.O();
        // Seven ridges fan out from one root at (0, 40), near the scale's point, to tops 10 apart,
        // from X -30 to 30; i = 0 gives the straight middle one.
        for (int i = -3; i <= 3; i++) ridges.MoveTo(0, 40).QuadTo(i * 7, 0, i * 10, -36);
        t.Stroke(ridges, 1.6f, Ink.Hex(0x4A0A06, 0.45f), false);
        t.Fill(Stroker.Stroke(t.O().MoveTo(-30, -22).QuadTo(-24, -38, 0, -38).QuadTo(24, -38, 30, -22), 4f * t.unit), Ink.Hex(0xFFC080, 0.6f));
        t.Shine(-12, -20, 9, Ink.Hex(0xFFFFFF, 0.5f));
    }

    public static void Candlestick(ThingPen t)
    {
        var stem = t.O().MoveTo(-6, -18).LineTo(6, -18).LineTo(8, 30).LineTo(-8, 30).Close();
        var knob = t.O().AddEllipse(new Vector2(0, 6), 12, 7);
        var cup = t.O().MoveTo(-16, -24).LineTo(16, -24).LineTo(8, -16).LineTo(-8, -16).Close();
        var foot = t.O().MoveTo(-30, 44).QuadTo(-24, 28, -8, 28).LineTo(8, 28).QuadTo(24, 28, 30, 44).Close();
        var candle = t.O().AddRoundRect(-6, -48, 12, 26, 2);
        // All parts are inked before any is filled, so where they overlap the fills cover the ink
        // between them and the metal reads as one piece. The candle is filled before the cup,
        // whose top at Y -24 hides the candle's last 2 units.
        t.Rim(candle, ink); t.Rim(stem, ink); t.Rim(knob, ink); t.Rim(cup, ink); t.Rim(foot, ink, 2.6f);
        t.Lit(candle, Ink.Hex(0xFFF2D8), Ink.Hex(0xC0A880));
        foreach (var part in new[] { stem, knob, cup, foot }) t.Lit(part, gold.Lighten(0.15f), goldDark);
        t.Stroke(t.O().MoveTo(0, -48).LineTo(0, -52), 1.6f, Ink.Hex(0x2A1A10));
        t.Stroke(t.O().MoveTo(-4, -14).LineTo(-4, 26), 1.6f, Ink.Hex(0xFFF6C8, 0.7f), false);
    }

    public static void Vase(ThingPen t)
    {
        var vase = t.O().MoveTo(-12, -44).LineTo(12, -44).QuadTo(8, -30, 14, -22).QuadTo(36, -6, 30, 20).QuadTo(24, 40, 12, 44).LineTo(-12, 44).QuadTo(-24, 40, -30, 20).QuadTo(-36, -6, -14, -22).QuadTo(-8, -30, -12, -44).Close();
        var handles = t.O().MoveTo(-14, -30).QuadTo(-34, -30, -28, -8).MoveTo(14, -30).QuadTo(34, -30, 28, -8);
        // The handles come before the vase, so its body covers whatever part of them crosses it.
        t.Stroke(handles, 6.6f, ink, false); t.Stroke(handles, 4f, goldDark, false);
        t.Rim(vase, ink, 2.8f);
        t.Lit(vase, Ink.Hex(0x2E9A8A), Ink.Hex(0x0A3A34));
        t.Fill(t.O().AddRect(-31, 0, 62, 8).AddRect(-14, -40, 28, 5), gold, goldDark, -30, 0, 30, 8);
        var waves = t.O();
        // Each wave ends where the next begins, so five arcs 10 wide form one line from X -24 to
        // 26.
        for (int i = 0; i < 5; i++) waves.MoveTo(-24 + i * 10, 20).QuadTo(-19 + i * 10, 14, -14 + i * 10, 20);
        t.Stroke(waves, 2f, gold.WithAlpha(0.8f), false);
        t.Stroke(t.O().MoveTo(-18, -12).QuadTo(-26, 6, -20, 28), 3f, Ink.Hex(0xFFFFFF, 0.45f), false);
    }
}
