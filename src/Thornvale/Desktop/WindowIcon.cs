using System.Runtime.InteropServices;
using Raylib_cs;
using Thornvale.Media.Art;

namespace Thornvale.Desktop;

/// <summary>The window's icon in the task bar and the window list: the game's own, painted in a few
/// sizes so that each place takes the one that fits it.</summary>
internal static class WindowIcon
{
    static readonly int[] sizes = { 16, 24, 32, 48, 64, 128 };

    /// <summary>Starts painting them, or reading them from the picture cache, on workers.</summary>
    public static void PaintAhead()
    {
        foreach (int size in sizes) IconArt.Icon(size).texture.PaintAhead();
    }

    /// <summary>Hands them to the window, which keeps its own copy. Call on the main thread once the window is open.</summary>
    public static unsafe void Apply()
    {
        var pictures = sizes.Select(s => IconArt.Icon(s).texture).ToArray();
        var pinned = pictures.Select(t => GCHandle.Alloc(t.pixels, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Image[pictures.Length];
            for (int i = 0; i < pictures.Length; i++)
                images[i] = new Image
                {
                    Data = (void*)pinned[i].AddrOfPinnedObject(),
                    Width = pictures[i].width,
                    Height = pictures[i].height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            Raylib.SetWindowIcons(images, pictures.Length);
        }
        finally
        {
            foreach (var handle in pinned) handle.Free();
        }
    }
}
