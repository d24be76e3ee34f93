using System.Collections.Concurrent;

namespace Thornvale.Table;

/// <summary>The thread the hint weighs tables on, one for a level's life, waiting while nothing is
/// asked: an answer waits neither for a thread to start nor for the shared workers, which may all
/// be busy.</summary>
public sealed class HintWorker : IDisposable
{
    readonly BlockingCollection<Action> jobs = new();

    public HintWorker()
    {
        var thread = new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable()) job();
        })
        { IsBackground = true, Name = "Hint" };
        thread.Start();
    }

    /// <summary>Runs <paramref name="job"/> on the worker; its result, or what it threw, comes in the task.</summary>
    public Task<T> Run<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(() =>
        {
            try { done.SetResult(job()); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task;
    }

    /// <summary>The worker ends once the job it is on is done. The queue is left to the collector: the
    /// worker may still be reading it.</summary>
    public void Dispose() => jobs.CompleteAdding();
}
