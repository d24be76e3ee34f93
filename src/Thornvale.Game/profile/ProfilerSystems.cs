using System.Xml;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>The list of profiles in the document and the selection.</summary>
public class ProfilerSystems : ProfilerData
{
    protected ProfilerSystems() { }

    public static int fGetProfileCount()
    {
        int count = 0;
        foreach (var _ in Profiles()) count++;
        return count;
    }

    public static bool fHasProfiles() => fGetProfileCount() > 0;

    /// <summary>Whether a profile has exactly this name (case-sensitive).</summary>
    public static bool fIsExsistProfile(string name) => FindProfile(name) != null;

    /// <summary>Puts the i-th profile's name into <paramref name="names"/>[i]; entries beyond the last profile stay as they were.</summary>
    public static void fSetProfileNames(string[] names)
    {
        int i = 0;
        foreach (var profile in Profiles())
        {
            if (i >= names.Length) return;
            names[i++] = profile.GetAttribute(playerNodeAttributeName);
        }
    }

    /// <summary>Selects a profile by name, in memory only; the file keeps the old selection until the next save.</summary>
    public static void fSetSelectProfile(string name)
    {
        selectProfile = ProfileName.Storable(name);
        root?.SetAttribute(selectPlayer_AttributeName, selectProfile);
    }

    /// <summary>Selects the first profile, or no profile when there is none.</summary>
    public static void fSetSelectProfile()
    {
        foreach (var profile in Profiles())
        {
            fSetSelectProfile(profile.GetAttribute(playerNodeAttributeName));
            return;
        }
        fSetSelectProfile("");
    }

    public static XmlElement? fGetNodeOfSelectProfile() => FindProfile(selectProfile);

    /// <summary>The selected profile's section of that name, recreated with new-profile values when
    /// it is missing; null when no profile is selected.</summary>
    public static XmlElement? fGetNodeOfElement(string elementName)
    {
        var profile = fGetNodeOfSelectProfile();
        if (profile == null)
        {
            Log.Warning($"WARNING! No profile named '{selectProfile}' exists; its section {elementName} is left alone.");
            return null;
        }
        if (profile[elementName] is { } section) return section;
        ProfilerCreator.fCreate(profile, elementName);
        Logger.fAddLog(Logs.elementRestored, selectProfile + Logs.separator + elementName);
        return profile[elementName];
    }

    /// <summary>Removes the selected profile from the document; the selection and the file stay as they are.</summary>
    public static void fDeleteCurrentProfile()
    {
        var profile = fGetNodeOfSelectProfile();
        if (profile?.ParentNode?.RemoveChild(profile) != null) Logger.fAddLog(Logs.profileDeleted, selectProfile);
    }

    /// <summary>The profile elements, in document order.</summary>
    protected static IEnumerable<XmlElement> Profiles() => ProfilesIn(doc);

    /// <summary>The profile elements of any profile document, in document order.</summary>
    internal static IEnumerable<XmlElement> ProfilesIn(XmlDocument document)
    {
        var top = document.DocumentElement;
        if (top == null) yield break;
        for (var node = top.FirstChild; node != null; node = node.NextSibling)
            if (node is XmlElement { Name: playerNodeName } profile) yield return profile;
    }

    /// <summary>The first profile of the document with exactly this name, or null.</summary>
    internal static XmlElement? FindProfile(XmlDocument document, string name)
    {
        foreach (var profile in ProfilesIn(document))
            if (string.Equals(profile.GetAttribute(playerNodeAttributeName), name, StringComparison.Ordinal)) return profile;
        return null;
    }

    static XmlElement? FindProfile(string name) => FindProfile(doc, name);
}
