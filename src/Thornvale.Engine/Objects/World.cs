namespace Thornvale.Engine.Objects;

/// <summary>Every live object of a host, the per-frame call lists and the queues that the main
/// loop works through.</summary>
internal sealed class World
{
    internal readonly List<GameObject> objects = new();
    internal readonly List<Transform> roots = new();
    internal readonly BehaviourList updates = new();
    internal readonly BehaviourList fixedUpdates = new();
    internal readonly BehaviourList guiCalls = new();
    internal readonly List<Behaviour> startQueue = new();
    readonly List<Behaviour> startBatch = new();
    readonly List<GameObject> destroyObjects = new();
    readonly List<Component> destroyComponents = new();

    /// <summary>While above zero, new objects wait for the end of their template or scene build
    /// before their lifecycle starts, so the builder can finish wiring them first.</summary>
    internal int constructionDepth;
    internal readonly List<GameObject> underConstruction = new();

    /// <summary>Grows whenever something that is drawn changes; the backend redraws only then.</summary>
    internal long renderVersion;

    /// <summary>The <see cref="renderVersion"/> the picture was last drawn at.</summary>
    internal long drawnVersion = -1;

    /// <summary>The first component that asked for a redraw since the picture was drawn; null
    /// when the window did (or nothing has asked).</summary>
    internal Component? redrawAsker;

    /// <summary>The world of the live host.</summary>
    internal static World current => Host.Live.world;

    /// <summary>Something drawn changed, because of <paramref name="by"/> (null: the window).
    /// Only the first asker after a drawing is kept: that is cheap, and enough to find one that
    /// should have stayed still.</summary>
    internal void Changed(Component? by)
    {
        if (renderVersion == drawnVersion) redrawAsker = by;
        renderVersion++;
    }

    internal void MarkDrawn()
    {
        drawnVersion = renderVersion;
        redrawAsker = null;
    }

    /// <summary>Something drawn changed. Pictures may change where no host runs (painted ahead,
    /// or after the world ended); then there is nothing to redraw.</summary>
    internal static void Touch(Component? by) => Host.current?.world.Changed(by);

    internal void BeginConstruction() => constructionDepth++;

    internal void EndConstruction()
    {
        if (--constructionDepth > 0) return;
        // awake everything that was built, in creation order, once the whole build is wired
        var built = underConstruction.ToArray();
        underConstruction.Clear();
        foreach (var go in built) go.constructed = true;
        foreach (var go in built)
            if (go.isAlive && go.activeInHierarchy) go.ActivateSelf();
    }

    internal void QueueDestroy(GameObject go)
    {
        if (go.destroyQueued || go.destroyed) return;
        go.destroyQueued = true;
        destroyObjects.Add(go);
    }

    internal void QueueDestroy(Component c)
    {
        if (c.destroyed) return;
        destroyComponents.Add(c);
    }

    /// <summary>Runs Start on every behaviour that became enabled since the last call.</summary>
    internal void RunStarts()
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

    internal void FlushDestroyed()
    {
        for (int i = 0; i < destroyComponents.Count; i++) destroyComponents[i].gameObject.DestroyComponentNow(destroyComponents[i]);
        destroyComponents.Clear();
        for (int i = 0; i < destroyObjects.Count; i++) destroyObjects[i].DestroyNow();
        destroyObjects.Clear();
    }

    /// <summary>The end of the world: every root, kept or not, destroyed with its children, until
    /// nothing is left (an OnDestroy may still make an object).</summary>
    internal void DestroyAll()
    {
        FlushDestroyed();
        for (int pass = 0; pass < 8 && roots.Count > 0; pass++)
        {
            foreach (var root in roots.ToArray()) root.gameObject.DestroyNow();
            FlushDestroyed();
        }
        startQueue.Clear();
        underConstruction.Clear();
        constructionDepth = 0;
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
}
