using System.Text;
using Serilog.Sinks.File;

namespace Thornvale.Services;

/// <summary>Writes the run's header (the game's version and options) at the top of every log file
/// as it is opened: the first of a run and each one the rotation starts.</summary>
internal sealed class LogHeader(string text) : FileLifecycleHooks
{
    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        underlyingStream.Write(encoding.GetBytes(text + "\n"));
        return underlyingStream;
    }
}
