using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Flames built of tongues: each a teardrop leaning toward its tip, painted red at the
/// rim, orange, then a yellow-white heart, over a soft glow.</summary>
public static class FlamePainter
{
    public static readonly Color rim = Ink.Hex(0xD8301A), body = Ink.Hex(0xF58A1E), heart = Ink.Hex(0xFFE070), core = Ink.Hex(0xFFFBE0);

    /// <summary>Adds one tongue standing on <paramref name="foot"/>, rising along <paramref name="up"/>
    /// (a direction, its length the height), <paramref name="width"/> across its foot, its tip bent sideways by <paramref name="lean"/>.</summary>
    public static void Tongue(Outline o, Vector2 foot, Vector2 up, float width, float lean)
    {
        float h = up.Length();
        if (h <= 0) return;
        Vector2 u = up / h, s = new(-u.Y, u.X);
        Vector2 P(float across, float along) => foot + s * across + u * along;
        o.MoveTo(P(-width / 2, 0))
            .CubicTo(P(-width * 0.55f, h * 0.35f), P(lean * 0.4f - width * 0.2f, h * 0.62f), P(lean, h))
            .CubicTo(P(lean * 0.3f + width * 0.22f, h * 0.6f), P(width * 0.55f, h * 0.35f), P(width / 2, 0))
            .CubicTo(P(width * 0.3f, -width * 0.35f), P(-width * 0.3f, -width * 0.35f), P(-width / 2, 0)).Close();
    }

    /// <summary>Paints a set of tongues given by a builder called with a scale (1 for the outer
    /// flame, smaller for the hotter layers inside it).</summary>
    public static void Paint(Picture p, Action<Outline, float> tongues, float glow = 8f)
    {
        var outer = new Outline();
        tongues(outer, 1f);
        outer.Unite();
        if (glow > 0) p.SoftFill(outer, Ink.Hex(0xFF6A10, 0.55f), glow);
        p.Fill(outer, rim);
        float[] scales = { 0.8f, 0.58f, 0.34f };
        Color[] tones = { body, heart, core };
        for (int k = 0; k < scales.Length; k++)
        {
            var inner = new Outline();
            tongues(inner, scales[k]);
            p.Fill(inner.Unite(), tones[k]);
        }
    }
}
