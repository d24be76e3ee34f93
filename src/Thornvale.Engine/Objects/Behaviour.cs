using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Thornvale.Engine.Objects;

/// <summary>A component with a lifecycle: Awake when its object first becomes active, OnEnable and
/// OnDisable as it is switched, Start before its first frame, Update every frame, FixedUpdate every
/// physics step, OnDestroy at the end. It can schedule delayed calls by method name and run timed
/// sequences. An exception thrown by any callback is logged and the game goes on.</summary>
public abstract class Behaviour : Component
{
    bool enabledValue = true;
    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal readonly List<ScheduledCall> invokes = new();
    internal readonly List<Coroutine> coroutines = new();

    /// <summary>Whether the behaviour runs; switching it calls OnEnable or OnDisable.</summary>
    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            World.Touch(this);
            if (destroyed || !gameObject.constructed || !gameObject.activeInHierarchy) return;
            if (value) Activate();
            else Deactivate();
        }
    }

    public bool isActiveAndEnabled => enabledValue && !destroyed && gameObject.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called while the screen overlay is drawn, for immediate-mode labels (<see cref="Gui"/>).</summary>
    protected internal virtual void OnGUI() { }

    // ---- delayed calls by method name ----

    /// <summary>Calls the named parameterless method after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => Schedule(methodName, delay, repeatRate: 0f);

    /// <summary>Calls the named method after <paramref name="delay"/> seconds and then every
    /// <paramref name="repeatRate"/> seconds until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Schedule(methodName, delay, repeatRate > 0f ? repeatRate : Time.fixedDeltaTime);

    /// <summary>Cancels every pending delayed call of this behaviour.</summary>
    public void CancelInvoke()
    {
        foreach (var call in invokes) call.cancelled = true;
        invokes.Clear();
    }

    /// <summary>Cancels the pending delayed calls of one method.</summary>
    public void CancelInvoke(string methodName)
    {
        for (int i = invokes.Count - 1; i >= 0; i--)
        {
            if (invokes[i].methodName != methodName) continue;
            invokes[i].cancelled = true;
            invokes.RemoveAt(i);
        }
    }

    public bool IsInvoking() => invokes.Count > 0;

    /// <summary>Whether a delayed call of this method is pending.</summary>
    public bool IsInvoking(string methodName)
    {
        foreach (var call in invokes)
            if (call.methodName == methodName) return true;
        return false;
    }

    void Schedule(string methodName, float delay, float repeatRate)
    {
        MethodInfo? method = MethodCache.Find(GetType(), methodName);
        if (method == null)
        {
            Log.Error($"Delayed call of {GetType().Name}.{methodName} cannot run: there is no such method.");
            return;
        }
        var call = new ScheduledCall(this, method, methodName, repeatRate);
        invokes.Add(call);
        Scheduler.current.Add(call, delay);
    }

    // ---- timed sequences ----

    /// <summary>Starts a timed sequence; it runs at once up to its first wait. A sequence yields
    /// null for one frame, a <see cref="WaitForSeconds"/>, an <see cref="AsyncOperation"/> or
    /// another sequence.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (!gameObject.activeInHierarchy || destroyed)
        {
            Log.Warning($"Timed sequence of {GetType().Name} on '{name}' not started: the object is inactive.");
            return null;
        }
        var host = Host.Live;
        var co = new Coroutine(this, routine, host.scheduler);
        coroutines.Add(co);
        host.scheduler.StartCoroutine(co, host.clock);
        return co;
    }

    public void StopCoroutine(Coroutine? co)
    {
        if (co == null) return;
        co.Stop();
        coroutines.Remove(co);
    }

    /// <summary>Stops every timed sequence of this behaviour.</summary>
    public void StopAllCoroutines()
    {
        foreach (var co in coroutines) co.Stop();
        coroutines.Clear();
    }

    // ---- lifecycle plumbing ----

    internal void Activate()
    {
        if (!awoken)
        {
            awoken = true;
            try { Awake(); }
            catch (Exception e) { Log.Exception(e, Describe("Awake")); }
            if (destroyed || !gameObject.activeInHierarchy) return;
        }
        if (!enabledValue || enableCalled) return;
        enableCalled = true;
        BehaviourKinds kinds = BehaviourKinds.Of(GetType());
        var world = World.current;
        if (kinds.update) world.updates.Add(this);
        if (kinds.fixedUpdate) world.fixedUpdates.Add(this);
        if (kinds.gui) world.guiCalls.Add(this);
        try { OnEnable(); }
        catch (Exception e) { Log.Exception(e, Describe("OnEnable")); }
        if (!started) world.startQueue.Add(this);
    }

    internal void Deactivate()
    {
        if (!enableCalled) return;
        enableCalled = false;
        var world = World.current;
        world.updates.Remove(this);
        world.fixedUpdates.Remove(this);
        world.guiCalls.Remove(this);
        try { OnDisable(); }
        catch (Exception e) { Log.Exception(e, Describe("OnDisable")); }
        // a deactivated object's timed sequences end with it
        if (!gameObject.activeInHierarchy) StopAllCoroutines();
    }

    internal void Destroyed()
    {
        CancelInvoke();
        StopAllCoroutines();
        if (!awoken) return;
        try { OnDestroy(); }
        catch (Exception e) { Log.Exception(e, Describe("OnDestroy")); }
    }
}

/// <summary>Which per-frame callbacks a behaviour type overrides, found once per type so that
/// objects without them cost nothing per frame.</summary>
internal readonly record struct BehaviourKinds(bool update, bool fixedUpdate, bool gui)
{
    static readonly ConcurrentDictionary<Type, BehaviourKinds> cache = new();

    internal static BehaviourKinds Of(Type type)
    {
        if (cache.TryGetValue(type, out var kinds)) return kinds;
        kinds = new BehaviourKinds(Overrides(type, "Update"), Overrides(type, "FixedUpdate"), Overrides(type, "OnGUI"));
        cache[type] = kinds;
        return kinds;
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);
}
