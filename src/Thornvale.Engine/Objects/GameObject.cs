/*
 * Ties components to a transform in the scene tree and drives the lifecycle of behaviours as
 * activity, parentage and existence change. SetActive and HierarchyActiveChanged walk the subtree
 * through ActivateTree or DeactivateTree, but only for a constructed object. The public Destroy
 * methods just queue on the current World; DestroyNow and DestroyComponentNow do the teardown,
 * with OnDisable before OnDestroy. Constructors register the object in World.current, so a world
 * has to be current before one is made.
 */
using System.Reflection;

namespace Thornvale.Engine.Objects;

/// <summary>A scene object: a name, an active flag, a transform and components.</summary>
public sealed class GameObject
{
    readonly List<Component> components = new(4);
    bool activeSelfValue = true;
    string objectName;

    /// <summary>
    /// While false, SetActive, AddComponent and parent changes update state but run no lifecycle
    /// callbacks.
    /// </summary>
    internal bool constructed;
    internal bool destroyed;
    internal bool destroyQueued;
    internal bool persistent;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, rect: false) { }

    internal GameObject(string name, Transform? parent, bool rect)
    {
        objectName = name;
        transform = rect ? new RectTransform() : new Transform();
        transform.Attach(this);
        components.Add(transform);
        var world = World.current;
        world.objects.Add(this);
        // Every object starts as a root, because SetParent below unlinks it from the roots list
        // when it moves it under a parent.
        world.roots.Add(transform);
        if (world.constructionDepth > 0) world.underConstruction.Add(this);
        else constructed = true;
        if (parent != null) transform.SetParent(parent, false);
        world.Changed(transform);
    }

    /// <summary>A user-interface object, whose transform is a <see cref="RectTransform"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, rect: true);

    public string name
    {
        get => objectName;
        set => objectName = value;
    }

    public Transform transform { get; }

    public bool activeSelf => activeSelfValue;

    public bool activeInHierarchy
    {
        get
        {
            // Climbs to the root on each call with nothing cached, so one switched-off ancestor is
            // enough to give false.
            for (Transform? t = transform; t != null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return true;
        }
    }

    /// <summary>False once destroyed (at the end of the frame in which it was destroyed).</summary>
    public bool isAlive => !destroyed;

    internal IReadOnlyList<Component> componentList => components;

    public void SetActive(bool value)
    {
        if (activeSelfValue == value || destroyed) return;
        bool parentActive = transform.parent == null || transform.parent.gameObject.activeInHierarchy;
        // The flag changes before the walk: Activate rechecks activeInHierarchy after Awake, and
        // Deactivate stops timed sequences only if the object already reads inactive.
        activeSelfValue = value;
        World.Touch(transform);
        if (!constructed || !parentActive) return;
        if (value) ActivateTree();
        else DeactivateTree();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        components.Add(c);
        // On an active, constructed object Awake and OnEnable run before this method returns, so
        // values the caller sets on the result come too late for them.
        if (c is Behaviour b && constructed && activeInHierarchy) b.Activate();
        World.Touch(transform);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        // Appends without clearing, which lets GetComponentsInChildren gather a whole subtree in
        // one list.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Searches depth first, own components before children, and gives null if any ancestor is
        // inactive.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            if (!includeInactive && !child.activeSelf) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        // Only the object's own flag is tested, so an inactive ancestor above the starting object
        // does not hide its components here.
        if (!includeInactive && !activeSelf) return;
        GetComponents(into);
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>Calls the parameterless method of that name on every component that has one.</summary>
    public void SendMessage(string methodName)
    {
        // Components added by a called method do not get this message, as the count is taken
        // first; the second bound covers a list that shrinks meanwhile.
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            MethodInfo? method = MethodCache.Find(c.GetType(), methodName);
            if (method == null) continue;
            MethodCache.Call(method, c, methodName);
        }
    }

    /// <summary>Sends the message to this object and every object below it.</summary>
    public void BroadcastMessage(string methodName)
    {
        SendMessage(methodName);
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.BroadcastMessage(methodName);
    }

    /// <summary>The first live, active object of that name, or null.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var go in World.current.objects)
            if (!go.destroyed && !go.destroyQueued && go.objectName == name && go.activeInHierarchy) return go;
        return null;
    }

    /// <summary>Builds a fresh copy of a template under <paramref name="parent"/> (keeping the
    /// template's local placement); its name is the template's with "(Clone)" appended.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null)
    {
        var world = World.current;
        world.BeginConstruction();
        GameObject root;
        try
        {
            root = template.Build();
            root.name = template.name + "(Clone)";
            // Name and parent are set before EndConstruction, so an object still unconstructed
            // joins its parent without lifecycle callbacks.
            if (parent != null) root.transform.SetParent(parent, false);
        }
        finally
        {
            // Runs even when the factory throws, so each BeginConstruction is matched.
            world.EndConstruction();
        }
        return root;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public static void Destroy(GameObject? go)
    {
        if (go != null) World.current.QueueDestroy(go);
    }

    /// <summary>Removes a component from its object at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null) return;
        // A transform cannot be removed alone; destroying it destroys its whole object.
        if (component is Transform t) { Destroy(t.gameObject); return; }
        World.current.QueueDestroy(component);
    }

    /// <summary>Keeps this object (it must be a root) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        // A child is detached with its world placement kept; for a root SetParent returns at once.
        go.transform.SetParent(null, true);
        go.persistent = true;
    }

    internal void ActivateSelf()
    {
        // The count is reread, so components added during Awake are reached too; one already
        // enabled by AddComponent returns early from Activate.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && !b.destroyed) b.Activate();
    }

    void ActivateTree()
    {
        // A switched-off child stops the walk, leaving its subtree untouched until its own
        // SetActive.
        if (!activeSelfValue || destroyed) return;
        ActivateSelf();
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.ActivateTree();
    }

    internal void DeactivateTree()
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && !b.destroyed) b.Deactivate();
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i).gameObject;
            // A child that is off itself was inactive already, so its subtree has nothing to
            // disable.
            if (child.activeSelfValue) child.DeactivateTree();
        }
    }

    /// <summary>Called when the parent changes: the lifecycle follows the new hierarchy state.</summary>
    internal void HierarchyActiveChanged(bool wasActive)
    {
        // SetParent calls this after relinking, passing the activity it read beforehand, so only a
        // real change between the two runs callbacks.
        if (!constructed || destroyed) return;
        bool now = activeInHierarchy;
        if (wasActive && !now) DeactivateTree();
        else if (!wasActive && now) ActivateTree();
    }

    internal void DestroyNow()
    {
        if (destroyed) return;
        // OnDisable runs through the whole tree, parents first, before any OnDestroy, while all
        // the links still stand.
        if (constructed && activeInHierarchy) DeactivateTree();
        DestroyTree();
        // Only the top object is unlinked; descendants keep their links to one another.
        transform.SetParentForDestroy();
        World.Touch(transform);
    }

    void DestroyTree()
    {
        // Children go first, so a parent's OnDestroy runs after those of its descendants.
        for (int i = transform.childCount - 1; i >= 0; i--) transform.GetChild(i).gameObject.DestroyTree();
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed) continue;
            if (c is Behaviour b) b.Destroyed();
            c.Detach();
            // Marked after OnDestroy, so isAlive is still true inside that callback, while
            // components earlier in the list, starting with the transform, are already marked.
            c.destroyed = true;
        }
        destroyed = true;
        World.current.objects.Remove(this);
    }

    internal void DestroyComponentNow(Component c)
    {
        // A component queued along with its object may find the object already torn down, and
        // OnDestroy must not run twice.
        if (c.destroyed || destroyed) return;
        if (c is Behaviour b)
        {
            b.Deactivate();
            b.Destroyed();
        }
        c.Detach();
        c.destroyed = true;
        components.Remove(c);
        World.Touch(transform);
    }

    public override string ToString() => objectName;
}
