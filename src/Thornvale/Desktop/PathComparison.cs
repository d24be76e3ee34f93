using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>Holds the frame texture, composed region by region over many pictures, against the same
/// picture composed whole into the window: they must be the same pixel for pixel. A difference is
/// an error in the log, with both pictures and a map of the differing pixels saved to look at.</summary>
internal static class PathComparison
{
    /// <summary>Call while the window holds the picture composed whole, before anything else is drawn over it.</summary>
    public static unsafe void Check(FrameTexture frame, string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        uint[] whole;
        try { whole = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray(); }
        finally { Raylib.UnloadImage(image); }
        var kept = frame.ReadPixels();
        if (whole.Length != kept.Length)
        {
            Log.Error($"Render paths: the window is {whole.Length} pixels, the frame texture {kept.Length}.");
            return;
        }
        var map = new uint[whole.Length];
        int differing = 0;
        for (int i = 0; i < whole.Length; i++)
        {
            // the window has no alpha of its own to show
            bool same = ((whole[i] ^ kept[i]) & 0x00FFFFFFu) == 0;
            map[i] = same ? 0xFF000000u : 0xFF0000FFu;
            if (!same) differing++;
        }
        if (differing == 0)
        {
            Log.Info($"Render paths: the same, pixel for pixel, at {Path.GetFileName(path)}.");
            return;
        }
        Save(path + "-whole.png", frame.width, frame.height, whole);
        Save(path + "-regions.png", frame.width, frame.height, kept);
        Save(path + "-differing.png", frame.width, frame.height, map);
        Log.Error($"Render paths: {differing} pixels differ at {Path.GetFileName(path)}; the pictures are saved beside it.");
    }

    static void Save(string path, int width, int height, uint[] pixels)
    {
        for (int i = 0; i < pixels.Length; i++) pixels[i] |= 0xFF000000u;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, PngWriter.Encode(width, height, pixels));
    }
}
