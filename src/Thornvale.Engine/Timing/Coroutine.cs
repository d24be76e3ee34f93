/*
 * Runs an iterator in stretches: the Scheduler calls Step once at the start and then in its passes
 * until Step returns false. Each stretch advances the top of a stack of iterators until a yielded
 * value sets a wait, kept in resumeAt, resumeFrame, waitOperation or waitCoroutine. logicalTime,
 * the moment the stretch counts as running at, is lent to the scheduler while the iterator's code
 * runs, so delays begun there count from it.
 */
using System.Collections;

namespace Thornvale.Engine.Timing;

/// <summary>A running timed sequence. Yield another coroutine to wait for it to finish.</summary>
public sealed class Coroutine
{
    readonly Stack<IEnumerator> stack = new();
    internal readonly Behaviour owner;
    readonly Scheduler scheduler;
    internal double logicalTime;
    internal double resumeAt;
    internal int resumeFrame;
    internal AsyncOperation? waitOperation;
    internal Coroutine? waitCoroutine;

    internal Coroutine(Behaviour owner, IEnumerator routine, Scheduler scheduler)
    {
        this.owner = owner;
        this.scheduler = scheduler;
        stack.Push(routine);
        logicalTime = scheduler.currentTime;
    }

    public bool isDone { get; private set; }

    internal void Stop()
    {
        isDone = true;
        stack.Clear();
    }

    /// <summary>When the sequence next wants to run: the end of a wait in seconds; any other wait
    /// is looked at every frame.</summary>
    internal double dueAt => waitOperation == null && waitCoroutine == null && resumeFrame == 0 ? resumeAt : double.NegativeInfinity;

    bool Waiting(double now, int frame)
    {
        if (waitOperation != null) return !waitOperation.isDone;
        if (waitCoroutine != null) return !waitCoroutine.isDone;
        return resumeAt > now || frame < resumeFrame;
    }

    /// <summary>Runs the sequence up to its next wait that is not yet due. False once it has ended.</summary>
    internal bool Step(double now, int frame)
    {
        if (isDone) return false;
        if (Waiting(now, frame)) return true;
        // After a wait in seconds, time continues from its due moment: due at 1.10 but stepped at
        // 1.13, a further 0.1 wait ends at 1.20, not 1.23.
        if (waitOperation != null || waitCoroutine != null)
        {
            waitOperation = null;
            waitCoroutine = null;
            logicalTime = now;
        }
        else if (resumeAt > logicalTime) logicalTime = resumeAt;
        else logicalTime = now;

        while (stack.Count > 0)
        {
            IEnumerator top = stack.Peek();
            bool more;
            double saved = scheduler.currentTime;
            scheduler.currentTime = logicalTime;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, owner.Describe("timed sequence"));
                more = false;
                // A fault in a nested iterator ends the whole sequence, since its parents are
                // dropped too.
                stack.Clear();
            }
            finally { scheduler.currentTime = saved; }
            // The iterator may have called Stop on its own sequence, which empties the stack, so
            // its yielded value is ignored.
            if (isDone) return false;
            if (!more)
            {
                if (stack.Count > 0) stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    resumeAt = 0;
                    resumeFrame = frame + 1;
                    return true;
                case WaitForSeconds wait when wait.seconds > 0f:
                    resumeAt = logicalTime + wait.seconds;
                    resumeFrame = 0;
                    if (resumeAt <= now)
                    {
                        // already due at this frame's time: go straight on, as if resumed on time
                        logicalTime = resumeAt;
                        continue;
                    }
                    return true;
                case WaitForSeconds:
                    resumeAt = 0;
                    resumeFrame = frame + 1;
                    return true;
                case AsyncOperation op:
                    // Even an operation that is already done pauses the sequence until the next
                    // Step.
                    waitOperation = op;
                    return true;
                case Coroutine co:
                    waitCoroutine = co;
                    return true;
                case IEnumerator nested:
                    // A nested iterator starts within this same Step; when it ends, its parent
                    // resumes without losing a frame.
                    stack.Push(nested);
                    continue;
                default:
                    resumeAt = 0;
                    resumeFrame = frame + 1;
                    return true;
            }
        }
        isDone = true;
        return false;
    }
}
