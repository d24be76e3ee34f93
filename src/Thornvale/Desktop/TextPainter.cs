/*
 * Draws one label per call to Draw, which turns either kind of text item into the same set of runs
 * and settings. The layout then places the pieces in the label's own coordinates, calling back
 * into Measure for widths, and Draw maps each place onto the screen along the label's two unit
 * axes. Put draws a piece with the spacing and substituted spaces that Measure counted, so the two
 * must change together.
 */
using System.Numerics;
using Raylib_cs;
using Thornvale.Engine;
using Color = Thornvale.Engine.Color;

namespace Thornvale.Desktop;

/// <summary>Draws labels: the engine lays the text out, this measures and draws its pieces along
/// the label's (possibly turned) rectangle, with the outline, a made-up bold and the caret.</summary>
internal sealed class TextPainter
{
    readonly SystemFont fonts;
    readonly TextLayout layout = new();
    /// <summary>
    /// Kept as a field so that Draw does not create a new delegate each time.
    /// </summary>
    readonly TextMeasure measure;

    public TextPainter(SystemFont fonts)
    {
        this.fonts = fonts;
        measure = Measure;
    }

    public void Draw(in DrawItem item)
    {
        IReadOnlyList<TextRun> runs;
        TextAnchor alignment;
        bool wrap, bold;
        Color outline;
        int caret;
        float minPixels = 0f;
        if (item.kind == DrawKind.GuiLabel)
        {
            runs = RichTextParser.Parse(item.guiText ?? "", Color.white);
            alignment = TextAnchor.UpperLeft;
            wrap = true;
            bold = false;
            outline = new Color(0f, 0f, 0f, 0.6f);
            caret = -1;
        }
        else
        {
            var label = item.label!;
            runs = label.Runs();
            alignment = label.alignment;
            wrap = label.wrap;
            bold = label.bold;
            // a label faded out takes its outline with it
            outline = label.outline * new Color(1f, 1f, 1f, label.color.a);
            caret = label.caretIndex;
            // The smallest size is scaled like the font itself: 30 pixels for a font size of 20
            // with a minimum of 10 gives 15.
            if (label.minFontSize > 0f && label.fontSize > 0f) minPixels = item.fontPixels * label.minFontSize / label.fontSize;
        }

        Vector2 origin = item.topLeft;
        Vector2 xAxis = item.topRight - item.topLeft, yAxis = item.bottomLeft - item.topLeft;
        float width = xAxis.Length(), height = yAxis.Length();
        // Leaving here also keeps the division by width below from meeting zero.
        if (width < 1f || item.fontPixels < 1f) return;
        xAxis /= width;
        // A label without height takes the perpendicular of its x axis: (1, 0) gives (0, 1), down
        // the screen.
        yAxis = height > 0f ? yAxis / height : new Vector2(-xAxis.Y, xAxis.X);
        float angle = MathF.Atan2(xAxis.Y, xAxis.X) * Mathx.Rad2Deg;

        layout.Lay(runs, new TextBox(width, height, item.fontPixels, alignment, wrap, bold, caret, minPixels), measure);
        // Glyphs, outline and caret follow the size the layout settled on, not the one the item
        // asked for.
        float size = layout.size;
        var (font, _) = fonts.For(size, bold);
        bool fake = bold && fonts.fakeBold;
        foreach (var piece in layout.texts)
        {
            Vector2 at = origin + xAxis * piece.at.X + yAxis * piece.at.Y;
            if (outline.a > 0f)
            {
                // Eight copies, 45 degrees apart, go under the text; the offset is 2 pixels at
                // size 36 and stays 1 below size 18.
                float o = MathF.Max(1f, size / 18f);
                var oc = ToRaylib(outline);
                for (int k = 0; k < 8; k++)
                {
                    float a = k * MathF.PI / 4f;
                    Put(font, piece.text, at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * o, angle, size, oc);
                }
            }
            var c = ToRaylib(piece.color);
            Put(font, piece.text, at, angle, size, c);
            // The second copy shifts along the text's own direction, so turned labels thicken
            // correctly too.
            if (fake) Put(font, piece.text, at + xAxis * MathF.Max(1f, size / 24f), angle, size, c);
        }
        if (layout.caret is Vector2 caretAt)
        {
            Vector2 at = origin + xAxis * caretAt.X + yAxis * caretAt.Y;
            Raylib.DrawLineEx(at, at + yAxis * size, MathF.Max(1.5f, size / 14f), ToRaylib(layout.caretColor));
        }
    }

    /// <summary>The text with its no-break and thin spaces as plain ones: the font's letters for them
    /// come without a width. The layout has already kept the words they join on one line.</summary>
    static string Drawable(string text)
    {
        if (text.AsSpan().IndexOfAny('\u00A0', '\u202F', '\u2009') < 0) return text;
        return text.Replace('\u00A0', ' ').Replace('\u202F', ' ').Replace('\u2009', ' ');
    }

    static void Put(Font font, string text, Vector2 at, float angle, float size, Raylib_cs.Color color)
    {
        text = Drawable(text);
        if (angle == 0f) Raylib.DrawTextEx(font, text, at, size, 0f, color);
        else Raylib.DrawTextPro(font, text, at, Vector2.Zero, angle, size, 0f, color);
    }

    float Measure(string text, float size, bool bold)
    {
        if (text.Length == 0) return 0f;
        var (font, _) = fonts.For(size, bold);
        return Raylib.MeasureTextEx(font, Drawable(text), size, 0f).X;
    }

    internal static Raylib_cs.Color ToRaylib(Color c)
    {
        // Clamping comes before the cast, so out-of-range channels end at 0 or 255; 0.6 becomes
        // 153.
        static byte B(float f) => (byte)MathF.Round(Mathx.Clamp01(f) * 255f);
        return new Raylib_cs.Color(B(c.r), B(c.g), B(c.b), B(c.a));
    }
}
