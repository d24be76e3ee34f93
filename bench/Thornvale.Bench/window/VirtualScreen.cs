using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Thornvale.Bench.Window;

/// <summary>A virtual screen of 1366 x 768 of its own, on a display no one else uses, chosen by the
/// server itself, so that no run sees another's windows; it ends with the object. The server is
/// asked to end rather than killed, so that it takes its lock and socket away: killed servers
/// leave them behind, and on a shared machine their displays soon run out.</summary>
internal sealed class VirtualScreen : IDisposable
{
    const int terminate = 15;

    readonly Process server;

    public string display { get; }

    VirtualScreen(Process server, string display)
    {
        this.server = server;
        this.display = display;
    }

    public static VirtualScreen? Open()
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1366x768x24", "-nolisten", "tcp"])
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(10)) && line.Result is string number) return new VirtualScreen(server, ":" + number.Trim());
        Stop(server);
        server.Dispose();
        return null;
    }

    static void Stop(Process server)
    {
        if (server.HasExited) return;
        Kill(server.Id, terminate);
        if (server.WaitForExit(3000)) return;
        try { server.Kill(); }
        catch (InvalidOperationException) { }
        server.WaitForExit(3000);
    }

    public void Dispose()
    {
        Stop(server);
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int pid, int signal);
}
