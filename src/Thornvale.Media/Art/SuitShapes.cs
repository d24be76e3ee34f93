/*
 * Builds each suit from curves in unit coordinates while the outline already carries the caller's
 * transform, so one set of numbers serves any size, place or rotation. Shape reduces the suit
 * number to one of four builders, lets it add its contours, then merges them; spade and club also
 * share a stem.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The four suit symbols as filled shapes in a unit box about the origin (y down):
/// 0 spades, 1 hearts, 2 diamonds, 3 clubs.</summary>
public static class SuitShapes
{
    /// <summary>
    /// The remainder folds the repeated sets of suits together: 6 % 4 is 2, a diamond and red,
    /// while 11 % 4 is 3, a club.
    /// </summary>
    public static bool IsRed(int suit) => suit % 4 is 1 or 2;

    public static Outline Shape(int suit, Matrix3x2 where)
    {
        var o = new Outline(where);
        switch (suit % 4)
        {
            case 0: Spade(o); break;
            case 1: Heart(o); break;
            case 2: Diamond(o); break;
            default: Club(o); break;
        }
        // The parts of a spade or club overlap. Without the merge, the rim SuitPainter strokes
        // along the contours would also run through the inside of the symbol.
        return o.Unite();
    }

    static void Heart(Outline o) =>
        o.MoveTo(0, 0.48f)
            .CubicTo(-0.2f, 0.28f, -0.5f, 0.06f, -0.5f, -0.17f)
            .CubicTo(-0.5f, -0.37f, -0.36f, -0.47f, -0.25f, -0.47f)
            .CubicTo(-0.12f, -0.47f, -0.03f, -0.4f, 0, -0.28f)
            .CubicTo(0.03f, -0.4f, 0.12f, -0.47f, 0.25f, -0.47f)
            .CubicTo(0.36f, -0.47f, 0.5f, -0.37f, 0.5f, -0.17f)
            .CubicTo(0.5f, 0.06f, 0.2f, 0.28f, 0, 0.48f).Close();

    static void Diamond(Outline o) =>
        o.MoveTo(0, -0.5f)
            .QuadTo(0.14f, -0.22f, 0.39f, 0)
            .QuadTo(0.14f, 0.22f, 0, 0.5f)
            .QuadTo(-0.14f, 0.22f, -0.39f, 0)
            .QuadTo(-0.14f, -0.22f, 0, -0.5f).Close();

    static void Spade(Outline o)
    {
        o.MoveTo(0, -0.5f)
            .CubicTo(0.18f, -0.3f, 0.48f, -0.1f, 0.48f, 0.13f)
            .CubicTo(0.48f, 0.31f, 0.35f, 0.4f, 0.23f, 0.4f)
            .CubicTo(0.13f, 0.4f, 0.05f, 0.35f, 0.02f, 0.27f)
            .LineTo(-0.02f, 0.27f)
            .CubicTo(-0.05f, 0.35f, -0.13f, 0.4f, -0.23f, 0.4f)
            .CubicTo(-0.35f, 0.4f, -0.48f, 0.31f, -0.48f, 0.13f)
            .CubicTo(-0.48f, -0.1f, -0.18f, -0.3f, 0, -0.5f).Close();
        Stem(o);
    }

    static void Club(Outline o)
    {
        o.AddCircle(new Vector2(0, -0.24f), 0.235f);
        o.AddCircle(new Vector2(-0.25f, 0.1f), 0.235f);
        o.AddCircle(new Vector2(0.25f, 0.1f), 0.235f);
        // The lower circles' centres lie 0.5 apart but their radii add up to 0.47, so this wedge
        // closes the gap between them and gives the stem something to join.
        o.MoveTo(0, -0.1f).LineTo(0.2f, 0.14f).LineTo(-0.2f, 0.14f).Close();
        Stem(o);
    }

    static void Stem(Outline o) =>
        o.MoveTo(0.035f, 0.12f).QuadTo(0.06f, 0.4f, 0.22f, 0.5f).LineTo(-0.22f, 0.5f).QuadTo(-0.06f, 0.4f, -0.035f, 0.12f).Close();
}
