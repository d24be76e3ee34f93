
/*
 * Entries read as tag, colon and name, as in "p:A", so several probes can share one list and show
 * their order.
 */
namespace Thornvale.Tests.Engine;

/// <summary>A behaviour that writes what happens to it into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// While this is null, notes are dropped without an error.
    /// </summary>
    public List<string>? journal;
    public string tag = "";

    void Note(string what) => journal?.Add(tag + ":" + what);

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    public void A() => Note("A");
    public void B() => Note("B");
    public void C() => Note("C");
    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine.
    /// </summary>
    public void Tick() => Note("Tick@" + Time.time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    public void Boom() => throw new InvalidOperationException("boom");
}
