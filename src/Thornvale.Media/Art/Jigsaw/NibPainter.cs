using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Nib, the goblin tinkerer: big ears, a cheeky grin, a patched vest and his crooked
/// staff, something shiny held up to the light.</summary>
public static class NibPainter
{
    /// <param name="feet">Where he stands; <paramref name="size"/> is his height in pixels.</param>
    /// <param name="light">The colour of the light on him, mixed into his skin on the lit side.</param>
    public static void Paint(Picture p, Vector2 feet, float size, Color light)
    {
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(feet);
        Outline O() => new(at);
        Vector2 Px(float x, float y) => Vector2.Transform(new Vector2(x, y), at);
        Color skin = Ink.Hex(0x6AAA3C).Mix(light, 0.2f), skinDark = Ink.Hex(0x3E6E22);

        p.Stroke(O().MoveTo(0.3f, 0).CubicTo(0.26f, -0.3f, 0.36f, -0.6f, 0.3f, -0.9f).QuadTo(0.26f, -1f, 0.36f, -1.02f), size * 0.035f, Ink.Hex(0x5A3A1E));
        p.Fill(O().AddCircle(new Vector2(0.36f, -1.03f), 0.045f), Ink.Hex(0x7AC8E8));

        var legs = O().AddRoundRect(-0.12f, -0.3f, 0.09f, 0.3f, 0.04f).AddRoundRect(0.03f, -0.3f, 0.09f, 0.3f, 0.04f);
        p.Fill(legs, skinDark);
        p.Fill(O().AddEllipse(new Vector2(-0.09f, -0.01f), 0.09f, 0.04f).AddEllipse(new Vector2(0.09f, -0.01f), 0.09f, 0.04f), Ink.Hex(0x3A2A18));
        var body = O().MoveTo(-0.17f, -0.28f).QuadTo(-0.2f, -0.58f, 0, -0.6f).QuadTo(0.2f, -0.58f, 0.17f, -0.28f).Close();
        p.Fill(body, new LinearPaint(Px(-0.2f, 0), Px(0.2f, 0), Gradient.Of(Ink.Hex(0x8A4A2A), Ink.Hex(0xA8643A))));
        p.Fill(O().AddRect(-0.05f, -0.5f, 0.07f, 0.07f), Ink.Hex(0xC89048));
        p.Stroke(O().MoveTo(0.02f, -0.58f).LineTo(-0.04f, -0.3f), size * 0.012f, Ink.Hex(0x5A2A14));

        // arms: one on the staff, one holding the shiny thing up
        p.Stroke(O().MoveTo(0.15f, -0.52f).QuadTo(0.26f, -0.48f, 0.29f, -0.56f), size * 0.06f, skin);
        p.Stroke(O().MoveTo(-0.15f, -0.52f).QuadTo(-0.3f, -0.6f, -0.3f, -0.78f), size * 0.06f, skin);
        Scenery.Glow(p, Px(-0.3f, -0.84f), size * 0.2f, Ink.Hex(0xFFF0A0, 0.7f));
        p.Fill(O().AddStar(new Vector2(-0.3f, -0.84f), 0.06f, 0.025f, 4), Ink.Hex(0xFFF4C0));

        // the head: ears out wide, a long nose, a grin
        var head = O().AddEllipse(new Vector2(0, -0.76f), 0.17f, 0.16f);
        head.MoveTo(-0.14f, -0.8f).QuadTo(-0.34f, -0.88f, -0.44f, -0.96f).QuadTo(-0.3f, -0.76f, -0.14f, -0.72f).Close();
        head.MoveTo(0.14f, -0.8f).QuadTo(0.34f, -0.88f, 0.44f, -0.96f).QuadTo(0.3f, -0.76f, 0.14f, -0.72f).Close();
        head.Unite();
        p.SoftFill(head, Ink.Hex(0, 0.3f), size * 0.02f, size * 0.02f, size * 0.015f);
        p.Fill(head, new LinearPaint(Px(-0.2f, 0), Px(0.2f, 0), Gradient.Of(skinDark.Mix(skin, 0.5f), skin)));
        p.Fill(O().MoveTo(-0.36f, -0.9f).QuadTo(-0.25f, -0.82f, -0.16f, -0.79f).QuadTo(-0.26f, -0.84f, -0.36f, -0.9f).Close(), Ink.Hex(0xC87A6A, 0.7f));
        foreach (float x in new[] { -0.07f, 0.07f })
        {
            p.Fill(O().AddEllipse(new Vector2(x, -0.8f), 0.045f, 0.05f), Ink.Hex(0xFFF8D0));
            p.Fill(O().AddCircle(new Vector2(x - 0.012f, -0.805f), 0.024f), Ink.Hex(0x1A1208));
            p.Fill(O().AddCircle(new Vector2(x - 0.02f, -0.815f), 0.008f), Ink.Hex(0xFFFFFF));
        }
        p.Fill(O().MoveTo(-0.02f, -0.78f).QuadTo(0.12f, -0.72f, 0.02f, -0.68f).Close(), skinDark.Mix(skin, 0.3f));
        var grin = O().MoveTo(-0.09f, -0.68f).QuadTo(0, -0.6f, 0.1f, -0.69f).QuadTo(0, -0.64f, -0.09f, -0.68f).Close();
        p.Fill(grin, Ink.Hex(0x3A1A10));
        p.Fill(O().AddRect(-0.02f, -0.665f, 0.03f, 0.02f), Ink.Hex(0xFFFFF0));
        p.Stroke(O().MoveTo(-0.12f, -0.9f).QuadTo(-0.06f, -0.93f, -0.02f, -0.88f), size * 0.012f, skinDark);
        p.Stroke(O().MoveTo(0.12f, -0.9f).QuadTo(0.06f, -0.94f, 0.02f, -0.89f), size * 0.012f, skinDark);
    }
}
