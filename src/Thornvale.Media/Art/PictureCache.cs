using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Thornvale.Media.Art;

/// <summary>Painted pictures kept on disk between runs, one file each, in a folder of the
/// painter's version: a new painter finds an empty folder and paints afresh, and the folders of
/// older painters are removed. A file that is cut short, of another size or version, damaged or
/// unreadable is passed over, and the picture is painted again. Any thread may use it.</summary>
public sealed class PictureCache
{
    const uint magic = 0x58505654; // "TVPX"
    const int versionLength = 16;
    const int headerLength = 4 + versionLength + 4 + 4 + 8;
    const string extension = ".px";

    readonly byte[] versionBytes;

    /// <summary>A cache under <paramref name="root"/> for pictures of painter <paramref name="version"/>.</summary>
    public PictureCache(string root, string version)
    {
        if (version.Length != versionLength || !version.All(char.IsAsciiLetterOrDigit))
            throw new ArgumentException($"a painter version is {versionLength} letters or digits", nameof(version));
        this.root = Path.Combine(root, "pictures");
        this.version = version;
        versionBytes = Encoding.ASCII.GetBytes(version);
        folder = Path.Combine(this.root, version);
    }

    public string version { get; }

    /// <summary>Where this version's pictures lie.</summary>
    public string folder { get; }

    readonly string root;

    /// <summary>The version of the painters built into the game: a digest of their source, so a
    /// change to any of them repaints.</summary>
    public static string painterVersion { get; } = PainterVersion();

    static string PainterVersion()
    {
        string stamp = typeof(PictureCache).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "PainterVersion")?.Value ?? typeof(PictureCache).Assembly.ManifestModule.ModuleVersionId.ToString();
        // FNV-1a: the stamp is already a digest, this only makes it short
        ulong hash = 0xCBF29CE484222325;
        foreach (char c in stamp) hash = (hash ^ c) * 0x100000001B3;
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The pixels kept for <paramref name="name"/>, or null when no intact file of this version holds it.</summary>
    public uint[]? Load(string name, int width, int height)
    {
        try
        {
            using var file = File.OpenHandle(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            long expected = headerLength + (long)width * height * 4;
            if (RandomAccess.GetLength(file) != expected) return null;
            Span<byte> header = stackalloc byte[headerLength];
            if (RandomAccess.Read(file, header, 0) != headerLength) return null;
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != magic
                || !header.Slice(4, versionLength).SequenceEqual(versionBytes)
                || BinaryPrimitives.ReadInt32LittleEndian(header[(4 + versionLength)..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[(8 + versionLength)..]) != height)
                return null;
            var pixels = new uint[width * height];
            var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
            for (int done = 0; done < bytes.Length;)
            {
                int read = RandomAccess.Read(file, bytes[done..], headerLength + done);
                if (read <= 0) return null;
                done += read;
            }
            if (!BitConverter.IsLittleEndian) ToLittleEndian(pixels);
            ulong sum = BinaryPrimitives.ReadUInt64LittleEndian(header[(12 + versionLength)..]);
            return Checksum(pixels) == sum ? pixels : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps a painted picture. The file appears whole or not at all; a cache that cannot
    /// be written only means painting again next time.</summary>
    public void Store(string name, int width, int height, uint[] pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException("pixel count does not match the size", nameof(pixels));
        string target = PathOf(name);
        string temporary = $"{target}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            var header = new byte[headerLength];
            BinaryPrimitives.WriteUInt32LittleEndian(header, magic);
            versionBytes.CopyTo(header, 4);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4 + versionLength), width);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8 + versionLength), height);
            BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(12 + versionLength), Checksum(pixels));
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.None))
            {
                file.Write(header);
                if (BitConverter.IsLittleEndian) file.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
                else
                {
                    var copy = (uint[])pixels.Clone();
                    ToLittleEndian(copy);
                    file.Write(MemoryMarshal.AsBytes(copy.AsSpan()));
                }
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temporary); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Whether a file for <paramref name="name"/> is there, intact or not.</summary>
    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>Removes the pictures of every other painter version, and anything else left in the
    /// cache's folder, so the cache holds only what this version can use.</summary>
    public void RemoveOtherVersions()
    {
        try
        {
            if (!Directory.Exists(root)) return;
            foreach (var dir in Directory.EnumerateDirectories(root))
                if (!string.Equals(Path.GetFileName(dir), version, StringComparison.Ordinal)) Directory.Delete(dir, recursive: true);
            foreach (var file in Directory.EnumerateFiles(root)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    string PathOf(string name)
    {
        var safe = new StringBuilder(name.Length + extension.Length);
        foreach (char c in name) safe.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_');
        return Path.Combine(folder, safe.Append(extension).ToString());
    }

    /// <summary>A cheap digest that notices flipped bits and swapped stretches of a file.</summary>
    static ulong Checksum(uint[] pixels)
    {
        ulong a = 0x9E3779B97F4A7C15, b = (ulong)pixels.Length;
        var words = MemoryMarshal.Cast<uint, ulong>(pixels.AsSpan(0, pixels.Length & ~1));
        foreach (ulong w in words)
        {
            a = (a ^ w) * 0x100000001B3;
            b += a;
        }
        if ((pixels.Length & 1) == 1) a = (a ^ pixels[^1]) * 0x100000001B3;
        return a ^ (b << 1);
    }

    static void ToLittleEndian(uint[] pixels)
    {
        for (int i = 0; i < pixels.Length; i++) pixels[i] = BinaryPrimitives.ReverseEndianness(pixels[i]);
    }
}
