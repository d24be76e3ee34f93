using System.ComponentModel;
using System.Diagnostics;
using Thornvale.Engine.Core;

namespace Thornvale.Smoke;

/// <summary>Acts on the game's window from outside the program, as a device or the window manager
/// would, with xdotool (X11 only). Says so when it cannot.</summary>
internal static class Xdotool
{
    /// <summary>Runs xdotool with <paramref name="words"/> after a search for the game's window, which they name "%1".</summary>
    public static void OnWindow(string what, params string[] words)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string word in new[] { "search", "--name", "^Thornvale$" }.Concat(words)) start.ArgumentList.Add(word);
        try
        {
            using var xdotool = Process.Start(start)!;
            string error = xdotool.StandardError.ReadToEnd();
            xdotool.WaitForExit();
            if (xdotool.ExitCode != 0) Log.Error($"Scripted session: xdotool could not {what} ({error.Trim()}).");
        }
        catch (Win32Exception)
        {
            Log.Error($"Scripted session: to {what} with a real device needs xdotool, which is not installed.");
        }
    }
}
