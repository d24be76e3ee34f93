using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Old Cobble, the stone golem: boulders for a body, moss on his shoulders, and two
/// eyes that glow when he wakes.</summary>
public static class CobblePainter
{
    /// <param name="feet">Where he stands; <paramref name="size"/> is his height in pixels.</param>
    /// <param name="eyes">The glow of his eyes: dim when he sleeps.</param>
    public static void Paint(Picture p, Vector2 feet, float size, Color stone, Color eyes)
    {
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(feet);
        Outline O() => new(at);
        Vector2 Px(float x, float y) => Vector2.Transform(new Vector2(x, y), at);
        Color dark = stone.Mix(Color.black, 0.45f), lit = stone.Lighten(0.18f);

        void Boulder(Vector2 centre, float rx, float ry, int seed)
        {
            var o = O();
            for (int i = 0; i <= 12; i++)
            {
                float a = i / 12f * MathF.Tau, r = 0.88f + Noise.Cell(i % 12, 0, seed) * 0.18f;
                var pt = centre + new Vector2(MathF.Cos(a) * rx * r, MathF.Sin(a) * ry * r);
                if (i == 0) o.MoveTo(pt);
                else o.LineTo(pt);
            }
            o.Close();
            p.Fill(o, new RadialPaint(Px(centre.X - rx * 0.4f, centre.Y - ry * 0.4f), size * MathF.Max(rx, ry) * 1.5f, Gradient.Of(lit, stone, dark)));
            p.Stroke(o, MathF.Max(1f, size * 0.006f), dark.WithAlpha(0.7f));
        }

        Boulder(new Vector2(-0.16f, -0.12f), 0.12f, 0.13f, 121);
        Boulder(new Vector2(0.16f, -0.12f), 0.12f, 0.13f, 122);
        Boulder(new Vector2(-0.36f, -0.42f), 0.11f, 0.15f, 123);
        Boulder(new Vector2(-0.42f, -0.2f), 0.1f, 0.1f, 124);
        Boulder(new Vector2(0.36f, -0.42f), 0.11f, 0.15f, 125);
        Boulder(new Vector2(0.42f, -0.2f), 0.1f, 0.1f, 126);
        Boulder(new Vector2(0, -0.45f), 0.3f, 0.24f, 127);
        Boulder(new Vector2(0, -0.8f), 0.17f, 0.15f, 128);

        var moss = O().AddEllipse(new Vector2(-0.2f, -0.64f), 0.12f, 0.04f).AddEllipse(new Vector2(0.18f, -0.66f), 0.1f, 0.035f)
            .AddEllipse(new Vector2(-0.02f, -0.94f), 0.09f, 0.03f).AddEllipse(new Vector2(0.1f, -0.3f), 0.06f, 0.025f);
        p.Fill(moss.Unite(), Ink.Hex(0x5A8A3A).Mix(stone, 0.3f));
        var cracks = O().MoveTo(-0.1f, -0.55f).LineTo(-0.04f, -0.45f).LineTo(-0.08f, -0.34f).MoveTo(0.12f, -0.5f).LineTo(0.18f, -0.42f);
        p.Stroke(cracks, MathF.Max(1f, size * 0.006f), dark);
        foreach (float x in new[] { -0.06f, 0.06f })
        {
            Scenery.Glow(p, Px(x, -0.81f), size * 0.07f, eyes.WithAlpha(eyes.a * 0.8f));
            p.Fill(O().AddEllipse(new Vector2(x, -0.81f), 0.026f, 0.018f), eyes);
        }
        // heavy brows that rise toward the middle: a kind, patient face
        p.Stroke(O().MoveTo(-0.11f, -0.85f).LineTo(-0.02f, -0.875f).MoveTo(0.11f, -0.85f).LineTo(0.02f, -0.875f), MathF.Max(1.2f, size * 0.012f), dark);
        p.Stroke(O().MoveTo(-0.05f, -0.73f).QuadTo(0, -0.715f, 0.05f, -0.73f), MathF.Max(1f, size * 0.008f), dark, false);
    }
}
