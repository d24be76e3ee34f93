using System.Reflection;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>Finds the window library before the first call into it: the one the build carries
/// beside the program, else raylib 5.5 as a system installs it (the builds for platforms that the
/// binding has no library for use the system's), so that a missing one is said plainly.</summary>
internal static class RaylibLibrary
{
    /// <summary>The names a system gives raylib 5.5's library, which the binding is made for.</summary>
    static readonly string[] systemNames = { "libraylib.so.550", "libraylib.550.dylib" };

    static IntPtr handle;

    /// <summary>Loads the library; false, with what the loader said, when there is none to load.</summary>
    public static bool Load(out string? problem)
    {
        problem = null;
        var binding = typeof(Raylib).Assembly;
        try { handle = NativeLibrary.Load(Raylib.NativeLibName, binding, null); }
        catch (DllNotFoundException e)
        {
            foreach (string name in systemNames)
                if (NativeLibrary.TryLoad(name, out handle)) break;
            if (handle == IntPtr.Zero)
            {
                problem = e.Message.Split(". ")[0].Trim();
                return false;
            }
        }
        NativeLibrary.SetDllImportResolver(binding, Resolve);
        return true;
    }

    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path) =>
        name == Raylib.NativeLibName ? handle : IntPtr.Zero;
}
