using System.Xml;

namespace Thornvale.Profile;

/// <summary>The state shared by the profile classes: the document in memory, the selection and the
/// folder of the file.</summary>
public class ProfilerData : ProfilerConstants
{
    protected ProfilerData() { }

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public XmlDocument doc = new();
        public string selectProfile = "";
        public string path = "";
        public string startupNotice = "";
        public bool lastSaveFailed;
        public IProfileFiles files = DiskProfileFiles.instance;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The whole profile document, kept from start-up to exit.</summary>
    public static XmlDocument doc { get => live.doc; set => live.doc = value; }

    /// <summary>The selected profile's name; empty when none is selected.</summary>
    public static string selectProfile { get => live.selectProfile; set => live.selectProfile = value; }

    /// <summary>The folder of the file.</summary>
    public static string path { get => live.path; set => live.path = value; }

    /// <summary>What start-up had to do about an unreadable save, in words for the player; empty
    /// when the save was read as it is. The main menu shows it.</summary>
    public static string startupNotice { get => live.startupNotice; set => live.startupNotice = value; }

    /// <summary>The last save could not be written: the progress lives only in memory until one
    /// succeeds. The main menu tells the player so.</summary>
    public static bool lastSaveFailed { get => live.lastSaveFailed; set => live.lastSaveFailed = value; }

    /// <summary>The file layer; tests put one in that fails on purpose.</summary>
    public static IProfileFiles files { get => live.files; set => live.files = value; }

    public static string filePath => path + "/" + fileName;

    /// <summary>The previous good file, kept at each save.</summary>
    public static string backupPath => filePath + ".bak";

    /// <summary>The start of the names of the files a save is written to before it is put in place;
    /// such a file is never read.</summary>
    public static string temporaryPrefix => fileName + ".tmp-";

    /// <summary>A temporary file of a name that nobody can tell in advance, so that nothing can be
    /// put in its way (a link into another file) before the save makes it.</summary>
    public static string NewTemporaryPath() =>
        path + "/" + temporaryPrefix + Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(12));

    /// <summary>The document's top element, or null before the file is loaded.</summary>
    protected static XmlElement? root => doc.DocumentElement;
}
