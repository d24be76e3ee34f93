using Raylib_cs;
using Thornvale.Engine.Core;
using Thornvale.Engine.UI;

namespace Thornvale.Desktop;

/// <summary>The TrueType face the game writes with, found on the system (or given by the player),
/// rasterized on demand at a few sizes so that text is crisp at any scale. Without any usable file
/// the built-in font stands in, after one warning.</summary>
internal sealed class SystemFont : IDisposable
{
    static readonly string[] regularCandidates =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/TTF/DejaVuSans.ttf", "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", "/usr/share/fonts/noto/NotoSans-Regular.ttf", "/usr/share/fonts/google-noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", "/usr/share/fonts/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Regular.ttf",
        @"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf", "/System/Library/Fonts/Helvetica.ttc",
    };

    static readonly int[] sizes = { 12, 14, 16, 18, 20, 22, 24, 28, 32, 36, 40, 48, 56, 64, 80, 96, 128 };

    readonly byte[]? regularData;
    readonly byte[]? boldData;
    readonly Dictionary<(int size, bool bold), Font> loaded = new();
    int[] codepoints = Glyphs.Codepoints();
    int glyphsVersion = Glyphs.version;

    public SystemFont(string? playerPath)
    {
        string? regular = Find(playerPath);
        if (regular == null)
        {
            Log.Warning("No TrueType font was found (looked for DejaVu Sans, Noto Sans, Liberation Sans, Segoe UI, Arial, Helvetica); "
                        + "text uses the built-in font and only plain Latin letters show. Use --font FILE to name one.");
            return;
        }
        regularData = File.ReadAllBytes(regular);
        string? bold = BoldBeside(regular);
        boldData = bold != null ? File.ReadAllBytes(bold) : null;
        path = regular;
    }

    public string? path { get; }

    /// <summary>The player's font, else the first face on the system that has a letter for every
    /// character of the game's languages (else the first face found at all).</summary>
    static string? Find(string? playerPath)
    {
        var needed = Glyphs.Codepoints();
        if (!string.IsNullOrEmpty(playerPath))
        {
            if (File.Exists(playerPath))
            {
                int? missing = FontCoverage.Missing(File.ReadAllBytes(playerPath), needed);
                if (missing > 0) Log.Warning($"The font '{playerPath}' has no letter for {missing} of the characters the game's languages use; they show as boxes.");
                if (missing != null) return playerPath;
                Log.Warning($"The file '{playerPath}' is not a TrueType or OpenType font; looking for a system font instead.");
            }
            else Log.Warning($"The font file '{playerPath}' does not exist; looking for a system font instead.");
        }
        string? firstFound = null;
        foreach (var candidate in Candidates())
        {
            if (!File.Exists(candidate)) continue;
            firstFound ??= candidate;
            if (FontCoverage.Missing(File.ReadAllBytes(candidate), needed) == 0) return candidate;
        }
        if (firstFound != null) Log.Warning($"No system font has every letter of the game's languages; '{firstFound}' is used and some letters show as boxes.");
        return firstFound;
    }

    static IEnumerable<string> Candidates()
    {
        foreach (var candidate in regularCandidates) yield return candidate;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        foreach (var folder in new[] { Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts") })
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var f in Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories))
                if (Path.GetFileName(f) is "DejaVuSans.ttf" or "NotoSans-Regular.ttf" or "LiberationSans-Regular.ttf") yield return f;
        }
    }

    static string? BoldBeside(string regular)
    {
        string dir = Path.GetDirectoryName(regular) ?? "";
        string name = Path.GetFileName(regular);
        string[] guesses = name switch
        {
            "DejaVuSans.ttf" => new[] { "DejaVuSans-Bold.ttf" },
            "NotoSans-Regular.ttf" => new[] { "NotoSans-Bold.ttf" },
            "LiberationSans-Regular.ttf" => new[] { "LiberationSans-Bold.ttf" },
            "segoeui.ttf" => new[] { "segoeuib.ttf" },
            "arial.ttf" => new[] { "arialbd.ttf" },
            "Arial.ttf" => new[] { "Arial Bold.ttf" },
            _ => System.Array.Empty<string>(),
        };
        foreach (var g in guesses)
        {
            string p = Path.Combine(dir, g);
            if (File.Exists(p)) return p;
        }
        return null;
    }

    /// <summary>The face rasterized at the nearest size at or above <paramref name="pixels"/>, and the scale to draw it at.</summary>
    public (Font font, float scale) For(float pixels, bool bold)
    {
        if (regularData == null) return (Raylib.GetFontDefault(), pixels / 10f);
        if (glyphsVersion != Glyphs.version)
        {
            // a text asked for a character the letters drawn so far lack
            Dispose();
            codepoints = Glyphs.Codepoints();
            glyphsVersion = Glyphs.version;
        }
        int size = sizes[^1];
        foreach (int s in sizes)
            if (s >= pixels - 0.5f) { size = s; break; }
        bool useBold = bold && boldData != null;
        if (!loaded.TryGetValue((size, useBold), out var font))
        {
            font = Raylib.LoadFontFromMemory(".ttf", useBold ? boldData! : regularData, size, codepoints, codepoints.Length);
            // each size is rasterized near the size it is drawn at, so plain smoothing is enough
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            DropGlyphPictures(font);
            loaded[(size, useBold)] = font;
        }
        return (font, pixels / size);
    }

    /// <summary>Text is drawn from the font's texture; the letters' own pictures, kept for drawing
    /// into images, would only hold memory.</summary>
    static unsafe void DropGlyphPictures(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    /// <summary>Whether bold text must be made by drawing twice (no bold face was found).</summary>
    public bool fakeBold => boldData == null;

    public void Dispose()
    {
        foreach (var font in loaded.Values) Raylib.UnloadFont(font);
        loaded.Clear();
    }
}
