/*
 * Drives the profile windows of the main menu with clicks, keys and passing time, and checks both
 * the screen and the stored profiles. OpenMenu comes first in each test; Create goes through
 * OpenNameWindow and leaves the new profile selected. Names lists what the profile code holds,
 * while the members of Profiler_GUI show what the player sees. host.Advance gives windows time to
 * open and close, so a step that leaves it out may meet one that is not ready. Some tests call
 * methods such as fCreate or fDelete directly, to get past a button.
 */
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Profile;

public class ProfileScreenTests : MenuFixture
{
    Profiler_GUI screen => (Profiler_GUI)menu.pGUI!;

    /// <summary>
    /// fSetProfileNames fills an array that the caller supplies, so the count has to be asked for
    /// first.
    /// </summary>
    static string[] Names()
    {
        var names = new string[ProfilerSystems.fGetProfileCount()];
        ProfilerSystems.fSetProfileNames(names);
        return names;
    }

    /// <summary>Opens the name window from the profile window and lets its default name come in.</summary>
    InputField OpenNameWindow()
    {
        // The profile window may still be open from an earlier Create in the same test, and then
        // the menu button must not be pressed again.
        if (!screen.profileWindow!.isOpen) Press("mainmenu_btn_profiles");
        host.Click(screen.buttonAddProfile!.gameObject);
        host.Advance(0.3f);
        return screen.editNameField!;
    }

    void Create(string name)
    {
        var field = OpenNameWindow();
        field.text = name;
        host.Click(screen.buttonEditNameOk!.gameObject);
        host.Advance(0.3f);
    }

    [Fact]
    public void The_first_start_makes_a_profile_of_the_default_name_without_typing_and_stores_it()
    {
        OpenMenu();
        string name = Localizator.fGetText("title_txt_hello_default_name");
        Assert.Equal(new[] { name }, Names());
        Assert.Equal(name, ProfilerData.selectProfile);
        Assert.Equal(Localizator.fGetRegexText("title_txt_hello", "%s", name), Find("Greeting").GetComponent<Text>()!.text);
        Assert.True(File.Exists(saveFile));
    }

    [Fact]
    public void The_name_window_offers_the_default_name_with_the_caret_after_it_and_enter_makes_the_profile()
    {
        OpenMenu();
        var field = OpenNameWindow();
        string name = Localizator.fGetText("title_txt_hello_default_name");
        Assert.Equal(name, field.text);
        Assert.Equal(name.Length, field.caretPosition);
        // the default name is taken by the first profile
        Assert.False(screen.buttonEditNameOk!.enabled);
        Assert.True(screen.noFreeNameText!.activeSelf);

        // The caret stands after the last letter, so one backspace for each letter empties the
        // field.
        for (int i = 0; i < name.Length; i++) host.PressKey("backspace");
        host.Type("Снежана");
        host.PressKey("return");
        host.Advance(0.3f);
        Assert.Equal(new[] { name, "Снежана" }, Names());
        Assert.Equal("Снежана", ProfilerData.selectProfile);
        Assert.False(screen.editNameWindow!.gameObject.activeSelf);
    }

    [Theory]
    // a banned character cuts the name there, and everything typed after it goes too
    [InlineData("Rose<b>red", "Rose", true)]
    [InlineData(">Rose", "", false)]
    [InlineData("Zoë Ünal-Ødegård $1", "Zoë Ünal-Ødegård $1", true)]
    [InlineData("   ", "   ", false)]
    // names the file could not keep as typed, or a slot could not show whole, are refused
    [InlineData("Tab\tname", "Tab\tname", false)]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnopqrst", true)]
    public void The_name_check_cuts_at_a_banned_character_and_lets_through_only_a_usable_free_name(string typed, string kept, bool ok)
    {
        OpenMenu();
        var field = OpenNameWindow();
        // The default name put the note about taken names up, and an emptied field leaves that
        // note as it was. Fresh is free and takes it down first; otherwise the case >Rose, which
        // is cut to nothing, would still show it.
        field.text = "Fresh";
        field.text = typed;
        Assert.Equal(kept, field.text);
        Assert.Equal(ok, screen.buttonEditNameOk!.enabled);
        Assert.False(screen.noFreeNameText!.activeSelf);
    }

