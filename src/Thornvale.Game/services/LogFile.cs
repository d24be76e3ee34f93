using System.Text;
using System.Threading.Channels;
using Serilog;
using Serilog.Events;
using Thornvale.Engine;

namespace Thornvale.Services;

/// <summary>The log file for bug reports. Lines handed to it are written by a thread of its own, so
/// the frame that hands one on never waits for the disk. The file is rotated at 1 MiB and the
/// newest three files are kept, each beginning with the run's header.</summary>
public sealed class LogFile : IDisposable
{
    public const string fileName = "Thornvale.log";
    public const long rollBytes = 1024 * 1024;
    public const int filesKept = 3;

    /// <summary>The most lines that wait for the writer: a disk that stalls costs lines, never a frame.</summary>
    const int mostWaiting = 10_000;

    readonly Channel<(LogLevel level, string line)> waiting =
        Channel.CreateBounded<(LogLevel, string)>(new BoundedChannelOptions(mostWaiting) { SingleReader = true });
    readonly Serilog.Core.Logger file;
    readonly Task writer;
    long handedOn, written;
    int dropped;

    /// <summary>A log file in <paramref name="folder"/>, which must exist, headed by <paramref name="header"/>.</summary>
    public LogFile(string folder, string header)
    {
        file = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(Path.Combine(folder, fileName),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: rollBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: filesKept,
                encoding: new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), hooks: new LogHeader(header))
            .CreateLogger();
        writer = Task.Run(Write);
    }

    /// <summary>Hands a line on to the writer; when too many wait already it is dropped and counted.</summary>
    public void Add(LogLevel level, string line)
    {
        if (waiting.Writer.TryWrite((level, line))) Interlocked.Increment(ref handedOn);
        else Interlocked.Increment(ref dropped);
    }

    /// <summary>Waits, at most <paramref name="limit"/>, until every line handed on is in the file; true when it is.</summary>
    public bool Flush(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (Interlocked.Read(ref written) < Interlocked.Read(ref handedOn))
        {
            if (DateTime.UtcNow > until || writer.IsCompleted) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    async Task Write()
    {
        await foreach (var (level, line) in waiting.Reader.ReadAllAsync())
        {
            int lost = Interlocked.Exchange(ref dropped, 0);
            if (lost > 0) file.Warning("{Lost} lines of the log were left out: they came faster than the disk took them", lost);
            file.Write(level switch { LogLevel.Error => LogEventLevel.Error, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Information }, "{Line:l}", line);
            Interlocked.Increment(ref written);
        }
    }

    /// <summary>Writes what waits (for a second at most) and closes the file.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        writer.Wait(TimeSpan.FromSeconds(1));
        file.Dispose();
    }
}
