using System.Xml;

namespace Thornvale.Profile;

/// <summary>One attribute of a profile: its name, the text a new profile holds, whether its text
/// is scrambled, and the model value it carries. A new profile writes the new text; loading reads
/// the model value (the new profile's value when it is missing or unreadable, unless a
/// <c>fallback</c> says otherwise, and the nearest <c>usable</c> one when the game cannot use it);
/// saving writes the model value.</summary>
internal abstract class ProfileAttribute(string name, Func<string> newText, bool scrambled)
{
    public string name { get; } = name;

    protected string NewText() => newText();

    protected bool scrambled { get; } = scrambled;

    public void WriteNew(XmlElement element) => ProfileValues.WriteStored(element, name, NewText(), scrambled);

    public abstract void Load(XmlElement? element);

    public abstract void Save(XmlElement element);
}

internal sealed class ProfileAttribute<T>(
    string name, ProfileValueKind<T> kind, Func<string> newText, Func<T> get, Action<T> set,
    Func<T, T>? usable = null, bool scrambled = true, Func<T>? fallback = null)
    : ProfileAttribute(name, newText, scrambled)
{
    public override void Load(XmlElement? element)
    {
        T read = ProfileValues.Read(element, name, fallback ?? (() => kind.Read(NewText())), scrambled, kind.TryRead);
        set(usable == null ? read : ProfileValues.Usable(element, name, read, usable(read)));
    }

    public override void Save(XmlElement element) => ProfileValues.WriteStored(element, name, kind.Write(get()), scrambled);
}
