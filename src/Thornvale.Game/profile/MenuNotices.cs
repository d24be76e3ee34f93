using Thornvale.Frontend;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>What the main menu must tell the player as it opens: what start-up did about a damaged
/// save (once), and that progress cannot be saved where it should go, with a way to try again.</summary>
public sealed class MenuNotices : Behaviour
{
    public UiWindow? notice;
    public UiWindow? saveWarning;

    /// <summary>After the profile screen has made or loaded the profile, which saves.</summary>
    protected override void Start()
    {
        if (notice != null) notice.closed += ShowSaveWarning;
        if (ProfilerData.startupNotice.Length > 0 && notice != null)
        {
            if (notice.text != null) notice.text.text = ProfilerData.startupNotice;
            // told once: coming back to the menu later does not tell it again
            ProfilerData.startupNotice = "";
            notice.Show();
            return;
        }
        ShowSaveWarning();
    }

    void ShowSaveWarning()
    {
        if (!ProfilerData.lastSaveFailed || saveWarning == null) return;
        if (saveWarning.text != null)
            saveWarning.text.text = Localizator.fGetRegexText("save_txt_folder", "%s", ProfilerData.path);
        saveWarning.Show();
    }

    /// <summary>Saves again; the warning goes once the save is written, and says so when it still fails.</summary>
    public void fTryAgain()
    {
        if (ProfilerSaver.fSaveFile())
        {
            saveWarning?.Close();
            return;
        }
        if (saveWarning?.text != null)
            saveWarning.text.text = Localizator.fGetRegexText("save_txt_folder", "%s", ProfilerData.path) + "\n\n" + Localizator.fGetText("save_txt_still");
    }
}
