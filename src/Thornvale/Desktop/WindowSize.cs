using System.Globalization;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>The size of the window as the player left it, kept beside the saves so that the next
/// start opens the window as it was. A file that cannot be read is passed over.</summary>
internal static class WindowSize
{
    const string fileName = "Window.txt";
    public const int minWidth = 640, minHeight = 360, most = 16384;

    public static (int width, int height)? Load(string folder)
    {
        try
        {
            string path = Path.Combine(folder, fileName);
            if (!File.Exists(path) || new FileInfo(path).Length > 64) return null;
            var parts = File.ReadAllText(path).Trim().Split('x');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
                && w is >= minWidth and <= most && h is >= minHeight and <= most)
                return (w, h);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }

    /// <summary>Writes the size through a temporary file of its own, flushed to the disk before it
    /// takes the old one's place, so that a stop or a power cut at any moment leaves one of them whole.</summary>
    public static void Save(string folder, int width, int height)
    {
        string path = Path.Combine(folder, fileName), temporary = path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.ASCII.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{width}x{height}\n")));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size could not be kept for the next start: {e.Message}");
            try { File.Delete(temporary); }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }
        }
    }
}
