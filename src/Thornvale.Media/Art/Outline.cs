using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>A shape to fill: closed contours of straight edges, in picture pixels (y down).
/// Curves are flattened as they are added, through the current transform, so painters can draw
/// in whatever units suit them. Filled with the non-zero rule: holes wind the other way.</summary>
public sealed class Outline
{
    const float flatness = 0.12f;

    readonly List<List<Vector2>> contours = new();
    readonly List<bool> closed = new();
    List<Vector2>? open;
    Vector2 pen, start;

    /// <summary>Maps the coordinates given to the pixels of the picture.</summary>
    public Matrix3x2 transform = Matrix3x2.Identity;

    public IReadOnlyList<List<Vector2>> Contours => contours;

    /// <summary>Whether each contour was closed (strokes join its ends) or left open (strokes cap them).</summary>
    public IReadOnlyList<bool> Closed => closed;

    /// <summary>How many picture pixels one unit of the given coordinates spans.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    public Outline() { }

    public Outline(Matrix3x2 transform) => this.transform = transform;

    Vector2 Map(Vector2 p) => Vector2.Transform(p, transform);

    public Outline MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    public Outline MoveTo(Vector2 p)
    {
        open = new List<Vector2> { Map(p) };
        contours.Add(open);
        closed.Add(false);
        pen = start = p;
        return this;
    }

    public Outline LineTo(float x, float y) => LineTo(new Vector2(x, y));

    public Outline LineTo(Vector2 p)
    {
        if (open == null) return MoveTo(p);
        open.Add(Map(p));
        pen = p;
        return this;
    }

    public Outline QuadTo(float cx, float cy, float x, float y) => QuadTo(new Vector2(cx, cy), new Vector2(x, y));

    public Outline QuadTo(Vector2 c, Vector2 p)
    {
        if (open == null) MoveTo(pen);
        Vector2 a = Map(pen), b = Map(c), d = Map(p);
        int n = Segments((a - 2 * b + d).Length() / 4f);
        for (int i = 1; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            open!.Add(u * u * a + 2 * u * t * b + t * t * d);
        }
        pen = p;
        return this;
    }

    public Outline CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y) =>
        CubicTo(new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));

    public Outline CubicTo(Vector2 c1, Vector2 c2, Vector2 p)
    {
        if (open == null) MoveTo(pen);
        Vector2 a = Map(pen), b = Map(c1), c = Map(c2), d = Map(p);
        float bend = MathF.Max((a - 2 * b + c).Length(), (b - 2 * c + d).Length());
        int n = Segments(bend * 0.75f);
        for (int i = 1; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            open!.Add(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
        }
        pen = p;
        return this;
    }

    /// <summary>An arc of the ellipse about <paramref name="centre"/>, angles in radians (y down, so
    /// growing angles turn clockwise on screen).</summary>
    public Outline ArcTo(Vector2 centre, float rx, float ry, float from, float to)
    {
        float radius = Scale * MathF.Max(rx, ry);
        float span = MathF.Abs(to - from);
        int n = Math.Clamp((int)MathF.Ceiling(span / (2f * MathF.Acos(MathF.Max(0f, 1f - flatness / MathF.Max(radius, 0.5f))))), 2, 256);
        for (int i = 0; i <= n; i++)
        {
            float a = from + (to - from) * i / n;
            var p = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
            if (i == 0 && open == null) MoveTo(p);
            else LineTo(p);
        }
        return this;
    }

    public Outline Close()
    {
        if (open != null && open.Count > 0)
        {
            pen = start;
            closed[^1] = true;
        }
        open = null;
        return this;
    }

    static int Segments(float deviation) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(deviation / flatness)), 1, 200);

    public Outline AddEllipse(Vector2 centre, float rx, float ry, bool reverse = false)
    {
        open = null;
        float end = reverse ? -2 * MathF.PI : 2 * MathF.PI;
        ArcTo(centre, rx, ry, 0, end);
        return Close();
    }

    public Outline AddCircle(Vector2 centre, float r, bool reverse = false) => AddEllipse(centre, r, r, reverse);

    public Outline AddRect(float x, float y, float w, float h) =>
        MoveTo(x, y).LineTo(x + w, y).LineTo(x + w, y + h).LineTo(x, y + h).Close();

    public Outline AddRoundRect(float x, float y, float w, float h, float r, bool reverse = false)
    {
        r = MathF.Min(r, MathF.Min(w, h) / 2);
        open = null;
        const float q = MathF.PI / 2;
        if (!reverse)
        {
            ArcTo(new Vector2(x + r, y + r), r, r, 2 * q, 3 * q);
            ArcTo(new Vector2(x + w - r, y + r), r, r, 3 * q, 4 * q);
            ArcTo(new Vector2(x + w - r, y + h - r), r, r, 0, q);
            ArcTo(new Vector2(x + r, y + h - r), r, r, q, 2 * q);
        }
        else
        {
            ArcTo(new Vector2(x + r, y + h - r), r, r, 2 * q, q);
            ArcTo(new Vector2(x + w - r, y + h - r), r, r, q, 0);
            ArcTo(new Vector2(x + w - r, y + r), r, r, 4 * q, 3 * q);
            ArcTo(new Vector2(x + r, y + r), r, r, 3 * q, 2 * q);
        }
        return Close();
    }

    public Outline AddPolygon(ReadOnlySpan<Vector2> points)
    {
        MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) LineTo(points[i]);
        return Close();
    }

    /// <summary>A star of <paramref name="points"/> tips, the first pointing up.</summary>
    public Outline AddStar(Vector2 centre, float outer, float inner, int points, float turn = 0f)
    {
        open = null;
        for (int i = 0; i < points * 2; i++)
        {
            float a = -MathF.PI / 2 + turn + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            LineTo(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        return Close();
    }

    /// <summary>Winds every contour the same way, so overlapping parts unite instead of cutting holes.</summary>
    public Outline Unite()
    {
        foreach (var c in contours)
        {
            float area = 0;
            for (int i = 0; i < c.Count; i++)
            {
                Vector2 p = c[i], q = c[(i + 1) % c.Count];
                area += p.X * q.Y - q.X * p.Y;
            }
            if (area < 0) c.Reverse();
        }
        return this;
    }

    /// <summary>Adds contours already in picture pixels.</summary>
    internal void AddMapped(List<Vector2> contour, bool isClosed = true)
    {
        contours.Add(contour);
        closed.Add(isClosed);
        open = null;
    }

    /// <summary>The bounds of all contours in picture pixels.</summary>
    public (float x0, float y0, float x1, float y1) Bounds()
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in contours)
            foreach (var p in c)
            {
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
                x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
        return (x0, y0, x1, y1);
    }
}
