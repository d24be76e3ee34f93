using System.Text;
using System.Xml;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Writes the profile document so that the file on disk is always either the previous
/// save or the new one, whole: the new text goes to a temporary file beside it, is flushed to the
/// disk, and is then put in place in one step, the previous file becoming the backup.</summary>
internal static class ProfileFileWriter
{
    static readonly UTF8Encoding encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static readonly XmlWriterSettings settings = new()
    {
        Indent = true,
        OmitXmlDeclaration = true,
        Encoding = encoding,
        NewLineChars = "\n",
        // line breaks and tabs inside a name are written as character references so they read back as typed
        NewLineHandling = NewLineHandling.Entitize,
    };

    // kept from save to save on each host, so that saving in play makes no large garbage
    sealed class Buffer { public readonly MemoryStream bytes = new(); }

    static MemoryStream buffer => Hosted<Buffer>.value.bytes;

    /// <summary>The document as the file's bytes; valid until the next call.</summary>
    public static ReadOnlyMemory<byte> Serialize(XmlDocument document)
    {
        buffer.SetLength(0);
        using (var writer = XmlWriter.Create(buffer, settings))
            document.Save(writer);
        return buffer.GetBuffer().AsMemory(0, (int)buffer.Length);
    }

    /// <summary>Saves the document; on failure the disk is left as it was, one error is logged and
    /// false is returned, so the caller keeps the document and saves again at the next save point.</summary>
    public static bool Save(XmlDocument document, IProfileFiles files, string folder, string file, string backup, string temporary)
    {
        bool folderMade = false;
        try
        {
            var content = Serialize(document);
            files.CreateFolder(folder);
            folderMade = true;
            files.CreateDurably(temporary, content);
            // a folder at the backup's name would make every save fail: it goes aside, kept
            if (files.IsFolder(backup) && KeptAside.Move(files, backup) is { Length: > 0 } aside)
                Log.Warning($"WARNING! A folder stood where the backup {backup} belongs; it was kept as {aside}.");
            if (files.Exists(file)) files.Replace(temporary, file, backup);
            else files.Move(temporary, file);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            DeleteQuietly(files, temporary);
            if (!SaveFolder.Tell(e, files, folder, folderMade)) Log.Error(Exeptions.exeption + Notices.SaveFailed(file, e.Message));
            return false;
        }
        try { files.SyncFolder(folder); }
        catch (Exception e) when (IsFileFailure(e))
        {
            // the new file is already in place; only its survival of a power cut is less certain
            Log.Warning($"WARNING! The save folder {folder} could not be flushed: {e.Message}");
        }
        return true;
    }

    static bool IsFileFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException
          or ArgumentException or XmlException or InvalidOperationException;

    /// <summary>Removes what saves stopped by a crash left behind; they were never in place, so the
    /// save they belonged to is the backup or the file itself.</summary>
    public static void RemoveLeftovers(IProfileFiles files, string folder, string prefix)
    {
        try
        {
            foreach (string leftover in files.FilesStartingWith(folder, prefix).ToArray()) DeleteQuietly(files, leftover);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            // a folder that cannot be listed is reported by the first save
        }
    }

    static void DeleteQuietly(IProfileFiles files, string temporary)
    {
        try
        {
            if (files.Exists(temporary)) files.Delete(temporary);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            // a stray temporary file is never read, and the next start tries again
        }
    }
}
