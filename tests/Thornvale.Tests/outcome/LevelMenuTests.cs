/*
 * Checks the pause menu of a running level: how it opens and closes, what it holds still, and
 * where its buttons lead. Each test starts a small grid, opens the menu with Escape or by losing
 * the focus, and finds buttons by their path under a window's panel. While the menu is open the
 * time scale is 0, yet the host goes on stepping frames, so windows still react. Leaving and
 * restarting pass through a confirmation window, and a restart of the program then shows what was
 * saved.
 */
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class LevelMenuTests : RunFixture
{
    static LevelMenu menu => LevelMenu.gate!;

    static bool MenuShown => menu.menuWindow!.activeSelf;

    /// <summary>A button of a window by its path under the window, as the player would find it.</summary>
    static GameObject Button(GameObject window, string name) => window.transform.Find("Panel")!.Find(name)!.gameObject;

    [Fact]
    public void Escape_opens_the_pause_menu_and_closes_it_again()
    {
        StartGrid(3);
        host.PressKey("escape");
        Assert.True(MenuShown);
        Assert.True(Status.pause);
        Assert.Equal(0f, Time.timeScale);
        host.PressKey("escape");
        Assert.False(MenuShown);
        Assert.False(Status.pause);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("Options")]
    [InlineData("Rules")]
    public void The_options_and_the_rules_open_over_the_paused_level_and_Escape_closes_only_them(string button)
    {
        // The two windows report their state differently, so one local function lets both cases
        // share the steps below.
        bool Open() => button == "Options" ? menu.oGUI!.curentWindow!.isOpen : menu.rules!.isShown;
        StartGrid(3);
        host.PressKey("escape");
        host.Click(Button(menu.menuWindow!, button));
        host.Advance(0.3f);
        Assert.True(Open());
        // Escape acts on the topmost window: the first press closes the options or rules, and it
        // takes another to close the menu and end the pause.
        host.PressKey("escape");
        host.Advance(0.3f);
        Assert.False(Open());
        Assert.True(MenuShown);
        Assert.True(Status.pause);
        host.PressKey("escape");
        Assert.False(MenuShown);
    }

    [Fact]
    public void Escape_over_another_window_leaves_the_menu_closed()
    {
        StartGrid(3);
        // Stands for some other window being open, without having to build one.
        State.anyWindowsActive = true;
        host.PressKey("escape");
        Assert.False(MenuShown);
        Assert.False(Status.pause);
    }

    [Fact]
    public void Losing_the_focus_opens_the_pause_menu()
    {
        StartGrid(3);
        // One frame without focus is enough to open the menu, and regaining it must not close it.
        host.devices.focused = false;
        host.Step();
        Assert.True(MenuShown);
        host.devices.focused = true;
        host.Step();
        Assert.True(MenuShown, "coming back leaves the menu for the player to close");
    }

    [Fact]
    public void With_the_menu_open_the_table_stands_still_and_takes_no_click()
    {
        StartGrid(8);
        // Six takes leave two cards: one to be caught in flight by the pause and one to be clicked
        // under the menu.
        Take(6);
        var flying = FaceUp[0];
        SetValue(flying, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));
        host.Click(flying.gameObject);
        host.PressKey("escape");
        // The position, the bonus bar and the clock are noted after the menu opens, so that all
        // later change would have happened during the pause.
        var at = flying.transform.localPosition;
        float bar = Bonus.gate!.progressBar!.value;
        double clock = Time.timeAsDouble;
        var next = FaceUp.First(c => field.Contains(c));
        // Makes the card fit, so that it stays on the table because of the menu and not because of
        // its value.
        SetValue(next, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));

        host.Click(next.gameObject);
        // Two seconds of host time pass here, while the game clock must not move at all.
        host.Advance(2f);
        Assert.Equal(at, flying.transform.localPosition);
        Assert.Equal(bar, Bonus.gate!.progressBar!.value);
        Assert.Equal(clock, Time.timeAsDouble);
        Assert.Contains(next, field);

        host.Click(Button(menu.menuWindow!, "Continue"));
        host.Advance(2f);
        // The same flight goes on after the pause, so the card must have left the place it was
        // held in.
        Assert.NotEqual(at, flying.transform.localPosition);
        Assert.True(Time.timeAsDouble > clock);
    }

    [Theory]
    [InlineData("ToMap")]
    [InlineData("Restart")]
    public void Leaving_or_restarting_keeps_the_heroes_waits_and_pays_nothing(string way)
    {
        StartGrid(3);
        Heroes.heroesCurrentTimeout[1] = 7;
        // The purse and the level's own winnings get different amounts, so that either one
        // reaching the save would show. After the restart the money must be 0, not 40, 500 or 540.
        Game.money = 40;
        Money.gate!.money = 500;
        host.PressKey("escape");
        host.Click(Button(menu.menuWindow!, way));
        var confirmation = way == "ToMap" ? menu.toMapWindow! : menu.restartWindow!;
        Assert.True(confirmation.activeSelf);
        host.Click(Button(confirmation, "Yes"));
        host.Steps(3);
        // The menu had stopped time, and the next scene would stand still if the scale were not
        // put back to 1.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(way == "ToMap" ? Scenes.map : Scenes.level, SceneSystem.activeSceneName);

        // The values are read back from the saved profile: the hero's wait must be in it, the
        // money and stars must not.
        Restart();
        Assert.Equal(7, Heroes.heroesCurrentTimeout[1]);
        Assert.Equal(0, Game.money);
        Assert.Equal(0, Game.levelStars[0, 0]);
    }

    // the questions were titled "Paused", and Enter (their gold button) lost the level
    [Theory]
    [InlineData("Restart", "Start again")]
    [InlineData("ToMap", "To the map")]
    public void A_confirmation_says_what_it_asks_and_Enter_keeps_the_level(string way, string title)
    {
        StartGrid(3);
        host.PressKey("escape");
        host.Click(Button(menu.menuWindow!, way));
        var confirmation = way == "ToMap" ? menu.toMapWindow! : menu.restartWindow!;
        Assert.Equal(title, confirmation.GetComponent<Thornvale.Frontend.UiWindow>()!.title!.text);
        host.Step();
        // Enter must act as the refusal: the confirmation closes and the menu below it stays open.
        host.PressKey("return");
        host.Steps(3);
        Assert.False(confirmation.activeSelf);
        Assert.True(MenuShown);
        Assert.True(menu.fAnyWindowActive());
        Assert.Equal(Scenes.level, SceneSystem.activeSceneName);
        // The scene name alone could still be the old one during a change, so a pending change is
        // ruled out as well.
        Assert.False(SceneSystem.isChanging);
    }

    [Fact]
    public void The_reset_button_stays_in_view_and_looks_disabled_until_a_move_and_again_once_it_is_undone()
    {
        StartGrid(3);
        // The look and the clickability sit in separate components and have to change together.
        var look = menu.resetButton!.GetComponent<Thornvale.Frontend.GUI_ButtonState>()!;
        var button = menu.resetButton.GetComponent<Button>()!;
        Assert.True(menu.resetButton.activeSelf);
        Assert.False(look.enabled);
        Assert.False(button.interactable);
        Take();
        Assert.True(look.enabled);
        Assert.True(button.interactable);
        // The click undoes the single take, so there is nothing left to undo and the button goes
        // back to its disabled look.
        host.Click(menu.resetButton);
        Assert.True(menu.resetButton.activeSelf);
        Assert.False(look.enabled);
    }
}
