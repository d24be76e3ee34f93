using System.Xml;

namespace Thornvale.Progress;

/// <summary>How the game reads XML: no document type definitions (so no entity tricks), no
/// outside resources, and a bound on the size of a document.</summary>
public static class SafeXml
{
    /// <summary>The most characters a document the game reads may hold.</summary>
    public const long maxCharacters = 16 * 1024 * 1024;

    public static XmlReaderSettings ReaderSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = maxCharacters,
        MaxCharactersFromEntities = 0,
        IgnoreComments = false,
    };

    /// <summary>Parses a document with the safe settings.</summary>
    public static XmlDocument Parse(string xml)
    {
        var doc = new XmlDocument { XmlResolver = null, PreserveWhitespace = false };
        using var reader = XmlReader.Create(new StringReader(xml), ReaderSettings());
        doc.Load(reader);
        return doc;
    }

    /// <summary>Loads a document from a file with the safe settings.</summary>
    public static XmlDocument Load(string path)
    {
        var doc = new XmlDocument { XmlResolver = null, PreserveWhitespace = false };
        using var reader = XmlReader.Create(path, ReaderSettings());
        doc.Load(reader);
        return doc;
    }
}
