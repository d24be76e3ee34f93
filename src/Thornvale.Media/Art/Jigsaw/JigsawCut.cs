using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>How a picture is cut: a grid of pieces whose inner edges each carry a knob, bulging
/// into one neighbour (a tab) and so cut out of the other (a blank); the picture's rim stays
/// straight. Coordinates are picture pixels, y down, origin at the top-left corner. The same seed
/// always cuts the same pieces.</summary>
public sealed class JigsawCut
{
    /// <summary>How far a knob reaches past its edge, in units of the shorter side of a cell.</summary>
    public const float knobReach = 0.25f;

    /// <summary>One inner edge: which way its knob bulges (+1 toward larger x or y), where along
    /// the edge it sits (0..1), how large it is and how much its head leans along the edge.</summary>
    readonly record struct Edge(int direction, float centre, float size, float lean);

    /// <summary>A knob in units of the cell's shorter side, across from its left foot to its
    /// right: base, neck, head, neck, base, four curves whose tangents meet smoothly.</summary>
    static readonly (Vector2 a, Vector2 b, Vector2 c, Vector2 d)[] knob =
    {
        (new(-0.14f, 0), new(-0.07f, 0), new(-0.045f, 0.035f), new(-0.065f, 0.085f)),
        (new(-0.065f, 0.085f), new(-0.09f, 0.15f), new(-0.16f, 0.25f), new(0, 0.25f)),
        (new(0, 0.25f), new(0.16f, 0.25f), new(0.09f, 0.15f), new(0.065f, 0.085f)),
        (new(0.065f, 0.085f), new(0.045f, 0.035f), new(0.07f, 0), new(0.14f, 0)),
    };

    readonly Edge[,] across; // between rows: [column, row line], row lines 1 .. rows - 1 carry knobs
    readonly Edge[,] down;   // between columns: [column line, row]

    public JigsawCut(int columns, int rows, float width, float height, int seed)
    {
        this.columns = columns;
        this.rows = rows;
        this.width = width;
        this.height = height;
        across = new Edge[columns, rows + 1];
        down = new Edge[columns + 1, rows];
        int n = 0;
        for (int c = 0; c < columns; c++)
            for (int r = 1; r < rows; r++) across[c, r] = Knob(seed, n++);
        for (int c = 1; c < columns; c++)
            for (int r = 0; r < rows; r++) down[c, r] = Knob(seed, n++);
    }

    public int columns { get; }
    public int rows { get; }
    public float width { get; }
    public float height { get; }
    public int count => columns * rows;
    public float cellWidth => width / columns;
    public float cellHeight => height / rows;

    /// <summary>The knobs' scale: the shorter side of a cell.</summary>
    float Unit => MathF.Min(cellWidth, cellHeight);

    /// <summary>How far a piece's outline can reach beyond its cell on any side, in pixels.</summary>
    public float margin => Unit * knobReach * 1.12f;

    static Edge Knob(int seed, int i) => new(
        Noise.Cell(i, 0, seed) < 0.5f ? -1 : 1,
        0.5f + (Noise.Cell(i, 1, seed) - 0.5f) * 0.16f,
        0.92f + Noise.Cell(i, 2, seed) * 0.18f,
        (Noise.Cell(i, 3, seed) - 0.5f) * 0.05f);

    /// <summary>The piece's index in reading order.</summary>
    public int Index(int column, int row) => row * columns + column;

    /// <summary>The centre of a piece's cell.</summary>
    public Vector2 Centre(int column, int row) => new((column + 0.5f) * cellWidth, (row + 0.5f) * cellHeight);

    /// <summary>The closed outline of one piece, clockwise on screen, with
    /// <paramref name="stepsPerCurve"/> points along each curve of a knob.</summary>
    public List<Vector2> Outline(int column, int row, int stepsPerCurve)
    {
        float x0 = column * cellWidth, y0 = row * cellHeight, x1 = x0 + cellWidth, y1 = y0 + cellHeight;
        var points = new List<Vector2>();
        // each side runs from one corner to the next; a knob bulges toward larger x or y whichever
        // way the side runs, so both neighbours of an edge agree on where it goes
        Side(points, new Vector2(x0, y0), new Vector2(x1, y0), row > 0 ? across[column, row] : default, false, stepsPerCurve);
        Side(points, new Vector2(x1, y0), new Vector2(x1, y1), column < columns - 1 ? down[column + 1, row] : default, false, stepsPerCurve);
        Side(points, new Vector2(x1, y1), new Vector2(x0, y1), row < rows - 1 ? across[column, row + 1] : default, true, stepsPerCurve);
        Side(points, new Vector2(x0, y1), new Vector2(x0, y0), column > 0 ? down[column, row] : default, true, stepsPerCurve);
        return points;
    }

    /// <summary>The piece's outline as a shape to paint, moved by <paramref name="shift"/>.</summary>
    public Outline Shape(int column, int row, Vector2 shift)
    {
        var shape = new Outline();
        var points = Outline(column, row, 10);
        for (int i = 0; i < points.Count; i++) points[i] += shift;
        return shape.AddPolygon(points.ToArray());
    }

    /// <summary>Adds a side from <paramref name="from"/> toward <paramref name="to"/> (the end point
    /// itself is left for the next side).</summary>
    void Side(List<Vector2> points, Vector2 from, Vector2 to, Edge edge, bool reversed, int steps)
    {
        points.Add(from);
        if (edge.direction == 0) return;
        float length = Vector2.Distance(from, to);
        Vector2 along = (to - from) / length;
        // the normal that points toward larger x or y for this side's edge
        Vector2 normal = MathF.Abs(along.X) > MathF.Abs(along.Y) ? new Vector2(0, 1) : new Vector2(1, 0);
        float centre = reversed ? 1 - edge.centre : edge.centre;
        float lean = reversed ? -edge.lean : edge.lean;
        float s = Unit * edge.size;
        Vector2 At(float u, float v) => from + along * (centre * length + (u + lean * MathF.Max(0, v) * 4) * s) + normal * (edge.direction * v * s);

        var first = knob[0].a;
        points.Add(At(first.X, first.Y));
        // the knob is symmetric, so a side that runs against its edge walks the same curves
        foreach (var (a, b, c, d) in knob)
            for (int i = 1; i <= steps; i++)
            {
                float t = i / (float)steps, w = 1 - t;
                var p = w * w * w * a + 3 * w * w * t * b + 3 * w * t * t * c + t * t * t * d;
                points.Add(At(p.X, p.Y));
            }
    }

}
