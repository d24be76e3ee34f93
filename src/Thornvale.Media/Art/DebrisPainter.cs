/*
 * Paints one falling piece of a broken obstacle on an 80 x 80 picture, picked first by world and
 * then by piece number. Lock, Liana and Shard work from fixed coordinates, while Crust and Chip
 * get an irregular stone from Chunk and texture it with noise seeded by the piece. The pieces are
 * mostly rimmed by filling a stroked outline first and the shape over it, so that order matters.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The pieces that fall when obstacles drop, 80 x 80 each, three per world: 0 the opened
/// padlock and two chain pieces, 1 cut lengths of liana and a leaf, 2 ice shards, 3 lava crust
/// chunks, 4 stone chips.</summary>
public static class DebrisPainter
{
    /// <summary>
    /// The painters tell pieces 0, 1 and 2 apart; raising the count needs new cases in them. The
    /// centre c is half of size and must follow it.
    /// </summary>
    public const int size = 80, pieces = 3;
    static readonly Vector2 c = new(40, 40);

    public static void Paint(Picture p, int world, int piece)
    {
        switch (world)
        {
            case 0: Lock(p, piece); break;
            case 1: Liana(p, piece); break;
            case 2: Shard(p, piece); break;
            case 3: Crust(p, piece); break;
            default: Chip(p, piece); break;
        }
    }

    /// <summary>
    /// Builds a rough polygon round c. If the noise lies in 0 to 1, the turn of at most 0.5 radians
    /// is less than the step between corners (about 0.9 for 7 corners), so corners keep their order
    /// and the outline doesn't cross itself. The radius is then 0.65 to 1.1 times the given one: 34
    /// gives at most 37.4, within the 40 to the picture's edge.
    /// </summary>
    static Outline Chunk(int world, int piece, float radius, int corners)
    {
        var o = new Outline();
        for (int i = 0; i < corners; i++)
        {
            float a = i * MathF.Tau / corners + Noise.Cell(i, piece, world) * 0.5f;
            // The 5 added to piece takes these samples from other cells than the angles, so length
            // and turn aren't tied together.
            float r = radius * (0.65f + Noise.Cell(i, piece + 5, world) * 0.45f);
            o.LineTo(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        return o.Close();
    }

    static void Lock(Picture p, int piece)
    {
        if (piece == 0)
        {
            // The left leg ends at y = 40, under the body whose top is 38, but the right leg stops
            // at 30, leaving the gap that shows the lock open.
            var shackle = new Outline().MoveTo(28, 40).LineTo(28, 22).ArcTo(new Vector2(40, 22), 12, 12, MathF.PI, MathF.Tau).LineTo(52, 30);
            p.Stroke(shackle, 9f, Ink.Hex(0x39404C), false);
            p.Stroke(shackle, 5f, Ink.Hex(0xC0C8D4), false);
            var body = new Outline().AddRoundRect(18, 38, 44, 34, 7);
            p.Fill(Stroker.Stroke(body, 4f), Ink.Hex(0x5A3A08));
            p.Fill(body, new LinearPaint(new Vector2(0, 38), new Vector2(0, 72), Gradient.Of(Ink.Hex(0xF6D16A), Ink.Hex(0xD09A2A), Ink.Hex(0x8A5A12))));
            p.Fill(new Outline().AddCircle(new Vector2(40, 52), 4.5f).AddRect(38, 52, 4, 11), Ink.Hex(0x2A1804));
        }
        else ObstaclePainter.Chain(p, new Vector2(14, piece == 1 ? 20 : 60), new Vector2(66, piece == 1 ? 60 : 20), 22);
    }

    static void Liana(Picture p, int piece)
    {
        if (piece == 2)
        {
            var leaf = new Outline(Matrix3x2.CreateRotation(-0.6f, c)).MoveTo(12, 40).CubicTo(24, 20, 50, 18, 70, 40).CubicTo(50, 62, 24, 60, 12, 40).Close();
            p.Fill(Stroker.Stroke(leaf, 3f), Ink.Hex(0x243A10));
            p.Fill(leaf, new LinearPaint(new Vector2(10, 10), new Vector2(70, 70), Gradient.Of(Ink.Hex(0x8AD05A), Ink.Hex(0x3A8A2A))));
            p.Stroke(new Outline(Matrix3x2.CreateRotation(-0.6f, c)).MoveTo(16, 40).LineTo(64, 40), 1.5f, Ink.Hex(0x2E5A18));
            return;
        }
        // The straight line between the ends has its middle at y = 40; the control point at 54 or
        // 26 moves the curve's middle to 47 or 33, so one piece sags and the other arches.
        float bend = piece == 0 ? 14 : -14;
        var path = new Outline().MoveTo(10, 60).QuadTo(40, 40 + bend, 70, 20);
        p.Fill(Stroker.Stroke(path, 16f, false), Ink.Hex(0x243A10));
        p.Fill(Stroker.Stroke(path, 12f, false), Ink.Hex(0x4A6A22));
        foreach (var end in new[] { new Vector2(10, 60), new Vector2(70, 20) })
        {
            // Radius 6 is half the inner stem's width of 12, so the pale cut face fits the end.
            var cut = new Outline().AddEllipse(end, 6, 6);
            p.Fill(cut, Ink.Hex(0xC8D890));
            p.Fill(new Outline().AddCircle(end, 2.5f), Ink.Hex(0x8AA050));
        }
    }

    static void Shard(Picture p, int piece)
    {
        var shard = new Outline();
        var pts = piece switch
        {
            0 => new[] { new Vector2(40, 4), new Vector2(58, 34), new Vector2(48, 76), new Vector2(26, 50) },
            1 => new[] { new Vector2(8, 30), new Vector2(62, 10), new Vector2(72, 38), new Vector2(30, 66) },
            _ => new[] { new Vector2(20, 14), new Vector2(56, 20), new Vector2(66, 64), new Vector2(14, 56) },
        };
        shard.AddPolygon(pts);
        p.Fill(Stroker.Stroke(shard, 2.5f), Ink.Hex(0x3A86B8, 0.9f));
        p.Fill(shard, new LinearPaint(pts[0], pts[2], Gradient.Of(Ink.Hex(0xFFFFFF, 0.95f), Ink.Hex(0xA8DDF4, 0.85f), Ink.Hex(0x5AA8DC, 0.9f))));
        // The gleam runs from the first corner to the mean of the other three, for piece 0 from
        // (40, 4) to about (44, 53), so each shard needs four points.
        p.Stroke(new Outline().MoveTo(pts[0]).LineTo((pts[1] + pts[2] + pts[3]) / 3), 1.5f, Ink.Hex(0xFFFFFF, 0.8f));
    }

    static void Crust(Picture p, int piece)
    {
        var chunk = Chunk(3, piece, 34, 7);
        p.SoftFill(chunk, Ink.Hex(0xFF5A10, 0.8f), 4f);
        p.Fill(Stroker.Stroke(chunk, 4f), Ink.Hex(0xFF9A20));
        p.Fill(chunk, new FieldPaint(Noise.Of(71 + piece).Field(0.1f, 3), Gradient.Of(Ink.Hex(0x2A1E1A), Ink.Hex(0x4A3A34), Ink.Hex(0x6A5A50))));
        // a jagged crack of glowing lava across the chunk, turned differently on each piece
        float a = piece * 2.1f + Noise.Cell(piece, 0, 72);
        // The second vector is the first turned by a quarter, so the crack can be laid out by
        // distance along and sideways at any angle.
        Vector2 along = new(MathF.Cos(a), MathF.Sin(a)), across = new(-along.Y, along.X);
        var crack = new Outline().MoveTo(c - along * 22);
        // Steps go to -11, 0, 11 and 22 along the crack; the last has its sideways shift
        // multiplied by 0, so the crack ends exactly on its axis.
        for (int i = 1; i <= 4; i++)
            crack.LineTo(c + along * (-22 + i * 11) + across * ((Noise.Cell(i, piece, 73) - 0.5f) * (i == 4 ? 0 : 12)));
        crack.MoveTo(c + along * 2).LineTo(c + along * 8 + across * 12);
        p.Stroke(crack, 2.2f, Ink.Hex(0xFFA030));
    }

    static void Chip(Picture p, int piece)
    {
        var chip = Chunk(4, piece, 32, 6);
        p.Fill(Stroker.Stroke(chip, 4f), Ink.Hex(0x2A2826));
        p.Fill(chip, new FieldPaint(Noise.Of(91 + piece).Field(0.08f, 4), Gradient.Of(Ink.Hex(0x5E5A56), Ink.Hex(0x8A8680), Ink.Hex(0xA8A49C))));
        // A second fill over the stone texture adds light only: white at the upper left, clear in
        // the middle, dark at the lower right.
        p.Fill(chip, new LinearPaint(new Vector2(20, 10), new Vector2(60, 70), new Gradient((0f, Ink.Hex(0xFFFFFF, 0.3f)), (0.5f, Ink.Hex(0, 0f)), (1f, Ink.Hex(0, 0.35f)))));
    }
}
