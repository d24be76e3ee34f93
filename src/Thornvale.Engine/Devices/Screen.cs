namespace Thornvale.Engine.Devices;

/// <summary>The live host's window: its size in pixels and its full-screen switch.</summary>
public static class Screen
{
    public static int width => Host.Live.screenWidth;
    public static int height => Host.Live.screenHeight;

    public static bool fullScreen
    {
        get => Host.Live.platform.fullScreen;
        set => Host.Live.platform.fullScreen = value;
    }
}
