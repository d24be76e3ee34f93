using System.Text;
using System.Xml;

namespace Thornvale.Profile;

/// <summary>The text of a profile document made only of elements and attributes, as the platform's
/// writer lays it out (two-space indentation, no declaration) but several times faster: a save
/// rewrites thousands of attributes, and it runs in the middle of play.</summary>
internal static class ProfileXmlText
{
    /// <summary>Puts the text into <paramref name="text"/>; false when the document holds anything
    /// but elements and attributes (text, comments, instructions), which the platform's writer handles.</summary>
    public static bool TryWrite(XmlDocument document, StringBuilder text)
    {
        text.Clear();
        return document.DocumentElement is { } top && document.ChildNodes.Count == 1 && Write(text, top, 0);
    }

    static bool Write(StringBuilder text, XmlElement element, int depth)
    {
        if (depth > 0) text.Append('\n').Append(' ', 2 * depth);
        text.Append('<').Append(element.Name);
        foreach (XmlAttribute attribute in element.Attributes)
        {
            text.Append(' ').Append(attribute.Name).Append("=\"");
            AppendEscaped(text, attribute.Value);
            text.Append('"');
        }
        if (!element.HasChildNodes)
        {
            text.Append(" />");
            return true;
        }
        text.Append('>');
        for (var child = element.FirstChild; child != null; child = child.NextSibling)
            if (child is not XmlElement childElement || !Write(text, childElement, depth + 1)) return false;
        text.Append('\n').Append(' ', 2 * depth).Append("</").Append(element.Name).Append('>');
        return true;
    }

    /// <summary>Markup characters, quotes and line breaks become references, so every value reads back as it was.</summary>
    static void AppendEscaped(StringBuilder text, string value)
    {
        int start = 0;
        for (int i = 0; i < value.Length; i++)
        {
            string? reference = value[i] switch
            {
                '&' => "&amp;",
                '<' => "&lt;",
                '>' => "&gt;",
                '"' => "&quot;",
                '\t' => "&#x9;",
                '\n' => "&#xA;",
                '\r' => "&#xD;",
                _ => null,
            };
            if (reference == null) continue;
            text.Append(value, start, i - start).Append(reference);
            start = i + 1;
        }
        text.Append(value, start, value.Length - start);
    }
}
