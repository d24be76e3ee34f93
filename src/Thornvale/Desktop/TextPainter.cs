using System.Numerics;
using Raylib_cs;
using Thornvale.Engine.Core;
using Thornvale.Engine.UI;
using Color = Thornvale.Engine.Core.Color;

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

    /// <summary>A label laid out in its rectangle, ready to draw.</summary>
    struct Laid
    {
        public Vector2 origin, xAxis, yAxis;
        public float angle, size;
        public Color outline;
        public bool bold;
    }

    /// <summary>Lays the item's text out; false when there is nothing to draw.</summary>
    bool Lay(in DrawItem item, out Laid laid)
    {
        laid = default;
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
            if (label.drawnMinFontSize > 0f && label.drawnFontSize > 0f) minPixels = item.fontPixels * label.drawnMinFontSize / label.drawnFontSize;
        }

        Vector2 xAxis = item.topRight - item.topLeft, yAxis = item.bottomLeft - item.topLeft;
        float width = xAxis.Length(), height = yAxis.Length();
        if (width < 1f || item.fontPixels < 1f) return false;
        xAxis /= width;
        yAxis = height > 0f ? yAxis / height : new Vector2(-xAxis.Y, xAxis.X);
        layout.Lay(runs, new TextBox(width, height, item.fontPixels, alignment, wrap, bold, caret, minPixels), measure);
        laid = new Laid
        {
            origin = item.topLeft,
            xAxis = xAxis,
            yAxis = yAxis,
            angle = MathF.Atan2(xAxis.Y, xAxis.X) * Mathx.Rad2Deg,
            size = layout.size,
            outline = outline,
            bold = bold,
        };
        return true;
    }

    public void Draw(in DrawItem item)
    {
        if (!Lay(item, out var laid)) return;
        float size = laid.size;
        var (font, _) = fonts.For(size, laid.bold);
        bool fake = laid.bold && fonts.fakeBold;
        foreach (var piece in layout.texts)
        {
            Vector2 at = laid.origin + laid.xAxis * piece.at.X + laid.yAxis * piece.at.Y;
            if (laid.outline.a > 0f)
            {
                float o = OutlineWidth(size);
                var oc = ToRaylib(laid.outline);
                for (int k = 0; k < 8; k++)
                {
                    float a = k * MathF.PI / 4f;
                    Put(font, piece.text, at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * o, laid.angle, size, oc);
                }
            }
            var c = ToRaylib(piece.color);
            Put(font, piece.text, at, laid.angle, size, c);
            if (fake) Put(font, piece.text, at + laid.xAxis * FakeBoldShift(size), laid.angle, size, c);
        }
        if (layout.caret is Vector2 caretAt)
        {
            Vector2 at = laid.origin + laid.xAxis * caretAt.X + laid.yAxis * caretAt.Y;
            Raylib.DrawLineEx(at, at + laid.yAxis * size, MathF.Max(1.5f, size / 14f), ToRaylib(layout.caretColor));
        }
    }

    static float OutlineWidth(float size) => MathF.Max(1f, size / 18f);

    static float FakeBoldShift(float size) => MathF.Max(1f, size / 24f);

    /// <summary>Where the label may leave pixels (screen, from the top-left): its rectangle and
    /// every letter, which may stand out of it, with the outline, the made-up bold and a margin
    /// for the strokes a letter's box leaves out.</summary>
    public Rect Bounds(in DrawItem item)
    {
        var box = ChangedRegions.CornerBox(item);
        if (!Lay(item, out var laid)) return box;
        float x0 = box.x, y0 = box.y, x1 = box.xMax, y1 = box.yMax;
        float size = laid.size, margin = OutlineWidth(size) + FakeBoldShift(size) + size * 0.25f + 2f;
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var piece in layout.texts)
        {
            float w = Measure(piece.text, size, laid.bold);
            corners[0] = piece.at - new Vector2(margin, margin);
            corners[1] = piece.at + new Vector2(w + margin, -margin);
            corners[2] = piece.at + new Vector2(w + margin, size + margin);
            corners[3] = piece.at + new Vector2(-margin, size + margin);
            foreach (var c in corners)
            {
                Vector2 p = laid.origin + laid.xAxis * c.X + laid.yAxis * c.Y;
                x0 = MathF.Min(x0, p.X);
                y0 = MathF.Min(y0, p.Y);
                x1 = MathF.Max(x1, p.X);
                y1 = MathF.Max(y1, p.Y);
            }
        }
        // and the caret's stroke, which may stand at the very end of a line
        return new Rect(x0 - 2f, y0 - 2f, x1 - x0 + 4f, y1 - y0 + 4f);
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

    /// <summary>How wide a text is drawn at a letter height, in the same units.</summary>
    public float Measure(string text, float size, bool bold)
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
