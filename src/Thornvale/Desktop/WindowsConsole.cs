using System.Runtime.InteropServices;

namespace Thornvale.Desktop;

/// <summary>On Windows the game is a windowed program, which has no console of its own; started from
/// one, it writes its help, its version and its messages into that one.</summary>
internal static partial class WindowsConsole
{
    const int parentProcess = -1;

    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(parentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
