using System.Reflection;

namespace Thornvale.Engine;

/// <summary>Data packaged with the game, by name: texts embedded in the game's assemblies (named by
/// their path without the extension, such as "Levels/Pack_0/Level_1") and pictures painted by code.</summary>
public static class Resources
{
    static readonly List<Assembly> assemblies = new();
    static readonly Dictionary<string, Func<Sprite>> pictures = new();
    static readonly Dictionary<string, Sprite> paintedPictures = new();

    public static void RegisterAssembly(Assembly assembly)
    {
        if (!assemblies.Contains(assembly)) assemblies.Add(assembly);
    }

    /// <summary>Names a picture that is painted when it is first loaded.</summary>
    public static void RegisterPicture(string name, Func<Sprite> paint) => pictures[name] = paint;

    /// <summary>The packaged text of that name, or null when there is none.</summary>
    public static string? LoadText(string name)
    {
        foreach (var assembly in assemblies)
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
        if (paintedPictures.TryGetValue(name, out var sprite)) return sprite;
        if (!pictures.TryGetValue(name, out var paint)) return null;
        sprite = paint();
        paintedPictures[name] = sprite;
        return sprite;
    }
}
