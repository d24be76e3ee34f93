using System.Runtime.InteropServices;

namespace Thornvale.Desktop;

/// <summary>Tells when a part of the window that was covered is uncovered, on a connection of our
/// own: raylib does not, and a window that draws nothing new (out of focus) must still show its
/// picture again there. Where there is no X server it tells nothing.</summary>
internal sealed class X11Exposures : IDisposable
{
    const long exposureMask = 1L << 15;
    const int expose = 12;

    readonly IntPtr display;
    readonly IntPtr xevent = Marshal.AllocHGlobal(192);

    /// <param name="processId">The process whose window is watched: the window library marks its
    /// windows with their process's id.</param>
    public X11Exposures(int processId)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return;
            var window = WindowOf(XDefaultRootWindow(display), processId, depth: 2);
            if (window == IntPtr.Zero)
            {
                XCloseDisplay(display);
                display = IntPtr.Zero;
                return;
            }
            // each client selects the window's events it wants; the window library keeps its own
            XSelectInput(display, window, (IntPtr)exposureMask);
            XFlush(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }
    }

    /// <summary>The window below <paramref name="parent"/> marked with the process id; a window
    /// manager puts the game's window inside a frame of its own, so one level more is searched.</summary>
    IntPtr WindowOf(IntPtr parent, int processId, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out uint count) == 0 || children == IntPtr.Zero) return IntPtr.Zero;
        try
        {
            var pidAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
            for (int i = 0; i < count; i++)
            {
                var child = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (pidAtom != IntPtr.Zero && PidOf(child, pidAtom) == processId) return child;
            }
            if (depth <= 1) return IntPtr.Zero;
            for (int i = 0; i < count; i++)
            {
                var found = WindowOf(Marshal.ReadIntPtr(children, i * IntPtr.Size), processId, depth - 1);
                if (found != IntPtr.Zero) return found;
            }
            return IntPtr.Zero;
        }
        finally { XFree(children); }
    }

    long PidOf(IntPtr window, IntPtr pidAtom)
    {
        const IntPtr cardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, cardinal, out _, out int format, out var items, out _, out var data) != 0) return -1;
        try { return format == 32 && items == 1 && data != IntPtr.Zero ? Marshal.ReadIntPtr(data) : -1; }
        finally { if (data != IntPtr.Zero) XFree(data); }
    }

    /// <summary>Whether the window was uncovered since the last call.</summary>
    public bool Uncovered()
    {
        if (display == IntPtr.Zero) return false;
        bool any = false;
        while (XPending(display) > 0)
        {
            XNextEvent(display, xevent);
            if (Marshal.ReadInt32(xevent) == expose) any = true;
        }
        return any;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
        Marshal.FreeHGlobal(xevent);
    }

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XSelectInput(IntPtr display, IntPtr window, IntPtr mask);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XPending(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XNextEvent(IntPtr display, IntPtr xevent);
    [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XFree(IntPtr data);
    [DllImport("libX11.so.6")]
    static extern int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)] static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")]
    static extern int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length, bool delete, IntPtr type,
        out IntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
}
