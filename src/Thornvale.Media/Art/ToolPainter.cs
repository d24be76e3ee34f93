/*
 * Draws one of five tool pictures into the Picture it is handed, in coordinates that span 0 to 120
 * both ways. Paint picks the tool by number, and that tool's method lays its parts from back to
 * front, so the order of calls decides what covers what. Four of the five tools are built upright
 * and tilted about the centre (60, 60) by a matrix given to their outlines; the bucket stays
 * level. Part gives solid pieces their shadow, rim and fill, while flames and splashes take their
 * shapes from FlamePainter. Nothing is kept between calls except the fixed colours.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The tools of tool cards, 120 x 120, outlined dark so they read on a card and under the
/// pointer: 0 key, 1 machete, 2 fire torch, 3 water bucket, 4 hammer and chisel.</summary>
public static class ToolPainter
{
    public const int size = 120;
    static readonly Color outline = Ink.Hex(0x24180E);
    static readonly Color wood = Ink.Hex(0x9A6A3A), woodDark = Ink.Hex(0x5E3A1A);

    /// <summary>
    /// Numbers outside 0 to 3 fall to the default, so 4 gives the hammer and chisel, but so do -1
    /// and 9; no number throws.
    /// </summary>
    public static void Paint(Picture p, int world)
    {
        switch (world)
        {
            case 0: Key(p); break;
            case 1: Machete(p); break;
            case 2: Torch(p); break;
            case 3: Bucket(p); break;
            default: HammerAndChisel(p); break;
        }
    }

    /// <summary>Fills a part with a dark rim and a drop shadow beneath.</summary>
    static void Part(Picture p, Outline shape, Paint fill, float rim = 3f)
    {
        // The order matters: the shadow lies lowest, then a stroke twice the rim's width, then the
        // fill, which hides the inner half of that stroke. With rim 3 the stroke is 6 wide and 3
        // stay visible outside the shape.
        p.SoftFill(shape, Ink.Hex(0, 0.35f), 3f, 2, 4);
        p.Fill(Stroker.Stroke(shape, rim * 2), outline);
        p.Fill(shape, fill);
    }

    /// <summary>
    /// The points a and b do not go through a part's turn, so a tilted part is still shaded along
    /// the picture's own axes. When both points share a y, as (50, 0) and (70, 0) do, the colour
    /// changes with x alone.
    /// </summary>
    static Paint Across(Vector2 a, Vector2 b, params Color[] colours) => new LinearPaint(a, b, Gradient.Of(colours));

    static void Key(Picture p)
    {
        // With y growing downward a negative angle turns anticlockwise, so the bow, built at the
        // top, lands upper left: (60, 28) moves to about (37, 37).
        var turn = Matrix3x2.CreateRotation(-MathF.PI / 4, new Vector2(60, 60));
        var gold = new[] { Ink.Hex(0xFFF0A0), Ink.Hex(0xF0B832), Ink.Hex(0x9A6410) };
        var shaft = new Outline(turn).AddRoundRect(54, 42, 12, 70, 4);
        // The two teeth start at x 62, inside the shaft that ends at 66. Unite merges them, so the
        // rim follows the joint silhouette and no dark lines cross the metal.
        shaft.AddRect(62, 92, 18, 8).AddRect(62, 104, 14, 8);
        Part(p, shaft.Unite(), Across(new Vector2(40, 40), new Vector2(90, 90), gold));
        var bow = new Outline(turn);
        bow.AddCircle(new Vector2(60, 28), 17).AddCircle(new Vector2(46, 18), 9).AddCircle(new Vector2(74, 18), 9).AddCircle(new Vector2(60, 8), 9);
        Part(p, bow.Unite(), Across(new Vector2(30, 10), new Vector2(80, 60), gold));
        var hole = new Outline(turn).AddCircle(new Vector2(60, 27), 7);
        // The ring is stroked before the hole is erased, so the erasing trims its inner half and
        // leaves a clean edge. Stroking afterwards would put colour back into the hole.
        p.Fill(Stroker.Stroke(hole, 3), Ink.Hex(0x9A6410));
        p.Erase(hole);
        p.Fill(new Outline(turn).AddCircle(new Vector2(60, 44), 5), Ink.Hex(0xD83040));
        p.Stroke(new Outline(turn).MoveTo(57, 50).LineTo(57, 104), 2f, Ink.Hex(0xFFFBE0, 0.8f));
    }

    static void Machete(Picture p)
    {
        var turn = Matrix3x2.CreateRotation(MathF.PI / 4, new Vector2(60, 60));
        var blade = new Outline(turn);
        blade.MoveTo(52, 74).LineTo(52, 14).QuadTo(56, 2, 70, 4).QuadTo(74, 40, 68, 74).Close();
        Part(p, blade, Across(new Vector2(40, 0), new Vector2(80, 0), Ink.Hex(0xF4F8FC), Ink.Hex(0xB4BECA), Ink.Hex(0x6A7482)));
        p.Stroke(new Outline(turn).MoveTo(66, 10).QuadTo(70, 40, 66, 72), 2.2f, Ink.Hex(0xFFFFFF, 0.9f));
        // The guard covers y 72 to 80 and is painted after the blade, hiding the blade's cut end
        // at 74. The handle begins where the guard stops.
        var guard = new Outline(turn).AddRoundRect(46, 72, 28, 8, 3);
        Part(p, guard, Across(new Vector2(0, 70), new Vector2(0, 82), Ink.Hex(0xC0A060), Ink.Hex(0x7A5A20)));
        var handle = new Outline(turn).AddRoundRect(53, 80, 14, 36, 6);
        Part(p, handle, Across(new Vector2(50, 0), new Vector2(70, 0), wood.Lighten(0.2f), wood, woodDark));
        foreach (float y in new[] { 88f, 106f }) p.Fill(new Outline(turn).AddCircle(new Vector2(60, y), 2.6f), Ink.Hex(0xE8D8A8));
    }

    static void Torch(Picture p)
    {
        var turn = Matrix3x2.CreateRotation(MathF.PI / 6, new Vector2(60, 60));
        var handle = new Outline(turn).MoveTo(52, 56).LineTo(68, 56).LineTo(64, 116).LineTo(56, 116).Close();
        Part(p, handle, Across(new Vector2(50, 0), new Vector2(70, 0), wood.Lighten(0.2f), wood, woodDark));
        var wrap = new Outline(turn).AddRoundRect(48, 44, 24, 18, 5);
        Part(p, wrap, Across(new Vector2(0, 44), new Vector2(0, 62), Ink.Hex(0xD8C090), Ink.Hex(0x8A6A3A)));
        p.Stroke(new Outline(turn).MoveTo(49, 50).LineTo(71, 54).MoveTo(49, 56).LineTo(71, 60), 1.5f, Ink.Hex(0x5A3A1A));
        // The flame takes plain points, so its foot is turned by hand: (60, 46) becomes about (67,
        // 48), the tilted end of the torch. The reaches below are left unturned, which lets the
        // fire rise straight up from a slanted handle.
        var foot = Vector2.Transform(new Vector2(60, 46), turn);
        FlamePainter.Paint(p, (o, s) =>
        {
            // Only reach and width are multiplied by s while the foot stays put, so flames of
            // different scale share one base. At s = 0.5 this tongue reaches 22 up and is given 15
            // for its width.
            FlamePainter.Tongue(o, foot, new Vector2(0, -44 * s), 30 * s, 4);
            FlamePainter.Tongue(o, foot + new Vector2(-8, 2), new Vector2(-6, -28 * s), 16 * s, -6);
            FlamePainter.Tongue(o, foot + new Vector2(8, 2), new Vector2(6, -30 * s), 16 * s, 6);
        }, 7f);
    }

    static void Bucket(Picture p)
    {
        var body = new Outline().MoveTo(26, 48).LineTo(94, 48).LineTo(86, 110).LineTo(34, 110).Close();
        // From pi to tau the arc passes over the top, as y grows downward: (24, 50), (60, 12),
        // (96, 50). It is stroked before the body so the body's rim overlaps its ends.
        var handle = new Outline().ArcTo(new Vector2(60, 50), 36, 38, MathF.PI, MathF.Tau);
        p.Stroke(handle, 7f, outline, true);
        p.Stroke(handle, 3.5f, Ink.Hex(0x9AA2AC));
        Part(p, body, Across(new Vector2(26, 0), new Vector2(94, 0), wood.Lighten(0.15f), wood.Lighten(0.3f), wood, woodDark));
        var staves = new Outline();
        // The outer staves lean inward to suit the tapering body: 43 ends at 44.7 and 77 at 75.3,
        // while the one at 60 stays upright.
        foreach (float x in new[] { 43f, 60f, 77f }) staves.MoveTo(x, 50).LineTo(x + (x - 60) * -0.1f, 108);
        p.Stroke(staves, 1.5f, woodDark.WithAlpha(0.8f));
        foreach (float y in new[] { 60f, 96f })
        {
            // Each side of the body moves in 8 over its height of 62, so the band at y 60 is inset
            // about 1.5 and the one at y 96 about 6.2. The rectangle then adds 1 at either end to
            // cover the body's edge. Change these numbers together with the body's corners.
            float inset = (y - 48) / 62f * 8f;
            var band = new Outline().AddRect(26 + inset - 1, y - 4, 68 - 2 * inset + 2, 8);
            p.Fill(band, Across(new Vector2(0, y - 4), new Vector2(0, y + 4), Ink.Hex(0xD8DEE6), Ink.Hex(0x6A727E)));
            p.Stroke(band, 1.5f, outline);
        }
        // The radius of 34 matches half the bucket's mouth, 26 to 94, and the ellipse is painted
        // after the body to cover its straight top edge.
        var water = new Outline().AddEllipse(new Vector2(60, 48), 34, 8);
        p.Fill(water, Across(new Vector2(0, 40), new Vector2(0, 56), Ink.Hex(0x9AE0FF), Ink.Hex(0x2A88D0)));
        p.Stroke(water, 3f, outline);
        var splash = new Outline();
        FlamePainter.Tongue(splash, new Vector2(60, 44), new Vector2(0, -30), 18, 2);
        FlamePainter.Tongue(splash, new Vector2(48, 46), new Vector2(-10, -18), 10, -4);
        FlamePainter.Tongue(splash, new Vector2(72, 46), new Vector2(10, -20), 10, 4);
        splash.AddCircle(new Vector2(36, 22), 4).AddCircle(new Vector2(86, 18), 3.5f).AddCircle(new Vector2(60, 6), 3.5f);
        // The returned value is not used, so the two fills below count on Unite changing splash
        // itself. Merging first keeps the dark rim from being drawn between overlapping tongues.
        splash.Unite();
        p.Fill(Stroker.Stroke(splash, 3f), Ink.Hex(0x1A5A9A));
        p.Fill(splash, Across(new Vector2(0, 4), new Vector2(0, 48), Ink.Hex(0xFFFFFF), Ink.Hex(0x7ACCF4)));
    }

    static void HammerAndChisel(Picture p)
    {
        // The chisel is painted first and so lies under the hammer where they cross. Its turn is
        // the opposite of the hammer's: the grip points upper right and the tip lower left.
        var chiselTurn = Matrix3x2.CreateRotation(MathF.PI / 4, new Vector2(60, 60));
        var chiselBlade = new Outline(chiselTurn).MoveTo(55, 40).LineTo(65, 40).LineTo(64, 104).LineTo(60, 114).LineTo(56, 104).Close();
        Part(p, chiselBlade, Across(new Vector2(50, 0), new Vector2(70, 0), Ink.Hex(0xE8EEF4), Ink.Hex(0x8A94A2)));
        var chiselGrip = new Outline(chiselTurn).AddRoundRect(52, 8, 16, 34, 5);
        Part(p, chiselGrip, Across(new Vector2(50, 0), new Vector2(70, 0), Ink.Hex(0xD85A3A), Ink.Hex(0x8A2A1A)));
        var turn = Matrix3x2.CreateRotation(-MathF.PI / 4, new Vector2(60, 60));
        var handle = new Outline(turn).AddRoundRect(55, 36, 10, 80, 4);
        Part(p, handle, Across(new Vector2(52, 0), new Vector2(68, 0), wood.Lighten(0.25f), wood, woodDark));
        // The head reaches down to y 40 and is painted after the handle, which starts at 36, so
        // the handle seems to enter it.
        var head = new Outline(turn).AddRoundRect(34, 14, 52, 26, 5);
        Part(p, head, Across(new Vector2(0, 14), new Vector2(0, 40), Ink.Hex(0xC8D0DA), Ink.Hex(0x7A8492), Ink.Hex(0x4A525E)));
        p.Stroke(new Outline(turn).MoveTo(38, 19).LineTo(82, 19), 2f, Ink.Hex(0xFFFFFF, 0.7f));
    }
}
