using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Ember, the small red dragon: a round body on short legs, a golden belly, little horns,
/// big proud eyes and wings a size too small, which she holds up high.</summary>
public static class EmberPainter
{
    /// <param name="feet">Where she stands (or, flying, the point under her body).</param>
    /// <param name="size">Her height from feet to horns, in pixels.</param>
    /// <param name="turn">How far she leans forward, in radians: 0 perched, about −0.5 in flight.</param>
    /// <param name="glow">Light from below (lava), mixed into her scales; alpha 0 for none.</param>
    public static void Paint(Picture p, Vector2 feet, float size, float turn, Color glow)
    {
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(feet);
        Outline O() => new(at);
        Vector2 Px(float x, float y) => Vector2.Transform(new Vector2(x, y), at);
        Color scale = Ink.Hex(0xD23A24).Mix(glow, glow.a * 0.3f), scaleDark = Ink.Hex(0x7A1A14), belly = Ink.Hex(0xF6C45A).Mix(glow, glow.a * 0.3f);
        bool flying = turn < -0.2f;

        // the far wing, darker, behind the body
        Wing(p, O(), Px, flying ? new Vector2(-0.05f, -0.58f) : new Vector2(0.02f, -0.58f), flying ? new Vector2(-0.2f, -1.25f) : new Vector2(0.22f, -1.05f), scaleDark, Ink.Hex(0x8A2A20));

        var tail = O().MoveTo(0.16f, -0.2f).CubicTo(0.4f, -0.12f, 0.6f, -0.08f, 0.66f, -0.26f);
        p.Fill(Stroker.Taper(tail, size * 0.13f, size * 0.03f), scale);
        p.Fill(O().MoveTo(0.62f, -0.24f).LineTo(0.76f, -0.36f).LineTo(0.7f, -0.2f).Close(), scaleDark);

        var body = O().AddEllipse(new Vector2(0, -0.36f), 0.24f, 0.27f);
        body.MoveTo(-0.14f, -0.5f).QuadTo(-0.16f, -0.66f, -0.12f, -0.74f).LineTo(0.06f, -0.7f).QuadTo(0.06f, -0.56f, 0.14f, -0.48f).Close();
        var legs = O().AddRoundRect(-0.16f, -0.16f, 0.1f, 0.16f, 0.04f).AddEllipse(new Vector2(0.12f, -0.12f), 0.1f, 0.12f);
        p.Fill(legs, scaleDark.Mix(scale, 0.4f));
        p.SoftFill(body, Ink.Hex(0, 0.3f), size * 0.02f, size * 0.02f, size * 0.02f);
        p.Fill(body.Unite(), new RadialPaint(Px(-0.08f, -0.5f), size * 0.4f, Gradient.Of(scale.Lighten(0.15f), scale, scaleDark)));
        var front = O().AddEllipse(new Vector2(-0.07f, -0.33f), 0.13f, 0.2f);
        p.Fill(front, belly);
        var plates = O();
        for (int i = 0; i < 4; i++) plates.MoveTo(-0.18f, -0.46f + i * 0.07f).QuadTo(-0.07f, -0.43f + i * 0.07f, 0.04f, -0.46f + i * 0.07f);
        p.Stroke(plates, MathF.Max(1f, size * 0.008f), Ink.Hex(0xC08A30), false);
        p.Fill(O().AddEllipse(new Vector2(-0.12f, -0.01f), 0.07f, 0.03f).AddEllipse(new Vector2(0.14f, -0.01f), 0.08f, 0.03f), scaleDark);

        var spines = O();
        for (int i = 0; i < 5; i++)
        {
            var s = new Vector2(0.08f + i * 0.05f, -0.62f + i * 0.09f);
            spines.MoveTo(s).LineTo(s + new Vector2(0.07f, -0.02f)).LineTo(s + new Vector2(0.02f, 0.05f)).Close();
        }
        p.Fill(spines, Ink.Hex(0xF2A43A));

        // the head: a round skull, a snout, horns, big eyes
        var head = O().AddCircle(new Vector2(-0.08f, -0.8f), 0.15f).AddEllipse(new Vector2(-0.25f, -0.74f), 0.14f, 0.09f).Unite();
        var horns = O().MoveTo(-0.02f, -0.92f).LineTo(0.1f, -1.04f).LineTo(0.05f, -0.88f).Close().MoveTo(0.04f, -0.86f).LineTo(0.17f, -0.94f).LineTo(0.08f, -0.8f).Close();
        p.Fill(horns, Ink.Hex(0xF4DDAA));
        p.Fill(head, new RadialPaint(Px(-0.14f, -0.86f), size * 0.24f, Gradient.Of(scale.Lighten(0.18f), scale, scaleDark)));
        p.Fill(O().AddEllipse(new Vector2(-0.27f, -0.7f), 0.1f, 0.04f), belly.Mix(scale, 0.3f));
        p.Fill(O().AddCircle(new Vector2(-0.36f, -0.77f), 0.014f), Ink.Hex(0x3A0A08));
        p.Fill(O().AddEllipse(new Vector2(-0.11f, -0.83f), 0.065f, 0.07f), Ink.Hex(0xFFFAEC));
        p.Fill(O().AddCircle(new Vector2(-0.13f, -0.83f), 0.04f), Ink.Hex(0xF0A020));
        p.Fill(O().AddEllipse(new Vector2(-0.135f, -0.83f), 0.016f, 0.032f), Ink.Hex(0x1A0804));
        p.Fill(O().AddCircle(new Vector2(-0.145f, -0.85f), 0.011f), Ink.Hex(0xFFFFFF));
        p.Stroke(O().MoveTo(-0.19f, -0.92f).QuadTo(-0.12f, -0.95f, -0.05f, -0.91f), MathF.Max(1.2f, size * 0.016f), scaleDark);
        p.Stroke(O().MoveTo(-0.36f, -0.7f).QuadTo(-0.28f, -0.67f, -0.2f, -0.7f), MathF.Max(1f, size * 0.008f), scaleDark, false);
        p.Fill(O().AddEllipse(new Vector2(-0.2f, -0.76f), 0.03f, 0.018f), Ink.Hex(0xFF8A7A, 0.6f));

        Wing(p, O(), Px, new Vector2(0.06f, -0.56f), flying ? new Vector2(0.5f, -1.15f) : new Vector2(0.42f, -0.98f), scale.Mix(scaleDark, 0.2f), Ink.Hex(0xF07A4A));
    }

