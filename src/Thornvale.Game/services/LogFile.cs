using System.Collections.Concurrent;
using System.Text;
using Serilog;
using Serilog.Events;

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

    readonly BlockingCollection<(LogLevel level, string line)> waiting = new(mostWaiting);
    readonly string path, header;
    Serilog.Core.Logger? file;
    readonly Thread writer;
    long handedOn, written;
    int dropped;

    /// <summary>A log file in <paramref name="folder"/>, which must exist, headed by <paramref name="header"/>.</summary>
    public LogFile(string folder, string header)
    {
        path = Path.Combine(folder, fileName);
        this.header = header;
        // tried here, so a file that cannot be written is known at once; the logging library is set
        // up by the writer, off the way to the first picture, and the lines meanwhile wait for it
        using (new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)) { }
        // a thread of its own, not a worker of the pool, which painting may keep busy; it never holds the program open
        writer = new Thread(Write) { IsBackground = true, Name = "log file" };
        writer.Start();
    }

    /// <summary>Hands a line on to the writer; when too many wait already it is dropped and counted.</summary>
    public void Add(LogLevel level, string line)
    {
        bool taken;
        try { taken = waiting.TryAdd((level, line)); }
        // the file has closed: the run is ending
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException) { return; }
        if (taken) Interlocked.Increment(ref handedOn);
        else Interlocked.Increment(ref dropped);
    }

    /// <summary>Waits, at most <paramref name="limit"/>, until every line handed on is in the file; true when it is.</summary>
    public bool Flush(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (Interlocked.Read(ref written) < Interlocked.Read(ref handedOn))
        {
            if (DateTime.UtcNow > until || !writer.IsAlive) return false;
            Thread.Sleep(1);
        }
        return true;
    }

    Serilog.Core.Logger Open() =>
        new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(path,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: rollBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: filesKept,
                encoding: new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), hooks: new LogHeader(header))
            .CreateLogger();

    void Write()
    {
        Serilog.Core.Logger opened;
        // the file was writable a moment ago; if it no longer is, the lines go unwritten and Flush says so
        try { opened = Open(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        file = opened;
        foreach (var (level, line) in waiting.GetConsumingEnumerable())
        {
            int lost = Interlocked.Exchange(ref dropped, 0);
            if (lost > 0) opened.Warning("{Lost} lines of the log were left out: they came faster than the disk took them", lost);
            opened.Write(level switch { LogLevel.Error => LogEventLevel.Error, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Information }, "{Line:l}", line);
            Interlocked.Increment(ref written);
        }
    }

    /// <summary>Writes what waits (for a few seconds at most) and closes the file.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        if (writer.Join(TimeSpan.FromSeconds(5))) waiting.Dispose();
        file?.Dispose();
    }
}