    [Fact]
    public void A_taken_name_disables_OK_and_shows_the_note_and_clearing_the_field_leaves_the_note_as_it_was()
    {
        OpenMenu();
        Create("Anna");
        var field = OpenNameWindow();
        field.text = "Ann";
        Assert.True(screen.buttonEditNameOk!.enabled);
        Assert.False(screen.noFreeNameText!.activeSelf);
        field.text = "Anna";
        Assert.False(screen.buttonEditNameOk.enabled);
        Assert.True(screen.noFreeNameText.activeSelf);
        field.text = "";
        Assert.False(screen.buttonEditNameOk.enabled);
        Assert.True(screen.noFreeNameText.activeSelf);
        // the check is case-sensitive
        field.text = "anna";
        Assert.True(screen.buttonEditNameOk.enabled);
    }

    [Fact]
    public void A_name_of_ten_thousand_characters_or_of_control_characters_is_never_written()
    {
        OpenMenu();
        var field = OpenNameWindow();
        field.text = "";
        // The paste goes through the field's own limit, so only 20 of the 10,000 letters stay.
        host.Paste(new string('W', 10_000));
        Assert.Equal(Profiler_GUI.maxNameLength, field.text.Length);

        // a name that reached the field another way (here past a field without its limit) is refused by the window itself
        field.characterLimit = 0;
        string before = File.ReadAllText(saveFile);
        foreach (string bad in new[] { new string('W', 10_000), "\u0001\u0002\u0003", "Bell\u0007" })
        {
            field.text = bad;
            Assert.False(screen.buttonEditNameOk!.enabled);
            // A disabled button stops only clicks, so fCreate is called directly to show that it
            // refuses the name itself.
            screen.fCreate();
        }
        // Time passes before the file is compared, so that a late save would be caught as well.
        host.Advance(0.3f);
        Assert.Equal(before, File.ReadAllText(saveFile));
        Assert.Single(Names());
    }

    [Fact]
    public void With_every_slot_taken_the_add_button_is_off_until_a_delete_is_confirmed()
    {
        OpenMenu();
        // The count starts at 2 because the first start already made a profile. The last one made
        // is selected, and the checks below expect it to be Player 5, so they rest on there being
        // five slots.
        for (int i = 2; i <= Thornvale.Content.Menu.ProfileWindows.slots; i++) Create("Player " + i);
        Assert.Equal(Thornvale.Content.Menu.ProfileWindows.slots, Names().Length);
        Assert.False(screen.buttonAddProfile!.enabled);

        screen.fShowDeleteWindow(true);
        host.Advance(0.3f);
        Assert.Equal(Localizator.fGetRegexText("profiles_dlg_delete", "%s", "Player 5"), screen.sureDeleteText!.text);
        host.Click(screen.sureDeleteWindow!.rowButtons[0].gameObject);
        host.Advance(0.3f);
        Assert.DoesNotContain("Player 5", Names());
        Assert.True(screen.buttonAddProfile.enabled);
        Assert.False(screen.sureDeleteWindow.gameObject.activeSelf);
    }

    // a name was cut at twenty letters without a word
    [Fact]
    public void A_name_at_the_most_letters_a_profile_holds_says_so()
    {
        OpenMenu();
        var field = OpenNameWindow();
        // With a limit of 20, 19 letters leave the note off, while 23 are cut to 20 and turn it
        // on.
        field.text = new string('W', Profiler_GUI.maxNameLength - 1);
        Assert.False(screen.nameTooLongText!.activeSelf);
        field.text = new string('W', Profiler_GUI.maxNameLength + 3);
        Assert.Equal(Profiler_GUI.maxNameLength, field.text.Length);
        Assert.True(screen.nameTooLongText.activeSelf);
        Assert.Equal("A name has room for 20 letters at most.", screen.nameTooLongText.GetComponent<Text>()!.text);
    }