    /// <summary>A bat-like wing from the shoulder to its tip, the membrane scalloped between its fingers.</summary>
    static void Wing(Picture p, Outline o, Func<float, float, Vector2> px, Vector2 shoulder, Vector2 tip, Color bone, Color membrane)
    {
        Vector2 along = tip - shoulder;
        Vector2 side = new(along.Y, -along.X);
        var f1 = shoulder + along * 0.7f - side * 0.45f;
        var f2 = shoulder + along * 0.35f - side * 0.7f;
        o.MoveTo(shoulder).LineTo(tip).QuadTo((tip + f1) / 2 - side * 0.05f, f1).QuadTo((f1 + f2) / 2 - side * 0.02f, f2)
            .QuadTo((f2 + shoulder) / 2 - side * 0.1f, shoulder + new Vector2(0.02f, 0.1f)).Close();
        p.Fill(o, membrane);
        var bones = new Outline(o.transform).MoveTo(shoulder).LineTo(tip).MoveTo(shoulder + along * 0.5f).LineTo(f1).MoveTo(shoulder + along * 0.25f).LineTo(f2);
        var scaleOf = Vector2.Distance(px(0, 0), px(1, 0));
        p.Stroke(bones, MathF.Max(1.2f, scaleOf * 0.018f), bone);
    }
}
