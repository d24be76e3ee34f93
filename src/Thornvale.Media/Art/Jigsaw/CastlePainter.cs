using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The Thorn King's castle: a keep between towers with pointed roofs and pennants, its
/// walls crowned with battlements, briars climbing from its roots.</summary>
public static class CastlePainter
{
    /// <param name="foot">The middle of its base; <paramref name="size"/> its height in pixels.</param>
    /// <param name="light">Which side the light comes from: −1 left, 1 right.</param>
    public static void Paint(Picture p, Vector2 foot, float size, Color wall, Color roof, Color windows, float light)
    {
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(foot);
        Outline O() => new(at);
        Color shade = wall.Mix(Color.black, 0.4f);
        var shapes = new (float x, float width, float top, float roofHeight)[]
        {
            (-0.42f, 0.14f, -0.62f, 0.26f), (0.42f, 0.14f, -0.58f, 0.24f), (-0.2f, 0.16f, -0.8f, 0.3f), (0.18f, 0.16f, -0.74f, 0.28f), (0, 0.22f, -0.96f, 0.34f),
        };
        var walls = O().AddRect(-0.42f, -0.4f, 0.84f, 0.4f);
        for (float x = -0.42f; x < 0.42f; x += 0.06f) walls.AddRect(x, -0.44f, 0.035f, 0.05f);
        p.SoftFill(walls, Ink.Hex(0, 0.3f), size * 0.02f, light * -size * 0.02f, size * 0.01f);
        p.Fill(walls.Unite(), new LinearPaint(Vector2.Transform(new Vector2(-0.4f * light, 0), at), Vector2.Transform(new Vector2(0.4f * light, 0), at), Gradient.Of(wall, shade)));
        var gate = O().MoveTo(-0.06f, 0).LineTo(-0.06f, -0.12f).QuadTo(0, -0.2f, 0.06f, -0.12f).LineTo(0.06f, 0).Close();
        p.Fill(gate, Ink.Hex(0x1A1014));
        foreach (var (x, width, top, roofHeight) in shapes)
        {
            var tower = O().AddRect(x - width / 2, top, width, -top);
            p.Fill(tower, new LinearPaint(Vector2.Transform(new Vector2(x - width / 2 * light, 0), at), Vector2.Transform(new Vector2(x + width / 2 * light, 0), at), Gradient.Of(wall.Lighten(0.06f), shade)));
            var cone = O().MoveTo(x - width * 0.62f, top).LineTo(x, top - roofHeight).LineTo(x + width * 0.62f, top).Close();
            p.Fill(cone, new LinearPaint(Vector2.Transform(new Vector2(x - width * 0.6f * light, 0), at), Vector2.Transform(new Vector2(x + width * 0.6f * light, 0), at), Gradient.Of(roof.Lighten(0.1f), roof.Mix(Color.black, 0.35f))));
            p.Stroke(O().MoveTo(x, top - roofHeight).LineTo(x, top - roofHeight - 0.08f), MathF.Max(1f, size * 0.006f), Ink.Hex(0x2A1A1A), false);
            p.Fill(O().MoveTo(x, top - roofHeight - 0.08f).LineTo(x + 0.07f, top - roofHeight - 0.065f).LineTo(x, top - roofHeight - 0.05f).Close(), roof.Lighten(0.2f));
            var lit = O();
            for (int k = 0; k < 2; k++) lit.AddRoundRect(x - 0.015f, top + 0.08f + k * 0.14f, 0.03f, 0.05f, 0.012f);
            // lit windows glow into the dusk; dark ones are only glass
            if (windows.r + windows.g + windows.b > 1.8f) p.AddGlow(lit, windows, size * 0.012f);
            p.Fill(lit, windows);
        }
    }
}
