using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Paints one thing to find in a box of 100 x 100 units centred on the picture (y down), so
/// every painter draws at one scale whatever size the thing is shown at.</summary>
public sealed class ThingPen
{
    readonly Matrix3x2 map;

    public ThingPen(Picture picture, float boxPixels)
    {
        this.picture = picture;
        unit = boxPixels / 100f;
        map = Matrix3x2.CreateScale(unit) * Matrix3x2.CreateTranslation(picture.width / 2f, picture.height / 2f);
    }

    public Picture picture { get; }

    /// <summary>Picture pixels per unit of the box.</summary>
    public float unit { get; }

    public Outline O() => new() { transform = map };

    public Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y), map);

    public void Fill(Outline o, Color colour) => picture.Fill(o, colour);

    /// <summary>Fills with a gradient running from (x0, y0) to (x1, y1) in box units.</summary>
    public void Fill(Outline o, Color from, Color to, float x0, float y0, float x1, float y1) =>
        picture.Fill(o, new LinearPaint(At(x0, y0), At(x1, y1), Gradient.Of(from, to)));

    /// <summary>Fills with light falling from the upper left: <paramref name="lit"/> there, <paramref name="dark"/> at the lower right.</summary>
    public void Lit(Outline o, Color lit, Color dark)
    {
        var (x0, y0, x1, y1) = o.Bounds();
        picture.Fill(o, new LinearPaint(new Vector2(x0, y0), new Vector2(x1, y1), Gradient.Of(lit, dark)));
    }

    /// <summary>A round shine centred at (x, y).</summary>
    public void Shine(float x, float y, float radius, Color colour)
    {
        Vector2 c = At(x, y);
        float r = radius * unit;
        picture.Fill(new Outline().AddCircle(c, r), new RadialPaint(c, r, new Gradient((0f, colour), (1f, colour.WithAlpha(0f)))));
    }

    public void Stroke(Outline o, float width, Color colour, bool roundCaps = true) => picture.Stroke(o, width * unit, colour, roundCaps);

    /// <summary>A dark rim just outside the shape, so the thing holds together against a busy ground.</summary>
    public void Rim(Outline o, Color colour, float width = 2.4f) => picture.Fill(Stroker.Stroke(o, width * unit), colour);
}
