using System.Globalization;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Puts what cannot serve as a save out of the way without deleting it: it is renamed to
/// its own name with the time, and a number when that name is taken too.</summary>
public static class KeptAside
{
    /// <summary>The new name, or empty when it could not be moved (one error is logged).</summary>
    public static string Move(IProfileFiles files, string file)
    {
        string stem = file + ".unreadable-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = stem;
        for (int n = 2; files.Exists(aside); n++) aside = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            files.Move(file, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Exeptions.exeption + Notices.NotMovedAsideError(file, e.Message));
            return "";
        }
    }
}
