using System.Xml;

namespace Thornvale.Profile;

/// <summary>The state shared by the profile classes: the document in memory, the selection and the
/// folder of the file.</summary>
public class ProfilerData : ProfilerConstants
{
    protected ProfilerData() { }

    /// <summary>The whole profile document, kept from start-up to exit.</summary>
    public static XmlDocument doc = new();

    /// <summary>The selected profile's name; empty when none is selected.</summary>
    public static string selectProfile = "";

    /// <summary>The folder of the file.</summary>
    public static string path = "";

    /// <summary>What start-up had to do about an unreadable save, in words for the player; empty
    /// when the save was read as it is. The main menu shows it.</summary>
    public static string startupNotice = "";

    /// <summary>The last save could not be written: the progress lives only in memory until one
    /// succeeds. The main menu tells the player so.</summary>
    public static bool lastSaveFailed;

    /// <summary>The file layer; tests put one in that fails on purpose.</summary>
    public static IProfileFiles files = DiskProfileFiles.instance;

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
