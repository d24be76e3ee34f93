using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>How wide a text is when drawn at a letter height, in the same units as the height.</summary>
public delegate float TextMeasure(string text, float size, bool bold);

/// <summary>What to lay out: a label's runs in a box of <see cref="width"/> by <see cref="height"/>
/// (any unit; the measure works in the same one).</summary>
public readonly record struct TextBox(float width, float height, float size, TextAnchor alignment, bool wrap, bool bold,
    int caretIndex = -1, float minSize = 0f);

/// <summary>A piece of one colour placed in the box: its top-left corner from the box's top-left.</summary>
public readonly record struct PlacedText(string text, Color color, Vector2 at);

/// <summary>Lays text out in a box: breaks lines at spaces (and inside a word that is wider than the
/// whole box), keeps line breaks, aligns the lines, finds where the caret goes, and with a
/// <see cref="TextBox.minSize"/> shrinks the letters until the text fits. The backend only measures
/// and draws what comes out.</summary>
public sealed class TextLayout
{
    /// <summary>Line spacing as a multiple of the letter height.</summary>
    public const float lineSpacing = 1.2f;

    struct Piece
    {
        public string text;
        public Color color;
        public int start;
        public float width;
        public bool space, newline, breakAfter;
    }

    readonly List<Piece> pieces = new();
    readonly List<(int first, int end, float width)> lines = new();
    readonly List<PlacedText> placed = new();

    /// <summary>The pieces to draw, in order.</summary>
    public IReadOnlyList<PlacedText> texts => placed;

    /// <summary>The letter height used (smaller than asked when the text was shrunk to fit).</summary>
    public float size { get; private set; }

    /// <summary>The top of the caret, or null when there is none.</summary>
    public Vector2? caret { get; private set; }

    /// <summary>The caret's colour: that of the text around it.</summary>
    public Color caretColor { get; private set; }

    /// <summary>Whether the laid-out text stays inside the box.</summary>
    public bool fits { get; private set; }

    public void Lay(IReadOnlyList<TextRun> runs, in TextBox box, TextMeasure measure)
    {
        float s = box.size;
        Break(runs, box, s, measure);
        if (box.minSize > 0f)
        {
            // shrink in small steps; a label rarely needs more than a few
            while (!fits && s > box.minSize)
            {
                s = MathF.Max(box.minSize, s * 0.92f);
                Break(runs, box, s, measure);
            }
        }
        Place(box, s, measure);
    }

    void Break(IReadOnlyList<TextRun> runs, in TextBox box, float s, TextMeasure measure)
    {
        Split(runs, box, s, measure);
        float maxWidth = box.wrap ? box.width : float.MaxValue;
        lines.Clear();
        int first = 0;
        float width = 0f, pendingSpace = 0f;
        bool fitsWidth = true;
        for (int i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            if (p.newline)
            {
                lines.Add((first, i + 1, width));
                first = i + 1;
                width = pendingSpace = 0f;
                continue;
            }
            if (p.space)
            {
                pendingSpace += p.width;
                continue;
            }
            // a word is one or more pieces with no break between them; it moves to the next line whole
            float wordWidth = p.width;
            int wordEnd = i;
            while (!pieces[wordEnd].breakAfter && wordEnd + 1 < pieces.Count && !pieces[wordEnd + 1].space && !pieces[wordEnd + 1].newline)
            {
                wordEnd++;
                wordWidth += pieces[wordEnd].width;
            }
            if (width > 0f && width + pendingSpace + wordWidth > maxWidth)
            {
                lines.Add((first, i, width));
                // the spaces before the word stay on the line above
                first = i;
                width = 0f;
            }
            else width += pendingSpace;
            pendingSpace = 0f;
            width += wordWidth;
            if (width > box.width + 0.01f) fitsWidth = false;
            i = wordEnd;
        }
        lines.Add((first, pieces.Count, width));
        fits = fitsWidth && lines.Count * s * lineSpacing <= box.height + 0.01f;
    }

    /// <summary>Cuts the runs into words, spaces and line breaks; with wrapping on, a word wider than
    /// the box is cut where it overflows.</summary>
    void Split(IReadOnlyList<TextRun> runs, in TextBox box, float s, TextMeasure measure)
    {
        pieces.Clear();
        float spaceWidth = measure(" ", s, box.bold);
        int index = 0;
        foreach (var run in runs)
        {
            string t = run.text;
            int i = 0;
            while (i < t.Length)
            {
                char ch = t[i];
                if (ch == '\n' || ch == ' ')
                {
                    pieces.Add(new Piece { text = ch == ' ' ? " " : "", color = run.color, start = index + i, newline = ch == '\n', space = ch == ' ', width = ch == ' ' ? spaceWidth : 0f });
                    i++;
                    continue;
                }
                int j = i;
                while (j < t.Length && t[j] != ' ' && t[j] != '\n') j++;
                AddWord(t, i, j, index, run.color, box, s, measure);
                i = j;
            }
            index += t.Length;
        }
    }

    void AddWord(string t, int from, int to, int index, Color color, in TextBox box, float s, TextMeasure measure)
    {
        string word = t[from..to];
        float width = measure(word, s, box.bold);
        if (!box.wrap || width <= box.width || to - from < 2)
        {
            pieces.Add(new Piece { text = word, color = color, start = index + from, width = width });
            return;
        }
        int start = from;
        while (start < to)
        {
            int end = start + 1;
            while (end < to && measure(t[start..(end + 1)], s, box.bold) <= box.width) end++;
            string part = t[start..end];
            pieces.Add(new Piece { text = part, color = color, start = index + start, width = measure(part, s, box.bold), breakAfter = end < to });
            start = end;
        }
    }

    void Place(in TextBox box, float s, TextMeasure measure)
    {
        size = s;
        placed.Clear();
        caret = null;
        caretColor = pieces.Count > 0 ? pieces[0].color : Color.white;
        float lineHeight = s * lineSpacing;
        float top = Vertical(box.alignment) switch
        {
            0 => 0f,
            1 => (box.height - lines.Count * lineHeight) * 0.5f,
            _ => box.height - lines.Count * lineHeight,
        };
        for (int li = 0; li < lines.Count; li++)
        {
            var (first, end, width) = lines[li];
            float x = Horizontal(box.alignment) switch
            {
                0 => 0f,
                1 => (box.width - width) * 0.5f,
                _ => box.width - width,
            };
            float y = top + li * lineHeight + (lineHeight - s) * 0.5f;
            for (int i = first; i < end; i++)
            {
                var p = pieces[i];
                if (CaretIn(p, box.caretIndex))
                {
                    caret = new Vector2(x + measure(p.text[..(box.caretIndex - p.start)], s, box.bold), y);
                    caretColor = p.color;
                }
                if (!p.space && !p.newline) placed.Add(new PlacedText(p.text, p.color, new Vector2(x, y)));
                x += p.width;
            }
            if (box.caretIndex >= 0 && caret == null && li == lines.Count - 1) caret = new Vector2(x, y);
        }
    }

    bool CaretIn(in Piece p, int caretIndex)
    {
        if (caretIndex < p.start || caret != null) return false;
        if (p.newline) return caretIndex == p.start;
        return caretIndex < p.start + p.text.Length;
    }

    static int Horizontal(TextAnchor a) => (int)a % 3;
    static int Vertical(TextAnchor a) => (int)a / 3;
}
