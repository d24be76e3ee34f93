/*
 * Pins down when components get their callbacks, how faults in them are contained and how far
 * messages travel. Probe components write \"tag:method\" to the shared journal, which a test
 * attaches after AddComponent when Awake and OnEnable should stay out of it. Frames run only when
 * a test calls Step or Steps, so the update counts are exact.
 */
using Xunit;

namespace Thornvale.Tests.Engine;

public class LifecycleTests : HostFixture
{
    readonly List<string> journal = new();

    sealed class Counter : Behaviour
    {
        public int updates;
        protected override void Update() => updates++;
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("broken component");
    }

    [Fact]
    public void Callbacks_come_in_order_and_start_waits_for_the_next_frame()
    {
        var go = new GameObject("g");
        var p = go.AddComponent<Probe>();
        p.journal = journal;
        p.tag = "p";
        // Awake and OnEnable ran inside AddComponent before the journal was set
        Assert.Empty(journal);
        host.Step();
        go.SetActive(false);
        go.SetActive(true);
        GameObject.Destroy(go);
        // Destroy leaves the object alive until the next Step, which finishes the removal.
        Assert.True(go.isAlive);
        host.Step();
        Assert.False(go.isAlive);
        Assert.Equal(new[] { "p:Start", "p:OnDisable", "p:OnEnable", "p:OnDisable", "p:OnDestroy" }, journal);
    }

    [Fact]
    public void A_template_is_wired_before_its_objects_awake()
    {
        var template = new Template("Card", () =>
        {
            var root = new GameObject("card");
            // Here the journal does catch Awake, because components added inside the builder are
            // not woken until it has returned.
            var p = root.AddComponent<Probe>();
            p.journal = journal;
            p.tag = "child";
            return root;
        });
        var copy = GameObject.Instantiate(template);
        Assert.Equal("Card(Clone)", copy.name);
        Assert.Equal(new[] { "child:Awake", "child:OnEnable" }, journal);
        Assert.Same(copy, GameObject.Find("Card(Clone)"));
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_others_go_on()
    {
        // The thrower is made first and fails in every frame, giving three errors in three steps:
        // it is neither switched off nor allowed to stop the frame.
        new GameObject("bad").AddComponent<Thrower>();
        var counter = new GameObject("good").AddComponent<Counter>();
        host.Steps(3);
        Assert.Equal(3, counter.updates);
        Assert.Equal(3, host.errors.Count(e => e.message.Contains("broken component")));
    }

    [Fact]
    public void A_message_reaches_every_component_that_has_the_method()
    {
        var go = new GameObject("g");
        var a = go.AddComponent<Probe>();
        var b = go.AddComponent<Probe>();
        a.journal = b.journal = journal;
        a.tag = "a";
        b.tag = "b";
        // The child has a journal but no tag. SendMessage stays on the object itself and leaves
        // the child out, while BroadcastMessage reaches it and adds \":B\".
        new GameObject("child", go.transform).AddComponent<Probe>().journal = journal;
        go.SendMessage(nameof(Probe.A));
        Assert.Equal(new[] { "a:A", "b:A" }, journal);
        journal.Clear();
        go.BroadcastMessage(nameof(Probe.B));
        Assert.Equal(new[] { "a:B", "b:B", ":B" }, journal);
        go.SendMessage(nameof(Probe.Boom));
        // One error for each of the two probes on the object: the first exception does not keep
        // the message from the second.
        Assert.Equal(2, host.errors.Count());
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_frames()
    {
        var counter = new GameObject("g").AddComponent<Counter>();
        host.Steps(2);
        counter.enabled = false;
        host.Steps(2);
        // The count stays at the two frames run before the component was disabled.
        Assert.Equal(2, counter.updates);
    }
}
