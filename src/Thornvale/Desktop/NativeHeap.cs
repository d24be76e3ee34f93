using System.Runtime.InteropServices;

namespace Thornvale.Desktop;

/// <summary>The C library's heap, where the software renderer compiles its shaders and bins its
/// draws: what it frees there stays with the process until the heap is asked to give it back.</summary>
internal static partial class NativeHeap
{
    /// <summary>Hands the heap's free pages back to the system, where the C library can (glibc).</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // another C library keeps its heap its own way
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
