using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The game's pointer: a gilded arrow with a dark rim, its tip at the top-left pixel, and
/// a small rose leaf at its tail.</summary>
public static class CursorPainter
{
    public const int size = 40;

    public static void Paint(Picture p)
    {
        var arrow = new Outline().MoveTo(2, 2).LineTo(2, 30).LineTo(9.5f, 23.5f).LineTo(15, 35).LineTo(20, 32.5f).LineTo(14.5f, 21.5f).LineTo(24, 21).Close();
        p.SoftFill(arrow, Ink.Hex(0, 0.5f), 2f, 1.5f, 2f);
        p.Fill(Stroker.Stroke(arrow, 3f), Ink.Hex(0x2A1606));
        p.Fill(arrow, new LinearPaint(new Vector2(2, 2), new Vector2(20, 34), Gradient.Of(Ink.Hex(0xFFF4C0), Ink.Hex(0xE2B246), Ink.Hex(0x9A6A1E))));
        p.Stroke(new Outline().MoveTo(4.5f, 7).LineTo(4.5f, 24), 1.2f, Ink.Hex(0xFFFBE8, 0.7f));
        var leaf = new Outline();
        Scenery.Leaf(leaf, new Vector2(21, 33), 0.5f, 14f, 4.5f);
        p.Fill(leaf, Ink.Hex(0x4E7A32));
        p.Stroke(leaf, 0.8f, Ink.Hex(0x1E3012));
    }
}
