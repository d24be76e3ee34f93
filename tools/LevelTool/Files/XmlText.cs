using System.Text;
using System.Xml;

namespace Thornvale.LevelTool.Files;

/// <summary>The text of an XML file the tool writes: no declaration, two spaces a level, "\n" line
/// ends, and a line end after the last element, as the packaged files have.</summary>
public static class XmlText
{
    static readonly XmlWriterSettings settings = new()
    {
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
        OmitXmlDeclaration = true,
    };

    public static string Write(Action<XmlWriter> write)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, settings)) write(writer);
        return text.Append('\n').ToString();
    }
}
