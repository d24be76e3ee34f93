using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Desktop;

/// <summary>The real pointer, moved and clicked from outside the program as a device would, with
/// xdotool (X11 only).</summary>
internal static class RealPointer
{
    /// <summary>Moves the pointer to a point of the window (pixels from its top-left) and clicks the
    /// primary button there. Says so when it cannot.</summary>
    public static void Click(Vector2 topLeft)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string word in new[] { "search", "--name", "^Thornvale$", "mousemove", "--window", "%1",
                     ((int)topLeft.X).ToString(System.Globalization.CultureInfo.InvariantCulture),
                     ((int)topLeft.Y).ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1" })
            start.ArgumentList.Add(word);
        try
        {
            using var xdotool = Process.Start(start)!;
            string error = xdotool.StandardError.ReadToEnd();
            xdotool.WaitForExit();
            if (xdotool.ExitCode != 0) Log.Error($"Scripted session: xdotool could not click ({error.Trim()}).");
        }
        catch (Win32Exception)
        {
            Log.Error("Scripted session: a click with the real pointer needs xdotool, which is not installed.");
        }
    }
}
