using System.Collections.Concurrent;
using System.Reflection;

namespace Thornvale.Engine.Files;

/// <summary>Data packaged with the game, by name: texts embedded in the game's assemblies (named by
/// their path without the extension, such as "Levels/Pack_0/Level_1") and pictures painted by code.
/// What is packaged is the same for every host, so the registry is the program's, safe to use from
/// hosts running side by side.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<Assembly, int> assemblies = new();
    static readonly ConcurrentDictionary<string, Func<Sprite>> pictures = new();
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> paintedPictures = new();

    public static void RegisterAssembly(Assembly assembly) => assemblies.TryAdd(assembly, assemblies.Count);

    /// <summary>Names a picture that is painted when it is first loaded.</summary>
    public static void RegisterPicture(string name, Func<Sprite> paint) => pictures[name] = paint;

    /// <summary>The packaged text of that name, or null when there is none.</summary>
    public static string? LoadText(string name)
    {
        foreach (var (assembly, _) in assemblies.OrderBy(a => a.Value))
        {
            using var stream = assembly.GetManifestResourceStream(name);
            if (stream == null) continue;
            using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
            return reader.ReadToEnd();
        }
        return null;
    }

    /// <summary>The packaged picture of that name, or null when there is none.</summary>
    public static Sprite? LoadSprite(string name)
    {
        if (paintedPictures.TryGetValue(name, out var painted)) return painted.Value;
        if (!pictures.TryGetValue(name, out var paint)) return null;
        return paintedPictures.GetOrAdd(name, _ => new Lazy<Sprite>(paint)).Value;
    }
}
