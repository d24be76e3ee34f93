namespace Thornvale.Engine.Files;

/// <summary>The per-user folder for what the game keeps about its runs rather than the player's
/// progress (its log for bug reports): by the platform's convention, or where the environment
/// variable THORNVALE_STATE_DIR points.</summary>
public static class StateFolder
{
    public static string path => PerUserFolder.Find("THORNVALE_STATE_DIR",
        Path.Combine("Thornvale", "Logs"), Path.Combine("Library", "Logs", "Thornvale"), "XDG_STATE_HOME", Path.Combine(".local", "state"));
}
