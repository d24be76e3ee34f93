namespace Thornvale.Tests.FolderSample.Table;

/// <summary>A card of the folder sample that names other subsystems as code inside a folder may:
/// a name relative to the namespaces around it, and a name written out in full.</summary>
public static class SampleCard
{
    public static int Take() => Profile.SampleSaver.Save() + global::Thornvale.Tests.FolderSample.Meta.SampleTrophy.Count();
}
