using System.Xml;
using Thornvale.Progress;

namespace Thornvale.Profile;

/// <summary>Start-up: finds the profile file and reads it into the document. An unreadable file is
/// never deleted: it is kept aside under a name with the time, and the backup of the previous save
/// takes its place when that can be read.</summary>
public class ProfilerPreload : ProfilerData
{
    protected ProfilerPreload() { }

    /// <summary>Reads the file, or makes a new one holding only the root when no copy can be read;
    /// from then on the game's save points write it.</summary>
    public static void fFirstLoad()
    {
        fSetPath();
        fRefresh();
        startupNotice = "";
        ProfileFileWriter.RemoveLeftovers(files, path, temporaryPrefix);
        if (!fLoadFile()) fCreateFile();
        PlayerProfile.Connect(ProfilerSaver.fSave, () => selectProfile, () =>
        {
            ProfilerSystems.fDeleteCurrentProfile();
            ProfilerSystems.fSetSelectProfile();
            ProfilerSaver.fSaveFile();
        });
    }

    public static void fSetPath() => path = Application.persistentDataPath;

    public static void fRefresh()
    {
        doc = new XmlDocument();
        selectProfile = "";
    }

    /// <summary>Loads the file, or its backup when the file cannot be read or has lost something that
    /// the backup still holds; false when neither can be read. A file that has lost what no backup
    /// holds is kept aside as it is, and what it still holds is used. Sets
    /// <see cref="ProfilerData.startupNotice"/> when anything had to be done.</summary>
    public static bool fLoadFile()
    {
        var main = ProfileFileReader.Read(files, filePath);
        ProfileFileReader.Result? readBackup = null;
        string lostNamed = "";
        if (main.document != null)
        {
            var losses = LostValues.In(main.document);
            if (losses.Count == 0)
            {
                Use(main.document);
                return true;
            }
            // only a save that has lost something costs a look at the backup
            readBackup = ProfileFileReader.Read(files, backupPath);
            var held = readBackup.Value.document is { } kept ? LostValues.HeldBy(losses, kept) : null;
            if (held == null) return UseWhatSurvives(main.document, losses);
            main = main with { document = null, problem = LostValues.Said(held.Value) };
            lostNamed = " (" + LostValues.Named(losses) + ")";
        }
        string mainAside = main.exists ? KeptAside.Move(files, filePath) : "";
        var backup = readBackup ?? ProfileFileReader.Read(files, backupPath);
        if (backup.document != null)
        {
            // what the backup itself has lost comes back as in a new profile, so that it saves whole
            LostValues.Mend(backup.document);
            Use(backup.document);
        }
        string backupAside = backup.exists && backup.document == null ? KeptAside.Move(files, backupPath) : "";
        if (main.exists || backup.exists)
        {
            startupNotice = ProfileRecoveryNotice.Describe(path, main, mainAside, backup, backupAside);
            Log.Warning("WARNING! " + startupNotice + lostNamed);
        }
        if (backup.document == null) return false;
        // the restored progress becomes the save again, so the next start finds it in its place
        ProfilerSaver.fSaveFile();
        return true;
    }

    /// <summary>A save that has lost what no backup holds: the file is kept aside as it is, what was
    /// lost takes new-profile values, and the rest of it is used and saved in its place.</summary>
    static bool UseWhatSurvives(XmlDocument document, List<LostValues.Loss> losses)
    {
        string aside = KeptAside.Move(files, filePath);
        LostValues.Mend(document);
        Use(document);
        startupNotice = ProfileRecoveryNotice.DescribeLoss(path, losses[0], aside);
        Log.Warning("WARNING! " + startupNotice + " (" + LostValues.Named(losses) + ")");
        // a file that could not be moved aside is kept until the next save makes it the backup
        if (aside.Length > 0) ProfilerSaver.fSaveFile();
        return true;
    }

    /// <summary>Makes the folder, turns on full screen, and writes a file holding only the root.</summary>
    public static void fCreateFile()
    {
        try { files.CreateFolder(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the save below reports it; the game runs on from memory meanwhile
        }
        Options.fSetFullScreen(true);
        fRefresh();
        var top = doc.CreateElement(generalNodeName);
        top.SetAttribute(selectPlayer_AttributeName, "");
        doc.AppendChild(top);
        ProfilerSaver.fSaveFile();
    }

    static void Use(XmlDocument document)
    {
        doc = document;
        selectProfile = document.DocumentElement!.GetAttribute(selectPlayer_AttributeName);
        if (ProfilerSystems.fIsExsistProfile(selectProfile) || !ProfilerSystems.fHasProfiles()) return;
        Log.Warning($"WARNING! The saved selection '{selectProfile}' names no profile; the first profile is selected.");
        ProfilerSystems.fSetSelectProfile();
    }
}
