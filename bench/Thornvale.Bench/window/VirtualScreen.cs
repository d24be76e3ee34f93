using System.Diagnostics;

namespace Thornvale.Bench.Window;

/// <summary>A virtual screen of 1366 x 768 of its own, on the first free display from :90 on, so
/// that no run sees another's windows; it ends with the object.</summary>
internal sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public string display { get; }

    VirtualScreen(Process server, string display)
    {
        this.server = server;
        this.display = display;
    }

    public static VirtualScreen? Open()
    {
        for (int n = 90; n < 140; n++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) continue;
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (string word in new[] { $":{n}", "-screen", "0", "1366x768x24", "-nolisten", "tcp" }) start.ArgumentList.Add(word);
            var server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            for (int wait = 0; wait < 100 && !File.Exists($"/tmp/.X11-unix/X{n}"); wait++) Thread.Sleep(50);
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new VirtualScreen(server, $":{n}");
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        return null;
    }

    public void Dispose()
    {
        try { server.Kill(); } catch (InvalidOperationException) { }
        server.WaitForExit(3000);
        server.Dispose();
    }
}