    [Fact]
    public void Deleting_the_only_profile_opens_the_name_window_which_stays_until_a_profile_is_made()
    {
        OpenMenu();
        Press("mainmenu_btn_profiles");
        screen.fShowDeleteWindow(true);
        host.Advance(0.3f);
        screen.fDelete();
        host.Advance(0.3f);
        Assert.Empty(Names());
        Assert.Equal("", ProfilerData.selectProfile);
        Assert.True(screen.editNameWindow!.isOpen);
        // a Cancel that could only do nothing is not offered, and OK stands in the middle
        Assert.False(screen.buttonEditNameCancel!.gameObject.activeSelf);
        Assert.Equal(0f, ((RectTransform)screen.buttonEditNameOk!.transform).anchoredPosition.X);

        // Neither Escape nor a direct call to close may shut the window while no profile exists,
        // for the game would go on with nobody selected.
        host.PressKey("escape");
        screen.fShowEditNameWindow(false);
        host.Advance(0.3f);
        Assert.True(screen.editNameWindow.isOpen);

        screen.editNameField!.text = "Marek";
        screen.fCreate();
        host.Advance(0.3f);
        Assert.False(screen.editNameWindow.gameObject.activeSelf);
        Assert.Equal(new[] { "Marek" }, Names());
        // With Marek stored there is something to go back to, so Cancel is offered again.
        OpenNameWindow();
        Assert.True(screen.buttonEditNameCancel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("mainmenu_btn_dialogue")]
    [InlineData("mainmenu_btn_trophies")]
    [InlineData("Play")]
    public void While_the_menu_leaves_for_another_scene_no_profile_is_chosen_so_the_game_holds_the_one_it_names(string leaveBy)
    {
        OpenMenu();
        Create("Anna");
        // Anna gets 70 money while Boris, made next, starts with none, so the amount at the end
        // tells whose progress the game holds.
        Game.money = 70;
        ProfilerSaver.fSaveShop();
        Create("Boris");
        screen.fShowProfileWindow(true);
        host.Click(screen.profileNameButton[System.Array.IndexOf(Names(), "Anna")].gameObject);
        screen.fShowProfileWindow(false);
        host.Advance(1f);
        // The screen property goes through the menu at each use; this local keeps hold of the same
        // window while the scene changes.
        var gui = screen;

        host.Click(Find(leaveBy));
        // This moment lets the leaving begin but is too short for the next scene to arrive, so the
        // menu button can still be pressed.
        host.Advance(0.05f);
        Press("mainmenu_btn_profiles");
        Assert.False(gui.profileWindow!.isOpen);
        // a window already open while the next scene loads takes no pick either
        Assert.True(host.RunUntil(() => SceneSystem.isChanging, 3f));
        // The menu no longer opens the window, so it is shown directly to try picking Boris.
        gui.profileWindow.Show();
        host.Click(gui.profileNameButton[System.Array.IndexOf(Names(), "Boris")].gameObject);
        // The checks wait for the new scene, since a pick could still take effect on the way out.
        Assert.True(host.RunUntil(() => !SceneManager.fActiveSceneIs(Scenes.mainMenu), 10f));

        Assert.Equal("Anna", ProfilerData.selectProfile);
        Assert.Equal(70, Game.money);
    }

    [Fact]
    public void The_profile_chosen_when_the_window_closes_is_loaded_into_the_game_and_stored()
    {
        OpenMenu();
        Create("Anna");
        Game.money = 70;
        ProfilerSaver.fSaveShop();
        Create("Boris");
        Assert.Equal(0, Game.money);

        screen.fShowProfileWindow(true);
        host.Advance(0.3f);
        // The slot is found by the text it shows, so the click lands on what the player reads as
        // Anna.
        int anna = System.Array.IndexOf(screen.profileNameText.Select(t => t.text).ToArray(), "Anna");
        host.Click(screen.profileNameButton[anna].gameObject);
        Assert.Same(screen.select, screen.profileBorder[anna].sprite);
        // choosing alone loads nothing yet
        Assert.Equal(0, Game.money);
        // Closing the window is what loads the choice: the money goes from 0 to 70 within this
        // call, with no time passing in between.
        screen.fShowProfileWindow(false);
        Assert.Equal(70, Game.money);
        // a fresh start reads the selection back from the file
        ProfilerPreload.fFirstLoad();
        Assert.Equal("Anna", ProfilerData.selectProfile);
    }

    [Fact]
    public void Names_typed_in_any_script_come_back_from_the_file_as_typed_and_show_on_their_slots()
    {
        OpenMenu();
        Create("Zoë Ünal-Ødegård $1");
        Create("Снежана");
        ProfilerPreload.fFirstLoad();
        Assert.Equal(new[] { Localizator.fGetText("title_txt_hello_default_name"), "Zoë Ünal-Ødegård $1", "Снежана" }, Names());
        screen.fShowProfileWindow(true);
        host.Advance(0.3f);
        // The default name fills the first slot and is skipped; Take(2) leaves out the slots after
        // the two names made here.
        Assert.Equal(new[] { "Zoë Ünal-Ødegård $1", "Снежана" }, screen.profileNameText.Skip(1).Take(2).Select(t => t.text));
    }
}
