namespace Thornvale.Desktop;

/// <summary>Keeps the window's size for the next start as soon as a resize settles, so that a
/// window closed by the window manager, or a game killed, comes back as the player left it: a size
/// that has stood still for a moment is written, once.</summary>
internal sealed class WindowSizeKeeper
{
    /// <summary>How long, in seconds, a new size must stand before it is kept; a drag of the
    /// window's edge passes through many sizes and writes none of them.</summary>
    public const double settle = 0.75;

    readonly string folder;
    (int width, int height) kept, seen;
    double seenAt;

    public WindowSizeKeeper(string folder, (int width, int height) size)
    {
        this.folder = folder;
        kept = seen = size;
    }

    /// <summary>Called every turn of the loop with the clock and the window's size (as it would be
    /// out of full screen).</summary>
    public void Tick(double now, (int width, int height) size)
    {
        if (size != seen)
        {
            seen = size;
            seenAt = now;
            return;
        }
        if (seen == kept || now - seenAt < settle) return;
        WindowSize.Save(folder, seen.width, seen.height);
        kept = seen;
    }
}
