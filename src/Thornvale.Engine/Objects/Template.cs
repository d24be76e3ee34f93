namespace Thornvale.Engine.Objects;

/// <summary>An authored object template: a named factory that builds a fresh object tree.
/// Copies made from it are named after it with "(Clone)" appended.</summary>
public sealed class Template
{
    readonly Func<GameObject> build;

    public Template(string name, Func<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    internal GameObject Build() => build();
}
