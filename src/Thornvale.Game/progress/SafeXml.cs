using System.Globalization;
using System.Xml;

namespace Thornvale.Progress;

/// <summary>How the game reads XML: no document type definitions (so no entity tricks), no
/// outside resources, and bounds on the size and the nesting of a document.</summary>
public static class SafeXml
{
    /// <summary>The most characters a document the game reads may hold.</summary>
    public const long maxCharacters = 16 * 1024 * 1024;

    /// <summary>The deepest nesting of elements a document may have. The game's own files nest at
    /// most four deep; the rest is room for what a newer game adds. Anything deeper is no file of
    /// ours, and a document nested without bound makes every later walk and write of it costly.</summary>
    public const int maxDepth = 16;

    static XmlReaderSettings ReaderSettings(long mostCharacters) => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = mostCharacters,
        MaxCharactersFromEntities = 0,
        IgnoreComments = false,
    };

    /// <summary>Parses a document with the safe settings, of at most <paramref name="mostCharacters"/>.</summary>
    public static XmlDocument Parse(string xml, long mostCharacters = maxCharacters)
    {
        using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings(mostCharacters));
        return Read(reader);
    }

    /// <summary>Loads a document from a file with the safe settings.</summary>
    public static XmlDocument Load(string path)
    {
        using var reader = XmlReader.Create(path, ReaderSettings(maxCharacters));
        return Read(reader);
    }

    /// <summary>The document, or <see cref="XmlException"/> for anything that is not a usable one.</summary>
    static XmlDocument Read(XmlReader reader)
    {
        var doc = new XmlDocument { XmlResolver = null, PreserveWhitespace = false };
        try { doc.Load(reader); }
        // the document refuses a declaration that the reader lets through, such as version "1.0a"
        catch (ArgumentException e) { throw new XmlException(e.Message, e); }
        CheckDepth(doc);
        return doc;
    }

    /// <summary>Throws <see cref="XmlException"/> when elements nest deeper than <see cref="maxDepth"/>.
    /// It walks the elements without recursion, so that the walk itself is safe at any depth.</summary>
    public static void CheckDepth(XmlDocument doc)
    {
        XmlNode? node = doc.DocumentElement;
        int depth = 1;
        while (node != null)
        {
            if (FirstElement(node.FirstChild) is { } child)
            {
                if (++depth > maxDepth)
                    throw new XmlException(string.Create(CultureInfo.InvariantCulture, $"its elements are nested more than {maxDepth} deep"));
                node = child;
                continue;
            }
            // climb until an element follows; back at the top, the walk is done
            while (true)
            {
                if (depth == 1) return;
                if (FirstElement(node.NextSibling) is { } next)
                {
                    node = next;
                    break;
                }
                node = node.ParentNode!;
                depth--;
            }
        }
    }

    /// <summary>This node or the first element among its following siblings, or null.</summary>
    static XmlNode? FirstElement(XmlNode? node)
    {
        while (node != null && node is not XmlElement) node = node.NextSibling;
        return node;
    }
}
