namespace Thornvale.Engine.UI;

/// <summary>A stretch of text in one colour.</summary>
public readonly record struct TextRun(string text, Color color);

/// <summary>Splits rich text at its colour tags: "&lt;color=#rrggbb&gt;…&lt;/color&gt;" (or #rrggbbaa),
/// which may nest. Any other text, broken tags included, is shown as it stands.</summary>
public static class RichTextParser
{
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var current = new System.Text.StringBuilder();
        Color color = baseColor;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                if (TryOpen(text, i, out Color tagColor, out int end))
                {
                    // Flushing comes before the colour changes, since Flush stamps the gathered
                    // text with the current colour.
                    Flush();
                    colors.Push(color);
                    // The tag's alpha is scaled by the label's, so tagged words fade along with
                    // the rest.
                    color = tagColor * new Color(1f, 1f, 1f, baseColor.a);
                    i = end;
                    continue;
                }
                // With no tag open, a closing tag falls through and is kept as ordinary text.
                if (colors.Count > 0 && string.CompareOrdinal(text, i, "</color>", 0, 8) == 0)
                {
                    Flush();
                    color = colors.Pop();
                    i += 8;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush();
        return runs;

        void Flush()
        {
            // Adjacent tags therefore leave no empty runs, and an empty text gives an empty list.
            if (current.Length == 0) return;
            runs.Add(new TextRun(current.ToString(), color));
            current.Clear();
        }
    }

    const string prefix = "<color=";

    /// <summary>The longest value a tag holds: "#rrggbbaa" in quotes. The closing "&gt;" is looked
    /// for no further, so that every character is looked at a bounded number of times.</summary>
    const int longestValue = 11;

    static bool TryOpen(string text, int at, out Color color, out int end)
    {
        color = Color.white;
        end = at;
        if (string.CompareOrdinal(text, at, prefix, 0, prefix.Length) != 0) return false;
        int start = at + prefix.Length;
        int close = text.IndexOf('>', start, Math.Min(longestValue + 1, text.Length - start));
        if (close < 0) return false;
        string value = text.Substring(at + prefix.Length, close - at - prefix.Length).Trim('"');
        if (!Color.TryParseHtml(value, out color)) return false;
        end = close + 1;
        return true;
    }
}
