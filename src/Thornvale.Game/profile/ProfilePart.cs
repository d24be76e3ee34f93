using System.Xml;

namespace Thornvale.Profile;

/// <summary>A section of a profile, or an element inside one: its attributes and the elements it
/// holds, in the order a new profile has them.</summary>
internal sealed class ProfilePart(string name, Func<IEnumerable<ProfileAttribute>> attributes, Func<IEnumerable<ProfilePart>>? parts = null)
{
    public string name { get; } = name;

    IEnumerable<ProfilePart> inside => parts?.Invoke() ?? [];

    /// <summary>Appends the part with its new-profile values as the last child of <paramref name="parent"/>.</summary>
    public void Create(XmlElement parent)
    {
        var element = ProfilerCreator.Append(parent, name);
        foreach (var attribute in attributes()) attribute.WriteNew(element);
        foreach (var part in inside) part.Create(element);
    }

    /// <summary>Reads the model from the part; a missing element inside reads as new.</summary>
    public void Load(XmlElement? element)
    {
        foreach (var attribute in attributes()) attribute.Load(element);
        foreach (var part in inside) part.Load(element?[part.name]);
    }

    /// <summary>Writes the model into the part, adding an element inside that is missing; nothing
    /// is removed, so values of a newer game survive.</summary>
    public void Save(XmlElement element)
    {
        foreach (var attribute in attributes()) attribute.Save(element);
        foreach (var part in inside) part.Save(element[part.name] ?? ProfilerCreator.Append(element, part.name));
    }
}
