using System.Runtime.InteropServices;
using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>Puts only the changed regions of the frame texture on the screen, where the display
/// can copy a part of the back buffer to the window (Mesa's GLX: GLX_MESA_copy_sub_buffer): the
/// back buffer is never swapped, so it keeps the picture, and each picture copies its regions from
/// the texture into it and from it to the window. Elsewhere <see cref="available"/> is false and
/// the whole texture is shown and swapped in, as GL promises nothing of a back buffer after a swap.</summary>
internal sealed unsafe class RegionPresenter
{
    readonly IntPtr display, drawable;
    readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer;
    Rect? cursorWas;
    int width, height;

    public RegionPresenter()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            display = glXGetCurrentDisplay();
            drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return;
            string extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return;
            copySubBuffer = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)glXGetProcAddressARB("glXCopySubBufferMESA");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            copySubBuffer = null;
        }
    }

    public bool available => copySubBuffer != null;

    /// <summary>The back buffer was swapped: it holds nothing the next picture can build on.</summary>
    public void Forget() => width = height = 0;

    /// <summary>Copies the regions (and where the pointer's picture was and is) from the texture to
    /// the back buffer, draws the pointer's picture, and copies them to the window.</summary>
    /// <param name="regions">The changed regions; the whole window when the window is new to this presenter.</param>
    public void Present(FrameTexture frame, IReadOnlyList<Rect> regions, Rect? cursor, Action<Rect?> drawCursor, Action? beforePresent)
    {
        var copied = new List<Rect>(regions.Count + 2);
        if (frame.width != width || frame.height != height)
        {
            width = frame.width;
            height = frame.height;
            copied.Add(new Rect(0, 0, width, height));
        }
        else
        {
            copied.AddRange(regions);
            if (cursorWas != cursor)
            {
                if (cursorWas is Rect was) copied.Add(was);
                if (cursor is Rect now) copied.Add(now);
            }
            else if (cursor is Rect still && regions.Any(r => ChangedRegions.Overlap(r, still))) copied.Add(still);
        }
        cursorWas = cursor;
        if (copied.Count == 0 && beforePresent == null) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        foreach (var r in copied) frame.ShowPart(r);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        drawCursor(cursor);
        beforePresent?.Invoke();
        Rlgl.DrawRenderBatchActive();
        foreach (var r in copied)
        {
            int x = Math.Max(0, (int)r.x), y = Math.Max(0, (int)r.y);
            int w = Math.Min(width, (int)r.xMax) - x, h = Math.Min(height, (int)r.yMax) - y;
            // the window's rows count from the bottom
            if (w > 0 && h > 0) copySubBuffer(display, drawable, x, height - (y + h), w, h);
        }
    }

    [DllImport("libGL.so.1")] static extern IntPtr glXGetCurrentDisplay();
    [DllImport("libGL.so.1")] static extern IntPtr glXGetCurrentDrawable();
    [DllImport("libGL.so.1")] static extern IntPtr glXQueryExtensionsString(IntPtr display, int screen);
    [DllImport("libGL.so.1", CharSet = CharSet.Ansi)] static extern IntPtr glXGetProcAddressARB(string name);
    [DllImport("libX11.so.6")] static extern int XDefaultScreen(IntPtr display);
}
