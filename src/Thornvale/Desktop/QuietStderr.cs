using System.Runtime.InteropServices;

namespace Thornvale.Desktop;

/// <summary>Runs a native call with the process's error output pointed at nothing. The system's
/// sound library prints pages of lines when a machine has no sound device; the game says it once
/// itself.</summary>
internal static partial class QuietStderr
{
    const int stderrFd = 2;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }
        int saved = -1, sink = -1;
        try
        {
            saved = dup(stderrFd);
            sink = open("/dev/null", 1);
            if (saved >= 0 && sink >= 0) dup2(sink, stderrFd);
            action();
        }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, stderrFd);
                close(saved);
            }
            if (sink >= 0) close(sink);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int oldFd, int newFd);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int fd);
}
