using System.Xml;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Finds what the profiles of a save have lost of what the game writes into every profile:
/// a section, a level element or a value that is gone (one flipped bit in its name is enough), or a
/// value that no longer reads as what it holds. The game never removes anything from a profile, so
/// what is gone is damage, and the backup may still hold it. What every profile holds is what a new
/// profile is made with, less the lives, the settings for every eye and the sections added later,
/// which saves from before them lack.</summary>
public static class LostValues
{
    /// <summary>One thing a profile has lost: a whole part (a section or a level) or one value, by its
    /// path of names inside the profile.</summary>
    public readonly record struct Loss(string profile, string path, bool wholePart);

    static readonly HashSet<string> keptSinceLater = new()
    {
        ProfilerConstants.shop_Lifes_AttributeName, ProfilerConstants.shop_NewLife_AttributeName,
        ProfilerConstants.settings_FourColours_AttributeName, ProfilerConstants.settings_ReducedMotion_AttributeName, ProfilerConstants.settings_LargerText_AttributeName,
    };

    /// <summary>Every loss of every profile of the document, in document order.</summary>
    public static List<Loss> In(XmlDocument document) => Walk(document, mend: false);

    /// <summary>Puts new-profile values in the place of everything the document's profiles have lost,
    /// so that a save of it holds all its profiles whole; what they still hold stays as it is.</summary>
    public static void Mend(XmlDocument document) => Walk(document, mend: true);

    static List<Loss> Walk(XmlDocument document, bool mend)
    {
        var losses = new List<Loss>();
        var template = NewProfile();
        foreach (var profile in ProfilerSystems.ProfilesIn(document))
            Compare(template, profile, profile.GetAttribute(ProfilerConstants.playerNodeAttributeName), "", losses, mend);
        return losses;
    }

    /// <summary>The first of <paramref name="losses"/> that the same profile in <paramref name="backup"/>
    /// still holds whole, or null when the backup holds none of them.</summary>
    internal static Loss? HeldBy(List<Loss> losses, XmlDocument backup)
    {
        var template = NewProfile();
        var lostInBackup = new Dictionary<string, List<Loss>>();
        foreach (var loss in losses)
        {
            if (!lostInBackup.TryGetValue(loss.profile, out var lostThere))
            {
                lostThere = new List<Loss>();
                if (ProfilerSystems.FindProfile(backup, loss.profile) is { } kept) Compare(template, kept, loss.profile, "", lostThere, mend: false);
                else lostThere.Add(new Loss(loss.profile, "", true));
                lostInBackup.Add(loss.profile, lostThere);
            }
            if (!lostThere.Any(l => Covers(l.path, loss.path) || Covers(loss.path, l.path))) return loss;
        }
        return null;
    }

    /// <summary>The loss, that the backup still holds, said for the player as why the file cannot be
    /// used. The names inside the file mean nothing to a player (nor can the game's font draw them);
    /// the log names them.</summary>
    internal static string Said(Loss loss) => Notices.PartMissing(loss.profile);

    /// <summary>What was lost, by the names inside the file, for the log: the first few and how many.</summary>
    internal static string Named(List<Loss> losses) =>
        "lost: " + string.Join(", ", losses.Take(5).Select(l => $"{l.path} of '{l.profile}'")) + (losses.Count > 5 ? ", …" : "") + $"; {losses.Count} in all";

    /// <summary>Whether the part at <paramref name="outer"/> holds the one at <paramref name="inner"/>.</summary>
    static bool Covers(string outer, string inner) =>
        outer.Length == 0 || inner == outer || inner.StartsWith(outer + "/", StringComparison.Ordinal);

    /// <summary>A profile of new-profile values, in a document of its own.</summary>
    static XmlElement NewProfile()
    {
        var profile = new XmlDocument().CreateElement(ProfilerConstants.playerNodeName);
        foreach (string section in ProfilerConstants.SectionNames) ProfilerCreator.fCreate(profile, section);
        return profile;
    }

    static void Compare(XmlElement template, XmlElement stored, string profile, string path, List<Loss> losses, bool mend)
    {
        foreach (XmlAttribute attribute in template.Attributes)
        {
            if (keptSinceLater.Contains(attribute.Name)) continue;
            var value = stored.GetAttributeNode(attribute.Name);
            if (value != null && ProfileValues.ReadsLike(value.Value, attribute.Value)) continue;
            losses.Add(new Loss(profile, path + "/" + attribute.Name, false));
            if (mend) stored.SetAttribute(attribute.Name, attribute.Value);
        }
        if (!template.HasChildNodes) return;
        // a part is the first child of its name, looked up at once: the levels hold a hundred and sixty
        var storedParts = new Dictionary<string, XmlElement>();
        for (var node = stored.FirstChild; node != null; node = node.NextSibling)
            if (node is XmlElement e) storedParts.TryAdd(e.Name, e);
        for (var node = template.FirstChild; node != null; node = node.NextSibling)
        {
            if (node is not XmlElement part) continue;
            string partPath = path.Length == 0 ? part.Name : path + "/" + part.Name;
            if (storedParts.TryGetValue(part.Name, out var storedPart))
            {
                Compare(part, storedPart, profile, partPath, losses, mend);
                continue;
            }
            // a section newer than the save is not lost: loading makes it with a new profile's values
            if (path.Length == 0 && ProfilerConstants.LaterSectionNames.Contains(part.Name)) continue;
            losses.Add(new Loss(profile, partPath, true));
            if (mend) stored.AppendChild(stored.OwnerDocument.ImportNode(part, deep: true));
        }
    }
}
