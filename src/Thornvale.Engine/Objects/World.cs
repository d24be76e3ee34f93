namespace Thornvale.Engine;

/// <summary>Every live object of the running game, the per-frame call lists and the queues that
/// the main loop works through. One world per host.</summary>
internal static class World
{
    internal static readonly List<GameObject> objects = new();
    internal static readonly List<Transform> roots = new();
    internal static readonly BehaviourList updates = new();
    internal static readonly BehaviourList fixedUpdates = new();
    internal static readonly BehaviourList guiCalls = new();
    internal static readonly List<Behaviour> startQueue = new();
    static readonly List<Behaviour> startBatch = new();
    static readonly List<GameObject> destroyObjects = new();
    static readonly List<Component> destroyComponents = new();

    /// <summary>While above zero, new objects wait for the end of their template or scene build
    /// before their lifecycle starts, so the builder can finish wiring them first.</summary>
    internal static int constructionDepth;
    internal static readonly List<GameObject> underConstruction = new();

    /// <summary>Grows whenever something that is drawn changes; the backend redraws only then.</summary>
    internal static long renderVersion;

    internal static void Touch() => renderVersion++;

    internal static void Reset()
    {
        objects.Clear();
        roots.Clear();
        updates.Clear();
        fixedUpdates.Clear();
        guiCalls.Clear();
        startQueue.Clear();
        destroyObjects.Clear();
        destroyComponents.Clear();
        constructionDepth = 0;
        underConstruction.Clear();
        renderVersion++;
    }

    internal static void BeginConstruction() => constructionDepth++;

    internal static void EndConstruction()
    {
        if (--constructionDepth > 0) return;
        // awake everything that was built, in creation order, once the whole build is wired
        var built = underConstruction.ToArray();
        underConstruction.Clear();
        foreach (var go in built) go.constructed = true;
        foreach (var go in built)
            if (go.isAlive && go.activeInHierarchy) go.ActivateSelf();
    }

    internal static void QueueDestroy(GameObject go)
    {
        if (go.destroyQueued || go.destroyed) return;
        go.destroyQueued = true;
        destroyObjects.Add(go);
    }

    internal static void QueueDestroy(Component c)
    {
        if (c.destroyed) return;
        destroyComponents.Add(c);
    }

    /// <summary>Runs Start on every behaviour that became enabled since the last call.</summary>
    internal static void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var b in startBatch)
            {
                if (b.started || !b.isAlive || !b.isActiveAndEnabled) continue;
                b.started = true;
                try { b.Start(); }
                catch (Exception e) { Log.Exception(e, b.Describe("Start")); }
            }
        }
        startBatch.Clear();
    }

    internal static void FlushDestroyed()
    {
        for (int i = 0; i < destroyComponents.Count; i++) destroyComponents[i].gameObject.DestroyComponentNow(destroyComponents[i]);
        destroyComponents.Clear();
        for (int i = 0; i < destroyObjects.Count; i++) destroyObjects[i].DestroyNow();
        destroyObjects.Clear();
    }
}

/// <summary>A list of behaviours that tolerates removal while it is being walked.</summary>
internal sealed class BehaviourList
{
    readonly List<Behaviour?> items = new();
    bool holes;

    internal int Count => items.Count;
    internal Behaviour? this[int index] => items[index];

    internal void Add(Behaviour b) => items.Add(b);

    internal void Remove(Behaviour b)
    {
        int i = items.IndexOf(b);
        if (i < 0) return;
        items[i] = null;
        holes = true;
    }

    internal void Compact()
    {
        if (!holes) return;
        items.RemoveAll(static b => b == null);
        holes = false;
    }

    internal void Clear()
    {
        items.Clear();
        holes = false;
    }
}
