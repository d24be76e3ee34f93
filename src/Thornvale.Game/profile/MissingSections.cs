using System.Xml;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Finds sections that a profile of a save lacks, which the loader would make anew with
/// new-profile values. The game never removes a section, so one that is gone is damage (one flipped
/// bit in a section's name is enough), and the backup may still hold what was in it.</summary>
public static class MissingSections
{
    /// <summary>Whether some profile of the document lacks one of the ten sections.</summary>
    public static bool Any(XmlDocument document)
    {
        foreach (var profile in ProfilerSystems.ProfilesIn(document))
            foreach (string section in ProfilerConstants.SectionNames)
                if (profile[section] == null) return true;
        return false;
    }

    /// <summary>The first section that a profile of <paramref name="main"/> lacks while the same
    /// profile in <paramref name="backup"/> holds it, said for the player; empty when there is none.</summary>
    internal static string HeldByBackup(XmlDocument main, XmlDocument backup)
    {
        foreach (var profile in ProfilerSystems.ProfilesIn(main))
        {
            string name = profile.GetAttribute(ProfilerConstants.playerNodeAttributeName);
            var kept = ProfilerSystems.FindProfile(backup, name);
            if (kept == null) continue;
            foreach (string section in ProfilerConstants.SectionNames)
                if (profile[section] == null && kept[section] != null)
                    return Notices.SectionMissing(name, section);
        }
        return "";
    }
}
