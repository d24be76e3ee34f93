namespace Thornvale.Engine.Objects;

/// <summary>A part of a <see cref="GameObject"/>. Plain components have no lifecycle of their own;
/// <see cref="Behaviour"/> adds it.</summary>
public abstract class Component
{
    GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool isAlive => owner != null && !destroyed && !owner.destroyed;

    internal bool destroyed;

    internal void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public void SendMessage(string methodName) => gameObject.SendMessage(methodName);
    public void BroadcastMessage(string methodName) => gameObject.BroadcastMessage(methodName);

    /// <summary>Called when the component is destroyed (all components, not only behaviours).</summary>
    internal virtual void Detach() { }

    internal string Describe(string callback) => $"{GetType().Name}.{callback} on '{owner?.name}'";

    /// <summary>Its object's name with its parents', "Canvas/Panel/Button".</summary>
    internal string PathName()
    {
        if (owner == null) return "";
        var names = new List<string>();
        for (Transform? t = owner.transform; t != null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join('/', names);
    }

    public override string ToString() => $"{GetType().Name} ({owner?.name})";
}
