using System.ComponentModel;
using System.Diagnostics;
using Thornvale.Engine.Core;

namespace Thornvale.Smoke;

/// <summary>The real keyboard, pressed from outside the program as a device would, with xdotool
/// (X11 only): the game's window is given the input focus and the key goes to it through the
/// window system.</summary>
internal static class RealKeys
{
    /// <summary>Presses and releases a key by its X11 name ("Right", "Return", "space", "s"). Says so when it cannot.</summary>
    public static void Tap(string key)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string word in new[] { "search", "--name", "^Thornvale$", "windowfocus", "--sync", "%1", "key", "--clearmodifiers", key })
            start.ArgumentList.Add(word);
        try
        {
            using var xdotool = Process.Start(start)!;
            string error = xdotool.StandardError.ReadToEnd();
            xdotool.WaitForExit();
            if (xdotool.ExitCode != 0) Log.Error($"Scripted session: xdotool could not press {key} ({error.Trim()}).");
        }
        catch (Win32Exception)
        {
            Log.Error("Scripted session: a key of the real keyboard needs xdotool, which is not installed.");
        }
    }
}
