/*
 * Checks delayed calls, repeating calls and coroutines against the host's clock, which moves only
 * when a test steps or advances it. Probes write into one shared journal, and MakeProbe clears it,
 * so a test makes its probes before it schedules anything. Delayed calls are read back from the
 * journal, while coroutines fill lists or counters local to their test.
 */
using System.Collections;
using Xunit;

namespace Thornvale.Tests.Engine;

public class SchedulingTests : HostFixture
{
    readonly List<string> journal = new();

    Probe MakeProbe(string tag = "p")
    {
        var probe = new GameObject(tag).AddComponent<Probe>();
        probe.journal = journal;
        probe.tag = tag;
        // This step gets the first frame over with, and clearing the journal afterwards leaves
        // just what the test itself causes.
        host.Step();
        journal.Clear();
        return probe;
    }

    [Fact]
    public void Delayed_calls_of_equal_delay_run_in_the_order_they_were_scheduled()
    {
        var p = MakeProbe();
        p.Invoke(nameof(Probe.C), 0.5f);
        p.Invoke(nameof(Probe.A), 0.5f);
        p.Invoke(nameof(Probe.B), 0.5f);
        // Scheduled last but due first, this gives the first of the two C entries; the other three
        // keep their order at 0.5.
        p.Invoke(nameof(Probe.C), 0.2f);
        host.Advance(1f);
        Assert.Equal(new[] { "p:C", "p:C", "p:A", "p:B" }, journal);
    }

    [Fact]
    public void Cancelling_drops_every_pending_call_of_that_behaviour_only()
    {
        var q = MakeProbe("q");
        var p = MakeProbe("p");
        p.Invoke(nameof(Probe.A), 0.3f);
        p.InvokeRepeating(nameof(Probe.B), 0.1f, 0.1f);
        // This call falls due at the same time as one of the cancelled ones but belongs to another
        // behaviour, so it must still run.
        q.Invoke(nameof(Probe.C), 0.3f);
        p.CancelInvoke();
        Assert.False(p.IsInvoking());
        host.Advance(1f);
        Assert.Equal(new[] { "q:C" }, journal);
    }

    [Fact]
    public void Cancelling_one_method_keeps_the_others()
    {
        var p = MakeProbe();
        p.Invoke(nameof(Probe.A), 0.3f);
        p.Invoke(nameof(Probe.B), 0.3f);
        p.CancelInvoke(nameof(Probe.A));
        host.Advance(1f);
        Assert.Equal(new[] { "p:B" }, journal);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_at_any_frame_rate()
    {
        // If the next delay were counted from the frame that ran the call, the calls would come at
        // 0.28, 0.56 and 0.84 and the fourth at 1.12, too late for the 1.05 seconds.
        host.frameTime = 0.07f;
        var p = MakeProbe();
        p.InvokeRepeating(nameof(Probe.Tick), 0.25f, 0.25f);
        host.Advance(1.05f);
        // due at 0.25, 0.5, 0.75, 1.0 whatever the frames: four calls
        Assert.Equal(4, journal.Count);
    }

    [Fact]
    public void An_unknown_method_is_logged_and_nothing_runs()
    {
        var p = MakeProbe();
        p.Invoke("NoSuchMethod", 0.1f);
        host.Advance(0.5f);
        Assert.Empty(journal);
        Assert.Contains(host.errors, e => e.message.Contains("NoSuchMethod"));
    }

    [Fact]
    public void A_timed_sequence_waits_in_seconds_and_frames_without_drift()
    {
        var p = MakeProbe();
        var times = new List<double>();
        IEnumerator Sequence()
        {
            times.Add(Time.timeAsDouble);
            for (int i = 0; i < 9; i++)
            {
                yield return new WaitForSeconds(0.015f);
                times.Add(Time.timeAsDouble);
            }
            yield return null;
            times.Add(Time.timeAsDouble);
        }
        double start = Time.timeAsDouble;
        p.StartCoroutine(Sequence());
        // The sequence runs up to its first wait inside StartCoroutine, before any step.
        Assert.Single(times);
        host.Advance(0.3f);
        // One time at the start, nine after the waits and one after the extra frame make eleven.
        Assert.Equal(11, times.Count);
        // nine waits of 0.015 s are over by 0.135 s, frames of 1/60 s notwithstanding
        Assert.InRange(times[9] - start, 0.135, 0.135 + 1.0 / 60.0);
        Assert.True(times[10] > times[9]);
    }

    [Fact]
    public void Stopping_all_sequences_ends_them_and_a_deactivated_object_ends_its_own()
    {
        var p = MakeProbe();
        int steps = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
        p.StartCoroutine(Forever());
        host.Steps(3);
        p.StopAllCoroutines();
        // The count is taken after the stop, so a sequence still running would raise it in the
        // next steps.
        int at = steps;
        host.Steps(3);
        Assert.Equal(at, steps);

        p.StartCoroutine(Forever());
        host.Steps(2);
        p.gameObject.SetActive(false);
        at = steps;
        host.Steps(3);
        Assert.Equal(at, steps);
    }

    [Fact]
    public void A_sequence_can_wait_for_another()
    {
        var p = MakeProbe();
        var order = new List<string>();
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.2f);
            order.Add("inner");
        }
        IEnumerator Outer()
        {
            // If this did not wait for the inner sequence to end, "outer" would come before the
            // 0.2 seconds are over.
            yield return p.StartCoroutine(Inner());
            order.Add("outer");
        }
        p.StartCoroutine(Outer());
        host.Advance(0.5f);
        Assert.Equal(new[] { "inner", "outer" }, order);
    }

    [Fact]
    public void The_host_tells_how_long_until_anything_scheduled_is_due()
    {
        var p = MakeProbe();
        Assert.Equal(double.PositiveInfinity, host.secondsToNextCall);
        p.Invoke(nameof(Probe.A), 2f);
        IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
        }
        p.StartCoroutine(Wait());
        host.Step();
        // The nearer of the two counts: the wait of 1 second, less the one frame just run, and not
        // the call at 2 seconds.
        Assert.InRange(host.secondsToNextCall, 0.95, 1.0);
        host.Advance(1.1f);
        // The wait is over, so the call is next: 2 - 1.1 less one frame leaves about 0.88.
        Assert.InRange(host.secondsToNextCall, 0.85, 0.9);

        // a sequence that waits for the next frame is due at once
        IEnumerator EveryFrame()
        {
            while (true) yield return null;
        }
        p.StartCoroutine(EveryFrame());
        host.Step();
        // The delayed call is still pending, but the sequence due in the next frame comes before
        // it.
        Assert.Equal(0.0, host.secondsToNextCall);
    }
}
