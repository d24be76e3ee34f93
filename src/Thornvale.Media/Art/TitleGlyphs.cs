/*
 * Lays text out letter by letter as strokes without thickness, which become visible shapes only
 * once stroked. Lines moves a pen along the baseline direction, sets the outline's transform for
 * each letter, and has Add draw it in its own box from x = 0. Width must use the same advances and
 * tracking as Lines, since a caller can measure a text with one and draw it with the other.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The capitals of the game's name, Latin and Cyrillic, and of the studio's, as centre lines in a box one unit
/// high (top at 0, y down) with small storybook serifs; the logo strokes them into letters.</summary>
public static class TitleGlyphs
{
    /// <summary>
    /// Gap between neighbouring letters, in units of letter height like the widths.
    /// </summary>
    const float Tracking = 0.1f;

    /// <summary>The advance width of a capital in units of its height.</summary>
    public static float Width(char c) => c switch
    {
        'T' or 'Т' => 0.72f,
        'O' or 'О' => 0.78f,
        'A' or 'V' => 0.74f,
        'L' or 'E' or 'Е' or 'Р' => 0.6f,
        'W' => 1f,
        ' ' => 0.3f,
        'Л' => 0.68f,
        _ => 0.7f,
    };

    /// <summary>
    /// Counts one gap fewer than there are letters: "TO" is 0.72 + 0.78 + 0.1 = 1.6, which is where
    /// the O's box ends when Lines starts it at 0.82.
    /// </summary>
    public static float Width(string text)
    {
        float w = 0;
        foreach (char c in text) w += Width(c);
        return w + Tracking * (text.Length - 1);
    }

    /// <summary>The centre lines of <paramref name="text"/>, its top-left corner at the origin of <paramref name="where"/>.</summary>
    public static Outline Lines(string text, Matrix3x2 where)
    {
        var o = new Outline();
        float x = 0;
        foreach (char c in text)
        {
            // The shift comes first in the product, so it is in letter units and is scaled and
            // turned by the caller's matrix along with the letter. It must be set before Add,
            // because points are mapped as they are added.
            o.transform = Matrix3x2.CreateTranslation(x, 0) * where;
            Add(o, c);
            x += Width(c) + Tracking;
        }
        return o;
    }

    /// <summary>
    /// Reaches 0.09 to either side, so it can leave the letter's box: on the V's right arm at 0.72
    /// it ends at 0.81, past the 0.74 advance and into the tracking.
    /// </summary>
    static void Serif(Outline o, float x, float y) => o.MoveTo(x - 0.09f, y).LineTo(x + 0.09f, y);

    static void Stem(Outline o, float x)
    {
        o.MoveTo(x, 0).LineTo(x, 1);
        Serif(o, x, 0);
        Serif(o, x, 1);
    }

    /// <summary>
    /// A character without a case draws nothing but still advances by its width, 0.7 unless listed,
    /// so a space is simply a gap of 0.3. A new letter needs a case here, and an entry in Width if
    /// 0.7 does not suit it.
    /// </summary>
    static void Add(Outline o, char c)
    {
        switch (c)
        {
            case 'T' or 'Т':
                o.MoveTo(0.02f, 0.14f).LineTo(0.02f, 0).LineTo(0.7f, 0).LineTo(0.7f, 0.14f);
                o.MoveTo(0.36f, 0).LineTo(0.36f, 1);
                Serif(o, 0.36f, 1);
                break;
            case 'H' or 'Н':
                Stem(o, 0.08f);
                Stem(o, 0.62f);
                o.MoveTo(0.08f, 0.5f).LineTo(0.62f, 0.5f);
                break;
            case 'O' or 'О':
                o.AddEllipse(new Vector2(0.39f, 0.5f), 0.35f, 0.5f);
                break;
            case 'R':
                Bowl(o, 0.52f);
                // The leg starts at y = 0.52, the depth given to Bowl, so the two values must
                // change together.
                o.MoveTo(0.3f, 0.52f).CubicTo(0.46f, 0.6f, 0.52f, 0.9f, 0.7f, 1);
                break;
            case 'Р':
                Bowl(o, 0.54f);
                break;
            case 'N':
                o.MoveTo(0.08f, 1).LineTo(0.08f, 0).LineTo(0.62f, 1).LineTo(0.62f, 0);
                Serif(o, 0.08f, 1);
                Serif(o, 0.62f, 0);
                break;
            case 'И' or 'Й':
                o.MoveTo(0.08f, 0).LineTo(0.08f, 1).LineTo(0.62f, 0).LineTo(0.62f, 1);
                Serif(o, 0.08f, 0);
                Serif(o, 0.62f, 1);
                // The breve lies above the box, from y = -0.22 at its ends to about -0.12 in the
                // middle, so this letter needs headroom beyond its unit height.
                if (c == 'Й') o.MoveTo(0.2f, -0.22f).CubicTo(0.24f, -0.08f, 0.46f, -0.08f, 0.5f, -0.22f);
                break;
            case 'V':
                o.MoveTo(0.02f, 0).LineTo(0.37f, 1).LineTo(0.72f, 0);
                Serif(o, 0.02f, 0);
                Serif(o, 0.72f, 0);
                break;
            case 'A':
                o.MoveTo(0.02f, 1).LineTo(0.37f, 0).LineTo(0.72f, 1);
                o.MoveTo(0.16f, 0.64f).LineTo(0.58f, 0.64f);
                Serif(o, 0.02f, 1);
                Serif(o, 0.72f, 1);
                break;
            case 'L':
                o.MoveTo(0.08f, 0).LineTo(0.08f, 1).LineTo(0.58f, 1).LineTo(0.58f, 0.86f);
                Serif(o, 0.08f, 0);
                break;
            case 'Л':
                o.MoveTo(0f, 1).CubicTo(0.14f, 0.96f, 0.2f, 0.5f, 0.22f, 0).LineTo(0.62f, 0).LineTo(0.62f, 1);
                Serif(o, 0.62f, 1);
                break;
            case 'W':
                o.MoveTo(0.02f, 0).LineTo(0.26f, 1).LineTo(0.5f, 0.3f).LineTo(0.74f, 1).LineTo(0.98f, 0);
                Serif(o, 0.02f, 0);
                Serif(o, 0.98f, 0);
                break;
            case 'E' or 'Е':
                o.MoveTo(0.58f, 0.14f).LineTo(0.58f, 0).LineTo(0.08f, 0).LineTo(0.08f, 1).LineTo(0.6f, 1).LineTo(0.6f, 0.86f);
                o.MoveTo(0.08f, 0.5f).LineTo(0.44f, 0.5f);
                Serif(o, 0.08f, 0);
                break;
            case 'B' or 'В':
                Stem(o, 0.08f);
                // Both bowls meet the stem at 0.47, which forms the waist; the lower one bulges
                // further, to about x = 0.62 against 0.55.
                o.MoveTo(0.08f, 0).LineTo(0.34f, 0).CubicTo(0.62f, 0, 0.62f, 0.47f, 0.34f, 0.47f).LineTo(0.08f, 0.47f);
                o.MoveTo(0.08f, 0.47f).LineTo(0.38f, 0.47f).CubicTo(0.7f, 0.47f, 0.7f, 1, 0.38f, 1).LineTo(0.08f, 1);
                break;
        }
    }

    /// <summary>The stem and upper bowl shared by R and Р.</summary>
    static void Bowl(Outline o, float depth)
    {
        // The curve's control points at 0.68 only pull it outwards; the bowl itself reaches about
        // x = 0.6, within the advance of both letters.
        Stem(o, 0.08f);
        o.MoveTo(0.08f, 0).LineTo(0.34f, 0).CubicTo(0.68f, 0, 0.68f, depth, 0.34f, depth).LineTo(0.08f, depth);
    }
}
