/*
 * Turns short texts such as card values into outlines of centre lines, which a caller strokes at
 * the thickness it wants. Label gives the text for a value, Width measures a text so that it can
 * be placed, and Lines lays out its characters from left to right, with Add drawing each one.
 * Width and Lines must use the same advances and Tracking, or measured and drawn text drift apart.
 * Sizes are fractions of the character height, and the matrix passed to Lines brings them to their
 * final scale.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The characters of card indices and badges, drawn as centre lines in a box one unit
/// high (top at 0, y down) and stroked into filled shapes, since the painters have no font.</summary>
public static class IndexGlyphs
{
    /// <summary>The index text of a card value: "A", "2" … "10", "J", "Q", "K".</summary>
    public static string Label(int value) => value switch
    {
        1 => "A",
        11 => "J",
        12 => "Q",
        13 => "K",
        _ => value.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>The advance width of a character in units of its height.</summary>
    public static float Width(char c) => c switch
    {
        'A' => 0.7f,
        'Q' => 0.74f,
        'J' => 0.5f,
        '1' => 0.34f,
        'x' => 0.5f,
        '+' => 0.6f,
        '?' => 0.56f,
        _ => 0.62f,
    };

    /// <summary>
    /// Adds up the advances and puts a gap between neighbours but not after the last: "10" gives
    /// 0.34 + 0.62 + 0.04 = 1. An empty text gives -0.04, as the gap count is then -1.
    /// </summary>
    public static float Width(string text)
    {
        float w = 0;
        foreach (char c in text) w += Width(c);
        return w + Tracking * (text.Length - 1);
    }

    /// <summary>
    /// The gap between two characters, as a fraction of their height.
    /// </summary>
    const float Tracking = 0.04f;

    /// <summary>The centre lines of <paramref name="text"/>, its top-left corner at the origin of <paramref name="where"/>.</summary>
    public static Outline Lines(string text, Matrix3x2 where)
    {
        var o = new Outline();
        float x = 0;
        foreach (char c in text)
        {
            // The shift comes before where, so it is measured in character heights and is scaled
            // and turned along with the text. It has to be set before Add, since points take the
            // transform in force when they are added.
            o.transform = Matrix3x2.CreateTranslation(x, 0) * where;
            Add(o, c);
            x += Width(c) + Tracking;
        }
        return o;
    }

    /// <summary>
    /// Appends one character in its own box, with x from 0 to about its Width. A character without
    /// a case adds no lines, yet Lines still advances by the default width, which leaves a blank.
    /// Control points may lie outside 0 to 1, because the curve does not reach them.
    /// </summary>
    static void Add(Outline o, char c)
    {
        switch (c)
        {
            case 'A':
                o.MoveTo(0.05f, 1).LineTo(0.35f, 0).LineTo(0.65f, 1);
                // The bar's ends lie on the legs: at y 0.64 the left leg is at x 0.05 + 0.3 * 0.36
                // = 0.158.
                o.MoveTo(0.16f, 0.64f).LineTo(0.54f, 0.64f);
                break;
            case '1':
                o.MoveTo(0.04f, 0.2f).LineTo(0.24f, 0).LineTo(0.24f, 1);
                break;
            case '2':
                // The control points at y 0.02 and -0.04 lift the top of the curve only to about y
                // 0.06.
                o.MoveTo(0.06f, 0.26f).CubicTo(0.08f, 0.02f, 0.54f, -0.04f, 0.56f, 0.25f)
                    .CubicTo(0.58f, 0.48f, 0.2f, 0.68f, 0.05f, 1).LineTo(0.6f, 1);
                break;
            case '3':
                o.MoveTo(0.06f, 0.14f).CubicTo(0.2f, -0.04f, 0.56f, -0.02f, 0.55f, 0.24f)
                    .CubicTo(0.54f, 0.42f, 0.38f, 0.46f, 0.25f, 0.46f);
                // The lower bowl starts a new subpath where the upper one ended, because a single
                // path would double back on itself there.
                o.MoveTo(0.25f, 0.46f).CubicTo(0.46f, 0.46f, 0.6f, 0.56f, 0.59f, 0.73f)
                    .CubicTo(0.57f, 1.03f, 0.14f, 1.04f, 0.04f, 0.84f);
                break;
            case '4':
                o.MoveTo(0.46f, 1).LineTo(0.46f, 0).LineTo(0.03f, 0.7f).LineTo(0.61f, 0.7f);
                break;
            case '5':
                o.MoveTo(0.56f, 0).LineTo(0.13f, 0).LineTo(0.08f, 0.45f)
                    .CubicTo(0.22f, 0.36f, 0.6f, 0.34f, 0.59f, 0.68f)
                    .CubicTo(0.58f, 1.03f, 0.14f, 1.04f, 0.04f, 0.85f);
                break;
            case '6':
                o.MoveTo(0.53f, 0.07f).CubicTo(0.36f, -0.05f, 0.04f, 0.04f, 0.05f, 0.66f);
                o.AddEllipse(new Vector2(0.32f, 0.69f), 0.27f, 0.3f);
                break;
            case '7':
                o.MoveTo(0.03f, 0).LineTo(0.6f, 0).CubicTo(0.42f, 0.28f, 0.26f, 0.6f, 0.24f, 1);
                break;
            case '8':
                // The upper loop ends at y 0.49 and the lower begins at 0.45, so their strokes
                // merge at the waist.
                o.AddEllipse(new Vector2(0.31f, 0.245f), 0.22f, 0.245f);
                o.AddEllipse(new Vector2(0.31f, 0.725f), 0.27f, 0.275f);
                break;
            case '9':
                // This is the 6 turned half a circle about (0.31, 0.5): its start (0.53, 0.07)
                // becomes (0.09, 0.93). Change both together to keep them matched.
                o.MoveTo(0.09f, 0.93f).CubicTo(0.26f, 1.05f, 0.58f, 0.96f, 0.57f, 0.34f);
                o.AddEllipse(new Vector2(0.3f, 0.31f), 0.27f, 0.3f);
                break;
            case '0':
                o.AddEllipse(new Vector2(0.31f, 0.5f), 0.26f, 0.5f);
                break;
            case 'J':
                o.MoveTo(0.2f, 0).LineTo(0.46f, 0);
                o.MoveTo(0.4f, 0).LineTo(0.4f, 0.7f).CubicTo(0.4f, 1.04f, 0.02f, 1.06f, 0.02f, 0.74f);
                break;
            case 'Q':
                o.AddEllipse(new Vector2(0.37f, 0.48f), 0.33f, 0.48f);
                o.MoveTo(0.42f, 0.74f).LineTo(0.72f, 1.04f);
                break;
            case 'K':
                o.MoveTo(0.07f, 0).LineTo(0.07f, 1);
                o.MoveTo(0.6f, 0).LineTo(0.1f, 0.6f);
                // The leg starts on the arm, which passes x 0.27 at y 0.4, and not at the stem.
                o.MoveTo(0.28f, 0.4f).LineTo(0.62f, 1);
                break;
            case 'x':
                // The x starts at y 0.4, so it stands on the baseline at lower-case height beside
                // the digits.
                o.MoveTo(0.05f, 0.4f).LineTo(0.45f, 1);
                o.MoveTo(0.45f, 0.4f).LineTo(0.05f, 1);
                break;
            case '+':
                o.MoveTo(0.3f, 0.2f).LineTo(0.3f, 0.8f);
                o.MoveTo(0.02f, 0.5f).LineTo(0.58f, 0.5f);
                break;
            case '?':
                o.MoveTo(0.06f, 0.24f).CubicTo(0.08f, -0.04f, 0.52f, -0.06f, 0.52f, 0.22f)
                    .CubicTo(0.52f, 0.42f, 0.28f, 0.44f, 0.28f, 0.7f);
                // The dot is a line only 0.005 long, so it takes its size from the stroke's width
                // and needs round caps to look round.
                o.MoveTo(0.28f, 0.97f).LineTo(0.28f, 0.975f);
                break;
        }
    }
}
