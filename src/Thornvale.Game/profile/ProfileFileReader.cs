using System.Text;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Reads one copy of the profile file and says, in words for the player, why it cannot be used.</summary>
internal static class ProfileFileReader
{
    /// <summary>Room for many profiles; anything longer is no save of ours.</summary>
    public const long maxFileBytes = 4 * SafeXml.maxCharacters;

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The outcome of reading one file: the document, or why there is none.</summary>
    public readonly record struct Result(bool exists, XmlDocument? document, string problem);

    public static Result Read(IProfileFiles files, string file)
    {
        if (!files.Exists(file)) return new Result(false, null, "it is missing");
        byte[] content;
        try { content = files.Read(file, maxFileBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new Result(true, null, e is InvalidDataException ? e.Message : Notices.NotOpened(e.Message));
        }
        try { return new Result(true, Parse(content), ""); }
        catch (DecoderFallbackException)
        {
            return new Result(true, null, Notices.notText);
        }
        catch (InvalidDataException e)
        {
            return new Result(true, null, e.Message);
        }
        catch (XmlException e)
        {
            return new Result(true, null, Notices.Damaged(e.Message));
        }
    }

    static XmlDocument Parse(byte[] content)
    {
        if (content.Length == 0) throw new InvalidDataException(Notices.empty);
        string text = strictUtf8.GetString(content);
        if (text.StartsWith('\uFEFF')) text = text[1..];
        var document = SafeXml.Parse(text);
        var top = document.DocumentElement;
        if (top == null || top.Name != ProfilerConstants.generalNodeName)
            throw new InvalidDataException(Notices.NotOurs(top?.Name));
        // a declaration from some other tool's rewrite would otherwise come before our own first node
        if (document.FirstChild is XmlDeclaration declaration) document.RemoveChild(declaration);
        return document;
    }
}
