using System.Numerics;

namespace Thornvale.Media.Art.Dialogue;

/// <summary>The storybook manner of the dialogue figures: shapes filled over a dark ink line, soft
/// shading, and small highlights.</summary>
public static class Brush
{
    public static readonly Color line = Ink.Hex(0x24160C);

    /// <summary>Fills a shape over a dark ink line round it.</summary>
    public static void Inked(Picture p, Outline shape, Paint fill, float width = 4f)
    {
        p.Fill(Stroker.Stroke(shape, width), line);
        p.Fill(shape, fill);
    }

    public static void Inked(Picture p, Outline shape, Color fill, float width = 4f) => Inked(p, shape, new SolidPaint(fill), width);

    /// <summary>A top-to-bottom gradient between two heights.</summary>
    public static Paint Down(float top, float bottom, params Color[] colours) =>
        new LinearPaint(new Vector2(0, top), new Vector2(0, bottom), Gradient.Of(colours));

    /// <summary>A gradient across, from left to right.</summary>
    public static Paint Across(float left, float right, params Color[] colours) =>
        new LinearPaint(new Vector2(left, 0), new Vector2(right, 0), Gradient.Of(colours));

    /// <summary>A round gradient lit from its upper left.</summary>
    public static Paint Lit(Vector2 centre, float radius, params Color[] colours) =>
        new RadialPaint(centre - new Vector2(radius * 0.3f, radius * 0.35f), radius * 1.3f, Gradient.Of(colours));

    /// <summary>A shadow inside a shape toward its lower right, so round things look round.</summary>
    public static void Shade(Picture p, Outline shape, Vector2 lightFrom, float reach, float strength = 0.3f)
    {
        p.Fill(shape, new RadialPaint(lightFrom, reach, new Gradient((0.55f, Ink.Hex(0x000000, 0f)), (1f, Ink.Hex(0x100408, strength)))));
    }

    /// <summary>A soft white gleam.</summary>
    public static void Gleam(Picture p, Vector2 at, float rx, float ry, float alpha = 0.7f) =>
        p.Fill(new Outline().AddEllipse(at, rx, ry), new RadialPaint(at, MathF.Max(rx, ry), new Gradient((0f, Ink.Hex(0xFFFFFF, alpha)), (1f, Ink.Hex(0xFFFFFF, 0f)))));

    /// <summary>An eye looking toward <paramref name="look"/>: the white, the iris, the pupil and its glint.</summary>
    public static void Eye(Picture p, Vector2 c, float r, Color iris, Vector2 look, Color? white = null)
    {
        var ball = new Outline().AddCircle(c, r);
        Inked(p, ball, Lit(c, r, white ?? Ink.Hex(0xFFFCF0), (white ?? Ink.Hex(0xFFFCF0)).Lighten(-0.18f)), 3f);
        var ic = c + look * r * 0.22f;
        p.Fill(new Outline().AddCircle(ic, r * 0.72f), Lit(ic, r * 0.72f, iris.Lighten(0.35f), iris, iris.Lighten(-0.45f)));
        p.Fill(new Outline().AddCircle(ic + look * r * 0.08f, r * 0.38f), Ink.Hex(0x120806));
        p.Fill(new Outline().AddCircle(ic + new Vector2(-r * 0.22f, -r * 0.26f), r * 0.17f), Ink.Hex(0xFFFFFF, 0.95f));
        p.Fill(new Outline().AddCircle(ic + new Vector2(r * 0.2f, r * 0.2f), r * 0.08f), Ink.Hex(0xFFFFFF, 0.7f));
    }
}
