using System.Globalization;
using System.Xml;
using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Services;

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
        PlayerProfile.Connect(ProfilerSaver.fSave, () => selectProfile);
    }

    public static void fSetPath() => path = Application.persistentDataPath;

    public static void fRefresh()
    {
        doc = new XmlDocument();
        selectProfile = "";
    }

    /// <summary>Loads the file, or its backup when the file cannot be read or has lost a section that
    /// the backup still holds; false when neither can be read. Sets
    /// <see cref="ProfilerData.startupNotice"/> when anything had to be done.</summary>
    public static bool fLoadFile()
    {
        var main = ProfileFileReader.Read(files, filePath);
        ProfileFileReader.Result? readBackup = null;
        if (main.document != null)
        {
            // only a save that has lost a section costs a look at the backup
            string lost = "";
            if (MissingSections.Any(main.document))
            {
                readBackup = ProfileFileReader.Read(files, backupPath);
                if (readBackup.Value.document is { } kept) lost = MissingSections.HeldByBackup(main.document, kept);
            }
            if (lost.Length == 0)
            {
                Use(main.document);
                return true;
            }
            main = main with { document = null, problem = lost };
        }
        string mainAside = main.exists ? KeptAside.Move(files, filePath) : "";
        var backup = readBackup ?? ProfileFileReader.Read(files, backupPath);
        if (backup.document != null) Use(backup.document);
        string backupAside = backup.exists && backup.document == null ? KeptAside.Move(files, backupPath) : "";
        if (main.exists || backup.exists)
        {
            startupNotice = ProfileRecoveryNotice.Describe(path, main, mainAside, backup, backupAside);
            Log.Warning("WARNING! " + startupNotice);
        }
        if (backup.document == null) return false;
        // the restored progress becomes the save again, so the next start finds it in its place
        ProfilerSaver.fSaveFile();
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
