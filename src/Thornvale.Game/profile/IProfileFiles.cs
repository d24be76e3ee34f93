namespace Thornvale.Profile;

/// <summary>The few file operations that reading and saving the profile file need. Each throws
/// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it fails.</summary>
public interface IProfileFiles
{
    /// <summary>Whether anything stands at that name: a file, or a folder where a file should be.</summary>
    bool Exists(string file);

    /// <summary>Whether a folder stands at that name.</summary>
    bool IsFolder(string path);

    /// <summary>The whole content; <see cref="InvalidDataException"/> when it is longer than
    /// <paramref name="maxBytes"/> or a folder stands there.</summary>
    byte[] Read(string file, long maxBytes);

    /// <summary>Creates the folder and any missing parents; an existing folder is fine.</summary>
    void CreateFolder(string folder);

    /// <summary>Creates the file new, writes the content and flushes it to the disk. Fails when
    /// anything stands at that name already, a link included, so nothing is ever written through one.</summary>
    void CreateDurably(string file, ReadOnlyMemory<byte> content);

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="destination"/> in one step,
    /// keeping the destination's old content as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Renames a file, or a folder that stands where a file should be, in one step; fails
    /// when <paramref name="destination"/> exists.</summary>
    void Move(string source, string destination);

    void Delete(string file);

    /// <summary>The files (and links) in the folder whose names start with <paramref name="prefix"/>;
    /// none when the folder does not exist.</summary>
    IEnumerable<string> FilesStartingWith(string folder, string prefix);

    /// <summary>Makes the folder's entries (a rename done in it) durable, where the system needs that.</summary>
    void SyncFolder(string folder);
}
