/*
 * Carries one delayed call through the Scheduler's queue, sorted by due, then order; both are set
 * on adding and renewed before a repeating call runs.
 */
using System.Reflection;

namespace Thornvale.Engine.Timing;

/// <summary>One pending delayed call of a behaviour's method.</summary>
internal sealed class ScheduledCall
{
    internal ScheduledCall(Behaviour owner, MethodInfo method, string methodName, float repeatRate)
    {
        this.owner = owner;
        this.method = method;
        this.methodName = methodName;
        this.repeatRate = repeatRate;
    }

    internal readonly Behaviour owner;
    internal readonly MethodInfo method;
    internal readonly string methodName;
    internal readonly float repeatRate;
    internal double due;
    internal long order;
    /// <summary>
    /// Checked only on dequeue, so a cancelled call stays queued until due.
    /// </summary>
    internal bool cancelled;
}
