namespace Thornvale.Engine.Timing;

/// <summary>Runs delayed calls and timed sequences on the host's clock. Calls due at the same time
/// run in the order they were scheduled. A call scheduled from inside a running call or sequence
/// counts its delay from the moment that call was due, so chains of calls do not drift.</summary>
internal sealed class Scheduler
{
    readonly PriorityQueue<ScheduledCall, (double, long)> queue = new();
    readonly List<Coroutine> running = new();
    readonly List<Coroutine> startedThisFrame = new();
    long nextOrder;
    bool inPass;

    /// <summary>The logical time of whatever is running: the due time of the current call or wait,
    /// else the clock.</summary>
    internal double currentTime;

    /// <summary>The scheduler of the live host.</summary>
    internal static Scheduler current => Host.Live.scheduler;

    /// <summary>Drops every pending call and sequence (the world has ended).</summary>
    internal void Clear()
    {
        queue.Clear();
        running.Clear();
        startedThisFrame.Clear();
    }

    internal void Add(ScheduledCall call, float delay)
    {
        call.due = currentTime + Math.Max(0f, delay);
        call.order = nextOrder++;
        queue.Enqueue(call, (call.due, call.order));
    }

    internal void StartCoroutine(Coroutine co, Clock clock)
    {
        // the first stretch runs at once, as the caller expects
        if (co.Step(clock.now, clock.frames))
        {
            if (inPass) startedThisFrame.Add(co);
            else running.Add(co);
        }
        else co.owner.coroutines.Remove(co);
    }

    /// <summary>The earliest time anything scheduled wants to run; minus infinity when a sequence
    /// waits for a frame, an operation or another sequence, and infinity when nothing is scheduled.</summary>
    internal double NextDue()
    {
        double due = double.PositiveInfinity;
        if (startedThisFrame.Count > 0) return double.NegativeInfinity;
        foreach (var co in running) due = Math.Min(due, co.dueAt);
        if (queue.TryPeek(out _, out var key)) due = Math.Min(due, key.Item1);
        return due;
    }

    /// <summary>Runs every call and sequence step that is due at the current frame time.</summary>
    internal void RunDue(Clock clock)
    {
        double now = clock.now;
        inPass = true;
        while (queue.TryPeek(out var call, out var key) && key.Item1 <= now)
        {
            queue.Dequeue();
            if (call.cancelled || !call.owner.isAlive) continue;
            if (call.repeatRate > 0f)
            {
                call.due += call.repeatRate;
                call.order = nextOrder++;
                queue.Enqueue(call, (call.due, call.order));
            }
            else call.owner.invokes.Remove(call);
            currentTime = key.Item1;
            MethodCache.Call(call.method, call.owner, call.methodName);
            currentTime = now;
        }

        for (int i = 0; i < running.Count; i++)
        {
            var co = running[i];
            if (co.isDone || !co.owner.isAlive || !co.Step(now, clock.frames))
            {
                co.owner.coroutines.Remove(co);
                running[i] = null!;
            }
        }
        running.RemoveAll(static c => c == null);
        running.AddRange(startedThisFrame);
        startedThisFrame.Clear();
        inPass = false;
        currentTime = now;
    }
}
