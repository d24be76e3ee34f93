using System.Runtime.InteropServices;

namespace Thornvale.Desktop;

/// <summary>Pointer button presses as the X server sends them, one by one, on a connection of our
/// own. Raylib keeps only the buttons' state after each poll, so a press and its release that
/// arrive together (a quick tap, or a click sent by a tool) leave no trace there; these raw events
/// do. Where there is no X server (or no XInput 2) it reads nothing and raylib's state is all there is.</summary>
internal sealed class X11Buttons : IDisposable
{
    const int genericEvent = 35;
    const int rawButtonPress = 15;
    const int allMasterDevices = 1;

    readonly IntPtr display;
    readonly int opcode;
    readonly IntPtr xevent = Marshal.AllocHGlobal(192);

    public X11Buttons()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return;
            if (!XQueryExtension(display, "XInputExtension", out opcode, out _, out _))
            {
                // without the extension there is nothing to hear: the connection is closed and forgotten
                XCloseDisplay(display);
                display = IntPtr.Zero;
                return;
            }
            // raw events are sent to every client that asks, on the root window
            var mask = new byte[4];
            mask[rawButtonPress >> 3] |= (byte)(1 << (rawButtonPress & 7));
            var handle = GCHandle.Alloc(mask, GCHandleType.Pinned);
            try
            {
                var selection = new XIEventMask { deviceid = allMasterDevices, mask_len = mask.Length, mask = handle.AddrOfPinnedObject() };
                XISelectEvents(display, XDefaultRootWindow(display), ref selection, 1);
            }
            finally { handle.Free(); }
            XFlush(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = IntPtr.Zero;
        }
    }

    /// <summary>Whether the X server that DISPLAY names takes connections (false too where X cannot be loaded).</summary>
    public static bool Reachable()
    {
        try
        {
            var probe = XOpenDisplay(IntPtr.Zero);
            if (probe == IntPtr.Zero) return false;
            XCloseDisplay(probe);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Marks each button pressed since the last call (0 primary, 1 secondary, 2 middle).</summary>
    public void Gather(bool[] pressed)
    {
        if (display == IntPtr.Zero) return;
        while (XPending(display) > 0)
        {
            XNextEvent(display, xevent);
            if (Marshal.ReadInt32(xevent) != genericEvent || Marshal.ReadInt32(xevent, 32) != opcode) continue;
            if (!XGetEventData(display, xevent)) continue;
            if (Marshal.ReadInt32(xevent, 36) == rawButtonPress)
            {
                int button = Marshal.ReadInt32(Marshal.ReadIntPtr(xevent, 48), 56);
                int index = button switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
                if (index >= 0) pressed[index] = true;
            }
            XFreeEventData(display, xevent);
        }
    }

    void Close()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
    }

    public void Dispose()
    {
        Close();
        Marshal.FreeHGlobal(xevent);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public IntPtr mask;
    }

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XPending(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XNextEvent(IntPtr display, IntPtr xevent);
    [DllImport("libX11.so.6")] static extern bool XGetEventData(IntPtr display, IntPtr cookie);
    [DllImport("libX11.so.6")] static extern void XFreeEventData(IntPtr display, IntPtr cookie);
    [DllImport("libX11.so.6", CharSet = CharSet.Ansi)]
    static extern bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport("libXi.so.6")] static extern int XISelectEvents(IntPtr display, IntPtr window, ref XIEventMask masks, int count);
}
