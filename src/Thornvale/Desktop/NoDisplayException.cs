namespace Thornvale.Desktop;

/// <summary>The window could not be opened: there is no display to open it on.</summary>
internal sealed class NoDisplayException(string reason) : Exception(reason);
