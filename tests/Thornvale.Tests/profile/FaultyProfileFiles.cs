using Thornvale.Profile;
namespace Thornvale.Tests.Profile;

/// <summary>An in-memory save folder that breaks on purpose. Every change to the disk is a step
/// (a rename or a replace is split the way Linux does it, a write into create, half written, all
/// written, flushed); the step numbered <see cref="faultAt"/> either fails with an I/O error or
/// stops the program there, as a crash or power cut would.</summary>
public sealed class FaultyProfileFiles : IProfileFiles
{
    /// <summary>Thrown at the step where the program is stopped; the game never catches it.</summary>
    public sealed class Crash : Exception { }

    readonly Dictionary<string, byte[]> content = new();

    /// <summary>Files whose content has not been flushed: a power cut loses it.</summary>
    readonly HashSet<string> unflushed = new();

    public int faultAt = -1;
    public bool crashAtFault;
    public int steps { get; private set; }

    /// <summary>The name of the step where the fault was injected.</summary>
    public string? faultedStep { get; private set; }

    public IReadOnlyDictionary<string, byte[]> files => content;

    public byte[]? this[string file] => content.TryGetValue(file, out var bytes) ? bytes : null;

    public void Put(string file, byte[] bytes)
    {
        content[file] = bytes;
        unflushed.Remove(file);
    }

    /// <summary>What the folder holds after a power cut now: unflushed files come back empty.</summary>
    public FaultyProfileFiles AfterPowerCut()
    {
        var survivor = new FaultyProfileFiles();
        foreach (var (file, bytes) in content) survivor.Put(file, unflushed.Contains(file) ? System.Array.Empty<byte>() : bytes);
        return survivor;
    }

    void Step(string name)
    {
        if (steps++ != faultAt) return;
        faultedStep = name;
        if (crashAtFault) throw new Crash();
        throw new IOException($"injected failure at '{name}'");
    }

    public bool Exists(string file) => content.ContainsKey(file);

    public bool IsFolder(string path) => false;

    public byte[] Read(string file, long maxBytes)
    {
        var bytes = this[file] ?? throw new FileNotFoundException(file);
        if (bytes.Length > maxBytes) throw new InvalidDataException("too long");
        return bytes;
    }

    public void CreateFolder(string folder) => Step("create folder");

    /// <summary>The names of the files created, in order.</summary>
    public readonly List<string> created = new();

    public void CreateDurably(string file, ReadOnlyMemory<byte> written)
    {
        byte[] bytes = written.ToArray();
        if (content.ContainsKey(file)) throw new IOException(file + " exists");
        created.Add(file);
        Step("create " + file);
        content[file] = System.Array.Empty<byte>();
        unflushed.Add(file);
        Step("write half of " + file);
        content[file] = bytes[..(bytes.Length / 2)];
        Step("write all of " + file);
        content[file] = bytes;
        Step("flush " + file);
        unflushed.Remove(file);
    }

    public void Replace(string source, string destination, string backup)
    {
        if (!content.ContainsKey(source) || !content.ContainsKey(destination)) throw new FileNotFoundException(source);
        Step("unlink " + backup);
        content.Remove(backup);
        unflushed.Remove(backup);
        Step("link " + backup);
        Rename(destination, backup, keepSource: true);
        Step("rename onto " + destination);
        Rename(source, destination, keepSource: false);
    }

    public void Move(string source, string destination)
    {
        if (!content.ContainsKey(source)) throw new FileNotFoundException(source);
        if (content.ContainsKey(destination)) throw new IOException(destination + " exists");
        Step("rename onto " + destination);
        Rename(source, destination, keepSource: false);
    }

    public void Delete(string file)
    {
        Step("delete " + file);
        content.Remove(file);
        unflushed.Remove(file);
    }

    public void SyncFolder(string folder) => Step("sync folder");

    public IEnumerable<string> FilesStartingWith(string folder, string prefix) =>
        content.Keys.Where(f => f.StartsWith(folder + "/" + prefix, StringComparison.Ordinal));

    void Rename(string source, string destination, bool keepSource)
    {
        content[destination] = content[source];
        if (unflushed.Contains(source)) unflushed.Add(destination);
        else unflushed.Remove(destination);
        if (keepSource) return;
        content.Remove(source);
        unflushed.Remove(source);
    }
}
