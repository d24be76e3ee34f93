using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Old Cobble, the stone golem: boulders for a body, moss on his shoulders, and two
/// eyes that glow when he wakes. Asleep he sits hunched with his head bowed and his eyes shut;
/// awake he stands tall, looks up and lifts his left arm toward what he sees.</summary>
public static class CobblePainter
{
    /// <param name="feet">Where he stands; <paramref name="size"/> is his height in pixels.</param>
    /// <param name="eyes">The glow of his eyes, open only when he is <paramref name="awake"/>.</param>
    public static void Paint(Picture p, Vector2 feet, float size, Color stone, Color eyes, bool awake)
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

        // asleep he sinks into himself, his head bowed forward over his chest
        float sink = awake ? 0f : 0.08f, bow = awake ? 0f : 0.14f, look = awake ? -0.012f : 0f;
        Boulder(new Vector2(-0.16f, -0.12f), 0.12f, 0.13f, 121);
        Boulder(new Vector2(0.16f, -0.12f), 0.12f, 0.13f, 122);
        if (awake)
        {
            // the left arm lifted toward the sky
            Boulder(new Vector2(-0.37f, -0.53f), 0.11f, 0.13f, 123);
            Boulder(new Vector2(-0.45f, -0.72f), 0.09f, 0.12f, 124);
            Boulder(new Vector2(-0.49f, -0.9f), 0.09f, 0.085f, 129);
        }
        else
        {
            Boulder(new Vector2(-0.36f, -0.36f), 0.11f, 0.15f, 123);
            Boulder(new Vector2(-0.38f, -0.14f), 0.1f, 0.1f, 124);
        }
        Boulder(new Vector2(0.36f, -0.42f + sink), 0.11f, 0.15f, 125);
        Boulder(new Vector2(0.42f, -0.2f + sink * 0.5f), 0.1f, 0.1f, 126);
        Boulder(new Vector2(0, -0.45f + sink * 0.6f), 0.3f, 0.24f, 127);
        var head = new Vector2(0, -0.8f + sink + bow);
        Boulder(head, 0.17f, 0.15f, 128);

        var moss = O().AddEllipse(new Vector2(-0.2f, -0.64f + sink), 0.12f, 0.04f).AddEllipse(new Vector2(0.18f, -0.66f + sink), 0.1f, 0.035f)
            .AddEllipse(head + new Vector2(-0.02f, -0.14f), 0.09f, 0.03f).AddEllipse(new Vector2(0.1f, -0.3f + sink * 0.6f), 0.06f, 0.025f);
        p.Fill(moss.Unite(), Ink.Hex(0x5A8A3A).Mix(stone, 0.3f));
        var cracks = O().MoveTo(-0.1f, -0.55f + sink).LineTo(-0.04f, -0.45f + sink).LineTo(-0.08f, -0.34f + sink).MoveTo(0.12f, -0.5f + sink).LineTo(0.18f, -0.42f + sink);
        p.Stroke(cracks, MathF.Max(1f, size * 0.006f), dark);
        float line = MathF.Max(1.2f, size * 0.012f);
        foreach (float x in new[] { -0.06f, 0.06f })
        {
            var eye = head + new Vector2(x, -0.01f + look);
            if (awake)
            {
                Scenery.Glow(p, Px(eye.X, eye.Y), size * 0.07f, eyes.WithAlpha(eyes.a * 0.8f));
                p.Fill(O().AddEllipse(eye, 0.026f, 0.02f), eyes);
            }
            // shut eyes: two heavy lids curving down
            else p.Stroke(O().MoveTo(eye.X - 0.028f, eye.Y).QuadTo(eye.X, eye.Y + 0.02f, eye.X + 0.028f, eye.Y), line, dark, true);
        }
        // heavy brows that rise toward the middle: a kind, patient face, raised in wonder once awake
        float lift = awake ? -0.02f : 0f;
        p.Stroke(O().MoveTo(head + new Vector2(-0.11f, -0.05f + lift)).LineTo(head + new Vector2(-0.02f, -0.075f + lift * 1.5f))
            .MoveTo(head + new Vector2(0.11f, -0.05f + lift)).LineTo(head + new Vector2(0.02f, -0.075f + lift * 1.5f)), line, dark);
        if (awake) p.Fill(O().AddEllipse(head + new Vector2(0, 0.085f), 0.03f, 0.022f), dark);
        else p.Stroke(O().MoveTo(head + new Vector2(-0.05f, 0.07f)).QuadTo(head + new Vector2(0, 0.085f), head + new Vector2(0.05f, 0.07f)), MathF.Max(1f, size * 0.008f), dark, false);
    }
}
