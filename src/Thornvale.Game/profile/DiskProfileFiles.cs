/*
 * Carries out profile file operations directly on the disk and reports failures to the caller as
 * exceptions. For a save that survives a power cut, CreateDurably writes and flushes a new file,
 * Replace or Move then renames it into place, and SyncFolder last makes the rename itself durable.
 * The class holds no state, so one shared instance is enough.
 */
using System.Runtime.InteropServices;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>The profile file operations on the real disk.</summary>
public sealed class DiskProfileFiles : IProfileFiles
{
    public static readonly DiskProfileFiles instance = new();

    DiskProfileFiles() { }

    /// <summary>
    /// A folder at this path counts too, since it would block a file of that name.
    /// </summary>
    public bool Exists(string file) => File.Exists(file) || Directory.Exists(file);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] Read(string file, long maxBytes)
    {
        if (Directory.Exists(file)) throw new InvalidDataException(Notices.folderInPlace);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Checked before the buffer is allocated; a file of exactly maxBytes still passes.
        if (stream.Length > maxBytes)
            throw new InvalidDataException(Notices.TooLong(stream.Length));
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public void CreateDurably(string file, ReadOnlyMemory<byte> content)
    {
        // CreateNew throws when the file exists, so earlier content is never overwritten.
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(content.Span);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// The destination must already exist; its old content becomes the backup, replacing any
    /// earlier one.
    /// </summary>
    public void Replace(string source, string destination, string backup) =>
        File.Replace(source, destination, backup, ignoreMetadataErrors: true);

    public void Move(string source, string destination)
    {
        if (Directory.Exists(source)) Directory.Move(source, destination);
        else File.Move(source, destination, overwrite: false);
    }

    /// <summary>
    /// A missing file is no error, but a missing folder throws.
    /// </summary>
    public void Delete(string file) => File.Delete(file);

    public IEnumerable<string> FilesStartingWith(string folder, string prefix) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, prefix + "*") : System.Array.Empty<string>();

    public void SyncFolder(string folder)
    {
        // only Linux needs the folder itself flushed for a rename to survive a power cut
        if (!OperatingSystem.IsLinux()) return;
        int descriptor = open(folder, 0);
        if (descriptor < 0) throw new IOException($"the folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()})");
        int result = fsync(descriptor);
        // Kept until the descriptor is closed, so that a failed flush does not leak it.
        int error = Marshal.GetLastPInvokeError();
        close(descriptor);
        if (result != 0) throw new IOException($"the folder {folder} cannot be flushed (error {error})");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
