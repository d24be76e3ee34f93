using System.Numerics;
using Raylib_cs;
using Thornvale.Engine;
using Color = Thornvale.Engine.Color;

namespace Thornvale.Desktop;

/// <summary>Lays out text in its rectangle (wrapping at spaces, aligned as asked) and draws it.</summary>
internal sealed class TextPainter
{
    readonly SystemFont fonts;
    readonly List<Token> tokens = new();
    readonly List<Line> lines = new();

    struct Token
    {
        public string text;
        public Color color;
        public int start;
        public float width;
        public bool space, newline;
    }

    struct Line
    {
        public int first, count;
        public float width;
    }

    public TextPainter(SystemFont fonts) => this.fonts = fonts;

    public void Draw(in DrawItem item)
    {
        IReadOnlyList<TextRun> runs;
        TextAnchor alignment;
        bool wrap, bold;
        Color outline;
        int caret;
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
            outline = label.outline;
            caret = label.caretIndex;
        }

        Vector2 origin = item.topLeft;
        Vector2 xAxis = item.topRight - item.topLeft, yAxis = item.bottomLeft - item.topLeft;
        float width = xAxis.Length(), height = yAxis.Length();
        if (width < 1f || item.fontPixels < 1f) return;
        xAxis /= width;
        yAxis = height > 0f ? yAxis / height : new Vector2(-xAxis.Y, xAxis.X);
        float angle = MathF.Atan2(xAxis.Y, xAxis.X) * Mathx.Rad2Deg;

        var (font, _) = fonts.For(item.fontPixels, bold);
        float size = item.fontPixels;
        Tokenize(runs, font, size);
        BreakLines(wrap ? width : float.MaxValue);

        float lineHeight = size * 1.2f;
        float blockHeight = lines.Count * lineHeight;
        float top = alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0f,
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (height - blockHeight) * 0.5f,
            _ => height - blockHeight,
        };
        bool fake = bold && fonts.fakeBold;
        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            float x = alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (width - line.width) * 0.5f,
                _ => width - line.width,
            };
            float y = top + li * lineHeight + (lineHeight - size) * 0.5f;
            for (int t = line.first; t < line.first + line.count; t++)
            {
                var token = tokens[t];
                if (!token.space && !token.newline)
                {
                    Vector2 at = origin + xAxis * x + yAxis * y;
                    if (outline.a > 0f)
                    {
                        float o = MathF.Max(1f, size / 18f);
                        var oc = ToRaylib(outline);
                        for (int k = 0; k < 8; k++)
                        {
                            float a = k * MathF.PI / 4f;
                            Put(font, token.text, at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * o, angle, size, oc);
                        }
                    }
                    var c = ToRaylib(token.color);
                    Put(font, token.text, at, angle, size, c);
                    if (fake) Put(font, token.text, at + xAxis * MathF.Max(1f, size / 24f), angle, size, c);
                }
                if (caret >= token.start && caret <= token.start + token.text.Length && !token.newline)
                {
                    float cx = x + Measure(font, token.text[..(caret - token.start)], size);
                    DrawCaret(origin + xAxis * cx + yAxis * y, yAxis, size, token.color);
                    caret = -1;
                }
                x += token.width;
            }
        }
        if (caret >= 0)
        {
            // the caret after the last character (or in an empty field)
            var last = lines.Count > 0 ? lines[^1] : default;
            float x = alignment is TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter ? (width + last.width) * 0.5f
                    : alignment is TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight ? width : last.width;
            float y = top + Math.Max(0, lines.Count - 1) * lineHeight + (lineHeight - size) * 0.5f;
            DrawCaret(origin + xAxis * x + yAxis * y, yAxis, size, runs.Count > 0 ? runs[0].color : Color.white);
        }
    }

    static void DrawCaret(Vector2 at, Vector2 down, float size, Color color) =>
        Raylib.DrawLineEx(at, at + down * size, MathF.Max(1.5f, size / 14f), ToRaylib(color));

    static void Put(Font font, string text, Vector2 at, float angle, float size, Raylib_cs.Color color)
    {
        if (angle == 0f) Raylib.DrawTextEx(font, text, at, size, 0f, color);
        else Raylib.DrawTextPro(font, text, at, Vector2.Zero, angle, size, 0f, color);
    }

    static float Measure(Font font, string text, float size) => text.Length == 0 ? 0f : Raylib.MeasureTextEx(font, text, size, 0f).X;

    void Tokenize(IReadOnlyList<TextRun> runs, Font font, float size)
    {
        tokens.Clear();
        float spaceWidth = Measure(font, " ", size);
        int index = 0;
        foreach (var run in runs)
        {
            string s = run.text;
            int i = 0;
            while (i < s.Length)
            {
                char ch = s[i];
                if (ch == '\n')
                {
                    tokens.Add(new Token { text = "", color = run.color, start = index + i, newline = true });
                    i++;
                    continue;
                }
                if (ch == ' ')
                {
                    tokens.Add(new Token { text = " ", color = run.color, start = index + i, space = true, width = spaceWidth });
                    i++;
                    continue;
                }
                int j = i;
                while (j < s.Length && s[j] != ' ' && s[j] != '\n') j++;
                string word = s[i..j];
                tokens.Add(new Token { text = word, color = run.color, start = index + i, width = Measure(font, word, size) });
                i = j;
            }
            index += s.Length;
        }
    }

    void BreakLines(float maxWidth)
    {
        lines.Clear();
        var line = new Line { first = 0 };
        float pendingSpace = 0f;
        for (int t = 0; t < tokens.Count; t++)
        {
            var token = tokens[t];
            if (token.newline)
            {
                line.count = t - line.first + 1;
                lines.Add(line);
                line = new Line { first = t + 1 };
                pendingSpace = 0f;
                continue;
            }
            if (token.space)
            {
                pendingSpace += token.width;
                continue;
            }
            if (line.width > 0f && line.width + pendingSpace + token.width > maxWidth)
            {
                line.count = t - line.first;
                lines.Add(line);
                line = new Line { first = t, width = token.width };
                pendingSpace = 0f;
                continue;
            }
            line.width += pendingSpace + token.width;
            pendingSpace = 0f;
        }
        line.count = tokens.Count - line.first;
        lines.Add(line);
    }

    internal static Raylib_cs.Color ToRaylib(Color c)
    {
        static byte B(float f) => (byte)MathF.Round(Mathx.Clamp01(f) * 255f);
        return new Raylib_cs.Color(B(c.r), B(c.g), B(c.b), B(c.a));
    }
}
