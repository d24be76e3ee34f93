/*
 * Keeps the window size in static properties shared across the program, while full screen is
 * passed to the current host's platform and reads false without a host.
 */
namespace Thornvale.Engine;

/// <summary>The window's size in pixels and its full-screen switch.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1366;
    public static int height { get; internal set; } = 768;

    public static bool fullScreen
    {
        get => Host.current?.platform.fullScreen ?? false;
        set
        {
            if (Host.current != null) Host.current.platform.fullScreen = value;
        }
    }

    internal static void Reset()
    {
        width = 1366;
        height = 768;
    }
}
