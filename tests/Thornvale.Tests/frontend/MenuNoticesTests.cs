/*
 * Checks the messages the menu shows about the save: a notice when the file could not be read, and
 * a warning when its folder cannot be written. Each test prepares the disk before OpenMenu,
 * because the profile is read while the menu opens and the messages are settled then. The windows
 * are afterwards reached through the MenuNotices component on the menu's object.
 */
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class MenuNoticesTests : MenuFixture
{
    /// <summary>
    /// Looked up on each use, because loading the menu scene again makes a new component and a kept
    /// reference would point at the old one.
    /// </summary>
    static MenuNotices notices => menu.gameObject.GetComponent<MenuNotices>()!;

    [Fact]
    public void What_start_up_did_about_a_damaged_save_is_told_once_when_the_menu_opens()
    {
        Directory.CreateDirectory(Application.persistentDataPath);
        File.WriteAllText(saveFile, "<not a save");
        OpenMenu();
        var notice = notices.notice!;
        Assert.True(notice.isOpen);
        Assert.Contains(ProfilerConstants.fileName, notice.text!.text);
        Assert.False(notices.saveWarning!.gameObject.activeSelf);

        host.PressKey("return");
        host.Advance(0.3f);
        Assert.False(notice.gameObject.activeSelf);
        // The second opening is in the same run, so the notice must have been used up by the
        // first.
        SceneSystem.Load(Scenes.mainMenu);
        host.Steps(3);
        Assert.False(notices.notice!.gameObject.activeSelf);
    }

    [Fact]
    public void The_notice_speaks_the_players_language()
    {
        string folder = Path.Combine(Application.dataPath, "..", "Thornvale_Data", "Resources", "Localization", "ru");
        Directory.CreateDirectory(folder);
        // A row pairs a key with its text. %1 takes the file name and %2 the reason, which is
        // looked up by a key of its own, so the empty file below gives both texts in Russian.
        File.WriteAllText(Path.Combine(folder, "strings.xml"), """
            <Workbook><Worksheet><Table>
             <Row><Cell><Data>notice_txt_save_unreadable</Data></Cell><Cell><Data>Файл %1 не прочитан: %2.</Data></Cell></Row>
             <Row><Cell><Data>notice_txt_empty</Data></Cell><Cell><Data>он пуст</Data></Cell></Row>
            </Table></Worksheet></Workbook>
            """);
        Directory.CreateDirectory(Application.persistentDataPath);
        File.WriteAllText(saveFile, "");
        // The override is static and would carry over into other tests, hence the reset in the
        // finally block.
        Status.languageOverride = "ru";
        try
        {
            OpenMenu();
            Assert.StartsWith($"Файл {ProfilerConstants.fileName} не прочитан: он пуст.", notices.notice!.text!.text);
        }
        finally { Status.languageOverride = null; }
    }

    [Fact]
    public void A_save_folder_that_cannot_be_written_is_shown_with_its_place_and_trying_again_once_it_can_clears_it()
    {
        // a file stands where the save folder's parent should be, so nothing can be made under it
        string blocker = Path.Combine(game.folder, "Blocked");
        File.WriteAllText(blocker, "");
        Application.persistentDataPath = Path.Combine(blocker, "Saves");
        OpenMenu();
        var warning = notices.saveWarning!;
        Assert.True(warning.isOpen);
        Assert.Equal(Localizator.fGetRegexText("save_txt_folder", "%s", Application.persistentDataPath), warning.text!.text);
        // the profile lives on in memory meanwhile
        Assert.True(ProfilerSystems.fHasProfiles());

        // The blocking file still stands, so this attempt fails: the window stays open and its
        // text gains the closing line.
        notices.fTryAgain();
        Assert.True(warning.isOpen);
        Assert.EndsWith(Localizator.fGetText("save_txt_still"), warning.text.text);

        // With the blocker gone the folder can be made, and the next attempt has to create it and
        // write the file.
        File.Delete(blocker);
        notices.fTryAgain();
        host.Advance(0.3f);
        Assert.False(warning.gameObject.activeSelf);
        Assert.True(File.Exists(Path.Combine(Application.persistentDataPath, ProfilerConstants.fileName)));
    }
}
